namespace Vorn.Game.State;

public sealed record BuildSettings(bool isTestMode);
