using Vorn.Engine.Hosting;

namespace Vorn.Engine.Scenes;

/// <summary>Calls the components that asked for a turn in each step. The others cost nothing.</summary>
internal sealed class ComponentRunner(Faults faults)
{
    private readonly Queue<Component> _unstarted = new();
    private readonly Roster<IUpdatable> _updatable = new();
    private readonly Roster<IAnimated> _animated = new();
    private readonly Roster<ILateUpdatable> _lateUpdatable = new();

    public void Add(Component component, bool needsStart)
    {
        if (needsStart)
        {
            _unstarted.Enqueue(component);
        }

        _updatable.Add(component as IUpdatable);
        _animated.Add(component as IAnimated);
        _lateUpdatable.Add(component as ILateUpdatable);
    }

    public void Remove(Component component)
    {
        _updatable.Remove(component as IUpdatable);
        _animated.Remove(component as IAnimated);
        _lateUpdatable.Remove(component as ILateUpdatable);
    }

    /// <summary>Takes a shown component out of the animation pass while it has nothing to animate.</summary>
    public void Rest(IAnimated animated) => _animated.Remove(animated);

    /// <summary>Brings a resting component back, from the next pass on.</summary>
    public void Wake(IAnimated animated) => _animated.Add(animated);

    public void StartNew()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            faults.Guard(component, static unstarted => unstarted.Start());
        }
    }

    public void Update(float deltaTime) => _updatable.Run(faults, deltaTime, static (each, delta) => each.Update(delta));

    public void Animate(float deltaTime) => _animated.Run(faults, deltaTime, static (each, delta) => each.Animate(delta));

    public void LateUpdate() => _lateUpdatable.Run(faults, 0, static (each, _) => each.LateUpdate());
}
