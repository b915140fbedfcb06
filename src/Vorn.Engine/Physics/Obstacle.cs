namespace Vorn.Engine.Physics;

/// <summary>Solid while it shows. Paths go round it whether it shows or not, so that nobody is caught by a new building.</summary>
public sealed class Obstacle : FloorShape
{
    private readonly Action _moved;

    public Obstacle() => _moved = () => World.Physics.ForgetSolidFootprints();

    /// <summary>Where it stood when it was created, at its full size.</summary>
    internal Footprint Plot { get; private set; }

    protected override void OnCreated()
    {
        Plot = Footprint;
        World.Physics.AddPlot(this);
    }

    protected override void OnEnabled()
    {
        World.Physics.AddSolid(this);
        Node.Moved += _moved;
    }

    protected override void OnDisabled()
    {
        Node.Moved -= _moved;
        World.Physics.RemoveSolid(this);
    }

    protected override void OnDestroyed() => World.Physics.RemovePlot(this);
}
