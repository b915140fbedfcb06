using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Steering;
using Vorn.Game.Screens.Navigation;

namespace Vorn.Testing;

/// <summary>A pair of hands: everything here goes through the on-screen stick and the pointer.</summary>
public sealed class Player(TestGame game)
{
    private const float Reach = 0.2f;
    private const float WalkTimeout = 60;
    private const int MostPopups = 20;

    private Vector2? _stickOrigin;

    /// <summary>Runs before every step that the player takes or waits through.</summary>
    public Action? OnEachStep { get; set; }

    /// <summary>Walks into the area's trigger, to its middle unless something stands there, and lets go of the stick.</summary>
    public void WalkTo(Component area)
    {
        // The areas of a new building grow with it.
        WaitUntil(WalkTimeout, () => area.Node.WorldScale.X >= 1);
        var floor = area.Node.Get<Trigger>().Footprint;
        var solids = game.Shown<Obstacle>().ConvertAll(obstacle => obstacle.Footprint);
        var corners = floor.Widened(-Reach).Corners();
        var edges = corners.Select((corner, i) => (corner + corners[(i + 1) % corners.Length]) / 2);
        var spots = edges.OrderBy(edge => Vector2.Distance(edge, game.Character.Position.OnFloor())).Prepend(floor.Center);
        WalkTo(spots.First(spot => !solids.Exists(solid => solid.Overlaps(spot, Reach))).AtHeight(0));
    }

    public void WalkTo(Vector3 point)
    {
        var path = FindPath(point with { Y = 0 });
        Assert.True(path is not null, $"There is no way from {game.Character.Position} to {point}.");
        foreach (var corner in path.Skip(1))
        {
            var hasArrived = WaitUntil(WalkTimeout, () =>
            {
                var isThere = (corner - game.Character.Position).OnFloor().Length() <= Reach;
                if (!isThere)
                {
                    PushStick(DirectionTo(corner));
                }

                return isThere;
            });
            Assert.True(hasArrived, $"The character is stuck at {game.Character.Position} on its way to {corner}.");
        }

        LetGo();
        game.Step();
    }

    /// <summary>Returns whether the condition came true in time.</summary>
    public bool WaitUntil(float timeout, Func<bool> condition)
    {
        for (var end = game.World.Time.Game.Now + timeout; game.World.Time.Game.Now < end; game.Step())
        {
            OnEachStep?.Invoke();
            if (condition())
            {
                return true;
            }
        }

        return false;
    }

    public void Wait(float seconds) => WaitUntil(seconds, () => false);

    /// <summary>Holds the stick that way, x to the right and y up the screen, from the next step on.</summary>
    public void PushStick(Vector2 direction)
    {
        var (from, to) = DragFor(direction);
        if (_stickOrigin is null)
        {
            _stickOrigin = from;
            game.World.Input.PressPointer(from);
        }

        game.World.Input.MovePointer(to);
    }

    /// <summary>From a corner free of buttons to just inside the stick's rim, so that its base stays where it is.</summary>
    public (Vector2 From, Vector2 To) DragFor(Vector2 direction)
    {
        var stick = game.Get<TouchInputHandler>().dynamicOnScreenStick;
        var from = _stickOrigin ?? game.World.ScreenSize * new Vector2(0.25f, 0.45f);
        return (from, from + direction * (0.999f * stick.movementRange * stick.stickParent.WorldScale.X));
    }

    /// <summary>The way to push the stick to walk straight at the point.</summary>
    public Vector2 DirectionTo(Vector3 point) =>
        MoveSystem.RotateVector(Vector2.Normalize((point - game.Character.Position).OnFloor()), game.World.Camera.Pose.Yaw);

    public void LetGo()
    {
        if (_stickOrigin is { } origin)
        {
            _stickOrigin = null;
            game.World.Input.ReleasePointer(origin);
        }
    }

    /// <summary>Sits through any advertisement, and closes the store's sheet and every popup.</summary>
    public void ClearScreen()
    {
        for (var tries = 0; game.IsAdShowing || game.IsStoreSheetShowing || game.Screens.IsAnyScreens(); tries++)
        {
            Assert.True(tries < MostPopups, $"There is no way out of '{game.Screens.GetNavigationPeek()?.Node}'.");
            LetGo();
            game.RunUntil(() => !game.IsAdShowing && !game.Screens.CheckAnimationPlaying());
            if (game.IsStoreSheetShowing)
            {
                game.TryClick(game.StoreSheet.cancelButton);
            }
            else if (game.Screens.GetNavigationPeek() is { } popup)
            {
                // A popup without a close button is left through its answer.
                game.Tap(popup.Node.Get<ProtoScreenView>().closeButton ?? popup.Node.Find<UiButton>());
            }
        }
    }

    /// <summary>
    /// Paths keep off vacant plots and out of tight corners, so from such a place the way begins with a few free steps. They are
    /// tried half a metre apart: between two mines and a barrel, a whole metre in any of eight ways can be blocked.
    /// </summary>
    private Vector3[]? FindPath(Vector3 destination)
    {
        var (start, paths) = (game.Character.Position, game.World.Physics.PathFinder);
        if (paths.FindPath(start, destination) is { } direct)
        {
            return direct;
        }

        // A free step is one that the whole body can take, not only its middle.
        var solids = game.Shown<Obstacle>().ConvertAll(obstacle => obstacle.Footprint.Widened(Body.Radius));
        var detours =
            from halfMetres in Enumerable.Range(1, 20)
            from sixteenth in Enumerable.Range(0, 16)
            let aside = start + MoveSystem.RotateVector(Vector2.UnitX * (halfMetres / 2f), 22.5f * sixteenth).AtHeight(0)
            where !solids.Exists(solid => solid.Blocks(start.OnFloor(), aside.OnFloor()))
            select paths.FindPath(aside, destination);
        return detours.FirstOrDefault(path => path is not null) is { } rest ? [start, .. rest] : null;
    }
}
