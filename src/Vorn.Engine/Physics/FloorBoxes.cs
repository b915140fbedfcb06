using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorn.Engine.Physics;

/// <summary>
/// Boxes on the floor, side by side, so that a search can rule out several at once. Each step asks where every body stands
/// among all the solids and triggers, and nearly every answer is "nowhere near".
/// </summary>
internal sealed class FloorBoxes
{
    private static readonly int Lanes = Vector<float>.Count;

    // The boxes' sides, padded to whole rows of lanes with boxes that nothing overlaps.
    private float[] _minX = [];
    private float[] _maxX = [];
    private float[] _minZ = [];
    private float[] _maxZ = [];

    public int Count { get; private set; }

    public void Clear()
    {
        Count = 0;
        Pad(0);
    }

    public void Add(Vector2 min, Vector2 max)
    {
        if (Count + 1 > _minX.Length)
        {
            var capacity = Math.Max(2 * _minX.Length, 4 * Lanes);
            Array.Resize(ref _minX, capacity);
            Array.Resize(ref _maxX, capacity);
            Array.Resize(ref _minZ, capacity);
            Array.Resize(ref _maxZ, capacity);
        }

        (_minX[Count], _maxX[Count], _minZ[Count], _maxZ[Count]) = (min.X, max.X, min.Y, max.Y);
        Count++;
        Pad(Count);
    }

    /// <summary>The first box from <paramref name="start"/> on that overlaps the given one, edges included, or <see cref="Count"/>.</summary>
    public int NextOverlapping(Vector2 min, Vector2 max, int start)
    {
        var index = start;
        for (; index < Count && index % Lanes != 0; index++)
        {
            if (Overlaps(index, min, max))
            {
                return index;
            }
        }

        var (lowX, highX, lowZ, highZ) = (new Vector<float>(min.X), new Vector<float>(max.X), new Vector<float>(min.Y), new Vector<float>(max.Y));
        for (; index < Count; index += Lanes)
        {
            var overlaps = Vector.LessThanOrEqual(Row(_minX, index), highX)
                & Vector.GreaterThanOrEqual(Row(_maxX, index), lowX)
                & Vector.LessThanOrEqual(Row(_minZ, index), highZ)
                & Vector.GreaterThanOrEqual(Row(_maxZ, index), lowZ);
            if (overlaps == Vector<int>.Zero)
            {
                continue;
            }

            for (var lane = 0; lane < Lanes; lane++)
            {
                if (overlaps[lane] != 0)
                {
                    return index + lane;
                }
            }
        }

        return Count;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<float> Row(float[] sides, int index) =>
        Vector.LoadUnsafe(ref MemoryMarshal.GetArrayDataReference(sides), (nuint)index);

    private bool Overlaps(int index, Vector2 min, Vector2 max) =>
        _minX[index] <= max.X && _maxX[index] >= min.X && _minZ[index] <= max.Y && _maxZ[index] >= min.Y;

    /// <summary>Fills the rest of the last row, which a search reads whole, with boxes turned inside out.</summary>
    private void Pad(int from)
    {
        var end = Math.Min(_minX.Length, (from + Lanes - 1) / Lanes * Lanes);
        for (var i = from; i < end; i++)
        {
            (_minX[i], _maxX[i], _minZ[i], _maxZ[i]) = (float.PositiveInfinity, float.NegativeInfinity, float.PositiveInfinity, float.NegativeInfinity);
        }
    }
}
