/*
 * Builds three smileys by chaining: Face starts an unfinished MeshBuilder, Grinning adds an open
 * mouth to it, and the public methods add the eyes and call Build.
 */
using Vorn.Engine.Meshes;
using static Vorn.Content.Models.Hues;
using static Vorn.Content.Models.Sculpting;

namespace Vorn.Content.Models.Pictures;

internal static class SmileyModels
{
    /// <summary>
    /// The yellow disc is 0.24 thick and reaches z = -0.12. A plate is 0.2 thick, so this shift
    /// takes its front to -0.14, 0.02 proud of the face; at z = 0 it would be buried.
    /// </summary>
    private const float FaceZ = -0.04f;

    public static Mesh Happy() => Face()
        .Pair(eye => eye.Ellipsoid(Ink, new(0.06f, 0.095f, 0.04f), new(0.17f, 0.12f, -0.12f)))
        .Plate(Ink, Emblems.Band(0.26f, 0.075f, 210, 330), new(0, 0, FaceZ))
        .Build();

    public static Mesh Laughing() => Grinning()
        .Pair(eye => eye.Plate(Ink, Emblems.Band(0.09f, 0.065f, 15, 165), new(0.18f, 0.1f, FaceZ)))
        .Build();

    public static Mesh InLove() => Grinning()
        .Pair(eye => eye.Plate(Red, Emblems.Heart(0.3f), new(0.2f, 0.14f, FaceZ), Roll(-12)))
        .Build();

    private static MeshBuilder Grinning() => Face()
        .Plate(Ink, Emblems.Arc(0.25f, 180, 360), new(0, -0.08f, FaceZ))
        .Ellipsoid(Pink, new(0.13f, 0.07f, 0.02f), new(0, -0.24f, -0.14f));

    private static MeshBuilder Face() => new MeshBuilder()
        .Disc(DeepGold, 0.53f, 0.14f, sides: 32)
        .Disc(new Paint(Yellow, Glow: 0.4f), 0.49f, 0.24f, sides: 32)
        .Pair(cheek => cheek.Ellipsoid(Orange.Mix(Pink, 0.5f), new(0.075f, 0.05f, 0.01f), new(0.34f, -0.05f, -0.12f)));
}
