using System.Net;
using System.Web;

namespace Vorn.Testing;

/// <summary>Stands between the game and its server: sees every request, and can cut the line or answer in the server's place.</summary>
public sealed class TestServer
{
    private const string PathPrefix = "/api/v1/";

    private readonly Dictionary<string, (int Status, string Body)> _answers = [];
    private readonly Dictionary<string, Queue<int>> _nextStatuses = [];

    /// <summary>Every attempt so far, failed ones and those of earlier runs included.</summary>
    public List<SentRequest> Requests { get; } = [];

    /// <summary>Every request ends in a connection error at once.</summary>
    public bool IsDown { get; set; }

    /// <summary>Requests are taken but never answered.</summary>
    public bool IsSilent { get; set; }

    /// <summary>From now on a path such as "products/buy" gets this reply.</summary>
    public void Answer(string path, int status = 200, string body = "{}") => _answers[path] = (status, body);

    public void AnswerNormally(string path) => _answers.Remove(path);

    /// <summary>The next request to the path gets this status, before any lasting answer.</summary>
    public void AnswerOnce(string path, int status)
    {
        if (!_nextStatuses.TryGetValue(path, out var statuses))
        {
            _nextStatuses[path] = statuses = new();
        }

        statuses.Enqueue(status);
    }

    public List<SentRequest> RequestsTo(string path) => Requests.FindAll(request => request.Path == path);

    public HttpMessageHandler Wrap(HttpMessageHandler transport) => new Handler(this) { InnerHandler = transport };

    private sealed class Handler(TestServer server) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var path = request.RequestUri!.AbsolutePath[PathPrefix.Length..];
            server.Requests.Add(new SentRequest(path, await request.Content!.ReadAsStringAsync(cancellationToken).ConfigureAwait(false)));
            if (server.IsDown)
            {
                throw new HttpRequestException(HttpRequestError.ConnectionError);
            }

            if (server.IsSilent)
            {
                await Task.Delay(Timeout.Infinite, cancellationToken).ConfigureAwait(false);
            }

            if (server._nextStatuses.GetValueOrDefault(path)?.TryDequeue(out var status) == true)
            {
                return new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent("{}") };
            }

            return server._answers.TryGetValue(path, out var answer)
                ? new HttpResponseMessage((HttpStatusCode)answer.Status) { Content = new StringContent(answer.Body) }
                : await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        }
    }
}

public sealed record SentRequest(string Path, string Body)
{
    public string? this[string field] => HttpUtility.ParseQueryString(Body)[field];
}
