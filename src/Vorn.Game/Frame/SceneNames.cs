namespace Vorn.Game.Frame;

/// <summary>A member's name is the scene's name.</summary>
public enum SceneNames
{
    BootScene,
    Level1Scene,
    Level2Scene,
}
