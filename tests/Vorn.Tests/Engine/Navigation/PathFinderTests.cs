using Vorn.Engine.Physics;
using Vorn.Tests.Harness;

namespace Vorn.Tests.Engine.Navigation;

public sealed class PathFinderTests : IDisposable
{
    private readonly BareWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void APathTakesTheShorterWayRoundEvenAHiddenObstacle()
    {
        _world.Place(new Obstacle { Size = new(6, 2) }).Node.IsActive = false;

        Assert.Equal<Vector3[]>([new(1, 0, -4), new(3.5f, 0, -1.5f), new(3.5f, 0, 1.5f), new(1, 0, 4)], Path(new(1, 0, -4), new(1, 0, 4)));
        Assert.Equal<Vector3[]>([new(4, 0, -4), new(4, 0, 4)], Path(new(4, 0, -4), new(4, 0, 4)));
    }

    [Fact]
    public void APointRightAtACounterIsReachedRoundTheCounter()
    {
        var counter = _world.Place(new Obstacle { Size = new(6, 1) });

        var path = Path(new(0, 0, -0.8f), new(0, 0, 0.8f));
        Assert.NotNull(path);
        Assert.All(path.Zip(path[1..]), leg => Assert.False(counter.Footprint.Blocks(leg.First.OnFloor(), leg.Second.OnFloor())));
    }

    [Fact]
    public void ThereIsNoPathIntoAClosedYardUntilAWallGoes()
    {
        _world.Place(new Obstacle { Size = new(7, 1) }, new(0, 0, 3));
        _world.Place(new Obstacle { Size = new(7, 1) }, new(0, 0, -3));
        _world.Place(new Obstacle { Size = new(1, 7) }, new(3, 0, 0));
        var farWall = _world.Place(new Obstacle { Size = new(1, 7) }, new(-3, 0, 0));
        Assert.Null(Path(new(9, 0, 0), Vector3.Zero));

        farWall.Node.Destroy();
        Assert.NotNull(Path(new(9, 0, 0), Vector3.Zero));
    }

    private Vector3[]? Path(Vector3 from, Vector3 to) => _world.World.Physics.PathFinder.FindPath(from, to);
}
