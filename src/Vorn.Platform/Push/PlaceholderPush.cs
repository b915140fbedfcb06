namespace Vorn.Platform.Push;

/// <summary>Hands out a token that no message will ever be sent to.</summary>
internal sealed class PlaceholderPush(HostSystem system) : IPushMessaging
{
    public bool RegistersTokenAtStartup { get; set; } = true;

    public void CheckAndFixDependencies(Action<DependencyStatus> onChecked) =>
        system.RunOnOtherThread(() => onChecked(DependencyStatus.Available));

    public void ListenForTokens(EventHandler<string> onTokenReceived) =>
        system.RunOnOtherThread(() => onTokenReceived(this, $"desktop-{Guid.NewGuid():N}"));
}
