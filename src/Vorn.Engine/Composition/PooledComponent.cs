/*
 * Carries a pooled view between its factory and its user: Spawn stores the way back and activates
 * the node, and Dispose uses that way once.
 */
using Vorn.Engine.Scenes;

namespace Vorn.Engine.Composition;

/// <summary>A component that a <see cref="PooledFactory{TInfo, TView}"/> hands out. Disposing it gives it back.</summary>
public abstract class PooledComponent<TInfo> : Component, IDisposable
{
    private Action<PooledComponent<TInfo>>? _returnToPool;

    public virtual void Dispose()
    {
        if (_returnToPool is { } returnToPool && !Node.IsDestroyed)
        {
            // Cleared before the hook runs, so a second Dispose, even from within OnDespawned,
            // can't push the view twice.
            _returnToPool = null;
            OnDespawned();
            returnToPool(this);
        }
    }

    internal void Spawn(TInfo info, Action<PooledComponent<TInfo>> returnToPool)
    {
        _returnToPool = returnToPool;
        Node.IsActive = true;
        OnSpawned(info);
    }

    protected abstract void OnSpawned(TInfo info);

    protected virtual void OnDespawned()
    {
    }
}
