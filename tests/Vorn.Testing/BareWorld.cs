using Vorn.Engine;
using Vorn.Engine.Scenes;
using Vorn.Engine.Time;

namespace Vorn.Testing;

/// <summary>The engine with an empty scene and no game. Disposing it fails the test on any error that the test did not clear.</summary>
public sealed class BareWorld : IDisposable
{
    private const string FirstScene = "Empty";

    public BareWorld(bool isDrawn = true)
    {
        World = new World(Log, new ManualClock(), seed: 1) { IsDrawn = isDrawn };
        World.Scenes.Register(FirstScene, () => new Node());
        World.Scenes.Start(new Node(), FirstScene);
    }

    public RecordingLog Log { get; } = new();

    public World World { get; }

    public Node Root => World.Scenes.Active!.Root;

    /// <summary>Puts the component on a new node in the scene.</summary>
    public T Place<T>(T component, Vector3 at = default) where T : Component => Root.Add(new Node { LocalPosition = at }).Attach(component);

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            World.Step();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Clocks.StepsPerSecond));

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(Log.Errors);
    }
}
