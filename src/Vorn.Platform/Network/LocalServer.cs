using System.Net;
using System.Net.Http.Json;
using System.Web;

namespace Vorn.Platform.Network;

/// <summary>Answers the game's requests inside the process, at once and without a port. It lets everyone in and keeps nothing.</summary>
public sealed class LocalServer(TimeProvider wallClock) : HttpMessageHandler
{
    private const int ProtocolVersion = 1;

    public static ServerSettings Settings { get; } = new("https://local.invalid", ClientId: "", ClientSecret: "");

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri!.AbsolutePath switch
        {
            "/api/v1/users/sign_in" => SignIn(await request.Content!.ReadAsStringAsync(cancellationToken).ConfigureAwait(false)),
            "/api/v1/users/first_open" or "/api/v1/users/fcm/token" or "/api/v1/users/view_ad" or "/api/v1/products/buy" =>
                Reply(new { success = true }),
            _ => new HttpResponseMessage(HttpStatusCode.NotFound),
        };

    private static HttpResponseMessage Reply<T>(T body) => new(HttpStatusCode.OK) { Content = JsonContent.Create(body) };

    private HttpResponseMessage SignIn(string body)
    {
        var form = HttpUtility.ParseQueryString(body);
        return Reply(new
        {
            access_token = Guid.NewGuid().ToString("N"),
            token_type = "Bearer",
            app_version = ProtocolVersion,
            update_url = "",
            current_server_time = wallClock.GetUtcNow().ToUnixTimeSeconds(),
            user = new { id = 1, username = "Player", device_uid = form["device_uid"], country = "", platform = form["platform"] },
        });
    }
}
