using Vorn.Engine.Scenes;

namespace Vorn.Engine.Ui;

/// <summary>The root of a tree of interface nodes. It lays the tree out again only after something in it has changed.</summary>
public abstract class Canvas : UiNode
{
    private bool _isLayoutStale = true;

    private protected Canvas(string name) : base(name) => Attach(new Registration());

    /// <summary>Brings the layout up to date, and says whether there was anything to do.</summary>
    internal virtual bool Refresh()
    {
        if (!_isLayoutStale)
        {
            return false;
        }

        LayOut();
        _isLayoutStale = false;
        return true;
    }

    private protected virtual void LayOut() => ArrangeChildren(Bounds.Shrink(Padding));

    private protected sealed override void InvalidateLayout() => _isLayoutStale = true;

    private sealed class Registration : Component
    {
        protected override void OnEnabled() => World.Ui.Add((Canvas)Node);

        protected override void OnDisabled() => World.Ui.Remove((Canvas)Node);
    }
}
