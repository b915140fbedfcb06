namespace Vorn.Engine.Hosting;

/// <summary>The player has asked to quit. Whoever must ask the player something first holds the quit, and quits later itself.</summary>
public sealed class QuitRequest
{
    public bool IsHeld { get; private set; }

    public void Hold() => IsHeld = true;
}
