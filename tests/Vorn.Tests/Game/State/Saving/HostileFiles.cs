/*
 * Builds files in the .NET binary serialization format that a decoder must refuse at little cost;
 * SaveSystemTests feeds them to the save system. Each public method picks one member of the root
 * object and the records to put in it. RootWith adds the header, library, class and end records
 * around them, and BytesOf turns each part into bytes according to its runtime type, so an int and
 * a byte of the same value are not interchangeable.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Vorn.Tests.Game.State.Saving;

/// <summary>Files that no serializer would write, put together byte by byte.</summary>
internal static class HostileFiles
{
    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library, so further objects are numbered from 3.
    /// </summary>
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const byte PrimitiveMember = 0;
    private const byte ObjectMember = 2;
    private const byte Int32Code = 8;

    public static byte[] RootThatContainsItself() => RootWith("ticketsModel", SerializationRecordType.MemberReference, RootId);

    /// <summary>A well-formed list whose array declares two billion empty entries in five bytes.</summary>
    public static byte[] HugeList()
    {
        const int Length = 2_000_000_000;
        // Object 3 is the list and points to object 4, its array. The list gives its own size as
        // 0, so the huge length stands in the array alone.
        return RootWith(
            "levelModels",
            [SerializationRecordType.MemberReference, 3],
            [SerializationRecordType.SystemClassWithMembersAndTypes, 3, "System.Collections.Generic.List`1[[Data.Models.LevelModel, Lib]]"],
            [2, "_items", "_size", ObjectMember, PrimitiveMember, Int32Code, SerializationRecordType.MemberReference, 4, 0],
            [SerializationRecordType.BinaryArray, 4, (byte)0, 1, Length, (byte)4, "Data.Models.LevelModel", LibraryId],
            [SerializationRecordType.ObjectNullMultiple, Length]);
    }

    /// <summary>
    /// Declares 500 million ints, 2 GB in memory, and then ends without a single element.
    /// </summary>
    public static byte[] HugeNumberArray() => RootWith(
        "coins", SerializationRecordType.MemberReference, 3, SerializationRecordType.ArraySinglePrimitive, 3, 500_000_000, Int32Code);

    /// <summary>
    /// Objects 3 to 25,002 reuse the class of the root, and the one member of each is the next
    /// object. The null closes the innermost.
    /// </summary>
    public static byte[] DeepNesting() => RootWith(
        "ticketsModel",
        [.. Enumerable.Range(3, 25_000).SelectMany(id => new object[] { SerializationRecordType.ClassWithId, id, RootId })],
        [SerializationRecordType.ObjectNull]);

    private static byte[] RootWith(string member, params object[] value) => RootWith(member, value, []);

    private static byte[] RootWith(string member, object[] value, params object[][] records)
    {
        object[] parts =
        [
            SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0,
            SerializationRecordType.BinaryLibrary, LibraryId, "Lib",
            SerializationRecordType.ClassWithMembersAndTypes, RootId, "Data.Models.GameStateModel", 1, member, ObjectMember, LibraryId,
            .. value,
            .. records.SelectMany(record => record),
            SerializationRecordType.MessageEnd,
        ];
        return [.. parts.SelectMany(BytesOf)];
    }

    /// <summary>
    /// The length of a text is written as one byte, which the format allows up to 127 characters. A
    /// record type is an enum and does not match int, so it becomes one byte.
    /// </summary>
    private static byte[] BytesOf(object part) => part switch
    {
        int number => BitConverter.GetBytes(number),
        string text => [(byte)text.Length, .. Encoding.ASCII.GetBytes(text)],
        _ => [Convert.ToByte(part)],
    };
}
