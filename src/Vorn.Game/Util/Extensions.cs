/*
 * Gathers small helpers for nodes, lists, vectors, colours and numbers. They keep no state, and
 * only ClearAndDispose changes what it is given.
 */
using Vorn.Engine.Meshes;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;

namespace Vorn.Game.Util;

internal static class Extensions
{
    /// <summary>The point one unit in front of the node.</summary>
    public static Vector3 GetLookAtPosition(this Node node) => node.Position + node.Forward;

    /// <summary>
    /// Clears only after the loop, so if an element throws, the list keeps all its elements.
    /// </summary>
    public static void ClearAndDispose<T>(this List<T> list) where T : IDisposable
    {
        foreach (var element in list)
        {
            element.Dispose();
        }

        list.Clear();
    }

    /// <summary>
    /// The minus sign makes the turn clockwise with y pointing up: (1, 0) turned by 90 degrees
    /// gives (0, -1).
    /// </summary>
    public static Vector2 RotateAroundClockwise(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees)));

    /// <summary>The same direction on the floor.</summary>
    public static Vector3 ToXOZ(this Vector2 vector) => vector.AtHeight(0);

    public static Color SetAlpha(this Color color, float alpha) => color with { A = alpha };

    /// <summary>Cuts off all further digits.</summary>
    public static float Round(this float value, int digits) => MathF.Round(value, digits, MidpointRounding.ToZero);

    /// <inheritdoc cref="Round(float, int)"/>
    public static double Round(this double value, int digits) => Math.Round(value, digits, MidpointRounding.ToZero);

    /// <summary>
    /// The power is exact, but the cast throws OverflowException beyond int: 10 to the 9th fits, 10
    /// to the 10th does not. A negative power throws too.
    /// </summary>
    public static int Elevate(this int value, int power) => (int)BigInteger.Pow(value, power);
}
