/*
 * Turns world x and z into a Vector2's X and Y, and back.
 */
namespace Vorn.Engine.Physics;

public static class FloorPoints
{
    public static Vector2 OnFloor(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 floorPoint, float y) => new(floorPoint.X, y, floorPoint.Y);
}
