/*
 * Draws elements, orders and directions from the Random it is called on, so a seeded one repeats
 * its results.
 */
namespace Vorn.Game.Util;

public static class RandomExtensions
{
    private const string EmptyMessage = "Cannot get random element from empty enumerable";

    public static T GetRandomElement<T>(this Random random, IEnumerable<T> enumerable)
    {
        // A sequence that cannot be indexed is copied first, so that it is enumerated only once.
        var items = enumerable as IReadOnlyList<T> ?? [.. enumerable];
        return items.Count > 0 ? items[random.Next(items.Count)] : throw new ArgumentException(EmptyMessage, nameof(enumerable));
    }

    public static T GetRandomElementAndRemove<T>(this Random random, List<T> list)
    {
        // An empty list throws before anything is removed.
        var index = list.Count > 0 ? random.Next(list.Count) : throw new ArgumentException(EmptyMessage, nameof(list));
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }

    public static void Shuffle<T>(this Random random, IList<T> list)
    {
        // Fisher-Yates: position n - 1 is swapped with one from 0 to n - 1, itself included, then
        // left alone. Lists of zero or one element stay as they are.
        for (var n = list.Count; n > 1; n--)
        {
            var k = random.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    public static Vector2 RandomOnUnitCircle(this Random random) => Vector2.UnitX.RotateAroundClockwise(random.NextSingle() * 360);
}
