using Vorn.Content.Models;
using Vorn.Engine.Hosting;
using Vorn.Engine.Physics;
using Vorn.Engine.Time;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Util;
using Vorn.Testing;

namespace Vorn.Tests.Reliability;

/// <summary>Does whatever a player and their device can do, in no sensible order. The same seed does the same things.</summary>
internal sealed class RandomPlayer(TestGame game, int seed)
{
    private static readonly Vector2[] WindowSizes = [new(1280, 800), new(450, 975), new(432, 640), new(2560, 1080), new(700, 720)];

    private readonly Random _random = new(seed);

    /// <summary>Coins from the store soon buy everything, so only a player without them spends long in a half-built shop.</summary>
    public bool CanPayInStore { get; init; }

    private Input Input => game.World.Input;

    private Vector2 AnyPixel => game.World.ScreenSize * new Vector2(_random.NextSingle(), _random.NextSingle());

    public void DoSomething()
    {
        Action action = _random.Next(100) switch
        {
            < 50 => ClickAButton,
            < 60 => () => Click(AnyPixel),
            < 68 => Drag,
            < 80 => WalkToAnArea,
            < 86 => HoldKeys,
            < 88 => () => Input.TurnWheel(AnyPixel, _random.Next(-5, 6)),
            < 91 => () => game.World.ScreenSize = _random.GetRandomElement(WindowSizes),
            < 94 => GoAway,
            < 97 => ChangeTheWeather,
            _ => () => game.Run(seconds: 5),
        };
        action();

        // Often too short for a transition or a button's throttle to end.
        Step(_random.Next(_random.GetRandomElement([3, 20, 60])));
    }

    /// <summary>Quits or crashes, and fidgets through the next start.</summary>
    public void Restart()
    {
        if (Chance(0.5))
        {
            game.World.App.Quit();
        }

        game.Shutdown();
        game.WallClock.Advance(TimeAway());
        game.Launch().Step();
        for (var actions = _random.Next(15); actions > 0; actions--)
        {
            _random.GetRandomElement<Action>([ClickAButton, () => Click(AnyPixel), Drag, GoAway, ChangeTheWeather])();
            Step(_random.Next(40));
        }

        SetOutages(chance: 0);
        game.WaitForShop();
    }

    /// <summary>Takes the hands off the controls, and has every service come back.</summary>
    public void CalmDown()
    {
        SetOutages(chance: 0);
        Input.Cancel();
        game.Run(seconds: 1);
    }

    private void ClickAButton()
    {
        var buttons = game.World.Ui.ScreenCanvases.SelectMany(canvas => canvas.FindAll<UiButton>())
            .Where(button => button.IsVisible && game.World.Ui.HitTest(button.ScreenRect.Center) == button)
            .ToList();
        if (buttons.Count > 0)
        {
            Click(_random.GetRandomElement(buttons).ScreenRect.Center);
        }
    }

    /// <summary>Once, or several times on the same pixel whatever appears there meanwhile.</summary>
    private void Click(Vector2 pixel)
    {
        do
        {
            Input.PressPointer(pixel);
            Step(_random.Next(4));
            Input.ReleasePointer(pixel);
            Step(_random.Next(15));
        }
        while (Chance(0.25));
    }

    /// <summary>Works the stick, a list or a slider. Sometimes the button stays down into the next action.</summary>
    private void Drag()
    {
        var end = AnyPixel;
        Input.PressPointer(AnyPixel);
        Step(_random.Next(3));
        Input.MovePointer(end);
        Step(_random.Next(90));
        if (Chance(0.8))
        {
            Input.ReleasePointer(end);
        }
    }

    private void HoldKeys() =>
        Input.KeyDirection = Chance(0.5) ? Vector2.Zero : MoveSystem.RotateVector(Vector2.UnitX, 45 * _random.Next(8));

    /// <summary>Aimless walking seldom finds the places where things happen. This gives up when something gets in the way.</summary>
    private void WalkToAnArea()
    {
        var area = _random.GetRandomElement(game.Shown<Trigger>()).Footprint.Center.AtHeight(0);
        var corners = new Queue<Vector3>(game.World.Physics.PathFinder.FindPath(game.Character.Position, area) ?? [area]);
        for (var steps = 0; steps < 8 * Clocks.StepsPerSecond && corners.Count > 0 && !game.Screens.IsAnyNonTransparentScreens(); steps++)
        {
            if (Vector3.Distance(corners.Peek(), game.Character.Position) < 0.3f)
            {
                corners.Dequeue();
                continue;
            }

            Input.KeyDirection = game.Player.DirectionTo(corners.Peek());
            game.Step();
        }

        Input.KeyDirection = Vector2.Zero;
        Step(_random.Next(3 * Clocks.StepsPerSecond));
    }

    /// <summary>The game takes no steps in the background, but the wall clock goes on.</summary>
    private void GoAway() => game.SwitchWindows((float)TimeAway().TotalSeconds);

    private void ChangeTheWeather() => SetOutages(chance: _random.GetRandomElement([0, 0.3]));

    private void SetOutages(double chance)
    {
        game.Server.IsDown = game.Outages.NetworkIsGone = Chance(chance);
        game.Outages.AdLoadsFail = Chance(chance);
        game.Outages.AdDisplaysFail = Chance(chance);
        game.Outages.StoreIsLate = Chance(chance);
        game.Outages.StoreFails = Chance(chance) || !CanPayInStore;
    }

    private TimeSpan TimeAway() => TimeSpan.FromSeconds(_random.GetRandomElement([0, 1, 20, 400, 4000, 100_000]));

    private bool Chance(double probability) => _random.NextDouble() < probability;

    private void Step(int steps) => game.Run(steps * Clocks.StepSeconds);
}
