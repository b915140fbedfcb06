namespace Vorn.Game.Services.Server;

/// <summary>Members are spelled and ordered as they are on the wire.</summary>
public sealed record UserData(int id, string? username, string? device_uid, string? country, string? platform);
