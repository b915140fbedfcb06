using Vorn.Content.Models;
using Vorn.Content.Models.Props;
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Coins;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.State.Types;

namespace Vorn.Content.Shop.Templates;

/// <summary>
/// The pooled things that change hands. Goods and coins are too many to cast shadows, and they lie still for far longer than they
/// fly, so they are static: the drawing merges them with the scenery once they have come to rest.
/// </summary>
internal static class GoodsTemplates
{
    /// <summary>Each good lies up to this many degrees askew, so that a stack looks piled by hand.</summary>
    private const int MostSkew = 7;

    public static ProductView Product()
    {
        var good = new Node("Good");
        var models = good.Add(new Node());
        models.Attach(new Askew(MostSkew));
        return new ProductView
        {
            productModels = [.. Enum.GetValues<ProductType>().Select(type => models.Instantiate(() => Model(type)))],
            landingVFX = new ParticleEmitter(Effects.Landing).On(good),
        }.On(good);
    }

    public static CoinView Coin() =>
        new CoinView { Size = CoinModel.Size }.On(new MeshNode(CoinModel.Flat, "Coin") { IsStatic = true, CastsShadow = false });

    public static ProductsBoxView Box()
    {
        var box = new PackingBox();
        return new ProductsBoxView { productsParentTransform = box, productFirstLayerPoints = box.Slots, animator = box.Animator }.On(box);
    }

    private static ProductModel Model(ProductType type)
    {
        var model = GoodsModels.Of(type);
        return new ProductModel { productType = type, height = model.Height, reducedProductScale = model.ReducedScale }
            .On(new MeshNode(model.Mesh) { IsStatic = true, CastsShadow = false });
    }
}
