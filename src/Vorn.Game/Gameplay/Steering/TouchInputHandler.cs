using Vorn.Engine;
using Vorn.Engine.Scenes;
using Vorn.Game.Screens.Navigation;

namespace Vorn.Game.Gameplay.Steering;

/// <summary>The stick, pushed by the pointer or by the keys.</summary>
public sealed class TouchInputHandler : Component, IMovementInputHandler
{
    private ScreenNavigationSystem _screenNavigationSystem = null!;

    public required DynamicOnScreenStick dynamicOnScreenStick { get; init; }

    public Vector2 MovementDirection => dynamicOnScreenStick.MovementDirection is var stick && stick != Vector2.Zero ? stick : KeyDirection;

    /// <summary>A popup that keeps the pointer from the stick keeps the keys from it too.</summary>
    private Vector2 KeyDirection => _screenNavigationSystem.IsAnyNonTransparentScreens() ? Vector2.Zero : World.Input.KeyDirection;

    public void Construct(ScreenNavigationSystem screenNavigationSystem) => _screenNavigationSystem = screenNavigationSystem;
}
