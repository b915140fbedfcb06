using Vorn.Engine.Hosting;

namespace Vorn.Platform.Network;

public interface IConnectionCheck
{
    /// <summary>A quick guess that never waits: true unless something is known to be wrong already.</summary>
    bool HasInternetConnection();
}

/// <summary>Makes a request only when it has been given an address to try.</summary>
internal sealed class ConnectionCheck(PlatformSettings settings, IReachability reachability, ILog log) : IConnectionCheck, IDisposable
{
    private HttpClient? _client;

    public bool HasInternetConnection()
    {
        if (reachability.IsReachable && (settings.ConnectionCheckUrl is not { } url || !Fetch(url).IsFaulted))
        {
            return true;
        }

        log.Warning("No internet connection");
        return false;
    }

    public void Dispose() => _client?.Dispose();

    private async Task Fetch(string url)
    {
        _client ??= new HttpClient();
        using var reply = await _client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
    }
}
