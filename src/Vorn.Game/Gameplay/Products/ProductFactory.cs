/*
 * Supplies pooled goods, each set up from a ProductViewInfo with its kind, world spawn point and
 * local rotation.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Products;

public readonly record struct ProductViewInfo(ProductType ProductType, Vector3 SpawnPoint, Quaternion LocalRotation);

public sealed class ProductFactory(Func<ProductView> template, Node root)
    : PooledFactory<ProductViewInfo, ProductView>(template, root, initialSize: 10);
