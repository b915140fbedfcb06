using Vorn.Engine.Composition;

namespace Vorn.Engine.Scenes;

/// <summary>Holds the project scene, which lives for the whole run, and the one active scene beside it.</summary>
public sealed class SceneManager(World world)
{
    private readonly Dictionary<string, Func<Node>> _builders = [];
    private readonly Queue<Scene> _uninitialized = new();
    private (string Name, Action? OnLoaded)? _request;
    private (string Name, Task<Node> Root)? _prepared;

    public Scene? Project { get; private set; }

    public Scene? Active { get; private set; }

    /// <summary>While a scene is being built, waits to be loaded or has yet to be initialised. Steps may take long then.</summary>
    public bool IsChanging => _prepared is not null || _request is not null || _uninitialized.Count > 0;

    public void Register(string name, Func<Node> build) => _builders[name] = build;

    /// <summary>Builds the project scope from the engine's and host's services and the root's installers; then the first scene.</summary>
    public void Start(Node projectRoot, string firstScene, Action<Bindings>? bindHostServices = null)
    {
        Project = new Scene(world, nameof(Project), projectRoot, parentScope: null, bindings =>
        {
            world.BindServices(bindings);
            bindHostServices?.Invoke(bindings);
        });
        _uninitialized.Enqueue(Project);
        Replace(firstScene);
    }

    /// <summary>Starts building the scene's nodes on another thread. That is safe: they know no world until they are loaded.</summary>
    public void Prepare(string name) => _prepared = (name, Task.Run(BuilderOf(name)));

    /// <summary>Replaces the active scene at the end of the step. Its objects are initialised in the step after that.</summary>
    public void Load(string name, Action? onLoaded = null) => _request = (name, onLoaded);

    internal void LoadRequested()
    {
        if (_request is not var (name, onLoaded))
        {
            return;
        }

        _request = null;
        Replace(name);
        if (onLoaded is not null)
        {
            world.Faults.Guard(onLoaded);
        }
    }

    internal void InitializeNew()
    {
        while (_uninitialized.TryDequeue(out var scene))
        {
            scene.Scope.Initialize();
        }
    }

    internal void UnloadAll()
    {
        Active?.Unload();
        Project?.Unload();
        Active = Project = null;
    }

    private void Replace(string name)
    {
        var root = _prepared is { } prepared && prepared.Name == name ? prepared.Root.Result : BuilderOf(name)();
        _prepared = null;
        Active?.Unload();
        Active = new Scene(world, name, root, Project?.Scope);
        _uninitialized.Enqueue(Active);
    }

    private Func<Node> BuilderOf(string name) =>
        _builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named {name}.", nameof(name));
}
