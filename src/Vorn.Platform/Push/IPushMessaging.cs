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
