using System.Collections.ObjectModel;
using Vorn.Engine.Scenes;

namespace Vorn.Game.Gameplay.Products;

/// <summary>The goods in somebody's hands, bottom first.</summary>
public sealed class ProductStack(Node stackBase) : ReadOnlyCollection<ProductView>([])
{
    /// <summary>Where the next good goes, measured from the base.</summary>
    public Vector3 LocalTop => Vector3.UnitY * this.Sum(product => product.GetProductHeight());

    public Vector3 Top => stackBase.ToWorld(LocalTop);

    /// <summary>The good counts at once and flies to its place.</summary>
    public void Push(ProductView product, Action? onLanded)
    {
        var place = LocalTop;
        Items.Add(product);
        product.SetParent(stackBase);
        product.MoveWithScaleToPosition(place, Quaternion.Identity, onLanded, ProductView.FastMovingDuration);
    }

    /// <summary>The goods above close the gap.</summary>
    public void Remove(ProductView product)
    {
        Items.Remove(product);
        var height = 0f;
        foreach (var remaining in this)
        {
            remaining.SetLocalPosition(Vector3.UnitY * height);
            height += remaining.GetProductHeight();
        }
    }
}
