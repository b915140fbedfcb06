using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;

namespace Vorn.Content.Models.Characters;

/// <summary>The meshes of one kind of person. Each has its origin at the joint that <see cref="Figure"/> moves it by.</summary>
public sealed class Look
{
    public Look() => Portrait = new ModelSprite(() => Bust) { Pitch = 6, Yaw = 165 };

    public required Mesh HeadMesh { get; init; }

    public required Mesh Torso { get; init; }

    public required Mesh Arm { get; init; }

    public required Mesh Leg { get; init; }

    /// <summary>Hair that would poke through a hat, and so is left off under one.</summary>
    public Mesh? LooseHair { get; init; }

    public Sprite Portrait { get; }

    /// <summary>The person from the hips up, as one mesh. The head is larger than life so that it reads in a small icon.</summary>
    private Mesh Bust
    {
        get
        {
            var (headAt, headScale) = (Figure.HeadCenter + new Vector3(0, 0.2f, 0), new Vector3(1.7f));
            var bust = new MeshBuilder()
                .Add(Torso)
                .Pair(new MeshBuilder().Add(Arm, Figure.Shoulder, new(0, 0, 22)).Build())
                .Add(HeadMesh, headAt, scale: headScale);
            return (LooseHair is null ? bust : bust.Add(LooseHair, headAt, scale: headScale)).Build();
        }
    }
}
