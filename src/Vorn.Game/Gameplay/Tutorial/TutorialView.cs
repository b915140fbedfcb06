using Vorn.Engine.Scenes;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Tutorial;

public sealed class TutorialView : Component
{
    private static readonly Vector3 ArrowHeight = Vector3.UnitY;

    private Pool<TutorialArrow> _tutorialWorldArrowPool = null!;

    public required Func<TutorialArrow> tutorialWorldArrowPrefab { get; init; }

    public required Func<TutorialMoneyAreaView> tutorialMoneyAreaViewPrefab { get; init; }

    public TutorialArrow CreateNewArrow(Vector3 position)
    {
        var arrow = _tutorialWorldArrowPool.Create();
        arrow.SetPosition(position + ArrowHeight);
        return arrow;
    }

    public TutorialMoneyAreaView CreateMoneyArea(Vector3 position)
    {
        var area = Node.Instantiate(tutorialMoneyAreaViewPrefab);
        area.Node.Position = position;
        return area;
    }

    protected override void OnCreated() => _tutorialWorldArrowPool = new Pool<TutorialArrow>(0, tutorialWorldArrowPrefab, Node);
}
