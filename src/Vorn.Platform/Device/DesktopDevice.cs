using Vorn.Engine.Hosting;
using Vorn.Platform.Storage;

namespace Vorn.Platform.Device;

public interface IDevice
{
    string UniqueId { get; }

    /// <summary>The kind of device, such as Android or iPhone.</summary>
    string Platform { get; }
}

/// <summary>Stands in for an Android phone. Its identifier is random and made once per data folder.</summary>
internal sealed class DesktopDevice : IDevice
{
    private const string FileName = "device.json";

    public DesktopDevice(DataFolder folder, ILog log)
    {
        var file = new JsonFile<Identity>(folder.GetFile(FileName), log);
        if (file.Load(stored => stored.Id.Length > 0) is not { } identity)
        {
            identity = new Identity(Guid.NewGuid().ToString("N"));
            file.Save(identity);
        }

        UniqueId = identity.Id;
    }

    public string UniqueId { get; }

    public string Platform => "Android";

    private sealed record Identity(string Id);
}
