using Vorn.Engine.Scenes;

namespace Vorn.Engine.Physics;

/// <summary>A rectangle on the floor that moves, turns and scales with its node.</summary>
public abstract class FloorShape : Component
{
    private int _transformVersion = -1;
    private Footprint _footprint;

    /// <summary>Width along the node's x and depth along its z.</summary>
    public required Vector2 Size { get; init; }

    public Vector2 Offset { get; init; }

    public ref readonly Footprint Footprint
    {
        get
        {
            if (_transformVersion != Node.TransformVersion)
            {
                _footprint = Footprint.Of(Node, Size, Offset);
                _transformVersion = Node.TransformVersion;
            }

            return ref _footprint;
        }
    }
}
