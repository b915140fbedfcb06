/*
 * Keeps released components on a stack and attaches a new one when it is empty, so Get always
 * succeeds.
 */
using Vorn.Engine.Scenes;

namespace Vorn.Game.Util;

/// <summary>Reusable components that all sit on one node.</summary>
internal sealed class ComponentPool<T>(Node node, int initialSize) where T : Component, new()
{
    private readonly Stack<T> _free = new(Enumerable.Range(0, initialSize).Select(_ => node.Attach(new T())));

    public T Get() => _free.TryPop(out var component) ? component : node.Attach(new T());

    /// <summary>
    /// Release once per Get, or two callers would share one component.
    /// </summary>
    public void Release(T component) => _free.Push(component);
}
