/*
 * Stores a list of records in the shape of the base library's own List fields: an items array, a
 * size and a version. WriteRecord first writes the list's record, which refers to the array by id,
 * and then the array with its elements. Read checks the element type, takes the used part of the
 * array and hands each entry to the element's StoredClass, while Restore merges saved entries into
 * the live list.
 */
using System.Formats.Nrbf;

namespace Vorn.Game.State.Saving.Format;

/// <summary>The base library's generic list: an array, which may have room to spare, and the number of entries in use.</summary>
internal sealed class StoredList<T> : IStoredType<List<T>?>, IReferencedType where T : class, new()
{
    private const string ListName = "System.Collections.Generic.List`1";
    private const string ItemsMember = "_items";
    private const string SizeMember = "_size";
    private const string VersionMember = "_version";

    private readonly StoredClass<T> _element;
    private readonly ClassLayout _layout;
    private readonly byte[] _encodedElementType;

    public StoredList(StoredClass<T> element)
    {
        _element = element;
        Tag = new TypeTag(TypeKind.SystemClass, $"{ListName}[[{element.Tag.Name}, {NrbfWriter.LibraryName}]]");
        var array = element.Tag with { Name = $"{element.Tag.Name}[]" };
        var number = StoredPrimitive.Int.Tag;
        _layout = new ClassLayout(Tag, [(ItemsMember, array), (SizeMember, number), (VersionMember, number)]);
        // These bytes depend only on the element type, so they are encoded once and reused for
        // each array.
        _encodedElementType = NrbfWriter.Precompute(writer =>
        {
            writer.Write((byte)element.Tag.Kind);
            element.Tag.WriteDetails(writer);
        });
    }

    public TypeTag Tag { get; }

    public void Write(NrbfWriter writer, List<T>? value) => writer.WriteReference(this, value);

    public void WriteRecord(NrbfWriter writer, object value, int id)
    {
        var list = (List<T>)value;
        writer.BeginClass(_layout, id);
        var arrayId = writer.WriteReferenceToNew();
        // Count serves as the size here and as the array's length below, so a written array has no
        // spare room.
        writer.WriteInt(list.Count);

        // The version only guards running enumerations, and none outlives the program.
        writer.WriteInt(0);

        writer.BeginArray(arrayId, list.Count, _encodedElementType);
        foreach (var item in list)
        {
            _element.Write(writer, item);
        }
    }

    public List<T>? Read(NrbfReader reader, object? decoded) => decoded switch
    {
        null => null,
        ClassRecord record when IsListOfElement(record) => reader.ReadOnce(record, list => ReadItems(reader, list)),
        _ => throw NrbfReader.Expected($"a list of {_element.Tag.Name}"),
    };

    public List<T>? Restore(List<T>? live, List<T>? saved)
    {
        if (live is null || saved is null)
        {
            return saved;
        }

        // Entries are paired by index. With 3 live and 5 saved, three are restored in place and
        // the last two saved are appended; with 5 live and 3 saved, the last two live entries are
        // removed.
        var kept = Math.Min(live.Count, saved.Count);
        for (var i = 0; i < kept; i++)
        {
            live[i] = _element.Restore(live[i], saved[i])!;
        }

        live.RemoveRange(kept, live.Count - kept);
        live.AddRange(saved.Skip(kept));
        return live;
    }

    /// <summary>
    /// FullName leaves out the assembly, so only the type names have to agree.
    /// </summary>
    private bool IsListOfElement(ClassRecord record) =>
        record.TypeName.IsConstructedGenericType
        && record.TypeName.GetGenericTypeDefinition().FullName == ListName
        && record.TypeName.GetGenericArguments() is [var argument]
        && argument.FullName == _element.Tag.Name;

    private List<T> ReadItems(NrbfReader reader, ClassRecord list)
    {
        var items = reader.ReadArray(list.GetRawValue(ItemsMember));
        var size = list.GetInt32(SizeMember);
        // Take would not complain: it returns fewer entries for a size too large and none for a
        // negative one.
        if (size < 0 || size > items.Length)
        {
            throw new InvalidDataException($"A list of {size} has room for {items.Length}.");
        }

        // Slots past the size are spare and ignored, but a null among the used ones is refused.
        return [.. items.Take(size).Select(item => _element.Read(reader, item) ?? throw NrbfReader.Expected(_element.Tag.Name))];
    }
}
