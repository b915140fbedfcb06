namespace Vorn.Platform.Network;

public enum WebOutcome
{
    Success,

    /// <summary>No connection, no such host, or no reply in time.</summary>
    ConnectionError,

    /// <summary>The reply has an error status.</summary>
    ProtocolError,

    /// <summary>A reply came, but it cannot be used.</summary>
    DataProcessingError,
}

/// <param name="Error">Our own words, never the server's, so it is safe to log.</param>
public sealed record WebResult(WebOutcome Outcome, int StatusCode = 0, string? Body = null, string Error = "");
