namespace Vorn.Game.Services.Server;

/// <param name="StatusCode">The reply's HTTP status, or 0 when no reply came.</param>
public sealed record ApiFailure(string Text, int StatusCode)
{
    /// <summary>The server understood the request and said no, so sending it again would not help.</summary>
    public bool IsRefusal => StatusCode is >= 400 and < 500;
}
