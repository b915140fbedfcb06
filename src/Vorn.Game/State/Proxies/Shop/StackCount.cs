namespace Vorn.Game.State.Proxies.Shop;

/// <summary>Counts goods on and off a stack, and refuses to go beyond its bounds.</summary>
internal static class StackCount
{
    public static int OneMore(int count, int capacity) => count < capacity ? count + 1 : throw new InvalidOperationException();

    public static int OneFewer(int count) => count > 0 ? count - 1 : throw new InvalidOperationException();
}
