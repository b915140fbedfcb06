/*
 * Checks how BotMover turns and walks, and when it calls back. The constructor creates a customer
 * at the spawn position and keeps only its mover; the tests then give it orders and run the game
 * until a callback reports the end.
 */
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.People;
using Vorn.Testing;

namespace Vorn.Tests.Game.Gameplay.People;

public sealed class BotMoverTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);
    private readonly BotMover _bot;

    /// <summary>A customer out of the pool, whom nothing but the test sends anywhere.</summary>
    public BotMoverTests()
    {
        var start = new CustomerSpawnInfo(_game.Get<ShopNavigator>().CharacterSpawnPosition, Quaternion.Identity);
        _bot = _game.Get<IReadOnlyList<CustomerFactory>>()[0].Create(start).Node.Get<BotMover>();
        // Forward is now +Z, the direction from which the turn test counts its degrees.
        _bot.Node.Rotation = Quaternion.Identity;
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(90, 0.25f)]
    [InlineData(180, 0.5f)]
    [InlineData(-45, 0.125f)]
    public void A_turn_on_the_spot_takes_a_second_for_every_full_circle(float degrees, float seconds)
    {
        var isDone = false;
        var facing = Vector3.Transform(Vector3.UnitZ, Rotations.FromYaw(degrees));
        _bot.LookAt(_bot.Position + facing, () => isDone = true);

        // A turn of 90 degrees is 90/360 of a circle and takes 0.25 s; the tolerance is one and a
        // half steps of 1/60 s.
        Assert.Equal(seconds, _game.RunUntil(() => isDone, timeout: 1), tolerance: 1.5f / 60);
        VectorAssert.Near(facing, _bot.Node.Forward, within: 0.001f);

        isDone = false;
        // The bot already faces this way, so the callback has to run inside the call, without a
        // game step.
        _bot.LookAt(_bot.Position + 2 * facing, () => isDone = true);
        Assert.True(isDone);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_walk_order_replaces_the_first_whether_it_walks_or_turns(bool whileTurning)
    {
        var here = _bot.Position;
        var arrivals = new List<string>();
        _bot.GoTo(here + 2 * Vector3.UnitX, here - 5 * Vector3.UnitZ, () => arrivals.Add("first"));
        if (whileTurning)
        {
            // From the goal, the point to look at lies about 112 degrees off the walking
            // direction. That turn lasts some 0.3 s, long enough for the second order to interrupt
            // it.
            _game.RunUntil(() => Vector3.Distance(_bot.Position, here + 2 * Vector3.UnitX) <= 0.3f, timeout: 3);
            _game.Step();
        }
        else
        {
            _game.Run(seconds: 0.2f);
        }

        _bot.GoTo(here, lookAtPosition: null, () => arrivals.Add("second"));
        _game.RunUntil(() => arrivals.Count > 0, timeout: 3);
        // The extra second gives a surviving first order time to report, which would show up in
        // the list.
        _game.Run(seconds: 1);

        Assert.Equal(["second"], arrivals);
    }
}
