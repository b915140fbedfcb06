namespace Vorn.Game.State.Types;

/// <summary>Which game server the game talks to.</summary>
internal enum EnvironmentType
{
    local,
    dev,
    staging,
    prod,
}
