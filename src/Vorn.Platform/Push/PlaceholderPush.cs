namespace Vorn.Platform.Push;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>A push-messaging service. It answers on threads of its own.</summary>
public interface IPushMessaging
{
    bool RegistersTokenAtStartup { get; set; }

    void CheckAndFixDependencies(Action<DependencyStatus> onChecked);

    void ListenForTokens(EventHandler<string> onTokenReceived);
}

/// <summary>Hands out a token that no message will ever be sent to.</summary>
public sealed class PlaceholderPush(HostSystem system) : IPushMessaging
{
    public bool RegistersTokenAtStartup { get; set; } = true;

    public void CheckAndFixDependencies(Action<DependencyStatus> onChecked) =>
        system.RunOnOtherThread(() => onChecked(DependencyStatus.Available));

    public void ListenForTokens(EventHandler<string> onTokenReceived) =>
        system.RunOnOtherThread(() => onTokenReceived(this, $"desktop-{Guid.NewGuid():N}"));
}
