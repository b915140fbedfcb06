using System.Text.Json;
using Vorn.Engine.Hosting;
using Vorn.Platform.Storage;

namespace Vorn.Desktop.Hosting;

/// <summary>Where the window was, how big, and whether it filled the screen, for the next run to open it the same way.</summary>
/// <param name="X">The left edge of what the game draws, in the desktop's pixels.</param>
/// <param name="Y">Its top edge.</param>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool IsMaximised = false)
{
    public const string FileName = "window.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
    };

    /// <summary>Null when there is none. A damaged file, or anything else in its place, is set aside and counts as none.</summary>
    public static WindowPlacement? Load(SafeFile file, ILog log)
    {
        if (!file.Exists)
        {
            return null;
        }

        try
        {
            if (JsonSerializer.Deserialize<WindowPlacement>(file.Read(), Options) is { Width: > 0, Height: > 0 } placement)
            {
                return placement;
            }
        }
        catch (NotAFileException exception)
        {
            log.Warning($"{exception.Message} It was set aside as {file.SetAside()}");
            return null;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
        }

        log.Warning($"{file.Path} is damaged and was set aside as {file.SetAside()}");
        return null;
    }

    public void Save(SafeFile file, ILog log)
    {
        try
        {
            file.Write(JsonSerializer.SerializeToUtf8Bytes(this, Options));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            log.Error($"{file.Path} could not be written: {exception.Message}");
        }
    }

    /// <summary>The same window, moved and then shrunk as little as it takes to lie wholly inside the screen.</summary>
    public WindowPlacement Inside(int screenX, int screenY, int screenWidth, int screenHeight, int smallestWidth, int smallestHeight)
    {
        var width = Math.Max(Math.Min(Width, screenWidth), Math.Min(smallestWidth, screenWidth));
        var height = Math.Max(Math.Min(Height, screenHeight), Math.Min(smallestHeight, screenHeight));
        return this with
        {
            X = Math.Clamp(X, screenX, screenX + screenWidth - width),
            Y = Math.Clamp(Y, screenY, screenY + screenHeight - height),
            Width = width,
            Height = height,
        };
    }
}
