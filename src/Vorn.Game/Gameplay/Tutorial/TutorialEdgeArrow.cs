using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Main;

namespace Vorn.Game.Gameplay.Tutorial;

/// <summary>Points from the edge of the free part of the window to a place of the tutorial that the view does not show.</summary>
public sealed class TutorialEdgeArrow : Component, ILateUpdatable
{
    /// <summary>A place this close to the free area's edge, as a share of its size, counts as out of view.</summary>
    private const float EdgeShare = 0.04f;

    private readonly List<Vector3> _targets = [];
    private TutorialView? _tutorial;

    public required UiNode arrowImage { get; init; }

    public required HudFreeArea freeArea { get; init; }

    public void LateUpdate()
    {
        _targets.Clear();
        if (_tutorial is not null || Node.Scene!.Root.TryGet(out _tutorial))
        {
            _tutorial.AddTargets(_targets);
        }

        var free = freeArea.Pixels;
        var seen = _targets.Count > 0 ? World.Camera.WorldToScreen(_targets[0]) : free.Center;
        arrowImage.IsActive = !free.Shrink(Insets.Symmetric(free.Size.X * EdgeShare, free.Size.Y * EdgeShare)).Contains(seen);
        if (arrowImage.IsActive)
        {
            EdgeArrow.PointAt((UiNode)Node, arrowImage, free, seen);
        }
    }

    protected override void OnCreated() => arrowImage.IsActive = false;
}
