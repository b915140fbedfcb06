namespace Vorn.Platform.Network;

public interface IReachability
{
    /// <summary>Whether the device has a network at all. No request is made.</summary>
    bool IsReachable { get; }
}

internal sealed class Reachability(PlatformSettings settings, HostSystem system) : IReachability
{
    public bool IsReachable => !system.Outages.NetworkIsGone && (settings.Server is null || system.HasNetwork());
}
