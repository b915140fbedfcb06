using System.Text;
using R3;
using Vorn.Engine.Time;

namespace Vorn.Platform.Network;

/// <summary>One HTTP client, whether the server is at the far end of a network or inside the process.</summary>
internal sealed class WebRequests(PlatformSettings settings, HostSystem system, Clocks clocks) : IWebRequests, IDisposable
{
    private const int MaxReplyBytes = 1024 * 1024;

    private readonly HttpClient _client = new(system.WrapTransport(CreateTransport(settings.Server, system.WallClock)))
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    public IDisposable Post(FormPost post, Action<WebResult> onFinished)
    {
        var cancellation = new CancellationTokenSource();
        var sending = Send(post, cancellation.Token);
        var waiting = new CompositeDisposable(Disposable.Create(cancellation.Cancel));
        waiting.Add(clocks.Real.After(post.TimeoutSeconds, () => Finish(new(WebOutcome.ConnectionError, Error: "Request timeout"))));
        waiting.Add(clocks.EveryFrame(() =>
        {
            if (sending.IsCompleted)
            {
                Finish(sending.Result);
            }
        }));
        return waiting;

        void Finish(WebResult result)
        {
            waiting.Dispose();
            onFinished(result);
        }
    }

    public void Dispose() => _client.Dispose();

    /// <summary>Forms hold secrets, so they follow no redirection, and plain HTTP to this machine goes through no proxy.</summary>
    private static HttpMessageHandler CreateTransport(ServerSettings? server, TimeProvider wallClock) => server is null
        ? new LocalServer(wallClock)
        : new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !new Uri(server.Url).IsLoopback };

    private async Task<WebResult> Send(FormPost post, CancellationToken cancellation)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, post.Url);
            request.Content = new FormUrlEncodedContent(post.Fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
            if (post.Authorization is not null)
            {
                request.Headers.TryAddWithoutValidation("Authorization", post.Authorization);
            }

            using var reply = await _client.SendAsync(request, cancellation).ConfigureAwait(false);
            var bytes = await reply.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            var body = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
            var status = (int)reply.StatusCode;
            return reply.IsSuccessStatusCode
                ? new(WebOutcome.Success, status, body)
                : new(WebOutcome.ProtocolError, status, body, $"HTTP {status} {reply.StatusCode}");
        }
        catch (HttpRequestException failure) when (failure.HttpRequestError != HttpRequestError.ConfigurationLimitExceeded)
        {
            return new(WebOutcome.ConnectionError, Error: $"Cannot reach the server ({failure.HttpRequestError})");
        }
        catch (Exception failure)
        {
            // Whoever waits must get an answer, whatever went wrong.
            return new(WebOutcome.DataProcessingError, Error: $"The reply cannot be used ({failure.GetType().Name})");
        }
    }
}
