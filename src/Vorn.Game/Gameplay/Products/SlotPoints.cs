using Vorn.Engine.Scenes;

namespace Vorn.Game.Gameplay.Products;

public static class SlotPoints
{
    /// <summary>The world position of a slot, where the points form the first layer and further layers lie above it.</summary>
    public static Vector3 GetLayeredPosition(this IReadOnlyList<Node> firstLayer, int index, float layerHeight) =>
        firstLayer[index % firstLayer.Count].Position + Vector3.UnitY * (layerHeight * (index / firstLayer.Count));
}
