/*
 * Checks the table that describes each purchase and the lists and conversions built on it. The
 * lists are compared in order, and the conversions are tested both for purchases that have the
 * requested product, worker or blacksmith and for those that do not. Impossible conversions must
 * throw and name the refused value, so a wrong call does not pass unnoticed.
 */
using Vorn.Game.State;
using Vorn.Game.State.Types;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Game.State;

public sealed class PurchasesHelperTests
{
    /// <summary>
    /// A number that the enum does not define, which a cast still allows.
    /// </summary>
    private const PurchaseType NoPurchase = (PurchaseType)999;

    [Fact]
    public void Every_purchase_has_a_row_and_the_kinds_keep_their_order()
    {
        // Of throws for a purchase without a row, so calling it for each value is the whole check
        // and the result can be ignored.
        Assert.All(Enum.GetValues<PurchaseType>(), type => PurchasesHelper.Of(type));

        Assert.Equal(
            [
                MineCopper1, MineCopper2, MineCopper3, MineCopper4, Blacksmith1, Blacksmith2, Blacksmith3, Blacksmith4, Blacksmith5,
                MineIron1, MineIron2, MineIron3, MineIron4,
            ],
            PurchasesHelper.Productions);
        Assert.Equal([ShelverA, ShelverB, Cashier1, Cashier2, CarrierA, CarrierB], PurchasesHelper.Workers);
        Assert.Equal([Expansion1, Expansion2, NextVorn], PurchasesHelper.Expansion);
    }

    [Fact]
    public void What_a_purchase_comes_with_and_what_it_does_not()
    {
        Assert.Equal(ProductType.OreIron, PurchasesHelper.ConvertToProductType(FurnaceIron, LevelType.Level2));
        Assert.Equal(ProductType.ChestArmor, PurchasesHelper.ConvertToProductType(Stall7));
        Assert.Equal(WorkerType.Cashier_2, PurchasesHelper.ConvertToWorkerType(Cashier2));
        Assert.Equal(BlacksmithType.Blacksmith3, PurchasesHelper.ConvertToBlacksmithType(Blacksmith3));
        // The undefined value is asked as well: this method has to answer false where the
        // conversion itself throws.
        Assert.Equal(
            PurchasesHelper.Blacksmiths,
            Enum.GetValues<PurchaseType>().Append(NoPurchase).Where(PurchasesHelper.CanConvertToBlacksmithType));

        (PurchaseType Value, Func<object> Convert)[] refused =
        [
            (CashRegister1, () => PurchasesHelper.ConvertToProductType(CashRegister1)),
            (Expansion1, () => PurchasesHelper.ConvertToWorkerType(Expansion1)),
            (CashRegister2, () => PurchasesHelper.ConvertToWorkerType(CashRegister2)),
            (MineIron1, () => PurchasesHelper.ConvertToBlacksmithType(MineIron1)),
            (NoPurchase, () => PurchasesHelper.Of(NoPurchase)),
            (NoPurchase, () => PurchasesHelper.ConvertToProductType(NoPurchase)),
            (NoPurchase, () => PurchasesHelper.ConvertToWorkerType(NoPurchase)),
            (NoPurchase, () => PurchasesHelper.ConvertToBlacksmithType(NoPurchase)),
        ];
        // Each conversion is wrapped in a delegate, so it runs inside Assert.Throws, which accepts
        // this exact exception type only. The parameter name is compared as text, so renaming the
        // parameter in the helper also means changing it here.
        Assert.All(refused, each =>
        {
            var error = Assert.Throws<ArgumentOutOfRangeException>(each.Convert);
            Assert.Equal(("purchaseType", each.Value), (error.ParamName, error.ActualValue));
        });
    }
}
