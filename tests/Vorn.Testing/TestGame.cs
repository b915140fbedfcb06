using System.Runtime.CompilerServices;
using Vorn.Content;
using Vorn.Content.Shop;
using Vorn.Engine;
using Vorn.Engine.Time;
using Vorn.Game.Frame;
using Vorn.Game.Screens.Loading;

namespace Vorn.Testing;

/// <summary>The real game without a window, on a temporary folder. An unexpected error in its log fails the test.</summary>
public sealed partial class TestGame : IDisposable
{
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Clocks.StepsPerSecond) + TimeSpan.FromTicks(1);

    private int _seed;

    /// <summary>Nothing runs until <see cref="Launch"/>, so a test can first arrange the folder and the platform.</summary>
    public TestGame(int seed = 1) => _seed = seed;

    /// <summary>Raised after every step, in this run and in later ones.</summary>
    public event Action? Stepped;

    public TempFolder Folder { get; } = new();

    public ManualClock WallClock { get; } = new();

    public RecordingLog Log { get; } = new();

    public World World { get; private set; } = null!;

    /// <summary>Whether a renderer will draw the game. Otherwise, as nothing shows them, its figures are not posed.</summary>
    public bool IsDrawn { get; init; }

    /// <summary>A new game, played up to the moment when the player takes over.</summary>
    public static TestGame Start(int seed = 1) => new TestGame(seed).Launch().WaitForShop();

    /// <summary>An object of the running level or of the project scope.</summary>
    public T Get<T>() where T : notnull => World.Scenes.Active!.Scope.Resolve<T>();

    public TestGame Launch()
    {
        var platform = OpenPlatform();
        World = new World(Log, WallClock, _seed++) { IsDrawn = IsDrawn };
        VornGame.Start(World, platform.Bind + ExtraProjectBindings);
        if (HasEmptyShops || ExtraInShop is not null)
        {
            RegisterShop(SceneNames.Level1Scene, ShopScene.FirstShop);
            RegisterShop(SceneNames.Level2Scene, ShopScene.SecondShop);
        }

        return this;
    }

    public TestGame WaitForShop()
    {
        RunUntil(() => World.Scenes.Active?.Name != nameof(SceneNames.BootScene) && !Get<LoadingScreenView>().Node.IsActive);
        return this;
    }

    public void Step()
    {
        WallClock.Advance(StepLength);
        World.Step();
        FailOnUnexpectedErrors();
        Stepped?.Invoke();
    }

    public void Run(float seconds)
    {
        for (var steps = StepsIn(seconds); steps > 0; steps--)
        {
            Step();
        }
    }

    /// <summary>Returns the seconds that it took.</summary>
    public float RunUntil(
        Func<bool> condition, float timeout = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var steps = 0;
        for (; !condition(); steps++)
        {
            if (steps >= StepsIn(timeout))
            {
                Assert.Fail($"Still false after {timeout} s: {what}");
            }

            Step();
        }

        return steps * Clocks.StepSeconds;
    }

    public void LoseFocus()
    {
        World.Input.Cancel();
        World.App.SetFocus(false);
    }

    public void RegainFocus() => World.App.SetFocus(true);

    /// <summary>Spends that long in another window, while the game stands still.</summary>
    public void SwitchWindows(float seconds)
    {
        LoseFocus();
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        RegainFocus();
    }

    /// <summary>Closes the window, lets that much time pass and starts again on the same folder.</summary>
    public TestGame Restart(float secondsAway = 0)
    {
        World.App.Quit();
        return Crash(secondsAway);
    }

    /// <summary>Like <see cref="Restart"/>, but the game gets no chance to save first.</summary>
    public TestGame Crash(float secondsAway = 0)
    {
        Shutdown();
        WallClock.Advance(TimeSpan.FromSeconds(secondsAway));
        return Launch().WaitForShop();
    }

    /// <summary>Ends the run without a chance to save. <see cref="Launch"/> starts the next one.</summary>
    public void Shutdown()
    {
        World?.Dispose();
        _platform?.Dispose();
    }

    public void Dispose()
    {
        Shutdown();
        Folder.Dispose();
        FailOnUnexpectedErrors();
    }

    private static int StepsIn(float seconds) => (int)MathF.Round(seconds * Clocks.StepsPerSecond);
}
