/*
 * Checks the life of scenes, components and nodes by the order in which their callbacks run.
 * Components and a bound service write a word into one shared diary at each callback, and
 * AssertStep runs a single step, compares the whole diary and empties it. A missing, extra or
 * misplaced callback therefore fails on the step where it happens. Scenes are registered as
 * factories and loaded by name, and the load takes effect during a later step, not within the
 * call.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Testing;

namespace Vorn.Tests.Engine.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly BareWorld _bare = new();
    private readonly List<string> _diary = [];

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void A_scene_comes_to_life_in_order_and_ends_when_the_next_one_loads()
    {
        var scenes = _bare.World.Scenes;
        scenes.Register("Level", () => new Node { Components = [new Installer(_diary), new InjectedDiarist(_diary)] });
        scenes.Register("Next", () => new Node());

        scenes.Load("Level", onLoaded: () => _diary.Add("loaded"));
        // Loading is spread over two steps. In the first the component is injected, created and
        // enabled, and only then is the caller told; services are initialised in the second,
        // before the component starts and updates.
        AssertStep("construct", "created", "enabled", "loaded");
        AssertStep("initialize", "start", "update", "late");
        scenes.Load("Next");
        // The old scene still gets its full update in the step that replaces it. Its services are
        // disposed before its components are disabled and destroyed, so a component's last
        // callbacks run after the disposal of the services it was given.
        AssertStep("update", "late", "dispose", "disabled", "destroyed");
        AssertStep();
    }

    [Fact]
    public void A_scene_is_changing_from_its_preparation_until_its_objects_are_initialised()
    {
        var scenes = _bare.World.Scenes;
        scenes.Register("Level", () => new Node());
        // The flag is already true before the first step of a new world, and one step settles it.
        List<bool> changing = [scenes.IsChanging];
        _bare.Step();
        changing.Add(scenes.IsChanging);

        scenes.Prepare("Level");
        changing.Add(scenes.IsChanging);
        scenes.Load("Level");
        // This step brings the scene to life but does not yet initialise it, so the flag stays
        // true until the step after.
        _bare.Step();
        changing.Add(scenes.IsChanging);
        _bare.Step();
        changing.Add(scenes.IsChanging);

        Assert.Equal([true, false, true, true, false], changing);
    }

    [Fact]
    public void A_component_runs_only_while_all_its_ancestors_show_and_starts_once()
    {
        var parent = _bare.Root.Add(new Node { IsActive = false });
        parent.Add(new Node { Components = [new Diarist(_diary)] });
        // A component under a hidden parent is created all the same, but it is neither enabled nor
        // started.
        AssertStep("created");

        parent.IsActive = true;
        AssertStep("enabled", "start", "update", "late");
        parent.IsActive = false;
        AssertStep("disabled");
        parent.IsActive = true;
        // "start" is missing here because it came with the first showing.
        AssertStep("enabled", "update", "late");
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_step_goes_on()
    {
        // One exception comes from a posted action and one from a timer. Both are logged, in that
        // order, and the component's callbacks still run in the same step.
        _bare.World.MainThread.Post(() => throw new InvalidOperationException("posted"));
        _bare.World.Time.NextFrame(() => throw new InvalidOperationException("timed"));
        _bare.Place(new Diarist(_diary));

        AssertStep("created", "enabled", "start", "update", "late");
        Assert.Collection(_bare.Log.Errors, error => Assert.Contains("posted", error), error => Assert.Contains("timed", error));
        _bare.Log.Errors.Clear();
    }

    [Fact]
    public void A_reparented_node_keeps_its_place_and_then_follows_its_parent()
    {
        // The ore is 4 away from the cart along X. Seen from the cart, which is turned by 90
        // degrees and scaled by 2, that is 2 along Z.
        var cart = _bare.Root.Add(new Node { LocalPosition = new(1, 0, 0), LocalAngles = new(0, 90, 0), LocalScale = new(2) });
        var ore = _bare.Root.Add(new Node { LocalPosition = new(5, 0, 0) });

        ore.SetParent(cart);
        VectorAssert.Near(new(0, 0, 2), ore.LocalPosition);
        VectorAssert.Near(Vector3.UnitZ, ore.Forward);
        VectorAssert.Near(Vector3.One, ore.WorldScale);

        // The ore is moved only through its parent, so its world position must be worked out from
        // the cart's new place.
        cart.LocalPosition += Vector3.UnitY;
        VectorAssert.Near(new(5, 1, 0), ore.Position);
    }

    private void AssertStep(params string[] entries)
    {
        _bare.Step();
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
        /// <summary>
        /// Nothing here calls this method: it is run by injection with the service that Installer
        /// binds, and before OnCreated, as the first step of the scene test shows.
        /// </summary>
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
        /// <summary>
        /// The diary is bound as well, since Service takes it in its constructor. That way the
        /// service and the components write into the same list.
        /// </summary>
        public void InstallBindings(Bindings bindings) => bindings.Instance(diary).Single<Service>();
    }
}
