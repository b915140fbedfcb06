using System.Formats.Nrbf;

namespace Vorn.Game.State.Saving.Format;

/// <summary>
/// Reads one MS-NRBF file. The decoder creates no type that the file names; the stored types then take what they know.
/// They never contain themselves, so a cycle in the file meets the wrong type and is refused.
/// </summary>
internal sealed class NrbfReader
{
    /// <summary>A few bytes can declare an array of billions of empty entries. A real save has a few hundred in all.</summary>
    private const int MaxArrayEntries = 100_000;

    private readonly Dictionary<ClassRecord, object> _read = new(ReferenceEqualityComparer.Instance);
    private int _arrayEntriesLeft = MaxArrayEntries;

    private NrbfReader()
    {
    }

    /// <exception cref="InvalidDataException">The content is damaged, or is not a graph of that type.</exception>
    public static T Decode<T>(StoredClass<T> rootType, byte[] content) where T : class, new()
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(content), out var records);
            var reader = new NrbfReader();
            var graph = rootType.Read(reader, root)!;
            return records.Values.OfType<ClassRecord>().All(reader._read.ContainsKey)
                ? graph
                : throw new InvalidDataException("The file holds a record that has no place in it.");
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The decoder reports damage through many kinds of exception, and nothing else here can fail.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    public static InvalidDataException Expected(string what) => new($"Expected {what}.");

    /// <summary>The library's name is ignored, because it changes with whichever build wrote the file.</summary>
    public static ClassRecord AsClass(object? decoded, string name) =>
        decoded is ClassRecord record && record.TypeName.FullName == name ? record : throw Expected(name);

    /// <summary>A record that is referred to twice becomes one object.</summary>
    public T ReadOnce<T>(ClassRecord record, Func<ClassRecord, T> read) where T : notnull
    {
        if (!_read.TryGetValue(record, out var value))
        {
            _read[record] = value = read(record);
        }

        return (T)value;
    }

    public SerializationRecord?[] ReadArray(object? decoded)
    {
        var array = decoded as SZArrayRecord<SerializationRecord> ?? throw Expected("an array of records");
        _arrayEntriesLeft -= array.Length;
        return _arrayEntriesLeft >= 0 ? array.GetArray() : throw new InvalidDataException("The lists are too long.");
    }
}
