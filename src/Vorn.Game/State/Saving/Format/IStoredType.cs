namespace Vorn.Game.State.Saving.Format;

/// <summary>How values of one type lie in the file. Reading and writing share the description, so they cannot drift apart.</summary>
internal interface IStoredType<T>
{
    TypeTag Tag { get; }

    /// <summary>Writes the value where a member or a list entry is due.</summary>
    void Write(NrbfWriter writer, T value);

    /// <exception cref="InvalidDataException">The decoded value is of another type.</exception>
    T Read(NrbfReader reader, object? decoded);

    /// <summary>Gives the live value the saved one's content, keeping the live records that others hold on to.</summary>
    T Restore(T live, T saved) => saved;
}
