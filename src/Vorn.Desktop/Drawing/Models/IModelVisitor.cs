using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;

namespace Vorn.Desktop.Drawing.Models;

internal interface IModelVisitor
{
    void Visit(MeshNode node);

    void Visit(ParticleEmitter emitter);
}
