namespace Vorn.Platform.Network;

/// <param name="Fields">Sent in this order.</param>
public sealed record FormPost(string Url, IReadOnlyList<(string Name, string Value)> Fields, string? Authorization, int TimeoutSeconds);
