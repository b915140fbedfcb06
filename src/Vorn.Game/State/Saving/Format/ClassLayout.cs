using System.Formats.Nrbf;

namespace Vorn.Game.State.Saving.Format;

/// <summary>A class's name and its members' names and types, encoded once. A file spells them out in the class's first record.</summary>
internal sealed class ClassLayout(TypeTag type, IReadOnlyList<(string Name, TypeTag Type)> members)
{
    public SerializationRecordType RecordType { get; } = type.Kind == TypeKind.SystemClass
        ? SerializationRecordType.SystemClassWithMembersAndTypes
        : SerializationRecordType.ClassWithMembersAndTypes;

    public byte[] Bytes { get; } = NrbfWriter.Precompute(writer =>
    {
        writer.Write(type.Name);
        writer.Write(members.Count);
        foreach (var member in members)
        {
            writer.Write(member.Name);
        }

        foreach (var member in members)
        {
            writer.Write((byte)member.Type.Kind);
        }

        foreach (var member in members)
        {
            member.Type.WriteDetails(writer);
        }

        type.WriteLibrary(writer);
    });
}
