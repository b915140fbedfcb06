/*
 * Puts together the node tree of a shop, in two versions. FirstShop and SecondShop both begin with
 * AddGrounds and share AddStations, so the stations stand in the same places; they differ in
 * style, in recipes and in how the eastern floors come about. The first shop wraps those floors in
 * plots that open later, the second lays them at once and asks fees instead. Order matters,
 * because a meadow avoids only the obstacles that are in the tree when it is sown.
 */
using Vorn.Content.Models;
using Vorn.Content.Models.Pictures;
using Vorn.Content.Shop.Stations;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Purchases;
using Vorn.Game.State.Types;
using static Vorn.Content.Shop.FloorPlan;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Content.Shop;

/// <summary>What stands where. Goods travel south: from the mines through the workshops to the stalls and the registers.</summary>
internal static class ShopFloor
{
    /// <summary>
    /// Rows are z values and fall towards the south. This one lies on the boards, which Grounds
    /// lays from 1 to 7.
    /// </summary>
    private const float WorkshopRow = 4.4f;
    private const float StallRow = -2.35f;
    private const float RegisterRow = -7.45f;
    private const float HiringRow = -6.7f;

    public static Node FirstShop()
    {
        var (shop, style) = (new Node("Shop floor"), ShopStyle.Sunny);
        AddGrounds(shop, style);
        // The expansions share their borders: one ends where the next begins, so that neither a
        // gap nor an overlap is left in the floor.
        var first = AddExpansion(shop, Expansion1, Expansion1West, Expansion2West, style, FurnishExpansion1);
        var second = AddExpansion(shop, Expansion2, Expansion2West, FloorEast, style, Decoration.DecorateExpansion2);
        AddStations(shop, style, LevelType.Level1);
        // Has to follow AddStations. AddMeadow collects the obstacles under the shop when it is
        // called, so stations added later would have flowers growing in them.
        first.AddVacantLot().AddMeadow(Expansion1West, Expansion2West, style.Plants, shop);
        second.AddVacantLot().AddMeadow(Expansion2West, FloorEast, style.Plants, shop);

        // One kerb shows at a time: the one that ends the last floor.
        first.AddVacantLot().AddKerb(Expansion1West, style);
        second.AddVacantLot(within: first.Building).AddKerb(Expansion2West, style);
        // AddKerb converts its place with ToLocal, so it can hang directly under a building that
        // has its origin at the west edge.
        second.Building.AddKerb(FloorEast, style);
        return shop;
    }

    /// <summary>Open from the start. Its furnaces and the way to the next shop are paid for.</summary>
    public static Node SecondShop()
    {
        var (shop, style) = (new Node("Shop floor"), ShopStyle.Royal);
        AddGrounds(shop, style);
        // A single floor across both expansions, with no Plot. The two furnishing methods below
        // take the shop itself, since its origin is the one they expect.
        shop.AddFloor(Expansion1West, FloorEast, style);
        shop.AddKerb(FloorEast, style);
        FurnishExpansion1(shop, style);
        shop.DecorateExpansion2(style);
        AddStations(shop, style, LevelType.Level2);
        AddFee(shop, FurnaceCopper, new ModelSprite(() => Metal.Copper.Furnace), at: new(-18, 0, 1.7f));
        AddFee(shop, FurnaceIron, new ModelSprite(() => Metal.Iron.Furnace), at: new(-2, 0, 1.7f));
        return shop;
    }

    /// <summary>What each station makes, and what it takes in, comes from the balance tables of that shop.</summary>
    private static void AddStations(Node shop, ShopStyle style, LevelType level)
    {
        // The level goes only into the recipes; places and purchases are the same for both shops.
        var recipes = new Recipes(level);
        var mines = new Mines(shop, style, recipes);
        // The mines are 3.7 apart within a metal, with a wider gap between copper and iron. The
        // first of each metal comes with a furnace.
        mines.AddWithFurnace(MineCopper1, x: -18.3f);
        mines.Add(MineCopper2, x: -14.6f);
        mines.Add(MineCopper3, x: -10.9f);
        mines.Add(MineCopper4, x: -7.2f);
        mines.AddWithFurnace(MineIron1, x: -1.3f);
        mines.Add(MineIron2, x: 2.4f);
        mines.Add(MineIron3, x: 6.1f);
        mines.Add(MineIron4, x: 9.8f);

        shop.AddWorkshop(Blacksmith1, at: new(-14.2f, 0, WorkshopRow), recipes);
        shop.AddWorkshop(Blacksmith2, at: new(-8, 0, WorkshopRow), recipes);
        shop.AddWorkshop(Blacksmith3, at: new(2.8f, 0, WorkshopRow), recipes);
        shop.AddWorkshop(Blacksmith4, at: new(9, 0, WorkshopRow), recipes);
        shop.AddWorkshop(Blacksmith5, at: new(18, 0, WorkshopRow), recipes);

        // Stations hang under the shop and not under an expansion, even where they stand on its
        // floor, so their places are plain shop coordinates.
        shop.AddStall(Stall1, awning: Hues.Red, at: new(-18.7f, 0, StallRow));
        shop.AddStall(Stall2, awning: Hues.Blue, at: new(-13.3f, 0, StallRow));
        shop.AddStall(Stall3, awning: Hues.Green, at: new(-7.9f, 0, StallRow));
        shop.AddStall(Stall4, awning: Hues.Purple, at: new(-1.9f, 0, StallRow));
        shop.AddStall(Stall5, awning: Hues.Orange, at: new(3.5f, 0, StallRow));
        shop.AddStall(Stall6, awning: Hues.Teal, at: new(8.9f, 0, StallRow));
        shop.AddStall(Stall7, awning: Hues.Pink, at: new(18, 0, StallRow));

        shop.AddRegister(CashRegister1, at: new(-15.2f, 0, RegisterRow));
        shop.AddRegister(CashRegister2, at: new(17.2f, 0, RegisterRow));

        // The cashiers are given no idling place, unlike the shelvers and carriers, who are hired
        // at the front and idle further north among the workshops and mines.
        shop.AddWorker(Cashier1, hiredAt: new(-12, 0, HiringRow));
        shop.AddWorker(ShelverA, hiredAt: new(-9.2f, 0, HiringRow), idlesAt: new(-17.3f, 0, 2.4f));
        shop.AddWorker(CarrierA, hiredAt: new(-6.4f, 0, HiringRow), idlesAt: new(-11.1f, 0, 7.2f));
        shop.AddWorker(ShelverB, hiredAt: new(2.2f, 0, HiringRow), idlesAt: new(-0.3f, 0, 2.4f));
        shop.AddWorker(CarrierB, hiredAt: new(5, 0, HiringRow), idlesAt: new(5.9f, 0, 7.2f));
        shop.AddWorker(Cashier2, hiredAt: new(20.4f, 0, HiringRow));

        shop.AddBin(at: new(-20.9f, 0, -6.2f));
        // Only the first chest belongs here; the second comes with the furnishing of expansion 1.
        shop.AddChest(FirstChest);
        shop.AddDriveThrough();
        shop.AddNextShopSpot(NextShop);
        AddFee(shop, NextVorn, Icons.Shop, at: NextShop + new Vector3(0, 0, 3.5f));
    }

    /// <summary>
    /// Common to both shops. The enclosure spans the full width from the start, while the floor
    /// ends at Expansion1West and the caller has to provide what lies east of it.
    /// </summary>
    private static void AddGrounds(Node shop, ShopStyle style)
    {
        shop.Add(style.Surroundings.Build());
        shop.AddEnclosure(style);
        shop.AddFloor(West, Expansion1West, style);
        shop.DecorateStart(style);
        // This strip is never floored, so its meadow is sown here for good. Anything the orchard
        // adds afterwards does not keep the flowers away.
        shop.AddMeadow(FloorEast, East, style.Plants, shop);
        shop.DecorateOrchard(style.Plants);
    }

    private static void FurnishExpansion1(Node floor, ShopStyle style)
    {
        floor.DecorateExpansion1(style);
        floor.AddChest(SecondChest);
    }

    /// <summary>A floor that is laid when the expansion is opened, which costs nothing.</summary>
    private static Plot AddExpansion(
        Node shop, PurchaseType purchase, float west, float east, ShopStyle style, Action<Node, ShopStyle> decorate)
    {
        // The floor spreads from its west edge, but what stands on it is placed by the floor plan.
        var edge = new Vector3(west, 0, 0);
        var plot = new Plot(shop, purchase, edge);
        // Cancels the plot's offset. For a west edge at 5 the point sits at -5 within the
        // building, so that AddFloor and the decorations can use shop coordinates unchanged.
        var floor = plot.Building.AddPoint(-edge);
        floor.AddFloor(west, east, style);
        decorate(floor, style);
        // Attached to the root and not to the building, which it is handed as the thing to open.
        new ExpansionView { purchaseType = purchase, building = plot.Building }.On(plot.Root);
        return plot;
    }

    /// <summary>A purchase that builds nothing of its own.</summary>
    private static void AddFee(Node shop, PurchaseType purchase, Sprite picture, Vector3 at)
    {
        var node = shop.AddPoint(at, name: purchase.ToString());
        // Passes a purchase area where an expansion passes a building.
        new ExpansionView { purchaseType = purchase, purchaseAreaView = node.AddPurchaseArea(picture) }.On(node);
    }
}
