/*
 * Gives a standing place as a position, an availability flag and a point to look at, which falls
 * back to the place itself when no lookAt node is set.
 */
using Vorn.Engine.Scenes;

namespace Vorn.Game.Gameplay.Interaction;

public interface IInteractionPoint
{
    bool IsAvailable { get; set; }

    Vector3 Position { get; }

    Vector3 GetLookAtPosition();
}

/// <summary>A place where a customer stands.</summary>
public sealed class InteractionPoint : Component, IInteractionPoint
{
    public Node? lookAt { get; init; }

    public bool IsAvailable { get; set; } = true;

    public Vector3 Position => Node.Position;

    public Vector3 GetLookAtPosition() => (lookAt ?? Node).Position;
}
