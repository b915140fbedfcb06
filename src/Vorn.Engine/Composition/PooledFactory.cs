/*
 * Keeps free views on a stack, filled up front by the constructor. Create takes the one released
 * last, or builds another when none is free, and spawns it with the callback that leads back to
 * Release. Disposing the view calls that callback, which resets the node and stacks it again.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;

namespace Vorn.Engine.Composition;

/// <summary>Reuses copies of a template. A copy comes back hidden, under the root, at full size and with no tweens.</summary>
public abstract class PooledFactory<TInfo, TView> where TView : PooledComponent<TInfo>
{
    private readonly Stack<TView> _free = new();
    private readonly Func<TView> _template;
    private readonly Node _root;
    private readonly Action<PooledComponent<TInfo>> _release;

    protected PooledFactory(Func<TView> template, Node root, int initialSize)
    {
        _template = template;
        _root = root;
        // One delegate serves all views, so Create allocates none.
        _release = Release;
        for (var i = 0; i < initialSize; i++)
        {
            _free.Push(Build());
        }
    }

    public TView Create(TInfo info)
    {
        var view = _free.TryPop(out var free) ? free : Build();
        view.Spawn(info, _release);
        return view;
    }

    private TView Build()
    {
        var view = _template();
        view.Node.IsActive = false;
        _root.Add(view.Node);
        return view;
    }

    private void Release(PooledComponent<TInfo> view)
    {
        view.Node.StopTweens();
        view.Node.IsActive = false;
        view.Node.LocalScale = Vector3.One;
        _root.Add(view.Node);
        // The cast holds because Create passes the callback to TView objects only.
        _free.Push((TView)view);
    }
}
