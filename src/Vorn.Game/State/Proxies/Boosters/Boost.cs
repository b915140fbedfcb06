namespace Vorn.Game.State.Proxies.Boosters;

internal static class Boost
{
    /// <summary>What a doubling booster multiplies a speed by.</summary>
    public static float Factor(bool isX2Active) => isX2Active ? 2 : 1;
}
