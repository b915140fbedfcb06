namespace Vorn.Content.Screens;

/// <summary>The sorting orders of the screen's canvases, from back to front.</summary>
public static class Layers
{
    public const int Stick = 0;
    public const int Hud = 10;
    public const int Popups = 20;
    public const int Payouts = 30;
    public const int Loading = 40;
    public const int Alerts = 50;

    /// <summary>What the device itself would put over the game.</summary>
    public const int Device = 60;
}
