namespace Vorn.Platform.Device;

public interface IInstallReferrer
{
    void GetDetails(Action<InstallReferrerDetails> onReceived);
}

/// <summary>No store link led to a desktop installation.</summary>
internal sealed class EmptyInstallReferrer : IInstallReferrer
{
    public void GetDetails(Action<InstallReferrerDetails> onReceived) => onReceived(new() { InstallVersion = AppInfo.Version });
}
