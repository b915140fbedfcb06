namespace Vorn.Engine.Time;

/// <summary>What a routine yields: how much game time it sleeps.</summary>
public readonly record struct Wait(float Seconds)
{
    public static Wait Frame => default;
}
