namespace Vorn.Game.Services.Server;

/// <param name="StatusCode">The reply's HTTP status, or 0 when no reply came.</param>
/// <param name="IsRetried">The request stays at the head of the queue and goes out again by itself.</param>
public sealed record ApiFailure(string Text, int StatusCode, bool IsRetried = false)
{
    private const int Unauthorized = 401;

    /// <summary>The server has judged the request and said no, so sending it again would not help.</summary>
    public bool IsRefusal => StatusCode is 400 or 403 or 404 or 409 or 410 or 422;

    /// <summary>The token has run out or was never given; a new sign-in brings another.</summary>
    public bool IsUnauthorized => StatusCode == Unauthorized;

    /// <summary>A busy or broken server, or a reply lost on the way: the same request may well pass later.</summary>
    public static bool IsPassing(int statusCode) => statusCode is 408 or 429 or >= 500;
}
