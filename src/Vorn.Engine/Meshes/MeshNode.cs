using Vorn.Engine.Scenes;

namespace Vorn.Engine.Meshes;

/// <summary>A node that is drawn. Nodes that share a mesh are cheap, so build each mesh once.</summary>
public sealed class MeshNode(Mesh mesh, string name = "") : Node(name)
{
    public Mesh Mesh { get; } = mesh;

    /// <summary>Multiplies every colour of the mesh.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Promises that the node seldom moves, scales, hides or changes tint, so it can be merged with its neighbours.</summary>
    public bool IsStatic { get; init; }

    /// <summary>Off for the ground and whatever lies flat on it.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>
    /// Drawn faintly over the model that the camera keeps in sight, wherever that model hides it: for the marks on the floor that
    /// say where a place begins, which someone walking up to the place would otherwise cover before their feet reach it.
    /// </summary>
    public bool ShowsThroughKeptInSight { get; init; }

    /// <summary>
    /// Multiplies the opacity of everything from here down, from 0 to 1. It is drawn as that share of the pixels, in an even
    /// pattern, so nothing has to be sorted or blended; the shadow stays whole, since whatever fades is still there.
    /// </summary>
    public float Opacity { get; set; } = 1;
}
