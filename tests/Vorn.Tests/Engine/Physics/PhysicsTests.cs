/*
 * Checks how bodies, obstacles and triggers act on each other in a bare world. Obstacles stop a
 * body while Move runs, or push it out on a step if they appear on top of it, whereas triggers
 * report bodies only when the world steps. The trigger tests write those reports into a shared
 * list, which AssertReports compares and empties after letting the world run. Expected positions
 * are worked out from the obstacle's face and Body.Radius.
 */
using R3;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Testing;

namespace Vorn.Tests.Engine.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly BareWorld _bare = new();
    private readonly List<string> _reports = [];

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void A_trigger_reports_coming_and_going_but_not_hiding()
    {
        var body = _bare.Place(new Body());
        var trigger = _bare.Place(new Trigger { Size = new(2, 2) });
        trigger.Entered.Subscribe(_ => _reports.Add("in"));
        trigger.Exited.Subscribe(_ => _reports.Add("out"));
        AssertReports("in");

        // Hiding the trigger or the body gives no "out", yet showing it again gives a fresh "in",
        // so a listener cannot count on the two coming in pairs.
        foreach (var node in new[] { trigger.Node, body.Node })
        {
            node.IsActive = false;
            AssertReports();
            node.IsActive = true;
            AssertReports("in");
        }

        // The trigger ends at X 1, but the body has a radius of its own: at 1.25 it still touches,
        // and at 1.35 it is clear.
        body.Move(new(1.25f, 0, 0));
        AssertReports();
        body.Move(new(0.1f, 0, 0));
        AssertReports("out");
    }

    [Fact]
    public void A_turned_trigger_hears_bodies_at_its_far_ends_in_the_order_that_they_came_into_the_world()
    {
        // The quarter turn lays the long side along X, so the trigger reaches 3 out in X and only
        // 0.2 in Z. Bodies 0 and 1 will stand near its ends, while body 2 would be heard only if
        // the turn were ignored.
        var trigger = _bare.Place(new Trigger { Size = new(0.4f, 6) });
        trigger.Node.LocalAngles = new(0, 90, 0);
        var bodies = new[] { new Vector3(2.6f, 0, 0), new(-2.6f, 0, 0), new(0, 0, 2.6f) }
            .Select(at => _bare.Place(new Body(), at + new Vector3(0, 0, 5)))
            .ToArray();
        trigger.Entered.Subscribe(body => _reports.Add($"in {Array.IndexOf(bodies, body)}"));
        trigger.Exited.Subscribe(body => _reports.Add($"out {Array.IndexOf(bodies, body)}"));
        AssertReports();

        foreach (var body in bodies)
        {
            body.Node.LocalPosition -= new Vector3(0, 0, 5);
        }

        AssertReports("in 0", "in 1");
        bodies[1].Node.LocalPosition = new(-4, 0, 0);
        AssertReports("out 1");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(-120)]
    public void A_body_slides_along_a_wall(float yaw)
    {
        var wall = _bare.Place(new Obstacle { Size = new(20, 0.2f) }).Node;
        wall.LocalAngles = new(0, yaw, 0);
        // The body is placed and moved in the wall's own axes, so one expected result serves for
        // every yaw. The wall stands at the origin, so ToWorld turns a step without shifting it.
        var body = _bare.Place(new Body(), wall.ToWorld(new(0, 0, -1)));

        for (var i = 0; i < 60; i++)
        {
            body.Move(wall.ToWorld(new(0.05f, 0, 0.05f)));
        }

        // Sixty steps of 0.05 carry the body 3 along the wall in full, while the equal push
        // towards the wall ends at its face, 0.1 from its middle, less the body's radius.
        VectorAssert.Near(new(3, 0, -0.1f - Body.Radius), wall.ToLocal(body.Node.Position));
    }

    [Fact]
    public void A_wall_stops_bodies_where_it_stands_after_it_or_what_carries_it_has_moved()
    {
        var carrier = _bare.Root.Add(new Node());
        var wall = carrier.Add(new Node { LocalPosition = new(1, 0, 0) });
        wall.Attach(new Obstacle { Size = new(0.2f, 20) });
        var body = _bare.Place(new Body());
        // One walk covers up to 5 units, enough to reach the wall from each resting place. The
        // wall's near face is 0.1 before its middle, which gives 0.9 here.
        WalkEast(body);
        Assert.Equal(0.9f - Body.Radius, body.Node.Position.X, 0.001f);

        wall.LocalPosition = new(3, 0, 0);
        WalkEast(body);
        Assert.Equal(2.9f - Body.Radius, body.Node.Position.X, 0.001f);

        // Only the parent moves. The wall is now at 2 + 3 = 5 in the world, so its face is at 4.9.
        carrier.LocalPosition = new(2, 0, 0);
        WalkEast(body);
        Assert.Equal(4.9f - Body.Radius, body.Node.Position.X, 0.001f);

        static void WalkEast(Body body)
        {
            for (var step = 0; step < 100; step++)
            {
                body.Move(new(0.05f, 0, 0));
            }
        }
    }

    [Fact]
    public void A_building_that_appears_pushes_a_standing_body_out_the_nearest_way()
    {
        var body = _bare.Place(new Body(), new(0.5f, 0, 0.5f));
        // The obstacle covers the body, whose nearest way out is 0.5 along Z, against 1.5 along X.
        // The body never calls Move, so the step alone has to push it out.
        _bare.Place(new Obstacle { Size = new(4, 2) });

        _bare.Step();
        VectorAssert.Near(new(0.5f, 0, 1 + Body.Radius), body.Node.Position);
    }

    [Fact]
    public void A_body_cannot_enter_a_gap_that_is_too_narrow_and_is_freed_from_one_that_closes_on_it()
    {
        // The blocks leave a gap from X -0.2 to 0.2, narrower than a body, between Z -1 and 1.
        _bare.Place(new Obstacle { Size = new(2, 2) }, new(-1.2f, 0, 0));
        _bare.Place(new Obstacle { Size = new(2, 2) }, new(1.2f, 0, 0));
        var (walker, squeezed) = (_bare.Place(new Body(), new(0, 0, -2)), _bare.Place(new Body(), new(0, 0, 0.5f)));

        // The walk adds up to 10.2 units, so a body that could slip through would end far beyond
        // the blocks.
        for (var step = 0; step < 60; step++)
        {
            walker.Move(new(0, 0, 0.17f));
        }

        // No step runs in this test, so a move of zero has to free the body by itself, out of the
        // nearer end of the gap at Z 1.
        squeezed.Move(Vector3.Zero);
        Assert.InRange(walker.Node.Position.Z, -1.4f, -1.2f);
        Assert.InRange(squeezed.Node.Position.Z, 1.2f, 1.5f);
    }

    [Fact]
    public void In_a_crowd_every_post_stops_its_body_and_a_long_trigger_hears_them_all_in_their_order()
    {
        // More posts and bodies than are searched side by side, so that every place in a row of them is tried.
        const int Crowd = 21;
        // The trigger covers X 0 to 63 and Z -2 to -1, across the way of the bodies, which stand 3
        // apart from X 0 to 60.
        var trigger = _bare.Place(new Trigger { Size = new(3 * Crowd, 1) }, new(1.5f * Crowd, 0, -1.5f));
        var bodies = Enumerable.Range(0, Crowd).Select(i => _bare.Place(new Body(), new(3 * i, 0, -3))).ToArray();
        foreach (var i in Enumerable.Range(0, Crowd))
        {
            _bare.Place(new Obstacle { Size = new(1, 1) }, new(3 * i, 0, 0));
        }

        trigger.Entered.Subscribe(body => _reports.Add($"in {Array.IndexOf(bodies, body)}"));
        trigger.Exited.Subscribe(body => _reports.Add($"out {Array.IndexOf(bodies, body)}"));
        // The bodies try to walk 4 units and meet their posts on the way. The world steps after
        // each round, as the trigger must look while they cross it.
        for (var step = 0; step < 40; step++)
        {
            foreach (var body in bodies)
            {
                body.Move(new(0, 0, 0.1f));
            }

            _bare.Step();
        }

        Assert.All(bodies, body => Assert.Equal(-0.5f - Body.Radius, body.Node.Position.Z, 0.001f));
        // At rest the bodies still touch the trigger, so the list holds one "in" for each and no
        // "out".
        Assert.Equal(Enumerable.Range(0, Crowd).Select(i => $"in {i}"), _reports);
        _reports.Clear();
        bodies[Crowd - 2].Move(new(0, 0, -2));
        AssertReports($"out {Crowd - 2}");
    }

    private void AssertReports(params string[] expected)
    {
        // Several steps are run so that a report that is wrongly repeated shows up too. Clearing
        // the list makes the next call see only what is new.
        _bare.Step(3);
        Assert.Equal(expected, _reports);
        _reports.Clear();
    }
}
