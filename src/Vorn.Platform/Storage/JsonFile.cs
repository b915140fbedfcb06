using System.Text.Encodings.Web;
using System.Text.Json;
using Vorn.Engine.Hosting;

namespace Vorn.Platform.Storage;

/// <summary>A small record kept as readable JSON.</summary>
internal sealed class JsonFile<T>(SafeFile file, ILog log) where T : class
{
    /// <summary>As much as the saved game may take; these records are far smaller.</summary>
    private const int MaxFileBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// Null when there is no file. A damaged or oversized one, or anything else in its place, is set aside and counts as none.
    /// </summary>
    public T? Load(Func<T, bool>? isSound = null)
    {
        if (!file.Exists)
        {
            return null;
        }

        try
        {
            if (Read() is { } value && (isSound?.Invoke(value) ?? true))
            {
                return value;
            }
        }
        catch (NotAFileException exception)
        {
            log.Warning($"{exception.Message} It was set aside as {file.SetAside()}");
            return null;
        }

        log.Warning($"{file.Path} is damaged and was set aside as {file.SetAside()}");
        return null;
    }

    /// <summary>A failure is logged and leaves the last good file.</summary>
    public bool Save(T value, bool flushToDisk = false)
    {
        try
        {
            file.Write(JsonSerializer.SerializeToUtf8Bytes(value, Options), flushToDisk);
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            log.Error($"{file.Path} could not be written: {exception.Message}");
            return false;
        }
    }

    private T? Read()
    {
        try
        {
            // Unlike a span, a stream may start with the byte order mark that some editors add.
            return file.Read(MaxFileBytes) is { } content ? JsonSerializer.Deserialize<T>(new MemoryStream(content), Options) : null;
        }
        catch (Exception exception) when (exception is JsonException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
