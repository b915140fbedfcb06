using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Vorn.Engine.Scenes;

/// <summary>An object of the scene tree: a place, some children and some components.</summary>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isActive = true;

    public string Name { get; init; } = name;

    public Node? Parent { get; private set; }

    /// <summary>Null until the node is added to a loaded tree.</summary>
    public Scene? Scene { get; private set; }

    public World World => Scene?.World ?? throw new InvalidOperationException($"'{this}' is not in a scene.");

    public IReadOnlyList<Node> Children
    {
        get => _children;
        init
        {
            foreach (var child in value)
            {
                Add(child);
            }
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => _components;
        init
        {
            foreach (var component in value)
            {
                Attach(component);
            }
        }
    }

    /// <summary>The children as they stand, for walks over the whole tree in every frame. Valid until they change.</summary>
    public ReadOnlySpan<Node> ChildrenSpan => CollectionsMarshal.AsSpan(_children);

    /// <summary>The components as they stand, for walks over the whole tree in every frame. Valid until they change.</summary>
    public ReadOnlySpan<Component> ComponentsSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>The node's own switch. See <see cref="IsActiveInHierarchy"/> for whether it really shows.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInHierarchy { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>Gives away a hiding that was undone before anyone looked, as when a pool hands a node straight out again.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>Makes the node a child, keeping its local placement.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        Scene?.BringToLife([component]);
        return component;
    }

    /// <summary>Builds a copy of a template as a child of this node.</summary>
    public T Instantiate<T>(Func<T> template) where T : Component
    {
        var component = template();
        Add(component.Node);
        return component;
    }

    public void SetParent(Node parent, bool keepWorldPlacement = true)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.OnChildrenChanged();
        InvalidateTransform();
        if (keepWorldPlacement)
        {
            PlaceInWorld(position, rotation, scale);
        }

        RefreshActivity();
        if (Scene is null && parent.Scene is { } scene)
        {
            Join(scene);
            scene.BringToLife(FindAll<Component>());
        }
    }

    public void SetAsLastSibling() => Parent?.Add(this);

    /// <summary>The first component of that kind on this node.</summary>
    public bool TryGet<T>([NotNullWhen(true)] out T? found) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found = match;
                return true;
            }
        }

        found = null;
        return false;
    }

    public T Get<T>() where T : class =>
        TryGet<T>(out var found) ? found : throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>Every node or component of that kind from here down, hidden ones included, parents first.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(found, most: int.MaxValue);
        return found;
    }

    public T Find<T>() where T : class
    {
        var found = new List<T>(1);
        Collect(found, most: 1);
        return found is [var first, ..] ? first : throw new InvalidOperationException($"There is no {typeof(T).Name} under '{this}'.");
    }

    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsActive = false;
        while (_children.Count > 0)
        {
            _children[^1].Destroy();
        }

        IsDestroyed = true;
        Detach();
        foreach (var component in _components)
        {
            component.Destroy();
        }
    }

    public override string ToString()
    {
        var own = Name.Length > 0 ? Name : GetType().Name;
        return Parent is null ? own : $"{Parent}/{own}";
    }

    internal void Join(Scene scene)
    {
        Scene = scene;
        foreach (var child in _children)
        {
            child.Join(scene);
        }
    }

    /// <summary>A child came, went, or was shown or hidden.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void Detach()
    {
        if (Parent is not { } parent)
        {
            return;
        }

        // Piles and pools give up their newest child first, so the search from the end is short.
        parent._children.RemoveAt(parent._children.LastIndexOf(this));
        Parent = null;
        parent.OnChildrenChanged();
    }

    private void RefreshActivity()
    {
        var isActive = _isActive && (Parent?.IsActiveInHierarchy ?? true);
        if (isActive == IsActiveInHierarchy)
        {
            return;
        }

        IsActiveInHierarchy = isActive;
        TimesHidden += isActive ? 0 : 1;
        Parent?.OnChildrenChanged();
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshActivity();
        }

        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].RefreshActivity();
        }
    }

    private void Collect<T>(List<T> found, int most) where T : class
    {
        if (this is T self)
        {
            found.Add(self);
        }

        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T component)
            {
                found.Add(component);
            }
        }

        for (var i = 0; i < _children.Count && found.Count < most; i++)
        {
            _children[i].Collect(found, most);
        }
    }
}
