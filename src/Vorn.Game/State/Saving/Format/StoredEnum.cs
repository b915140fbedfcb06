/*
 * Stores an enum as a class record whose single member holds its number, and on reading refuses a
 * number that the enum does not define.
 */
using System.Runtime.CompilerServices;

namespace Vorn.Game.State.Saving.Format;

/// <summary>An enumeration: a class with one 32-bit member, written in place.</summary>
internal sealed class StoredEnum<T> : IStoredType<T> where T : struct, Enum
{
    private const string ValueMember = "value__";

    private readonly ClassLayout _layout;

    public StoredEnum(string name)
    {
        Tag = new TypeTag(TypeKind.Class, name);
        _layout = new ClassLayout(Tag, [(ValueMember, StoredPrimitive.Int.Tag)]);
    }

    public TypeTag Tag { get; }

    public void Write(NrbfWriter writer, T value)
    {
        writer.BeginValue(_layout);
        // BitCast throws when the sizes differ, so T needs a 32-bit underlying type.
        writer.WriteInt(Unsafe.BitCast<T, int>(value));
    }

    public T Read(NrbfReader reader, object? decoded) => reader.ReadOnce(NrbfReader.AsClass(decoded, Tag.Name), record =>
    {
        var value = Unsafe.BitCast<int, T>(record.GetInt32(ValueMember));
        // An unnamed combination of flags counts as undefined too.
        return Enum.IsDefined(value) ? value : throw new InvalidDataException($"{value} is no {typeof(T).Name}.");
    });
}
