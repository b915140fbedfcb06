namespace Vorn.Platform;

/// <param name="Url">Scheme and host, without a trailing slash.</param>
public sealed record ServerSettings(string Url, string ClientId, string ClientSecret)
{
    /// <summary>A record would print its secret.</summary>
    public override string ToString() => Url;
}
