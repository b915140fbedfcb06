/*
 * Checks path finding on the floor by placing obstacles in a bare world and asking its physics for
 * a path between two points. A path comes back as its points from start to goal, or as null where
 * there is no way. xUnit builds the class anew for each test, so the obstacles of one test cannot
 * block the paths of another.
 */
using Vorn.Engine.Physics;
using Vorn.Testing;

namespace Vorn.Tests.Engine.Navigation;

public sealed class PathFinderTests : IDisposable
{
    private readonly BareWorld _bare = new();

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void A_path_takes_the_shorter_way_round_even_a_hidden_obstacle()
    {
        // The obstacle reaches 3 out in X and 1 in Z, and the path turns at 3.5 and 1.5, half a
        // unit clear of its corners. At X 1 the right end is the nearer one.
        _bare.Place(new Obstacle { Size = new(6, 2) }).Node.IsActive = false;

        Assert.Equal<Vector3[]>([new(1, 0, -4), new(3.5f, 0, -1.5f), new(3.5f, 0, 1.5f), new(1, 0, 4)], Path(new(1, 0, -4), new(1, 0, 4)));
        Assert.Equal<Vector3[]>([new(4, 0, -4), new(4, 0, 4)], Path(new(4, 0, -4), new(4, 0, 4)));
    }

    [Fact]
    public void A_point_right_at_a_counter_is_reached_round_the_counter()
    {
        // The counter's faces lie at Z -0.5 and 0.5, so both points are only 0.3 away from it,
        // nearer than the half unit that paths keep at corners.
        var counter = _bare.Place(new Obstacle { Size = new(6, 1) });

        var path = Path(new(0, 0, -0.8f), new(0, 0, 0.8f));
        Assert.NotNull(path);
        Assert.All(path.Zip(path[1..]), leg => Assert.False(counter.Footprint.Blocks(leg.First.OnFloor(), leg.Second.OnFloor())));
    }

    [Fact]
    public void There_is_no_path_into_a_closed_yard_until_a_wall_goes()
    {
        _bare.Place(new Obstacle { Size = new(7, 1) }, new(0, 0, 3));
        _bare.Place(new Obstacle { Size = new(7, 1) }, new(0, 0, -3));
        _bare.Place(new Obstacle { Size = new(1, 7) }, new(3, 0, 0));
        var farWall = _bare.Place(new Obstacle { Size = new(1, 7) }, new(-3, 0, 0));
        Assert.Null(Path(new(9, 0, 0), Vector3.Zero));

        // This wall is on the side away from the start, so the path has to lead round the yard.
        farWall.Node.Destroy();
        Assert.NotNull(Path(new(9, 0, 0), Vector3.Zero));
    }

    private Vector3[]? Path(Vector3 from, Vector3 to) => _bare.World.Physics.PathFinder.FindPath(from, to);
}
