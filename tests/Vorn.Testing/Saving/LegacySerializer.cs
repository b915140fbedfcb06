using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;
using Vorn.Game.State.Models;
using LegacySave = Data.Models.GameStateModel;

namespace Vorn.Testing.Saving;

#pragma warning disable SYSLIB0011 // It only ever sees what these tests made.

/// <summary>The base library's retired binary serializer, as a second opinion on the file format.</summary>
public static class LegacySerializer
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true, WriteIndented = true };

    static LegacySerializer() => AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);

    public static byte[] Write(object graph)
    {
        using var stream = new MemoryStream();
        Write(graph, stream);
        return stream.ToArray();
    }

    public static void Write(object graph, Stream stream) => new BinaryFormatter().Serialize(stream, graph);

    public static LegacySave Read(byte[] content) =>
        (LegacySave)new BinaryFormatter { Binder = new AnyLibrary() }.Deserialize(new MemoryStream(content));

    /// <summary>A copy in the classes that carry the stored names. Its lists grow entry by entry, so they have room to spare.</summary>
    public static LegacySave ToLegacy(this GameStateModel save) => JsonSerializer.Deserialize<LegacySave>(Dump(save), Fields)!;

    /// <summary>Every field of a graph as text, for comparing.</summary>
    public static string Dump(object graph) => JsonSerializer.Serialize(graph, Fields);

    private sealed class AnyLibrary : SerializationBinder
    {
        public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(
            typeName,
            assemblyResolver: _ => typeof(LegacySave).Assembly,
            typeResolver: (_, name, _) => typeof(LegacySave).Assembly.GetType(name) ?? Type.GetType(name));
    }
}
