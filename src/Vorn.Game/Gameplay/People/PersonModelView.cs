/*
 * Recolours a person's body by setting the tint of the renderer it holds.
 */
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;

namespace Vorn.Game.Gameplay.People;

public sealed class PersonModelView : Component
{
    public required MeshNode bodyRenderer { get; init; }

    public void SetBodyMaterialColor(Color color) => bodyRenderer.Tint = color;
}
