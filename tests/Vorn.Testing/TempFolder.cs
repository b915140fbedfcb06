/*
 * Gives a test a new, uniquely named folder for its save and deletes it with its contents on
 * disposal.
 */
using Vorn.Game.State.Saving;

namespace Vorn.Testing;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vorn-").FullName;

    public string SavePath => File(BinarySaveSystem.FileName);

    /// <summary>
    /// Path alone would mean the property above, hence the full name.
    /// </summary>
    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
