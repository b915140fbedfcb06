using Vorn.Engine.Hosting;

namespace Vorn.Platform.Network;

public interface IConnectionCheck
{
    /// <summary>A quick guess that never waits: true unless something is known to be wrong already.</summary>
    bool HasInternetConnection();
}

/// <summary>Makes a request only when it has been given an address to try, and answers from the last one that has finished.</summary>
internal sealed class ConnectionCheck(PlatformSettings settings, IReachability reachability, ILog log) : IConnectionCheck, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private HttpClient? _client;
    private Task? _check;
    private volatile bool _hasLastCheckPassed = true;

    public bool HasInternetConnection()
    {
        if (reachability.IsReachable && (settings.ConnectionCheckUrl is not { } url || HasLastCheckPassed(url)))
        {
            return true;
        }

        log.Warning("No internet connection");
        return false;
    }

    public void Dispose() => _client?.Dispose();

    /// <summary>Starts the next check unless one is on its way; the answer comes from the one before.</summary>
    private bool HasLastCheckPassed(string url)
    {
        if (_check is null or { IsCompleted: true })
        {
            _client ??= new HttpClient { Timeout = Patience };
            _check = Fetch(_client, url);
        }

        return _hasLastCheckPassed;
    }

    /// <summary>Any reply will do: whatever its status, the line to the address works.</summary>
    private async Task Fetch(HttpClient client, string url)
    {
        try
        {
            using var reply = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            _hasLastCheckPassed = true;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            _hasLastCheckPassed = false;
        }
    }
}
