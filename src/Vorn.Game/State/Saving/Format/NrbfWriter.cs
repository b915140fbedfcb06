/*
 * Turns an object graph into bytes, starting with a fixed preamble and the root record. Writing a
 * record puts the objects it refers to in a queue, and Encode empties that queue before it ends
 * the message. Stored types call back into the writer for their values, references and record
 * headers. The buffer, the identifiers and the queue are shared by these calls, so one instance
 * can encode only one graph at a time.
 */
using System.Buffers.Binary;
using System.Formats.Nrbf;
using System.Runtime.InteropServices;

namespace Vorn.Game.State.Saving.Format;

/// <summary>Writes a graph as MS-NRBF. It keeps its buffer and tables from one call to the next, so a save makes no garbage.</summary>
internal sealed class NrbfWriter
{
    /// <summary>
    /// The root has identifier 1 and the library 2, so numbering goes on from here and the first
    /// object referred to gets 3.
    /// </summary>
    public const int LibraryId = 2;
    public const string LibraryName = "Vorn.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const int RootId = 1;
    private const int InitialCapacity = 16 * 1024;

    private static readonly byte[] Preamble = Precompute(writer =>
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(NoHeaders);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);
        writer.Write((byte)SerializationRecordType.BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write(LibraryName);
    });

    /// <summary>
    /// Compares by reference, so two equal but separate objects get a record each, while one object
    /// met twice gets one.
    /// </summary>
    private readonly Dictionary<object, int> _objectIds = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Which record spelled out each class in this file; later records of the class point to it.
    /// </summary>
    private readonly Dictionary<ClassLayout, int> _firstRecordIds = [];
    private readonly Queue<(IReferencedType Type, object Value, int Id)> _pending = new();
    private byte[] _buffer = new byte[InitialCapacity];
    private int _length;
    private int _lastId;

    /// <summary>Encodes bytes that are the same in every file.</summary>
    public static byte[] Precompute(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // The binary writer passes its bytes straight to the stream, so they are complete without
        // a flush.
        write(writer);
        return stream.ToArray();
    }

    /// <summary>The result is valid until the next call.</summary>
    public ReadOnlySpan<byte> Encode<T>(StoredClass<T> rootType, T root) where T : class, new()
    {
        // Identifiers and class definitions hold for one file only, so those of the last call must
        // not leak into this one.
        _objectIds.Clear();
        _firstRecordIds.Clear();
        _pending.Clear();
        (_length, _lastId) = (0, LibraryId);

        WriteBytes(Preamble);
        rootType.WriteRecord(this, root, RootId);
        // A record may add more objects while it is written, so the loop runs until nothing new
        // turns up. The queue also keeps deep graphs from nesting calls.
        while (_pending.TryDequeue(out var next))
        {
            next.Type.WriteRecord(this, next.Value, next.Id);
        }

        Begin(SerializationRecordType.MessageEnd);
        return _buffer.AsSpan(0, _length);
    }

    public void WriteBool(bool value) => Take(1)[0] = value ? (byte)1 : (byte)0;

    public void WriteInt(int value) => BinaryPrimitives.WriteInt32LittleEndian(Take(sizeof(int)), value);

    public void WriteLong(long value) => BinaryPrimitives.WriteInt64LittleEndian(Take(sizeof(long)), value);

    /// <summary>Refers to the object, whose own record follows later unless it has one already.</summary>
    public void WriteReference(IReferencedType type, object? value)
    {
        if (value is null)
        {
            Begin(SerializationRecordType.ObjectNull);
            return;
        }

        // The reference points into the table itself, so one lookup both finds and stores the
        // identifier. It must be set before anything else is added to that table.
        ref var id = ref CollectionsMarshal.GetValueRefOrAddDefault(_objectIds, value, out var isKnown);
        if (!isKnown)
        {
            id = ++_lastId;
            _pending.Enqueue((type, value, id));
        }

        Begin(SerializationRecordType.MemberReference, id);
    }

    /// <summary>Refers to a record that the caller will write under the returned identifier.</summary>
    public int WriteReferenceToNew()
    {
        // Nothing is queued here; the caller must write the record itself, or the reference leads
        // nowhere.
        Begin(SerializationRecordType.MemberReference, ++_lastId);
        return _lastId;
    }

    /// <summary>Begins a record that nothing refers to, which the format marks with a negative identifier.</summary>
    public void BeginValue(ClassLayout layout) => BeginClass(layout, -++_lastId);

    public void BeginClass(ClassLayout layout, int id)
    {
        if (_firstRecordIds.TryGetValue(layout, out var firstId))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            WriteInt(firstId);
        }
        else
        {
            // Noted as the record is written, not when it is queued, so the full layout comes
            // before the records that point back to it.
            _firstRecordIds[layout] = id;
            Begin(layout.RecordType, id);
            WriteBytes(layout.Bytes);
        }
    }

    /// <summary>
    /// Writes only the header. The caller must follow it with exactly as many entries as the length
    /// says.
    /// </summary>
    public void BeginArray(int id, int length, ReadOnlySpan<byte> elementType)
    {
        const byte PlainArray = 0;
        const int Rank = 1;
        Begin(SerializationRecordType.BinaryArray, id);
        Take(1)[0] = PlainArray;
        WriteInt(Rank);
        WriteInt(length);
        WriteBytes(elementType);
    }

    private void Begin(SerializationRecordType type) => Take(1)[0] = (byte)type;

    private void Begin(SerializationRecordType type, int id)
    {
        Begin(type);
        WriteInt(id);
    }

    private void WriteBytes(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Take(bytes.Length));

    /// <summary>
    /// Hands out the next bytes of the buffer. They may still hold data from an earlier call, so
    /// the caller must fill them all, and do so before the next Take, which may move the buffer.
    /// </summary>
    private Span<byte> Take(int count)
    {
        if (_length + count > _buffer.Length)
        {
            // Doubles what is needed, not what there was: 16,000 bytes used and 1,000 more wanted
            // exceed 16,384, so the buffer grows to 34,000.
            Array.Resize(ref _buffer, 2 * (_length + count));
        }

        _length += count;
        return _buffer.AsSpan(_length - count, count);
    }
}
