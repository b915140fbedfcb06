using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.Main;

/// <summary>
/// An arrow on the screen that points along +x when it is not turned. It circles its own node, out to the edge of the part of
/// the window that the main screen leaves free, so that it stands where the way leads without covering any control.
/// </summary>
public sealed class NavigationArrowView : Component
{
    public required UiNode arrowImage { get; init; }

    public HudFreeArea? freeArea { get; init; }

    public void SetActive(bool active) => arrowImage.IsActive = active;

    public void PointAt(Vector2 screenPoint)
    {
        if (freeArea is null)
        {
            var way = screenPoint - Node.Position.AsVector2();
            Node.LocalAngles = Vector3.UnitZ * float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
            return;
        }

        EdgeArrow.PointAt((UiNode)Node, arrowImage, freeArea.Pixels, screenPoint);
    }

    protected override void OnCreated() => SetActive(false);
}
