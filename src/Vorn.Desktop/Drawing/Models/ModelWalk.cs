using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;

namespace Vorn.Desktop.Drawing.Models;

internal static class ModelWalk
{
    /// <summary>Visits what shows from this node down. Stages further down have views of their own and are left out.</summary>
    public static void VisitModels(this Node node, IModelVisitor visitor, float opacity = 1)
    {
        if (node is MeshNode meshNode)
        {
            opacity *= meshNode.Opacity;
            visitor.Visit(meshNode, opacity);
        }

        foreach (var component in node.ComponentsSpan)
        {
            if (component is ParticleEmitter emitter)
            {
                visitor.Visit(emitter, opacity);
            }
        }

        foreach (var child in node.ChildrenSpan)
        {
            if (child is { IsActive: true } and not Stage)
            {
                child.VisitModels(visitor, opacity);
            }
        }
    }
}
