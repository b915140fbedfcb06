using Vorn.Engine.Audio;
using Vorn.Engine.Cameras;
using Vorn.Engine.Composition;
using Vorn.Engine.Hosting;
using Vorn.Engine.Localization;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Engine.Time;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;

namespace Vorn.Engine;

/// <summary>One running game. It has no window: a host feeds it input, calls <see cref="Step"/> and draws what it finds.</summary>
public sealed class World : IDisposable
{
    /// <summary>Sets the looks' sequence apart from the rules' one of the same seed.</summary>
    private const int LooksSalt = 0x1005;

    public World(ILog log, TimeProvider wallClock, int seed)
    {
        Log = log;
        Random = new Random(seed);
        Looks = new Random(seed ^ LooksSalt);
        Faults = new Faults(log);
        MainThread = new MainThread(Faults);
        Time = new Clocks(wallClock, Faults);
        Routines = new Routines(Time, Faults);
        Tweener = new Tweener(Time, Faults);
        Physics = new PhysicsWorld();
        Audio = new AudioWorld(App);
        Localizer = new Localizer(log);
        Camera = new Camera(this);
        Components = new ComponentRunner(Faults);
        Ui = new UiSystem(Input, Faults);
        Scenes = new SceneManager(this);
    }

    public ILog Log { get; }

    /// <summary>
    /// Whether anything draws this world. One that nothing draws, such as a test's, leaves out what only shows: the figures'
    /// poses and the particles. Clips still play and raise their events, which the rules may wait for.
    /// </summary>
    public bool IsDrawn { get; init; } = true;

    /// <summary>Chance in the rules: who comes, what they want.</summary>
    public Random Random { get; }

    /// <summary>Chance in decoration only, so that a new effect or one more good on screen never shifts the rules' draws.</summary>
    public Random Looks { get; }

    public Faults Faults { get; }

    public MainThread MainThread { get; }

    public Clocks Time { get; }

    public Routines Routines { get; }

    public PhysicsWorld Physics { get; }

    public AudioWorld Audio { get; }

    public Localizer Localizer { get; }

    public Camera Camera { get; }

    public UiSystem Ui { get; }

    public SceneManager Scenes { get; }

    public AppLifecycle App { get; } = new();

    public Input Input { get; } = new();

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 800);

    internal Tweener Tweener { get; }

    internal ComponentRunner Components { get; }

    /// <summary>Advances everything by <see cref="Clocks.StepSeconds"/>.</summary>
    public void Step()
    {
        Faults.WatchSubscribers();
        Time.Advance();
        MainThread.RunPosted();
        Ui.HandleInput();
        Scenes.InitializeNew();
        Components.StartNew();
        Time.FireTimers();
        Time.Frames.Run();
        Components.Update(Time.DeltaTime);
        Physics.DetectTriggers();
        Routines.Run();
        Tweener.Run();
        Components.Animate(Time.DeltaTime);
        Components.LateUpdate();
        Scenes.LoadRequested();
        Camera.Update(Time.DeltaTime);
        Ui.Refresh();
    }

    public void Dispose() => Scenes.UnloadAll();

    /// <summary>Lets any object ask for the engine's services in its constructor.</summary>
    internal void BindServices(Bindings bindings) => bindings
        .Instance(this)
        .Instance(Log)
        .Instance(Random)
        .Instance(MainThread)
        .Instance(Time)
        .Instance(Routines)
        .Instance(Localizer)
        .Instance(Camera)
        .Instance(Scenes)
        .Instance(App);
}
