using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>Takes what shows. The opacity is the node's own times that of the models above it.</summary>
internal interface IModelVisitor
{
    void Visit(MeshNode node, float opacity);

    void Visit(ParticleEmitter emitter, float opacity);
}
