using Vorn.Content.Models.Characters;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Gameplay.Workers;
using Vorn.Game.State.Types;
using Vorn.Testing;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Content.Shop;

/// <summary>How the figures of people who stand close together are drawn, and that where they are stays the rules' business.</summary>
public sealed class CrowdTests
{
    /// <summary>Heads and carts may touch, and no more.</summary>
    private const float MostOverlap = 0.05f;

    /// <summary>The round of floor that a cart's basket, about 0.9 across, takes up.</summary>
    private const float CartRoom = 0.4f;

    /// <summary>A head's width: drawn any further aside, a figure would be seen to stand somewhere else.</summary>
    private const float FurthestAside = 2 * Figure.HeadRadius;

    /// <summary>Half a customer's walk: a nudge is a drift aside, never a leap.</summary>
    private const float FastestDrift = 1.5f;

    /// <summary>A figure that is shaken back and forth from one step to the next gains and loses far more speed than this.</summary>
    private const float SharpestDrift = 40;

    private const float Seconds = 30;
    private const float StillFor = 2;

    public enum Gathering
    {
        /// <summary>Shoppers with carts and without queue at a register that nobody serves, and the character stands in line.</summary>
        Queue,

        /// <summary>More shoppers than a stall has spots wait for goods that do not come, and the character stands on a spot.</summary>
        Stall,
    }

    [Theory]
    [InlineData(Gathering.Queue)]
    [InlineData(Gathering.Stall)]
    public void A_crowd_is_drawn_apart_and_close_to_where_everyone_stands_while_the_rules_never_notice(Gathering gathering)
    {
        var drawn = new Watch();
        var places = Play(gathering, isDrawn: true, drawn);
        var plain = Play(gathering, isDrawn: false);

        var firstDifference = Enumerable.Range(0, Math.Min(places.Count, plain.Count)).FirstOrDefault(step => places[step] != plain[step], -1);
        Assert.True(firstDifference < 0 && places.Count == plain.Count, $"Drawing moved someone in step {firstDifference}.");

        Assert.InRange(drawn.Still, 6, int.MaxValue);
        Assert.True(drawn.Crowded.Count == 0, string.Join(Environment.NewLine, drawn.Crowded));
        Assert.InRange(drawn.FurthestNudge, 0.3f, FurthestAside);
        Assert.InRange(drawn.DeepestInSolid, 0, 1e-3f);
        Assert.InRange(drawn.Fastest, 0, FastestDrift);
        Assert.InRange(drawn.Sharpest, 0, SharpestDrift);
    }

    /// <summary>Where everybody stands and faces in every step.</summary>
    private static List<string> Play(Gathering gathering, bool isDrawn, Watch? watch = null)
    {
        using var game = TestGame.StartWithoutCustomers(Saves.UpTo(Expansion1), isDrawn);
        var stalls = game.Get<StallsController>();
        PurchaseType[] stocked = gathering == Gathering.Queue ? [Stall1, Stall2, Stall3] : [Stall1, Stall2];
        foreach (var stall in stocked)
        {
            game.Restock(stall, upTo: 12);
        }

        var kinds = stocked.Select(stall => stalls.GetStall(stall)!.StallDataProxy.ProductType).ToArray();
        var lacking = stalls.GetStall(Stall3)!.StallDataProxy.ProductType;
        var (spot, count) = gathering == Gathering.Queue
            ? (game.Station<CashRegisterView>(CashRegister1).CustomerInteractionPoints[2].Position, 7)
            : (game.Station<StallView>(Stall3).CustomerInteractionPoints[0].Position, 8);

        var places = new List<string>();
        var customers = new List<CustomerView>();
        var character = (Figure)game.Shown<CharacterView>().Single().Node;
        game.Stepped += () => places.Add(Places(game, customers, character));
        game.Stepped += () => watch?.Step(game, customers.FindAll(customer => customer.IsEnabled).ConvertAll(Drawing), character);

        // Half of them push carts. The character walks in once the first have taken their places, so the rest walk into it.
        for (var i = 0; i < count; i++)
        {
            var kind = gathering == Gathering.Queue ? kinds[i % kinds.Length] : lacking;
            customers.Add(game.SendCustomer((kind, i % 2 == 0 ? 4 : 1)).CustomerView);
            game.Run(seconds: 0.7f);
            if (i == 2)
            {
                game.Player.WalkTo(spot);
            }
        }

        game.Run(Seconds);
        watch?.Settle();
        return places;
    }

    private static string Places(TestGame game, List<CustomerView> customers, Figure character) => string.Join(
        " ",
        customers.Select(customer => customer.Node)
            .Concat(game.Shown<WorkerView>().Select(worker => worker.Node))
            .Append(character)
            .Select(person => $"{person.Position:R}{person.Rotation:R}"));

    private static (Figure Figure, Node? Cart) Drawing(CustomerView customer)
    {
        var cart = customer.ShoppingCartView;
        return ((Figure)customer.Node, cart.Node.IsActiveInHierarchy ? cart.Node : null);
    }

    /// <summary>What a player would see of the crowd, step by step.</summary>
    private sealed class Watch
    {
        private readonly Dictionary<Figure, (Vector3 Nudge, Vector3 Drift, Vector3 Place, double StillSince)> _last = [];
        private List<(Figure Figure, Node? Cart)> _people = [];
        private double _now;

        public float FurthestNudge { get; private set; }

        public float DeepestInSolid { get; private set; }

        public float Fastest { get; private set; }

        public float Sharpest { get; private set; }

        /// <summary>Of those who stand still at the end, the pairs drawn inside one another.</summary>
        public List<string> Crowded { get; } = [];

        /// <summary>How many stand still at the end, the character among them.</summary>
        public int Still { get; private set; }

        public void Step(TestGame game, List<(Figure Figure, Node? Cart)> customers, Figure character)
        {
            var solids = game.Shown<Obstacle>().ConvertAll(obstacle => obstacle.Footprint);
            (_people, _now) = ([.. customers, (character, null)], game.World.Time.Game.Now);
            var step = game.World.Time.DeltaTime;
            foreach (var (figure, _) in _people)
            {
                var nudge = figure.Drawn.Position - figure.Position;
                FurthestNudge = Math.Max(FurthestNudge, nudge.Length());
                var (place, drawn) = (figure.Position.OnFloor(), figure.Drawn.Position.OnFloor());
                foreach (var solid in solids)
                {
                    DeepestInSolid = Math.Max(DeepestInSolid, Depth(solid, drawn) - Depth(solid, place));
                }

                var (drift, stillSince) = (Vector3.Zero, _now);
                if (_last.TryGetValue(figure, out var last))
                {
                    drift = (nudge - last.Nudge) / step;
                    stillSince = figure.Position == last.Place ? last.StillSince : _now;

                    // A walker's figure moves on with it anyway; one that stands is seen to move by itself.
                    if (stillSince < _now - step / 2)
                    {
                        Fastest = Math.Max(Fastest, drift.Length());
                        Sharpest = Math.Max(Sharpest, (drift - last.Drift).Length() / step);
                    }
                }

                _last[figure] = (nudge, drift, figure.Position, stillSince);
            }
        }

        /// <summary>Compares the heads and carts of those who have stood still for a while.</summary>
        public void Settle()
        {
            var still = _people.FindAll(person => _now - _last[person.Figure].StillSince >= StillFor);
            Still = still.Count;
            var shapes = still.SelectMany((person, who) => Shapes(person).Select(shape => (Who: who, shape.Name, shape.At, shape.Room)))
                .ToList();
            Crowded.AddRange(
                from first in shapes
                from second in shapes
                where first.Who < second.Who
                let overlap = first.Room + second.Room - Vector2.Distance(first.At, second.At)
                where overlap > MostOverlap
                select $"{first.Name} {first.Who} and {second.Name} {second.Who} overlap by {overlap:F2}");
        }

        private static IEnumerable<(string Name, Vector2 At, float Room)> Shapes((Figure Figure, Node? Cart) person)
        {
            yield return ("head", person.Figure.Drawn.Position.OnFloor(), Figure.HeadRadius);
            if (person.Cart is { } cart)
            {
                var slots = cart.Get<ShoppingCartView>().productFirstLayerPoints;
                var middle = slots.Aggregate(Vector3.Zero, (sum, slot) => sum + slot.Position) / slots.Count;
                yield return ("cart", middle.OnFloor(), CartRoom);
            }
        }

        /// <summary>How far a body's circle there reaches into the solid.</summary>
        private static float Depth(in Footprint solid, Vector2 at) =>
            solid.Overlaps(at, Body.Radius) ? Vector2.Distance(solid.PushOut(at, Body.Radius), at) : 0;
    }
}
