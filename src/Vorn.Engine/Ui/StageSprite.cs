using Vorn.Engine.Meshes;

namespace Vorn.Engine.Ui;

/// <summary>What a stage shows, rendered anew in every frame.</summary>
public sealed class StageSprite(Stage stage) : Sprite
{
    public Stage Stage { get; } = stage;
}
