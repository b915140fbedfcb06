using Vorn.Content.Screens;
using Vorn.Engine.Scenes;

namespace Vorn.Content.Scenes;

/// <summary>What stands behind the loading screen until the first shop is loaded.</summary>
internal static class BootScene
{
    public static Node Build() => new("Boot") { Children = [AlertLayouts.NoInternet()] };
}
