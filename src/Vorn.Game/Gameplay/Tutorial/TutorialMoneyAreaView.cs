using Vorn.Engine.Scenes;

namespace Vorn.Game.Gameplay.Tutorial;

public sealed class TutorialMoneyAreaView : Component
{
    /// <summary>At least as many as the tutorial asks the player to pick up.</summary>
    public required IReadOnlyList<TutorialCoinView> tutorialCoinViews { get; init; }

    public Vector3 Position => Node.Position;
}
