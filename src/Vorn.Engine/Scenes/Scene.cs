using Vorn.Engine.Composition;

namespace Vorn.Engine.Scenes;

/// <summary>A loaded tree of nodes, together with the scope that its installers fill.</summary>
public sealed class Scene
{
    private readonly bool _isLive;

    internal Scene(World world, string name, Node root, Scope? parentScope, Action<Bindings>? bindFirst = null)
    {
        World = world;
        Name = name;
        Root = root;
        root.Join(this);

        var bindings = new Bindings(root);
        bindFirst?.Invoke(bindings);
        foreach (var installer in root.FindAll<IInstaller>())
        {
            installer.InstallBindings(bindings);
        }

        Scope = new Scope(bindings, parentScope, world.Faults);
        _isLive = true;
        BringToLife(root.FindAll<Component>());
    }

    public World World { get; }

    public string Name { get; }

    public Node Root { get; }

    public Scope Scope { get; }

    /// <summary>Components added while the scope is still being built wait for it, and come to life with all the others.</summary>
    internal void BringToLife(List<Component> components)
    {
        if (_isLive)
        {
            components.ForEach(Scope.Construct);
            components.ForEach(static component => component.Create());
        }
    }

    internal void Unload()
    {
        Scope.Dispose();
        Root.Destroy();
    }
}
