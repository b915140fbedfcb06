namespace Vorn.Game.State.Saving.Format;

/// <summary>The kinds of member type that the game needs, by their codes in the format.</summary>
internal enum TypeKind : byte
{
    Primitive = 0,
    SystemClass = 3,
    Class = 4,
}

internal enum PrimitiveCode : byte
{
    Boolean = 1,
    Int32 = 8,
    Int64 = 9,
}

/// <summary>How the file names a type: a primitive by its code, a class by its name.</summary>
internal sealed record TypeTag(TypeKind Kind, string Name = "", PrimitiveCode Primitive = default)
{
    public void WriteDetails(BinaryWriter writer)
    {
        if (Kind == TypeKind.Primitive)
        {
            writer.Write((byte)Primitive);
            return;
        }

        writer.Write(Name);
        WriteLibrary(writer);
    }

    /// <summary>The base library's classes need no library record.</summary>
    public void WriteLibrary(BinaryWriter writer)
    {
        if (Kind == TypeKind.Class)
        {
            writer.Write(NrbfWriter.LibraryId);
        }
    }
}
