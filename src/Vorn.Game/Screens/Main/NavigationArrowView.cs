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
        var from = Node.Position.AsVector2();
        var way = screenPoint - from;
        Node.LocalAngles = Vector3.UnitZ * float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        if (freeArea is not null && way.Length() > 0)
        {
            var scale = Node.WorldScale.X;
            var room = arrowImage.Size.Length() / 2 * scale;
            var reach = Math.Min(way.Length(), DistanceToEdge(freeArea.Pixels, from, Vector2.Normalize(way)));
            arrowImage.AnchoredPosition = Vector2.UnitX * Math.Max(0, reach - room) / scale;
        }
    }

    protected override void OnCreated() => SetActive(false);

    private static float DistanceToEdge(Rect area, Vector2 from, Vector2 direction) =>
        Math.Max(0, Math.Min(AlongAxis(area.Min.X, area.Max.X, from.X, direction.X), AlongAxis(area.Min.Y, area.Max.Y, from.Y, direction.Y)));

    private static float AlongAxis(float min, float max, float from, float direction) =>
        direction > 0 ? (max - from) / direction : direction < 0 ? (min - from) / direction : float.MaxValue;
}
