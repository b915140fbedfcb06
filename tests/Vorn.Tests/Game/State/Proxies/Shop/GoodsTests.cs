/*
 * Checks the rules for goods in the character's hands and in a workshop's inputs, and how the
 * number of customers grows with the shop. Each test loads a save at a chosen stage of building
 * and works directly on the proxies, without running game time. Limits and choices are compared
 * with literal values.
 */
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Testing;
using static Vorn.Game.State.Types.ProductType;

namespace Vorn.Tests.Game.State.Proxies.Shop;

public sealed class GoodsTests
{
    [Fact]
    public void The_character_gives_up_the_topmost_good_of_a_kind_and_takes_no_more_than_fit()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial);
        var character = game.Get<ICharacterDataProxy>();
        // Four goods fill the character, so a fifth is refused with an exception and not dropped
        // silently.
        Array.ForEach([CopperBar, CopperHelmet, CopperBar, CopperLegs], character.AddProduct);
        Assert.Throws<InvalidOperationException>(() => character.AddProduct(CopperBar));

        character.RemoveLastProduct(CopperBar);

        // The list runs from bottom to top: the later copper bar is gone and the first one stays.
        Assert.Equal([CopperBar, CopperHelmet, CopperLegs], character.Products);
        Assert.Throws<InvalidOperationException>(() => character.RemoveLastProduct(IronBar));
    }

    /// <summary>
    /// With 2 copper and 1 iron, iron is wanted. A tie goes to copper, also at 4 and 4, where both
    /// inputs are full and the result is false.
    /// </summary>
    [Theory]
    [InlineData(2, 1, true, IronBar)]
    [InlineData(1, 1, true, CopperBar)]
    [InlineData(4, 4, false, CopperBar)]
    public void A_workshop_asks_for_its_emptiest_input(int copper, int iron, bool hasRoom, ProductType wanted)
    {
        using var game = TestGame.StartEmptyShop(Saves.FullShop);
        var armourer = game.Production(PurchaseType.Blacksmith5);
        Array.ForEach([.. Enumerable.Repeat(CopperBar, copper), .. Enumerable.Repeat(IronBar, iron)], armourer.AddIncomingProduct);

        Assert.Equal((hasRoom, wanted), (armourer.TryGetMissedIncomingProduct(out var missed), missed));

        // Takes one of each input, so 2 and 1 become 1 and 0.
        armourer.RemoveLastIncomingProducts();
        Assert.Equal([copper - 1, iron - 1], armourer.IncomingProductsNumber.Values);
    }

    [Theory]
    [InlineData(PurchaseType.MineCopper1, 4)]
    [InlineData(PurchaseType.Blacksmith1, 5)]
    [InlineData(PurchaseType.Blacksmith2, 7)]
    [InlineData(PurchaseType.Cashier2, 12)]
    public void A_bigger_shop_admits_more_customers(PurchaseType builtUpTo, int expected)
    {
        using var game = TestGame.StartEmptyShop(Saves.UpTo(builtUpTo));
        var customers = game.Get<ICustomersDataProxy>();

        customers.UpdateCustomersCount();

        Assert.Equal(expected, customers.CustomersCount.CurrentValue);
    }
}
