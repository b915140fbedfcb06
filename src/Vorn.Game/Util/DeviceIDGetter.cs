using Vorn.Platform.Device;

namespace Vorn.Game.Util;

internal sealed class DeviceIDGetter(IDevice device)
{
    /// <summary>Calls back once. Some phones must ask the player first; a desktop answers at once.</summary>
    public void GetID(Action<string>? callback) => callback?.Invoke(device.UniqueId);
}
