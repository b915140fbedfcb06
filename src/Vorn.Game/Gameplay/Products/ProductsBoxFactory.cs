using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;

namespace Vorn.Game.Gameplay.Products;

/// <summary>Makes a closed box at a world position.</summary>
public sealed class ProductsBoxFactory(Func<ProductsBoxView> template, Node root)
    : PooledFactory<Vector3, ProductsBoxView>(template, root, initialSize: 5);
