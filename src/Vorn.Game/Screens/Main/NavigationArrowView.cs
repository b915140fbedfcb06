using Vorn.Engine.Scenes;

namespace Vorn.Game.Screens.Main;

/// <summary>An arrow on the screen that points along +x when it is not turned.</summary>
public sealed class NavigationArrowView : Component
{
    public required Node arrowImage { get; init; }

    public void SetActive(bool active) => arrowImage.IsActive = active;

    public void PointAt(Vector2 screenPoint)
    {
        var way = screenPoint - Node.Position.AsVector2();
        Node.LocalAngles = Vector3.UnitZ * float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }

    protected override void OnCreated() => SetActive(false);
}
