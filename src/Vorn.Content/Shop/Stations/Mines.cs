using Vorn.Content.Models.Stations;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.State.Types;

namespace Vorn.Content.Shop.Stations;

/// <summary>Builds the mines along the cliff. Where they take ore, each has an input pallet as well.</summary>
internal sealed class Mines(Node shop, ShopStyle style, Recipes recipes)
{
    /// <summary>A mine whose bars slide out of its mouth.</summary>
    public void Add(PurchaseType purchase, float x)
    {
        var (metal, takesOre) = (Recipes.MetalOf(purchase), recipes.InputsOf(purchase) > 0);
        var plot = AddMouth(purchase, metal, x);
        var (pallet, aside) = (new Vector3(0, 0, -1.35f), new Vector3(takesOre ? 0.95f : 0, 0, 0));
        plot.Building.AddFixture(MineModels.Chute);
        plot.Building.AddObstacle(new(Dock.PalletSize.X + 2 * aside.X, 1.85f), new(0, 0, -0.92f));

        // The workshops' chimneys hide the near edge of these areas.
        new ProductionLayout(plot, makingPoint: new(0, 0.55f, 0.3f), output: pallet + aside, input: takesOre ? pallet - aside : null)
            .AddView(plot.AddPurchaseArea(new ModelSprite(() => Entrance(metal)), new(0, 0, -2.2f), isPriceOnTop: true));
    }

    /// <summary>A mine whose cart takes the ore to a furnace, which gives the bars.</summary>
    public void AddWithFurnace(PurchaseType purchase, float x)
    {
        var (metal, takesOre) = (Recipes.MetalOf(purchase), recipes.InputsOf(purchase) > 0);
        var plot = AddMouth(purchase, metal, x);
        var pallet = Furnace.Place + new Vector3(0, 0, -2.1f);
        plot.AddFurnace(metal);
        plot.Building.AddObstacle(new(Dock.PalletSize.X, 1.7f), pallet + new Vector3(0, 0, 0.35f));
        new ProductionLayout(plot, Furnace.Place + ForgeModels.FireDoor, output: pallet, input: takesOre ? pallet with { X = 0 } : null)
            .AddFurnaceFedView(plot.AddPurchaseArea(new ModelSprite(() => metal.Furnace), pallet + new Vector3(0, 0, -0.9f)));
    }

    private Mesh Entrance(Metal metal) =>
        new MeshBuilder().Add(MineModels.Outcrop(style.Land.Rock, metal.Vein)).Add(MineModels.Mouth).Build();

    private Plot AddMouth(PurchaseType purchase, Metal metal, float x)
    {
        var plot = new Plot(shop, purchase, new(x, 0, FloorPlan.MineLine));
        plot.Root.AddFixture(MineModels.Outcrop(style.Land.Rock, metal.Vein));
        plot.Root.AddObstacle(new(3.8f, 2), new(0, 0, 0.55f));
        plot.Building.AddFixture(MineModels.Mouth);
        return plot;
    }
}
