using R3;
using Vorn.Engine.Time;

namespace Vorn.Engine.Scenes;

/// <summary>
/// A behaviour on a node. Its life runs: a public <c>Construct</c> method (if it has one) receives its collaborators,
/// <see cref="OnCreated"/>, <see cref="OnEnabled"/>, then <see cref="OnStart"/> in the next step.
/// </summary>
public abstract class Component
{
    private DisposableBag _subscriptions;
    private bool _isCreated;
    private bool _hasStarted;

    public Node Node { get; internal set; } = null!;

    public World World => Node.World;

    /// <summary>Whether the component has been created and its node shows.</summary>
    public bool IsEnabled { get; private set; }

    /// <summary>Runs the action once after that much game time, unless the node is destroyed first.</summary>
    public IDisposable After(float seconds, Action action) => World.Time.Game.After(seconds, action, Node);

    /// <summary>Runs the action at that interval of game time until disposed or the node is destroyed.</summary>
    public IDisposable Every(float seconds, Action action) => World.Time.Game.Every(seconds, action, Node);

    /// <summary>Runs the action in every step until disposed or the node is destroyed.</summary>
    public IDisposable EveryFrame(Action action) => World.Time.EveryFrame(action, Node);

    /// <summary>Starts the routine at once. It ends early if the node is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> routine) => World.Routines.Start(routine, Node);

    internal void Keep(IDisposable subscription) => _subscriptions.Add(subscription);

    internal void Create()
    {
        World.Faults.Guard(this, static component => component.OnCreated());
        _isCreated = true;
        RefreshActivity();
    }

    internal void Start()
    {
        if (IsEnabled && !_hasStarted)
        {
            _hasStarted = true;
            OnStart();
        }
    }

    internal void RefreshActivity()
    {
        if (!_isCreated || IsEnabled == Node.IsActiveInHierarchy)
        {
            return;
        }

        IsEnabled = Node.IsActiveInHierarchy;
        if (IsEnabled)
        {
            World.Components.Add(this, needsStart: !_hasStarted);
            World.Faults.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            World.Components.Remove(this);
            World.Faults.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void Destroy()
    {
        _subscriptions.Dispose();
        if (_isCreated)
        {
            World.Faults.Guard(this, static component => component.OnDestroyed());
        }
    }

    /// <summary>Runs once when the node joins a live scene, whether it shows or not.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Runs once, at the beginning of the first step in which the node shows.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }
}
