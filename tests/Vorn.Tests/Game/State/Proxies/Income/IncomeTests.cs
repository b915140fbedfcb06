/*
 * Checks what a shop earns while the player is away. The absence is either passed in seconds to
 * UpdateOfflineTime or comes from a save, and the row of the shop then shows the income.
 * Collecting pays the wallet and marks the income in one save, so that a restart cannot pay it
 * twice.
 */
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Income;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Game.State.Proxies.Income;

public sealed class IncomeTests
{
    [Fact]
    public void A_shop_earns_one_of_each_good_for_every_whole_hour_up_to_eight()
    {
        using var game = TestGame.StartEmptyShop(Saves.UpTo(PurchaseType.Blacksmith2));
        var shop = FirstShop(game);

        // This shop earns 6 an hour: 3599 s is no whole hour, 7300 s counts as two, and 36,000 s
        // is ten hours cut to eight, so 8 * 6 = 48.
        var incomes = ((int[])[3599, 3600, 7300, 36_000]).Select(seconds =>
        {
            shop.UpdateOfflineTime(seconds);
            return shop.GetVornItemInfo().Income;
        });

        Assert.Equal([0, 6, 12, 48], incomes);
        Assert.Equal((10 + 3 * 2) / 111f, shop.GetVornItemInfo().Progress);
    }

    [Fact]
    public void A_collected_absence_is_not_found_again_after_a_crash()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial with { SecondsAway = 7200 });
        var shop = FirstShop(game);
        shop.UpdateOfflineTime();
        var row = shop.GetVornItemInfo();

        game.Get<GameSaver>().SaveTogether(() =>
        {
            game.Get<ICoinWalletDataProxy>().AddToWallet(row.Income);
            shop.UpdateIsIncomeCollected(true);
        });
        shop = FirstShop(game.Crash());
        shop.UpdateOfflineTime();

        // The row is live: it gave 2 to the wallet for two hours away, and reads 0 once the income
        // is collected.
        Assert.Equal((2, 0, 0), (game.Coins, row.Income, shop.GetIncome(shop.OfflineTime)));
    }

    private static IVornIncomeDataProxy FirstShop(TestGame game) =>
        game.Get<IVornsIncomeDataProxy>().GetVornIncomeDataProxy(LevelType.Level1);
}
