using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;

namespace Vorn.Desktop.Drawing.Models;

internal static class ModelWalk
{
    /// <summary>Visits what shows from this node down. Stages further down have views of their own and are left out.</summary>
    public static void VisitModels(this Node node, IModelVisitor visitor)
    {
        if (node is MeshNode meshNode)
        {
            visitor.Visit(meshNode);
        }

        var (components, children) = (node.Components, node.Children);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleEmitter emitter)
            {
                visitor.Visit(emitter);
            }
        }

        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { IsActive: true } child and not Stage)
            {
                child.VisitModels(visitor);
            }
        }
    }
}
