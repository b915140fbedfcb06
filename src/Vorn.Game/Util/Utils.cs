using System.Globalization;
using Vorn.Engine.Time;

namespace Vorn.Game.Util;

public static class Utils
{
    /// <summary>Whole seconds since 1970. Every time stamp in the saved game comes from here.</summary>
    public static int GetCurrentUtcTime(this Clocks clocks) => (int)clocks.UtcNow.ToUnixTimeSeconds();

    /// <summary>Ordered by value, negative ones first.</summary>
    public static T[] GetEnumValues<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    /// <summary>Of equally near points, the earlier one.</summary>
    public static Vector3 GetNearestPoint(Vector3 searchPosition, IEnumerable<Vector3> points)
    {
        Vector3[] candidates = [.. points];
        return candidates.Length > 0
            ? candidates.MinBy(point => Vector3.DistanceSquared(searchPosition, point))
            : throw new ArgumentException("Cannot get element from empty enumerable", nameof(points));
    }

    /// <summary>A count such as "950", "1.2K" or "3M". It is never rounded up.</summary>
    public static string NumberToString(long number)
    {
        var (unit, suffix) = number switch
        {
            >= 1_000_000 => (1_000_000m, "M"),
            >= 1_000 => (1_000m, "K"),
            _ => (1m, ""),
        };
        return Math.Round(number / unit, 1, MidpointRounding.ToZero).ToString("0.#", CultureInfo.InvariantCulture) + suffix;
    }
}
