/*
 * Describes how one record class is written to the save file, read back and restored into live
 * objects. With adds members one at a time, each holding delegates that reach its field through a
 * ref; WriteRecord, Read and Restore then run those delegates for each member. An instance does
 * not change once built, because With returns a new one, so its result must be kept.
 */
using System.Formats.Nrbf;

namespace Vorn.Game.State.Saving.Format;

/// <summary>
/// Returning a ref lets one lambda both read and assign the field.
/// </summary>
internal delegate ref TValue FieldOf<in TOwner, TValue>(TOwner owner);

/// <summary>One of the game's records, with its members in the order of the file.</summary>
internal sealed class StoredClass<T> : IStoredType<T?>, IReferencedType where T : class, new()
{
    private readonly Member[] _members;
    private readonly ClassLayout _layout;

    public StoredClass(string name) : this(new TypeTag(TypeKind.Class, name), [])
    {
    }

    private StoredClass(TypeTag tag, Member[] members)
    {
        Tag = tag;
        _members = members;
        _layout = new ClassLayout(tag, [.. members.Select(member => (member.Name, member.Type))]);
    }

    public TypeTag Tag { get; }

    /// <summary>This class with one more member. A file without the member leaves a value as it is, and a reference null.</summary>
    public StoredClass<T> With<TValue>(string name, IStoredType<TValue?> type, FieldOf<T, TValue> field)
    {
        var member = new Member(
            name, type.Tag, (writer, owner) => type.Write(writer, field(owner)), ReadInto, (live, saved) => field(live) = type.Restore(field(live), field(saved))!);
        return new StoredClass<T>(Tag, [.. _members, member]);

        void ReadInto(NrbfReader reader, ClassRecord record, T owner)
        {
            if (record.HasMember(name))
            {
                field(owner) = type.Read(reader, record.GetRawValue(name))!;
            }
            else if (!typeof(TValue).IsValueType)
            {
                // Clears whatever the constructor of T put there, so that SaveRepair sees null and
                // fills the gap itself.
                field(owner) = default!;
            }
        }
    }

    public void Write(NrbfWriter writer, T? value) => writer.WriteReference(this, value);

    public void WriteRecord(NrbfWriter writer, object value, int id)
    {
        writer.BeginClass(_layout, id);
        var owner = (T)value;
        // The values must come in the order that _layout announces; both are built from _members.
        foreach (var member in _members)
        {
            member.Write(writer, owner);
        }
    }

    public T? Read(NrbfReader reader, object? decoded) =>
        decoded is null ? null : reader.ReadOnce(NrbfReader.AsClass(decoded, Tag.Name), record =>
        {
            var owner = new T();
            foreach (var member in _members)
            {
                member.ReadInto(reader, record, owner);
            }

            return owner;
        });

    public T? Restore(T? live, T? saved)
    {
        if (live is null || saved is null)
        {
            return saved;
        }

        // The live object keeps its identity and only its fields are overwritten. When either side
        // is null, the caller gets the saved reference instead.
        foreach (var member in _members)
        {
            member.Restore(live, saved);
        }

        return live;
    }

    private sealed record Member(
        string Name, TypeTag Type, Action<NrbfWriter, T> Write, Action<NrbfReader, ClassRecord, T> ReadInto, Action<T, T> Restore);
}
