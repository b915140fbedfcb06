using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Tests.Harness;

namespace Vorn.Tests.Engine.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly BareWorld _world = new();
    private readonly List<string> _diary = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ASceneComesToLifeInOrderAndEndsWhenTheNextOneLoads()
    {
        var scenes = _world.World.Scenes;
        scenes.Register("Level", () => new Node { Components = [new Installer(_diary), new InjectedDiarist(_diary)] });
        scenes.Register("Next", () => new Node());

        scenes.Load("Level", onLoaded: () => _diary.Add("loaded"));
        AssertStep("construct", "created", "enabled", "loaded");
        AssertStep("initialize", "start", "update", "late");
        scenes.Load("Next");
        AssertStep("update", "late", "dispose", "disabled", "destroyed");
        AssertStep();
    }

    [Fact]
    public void AComponentRunsOnlyWhileAllItsAncestorsShowAndStartsOnce()
    {
        var parent = _world.Root.Add(new Node { IsActive = false });
        parent.Add(new Node { Components = [new Diarist(_diary)] });
        AssertStep("created");

        parent.IsActive = true;
        AssertStep("enabled", "start", "update", "late");
        parent.IsActive = false;
        AssertStep("disabled");
        parent.IsActive = true;
        AssertStep("enabled", "update", "late");
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheStepGoesOn()
    {
        _world.World.MainThread.Post(() => throw new InvalidOperationException("posted"));
        _world.World.Time.NextFrame(() => throw new InvalidOperationException("timed"));
        _world.Place(new Diarist(_diary));

        AssertStep("created", "enabled", "start", "update", "late");
        Assert.Collection(_world.Log.Errors, error => Assert.Contains("posted", error), error => Assert.Contains("timed", error));
        _world.Log.Errors.Clear();
    }

    [Fact]
    public void AReparentedNodeKeepsItsPlaceAndThenFollowsItsParent()
    {
        var cart = _world.Root.Add(new Node { LocalPosition = new(1, 0, 0), LocalAngles = new(0, 90, 0), LocalScale = new(2) });
        var ore = _world.Root.Add(new Node { LocalPosition = new(5, 0, 0) });

        ore.SetParent(cart);
        VectorAssert.Near(new(0, 0, 2), ore.LocalPosition);
        VectorAssert.Near(Vector3.UnitZ, ore.Forward);
        VectorAssert.Near(Vector3.One, ore.WorldScale);

        cart.LocalPosition += Vector3.UnitY;
        VectorAssert.Near(new(5, 1, 0), ore.Position);
    }

    private void AssertStep(params string[] entries)
    {
        _world.Step();
        Assert.Equal(entries, _diary);
        _diary.Clear();
    }

    private class Diarist(List<string> diary) : Component, IUpdatable, ILateUpdatable
    {
        public void Update(float deltaTime) => diary.Add("update");

        public void LateUpdate() => diary.Add("late");

        protected override void OnCreated() => diary.Add("created");

        protected override void OnEnabled() => diary.Add("enabled");

        protected override void OnStart() => diary.Add("start");

        protected override void OnDisabled() => diary.Add("disabled");

        protected override void OnDestroyed() => diary.Add("destroyed");
    }

    private sealed class InjectedDiarist(List<string> diary) : Diarist(diary)
    {
        public void Construct(Service service) => service.Note("construct");
    }

    private sealed class Service(List<string> diary) : IInitializable, IDisposable
    {
        public void Note(string entry) => diary.Add(entry);

        public void Initialize() => Note("initialize");

        public void Dispose() => Note("dispose");
    }

    private sealed class Installer(List<string> diary) : Component, IInstaller
    {
        public void InstallBindings(Bindings bindings) => bindings.Instance(diary).Single<Service>();
    }
}
