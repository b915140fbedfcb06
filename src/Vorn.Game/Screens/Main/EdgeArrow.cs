/*
 * Points a pivot at a screen position and slides the arrow out along the pivot's own x axis, as
 * far as the point or the area's edge allows.
 */
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.Main;

/// <summary>Turns an arrow that circles its pivot toward a point, and sends it out to the edge of an area, short of the point.</summary>
public static class EdgeArrow
{
    public static void PointAt(UiNode pivot, UiNode arrow, Rect area, Vector2 screenPoint)
    {
        var from = pivot.Position.AsVector2();
        var way = screenPoint - from;
        pivot.LocalAngles = Vector3.UnitZ * float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        // A zero vector has no direction to normalize, so the arrow keeps its distance.
        if (way.Length() > 0)
        {
            var scale = pivot.WorldScale.X;
            // Half the arrow's diagonal keeps it inside at any angle. For a 60 by 80 arrow at
            // scale 1 that is 50, so with the edge 200 away and the point 300 away it sits at 150.
            var room = arrow.Size.Length() / 2 * scale;
            var reach = Math.Min(way.Length(), DistanceToEdge(area, from, Vector2.Normalize(way)));
            arrow.AnchoredPosition = Vector2.UnitX * Math.Max(0, reach - room) / scale;
        }
    }

    private static float DistanceToEdge(Rect area, Vector2 from, Vector2 direction)
    {
        var (across, up) = (AlongAxis(area.Min.X, area.Max.X, from.X, direction.X), AlongAxis(area.Min.Y, area.Max.Y, from.Y, direction.Y));
        // The nearer edge wins, and a pivot outside the area cannot give a negative distance.
        return Math.Max(0, Math.Min(across, up));
    }

    /// <summary>
    /// Distance along the ray to the side it heads for. With no movement on this axis, MaxValue
    /// leaves the choice to the other.
    /// </summary>
    private static float AlongAxis(float min, float max, float from, float direction) =>
        direction > 0 ? (max - from) / direction : direction < 0 ? (min - from) / direction : float.MaxValue;
}
