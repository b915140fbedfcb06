/*
 * Checks what RetrieveGameState makes of saves that can be read but have gaps or contradictions:
 * lost lists and records, levels that are too high, players among the workers. The tests spoil a
 * full shop with the callback of FullShopFile, load it through Retrieve and compare the outcome
 * with the expected model. Where a repaired model alone proves little, a second game is started
 * from the file to see that the shop works with it.
 */
using Vorn.Engine.Time;
using Vorn.Game.State;
using Vorn.Game.State.Models;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;
using Vorn.Game.Util;
using Vorn.Testing;
using static Vorn.Testing.Saving.LegacySerializer;
using static Vorn.Testing.Saving.SampleSaves;

namespace Vorn.Tests.Game.State.Saving;

public sealed class SaveRepairTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees the files or warnings of
    /// another.
    /// </summary>
    private readonly TestGame _game = new TestGame().Launch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_missing_list_or_record_becomes_a_new_games_but_what_was_paid_for_is_kept()
    {
        // The three objects whose fields are removed in turn: the save itself, its customization
        // data and its first level.
        Func<GameStateModel, object>[] owners = [save => save, save => save.customizationData, save => save.levelModels[0]];
        foreach (var ownerIn in owners)
        {
            // Lists and records are classes and can be null in a file; numbers and enums cannot
            // and are passed over.
            foreach (var field in ownerIn(FullShop()).GetType().GetFields().Where(field => field.FieldType.IsClass))
            {
                // The time comes from the clock of the same game that does the repair, so that
                // times in the new records agree.
                var fresh = GameStateModel.CreateEmptyGameStateModel(_game.Get<Clocks>().GetCurrentUtcTime());
                var expected = FullShop();
                field.SetValue(ownerIn(expected), field.GetValue(ownerIn(fresh)));
                // Paid purchases are applied again to the replaced part. If the stalls were lost,
                // for example, those that the purchase list still contains must come back.
                expected.levelModels[0].purchaseModels.ForEach(expected.levelModels[0].CompletePurchase);

                var repaired = _game.Retrieve(FullShopFile(save => field.SetValue(ownerIn(save), null)));

                Assert.Equal(Dump(expected), Dump(repaired));
            }
        }
    }

    [Fact]
    public void Half_a_drive_order_is_dropped_but_the_wagon_keeps_coming()
    {
        var loaded = _game.Retrieve(FullShopFile(save => save.levelModels[0].driveOrdersModel.collectedOrderInfo = null));

        // What is left of the order goes too, so the model equals a new one except that the wagon
        // stays available.
        Assert.Equal(Dump(new DriveOrdersModel { isAvailable = true }), Dump(loaded.levelModels[0].driveOrdersModel));
    }

    [Fact]
    public void A_cashier_finds_the_register_although_the_list_of_registers_was_lost()
    {
        // The purchases of the registers stay in the save; their own records are what is lost.
        var lost = Saves.FullShop with { Change = save => save.levelModels[0].cashRegisterModels = null! };
        using var game = TestGame.StartWithoutCustomers(lost);
        PurchaseType[] registers = [PurchaseType.CashRegister1, PurchaseType.CashRegister2];
        // Coins at a register do not tell who served there. This flag does, and it must stay false
        // for the cashier to have done the work.
        var servedByPlayer = false;
        foreach (var register in registers)
        {
            game.Register(register).CharacterActivatedCashRegister += () => servedByPlayer = true;
        }

        // The goods of the first and the last stall, so that the two customers queue at different registers.
        game.Restock(PurchaseType.Stall1, upTo: 12);
        game.Restock(PurchaseType.Stall7, upTo: 12);
        game.SendCustomer((ProductType.CopperBar, 1));
        game.SendCustomer((ProductType.ChestArmor, 1));

        game.RunUntil(() => registers.All(register => game.Register(register).CoinPile.Count > 0));
        var prices = game.Get<IProductsDataProxy>();
        // Each pile holds as many coins as its one product costs, with the copper bar paid at the
        // first register and the armor at the second.
        Assert.Equal(
            [prices.GetProductPrice(ProductType.CopperBar), prices.GetProductPrice(ProductType.ChestArmor)],
            registers.Select(register => game.Register(register).CoinPile.Count));
        Assert.False(servedByPlayer);
    }

    [Fact]
    public void An_upgrade_above_its_table_becomes_the_tables_last_level_and_the_game_plays()
    {
        var file = FullShopFile(save =>
        {
            var shop = save.levelModels[0];
            (shop.blacksmithModels[4].capacityLevel, shop.blacksmithModels[1].speedLevel) = (4, 60);
            (shop.workerModels[0].capacityLevel, shop.workerModels[0].speedLevel) = (9, 9);
        });

        var shop = _game.Retrieve(file).levelModels[0];

        // A level that is too high is lowered and the file accepted, whereas a speed level of 0
        // makes SaveSystemTests expect a refusal.
        Assert.Empty(_game.KeptFiles);
        Assert.Equal(
            (GlobalConstant.MaxProductionsCapacityLevel, GlobalConstant.MaxSpeedLevel),
            (shop.blacksmithModels[4].capacityLevel, shop.blacksmithModels[1].speedLevel));
        Assert.Equal(
            (GlobalConstant.MaxWorkersCapacityLevel, GlobalConstant.MaxSpeedLevel),
            (shop.workerModels[0].capacityLevel, shop.workerModels[0].speedLevel));
        SaveFolder.Play(file);
    }

    /// <summary>
    /// A stored 0 becomes 1, while 5 stays 5 and is not brought down to the current version.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 5)]
    public void Only_version_zero_is_raised(int stored, int loaded) =>
        Assert.Equal(loaded, _game.Retrieve(FullShopFile(save => save.stateVersion = stored)).stateVersion);

    [Fact]
    public void The_first_player_among_the_workers_becomes_the_character_and_a_second_stays_but_plays_no_part()
    {
        // The two players differ in capacity, 3 for the first and 2 for the second, so the checks
        // can tell which one was used.
        var file = FullShopFile(save =>
        {
            save.characterModel = null!;
            save.levelModels[0].workerModels.Insert(2, new() { workerType = WorkerType.Player, capacityLevel = 3, isOpen = true });
            save.levelModels[0].workerModels.Add(new() { workerType = WorkerType.Player, capacityLevel = 2, isOpen = true });
        });
        var loaded = _game.Retrieve(file);

        Assert.Equal(3, loaded.characterModel.capacityLevel);
        // The first player has left the list on becoming the character, so Single finds just the
        // second.
        Assert.Equal(2, loaded.levelModels[0].workerModels.Single(worker => worker.workerType == WorkerType.Player).capacityLevel);

        using var game = new TestGame();
        File.WriteAllBytes(game.SavePath, file);
        game.Launch().WaitForShop();
        var workers = game.Get<IWorkersDataProxy>();
        // In a running game, asking for the player must give the character with 3, not the
        // leftover worker with 2. That worker is not listed as purchased either, although it is
        // marked open.
        Assert.Equal(3, workers.GetWorkerDataProxy(WorkerType.Player).CapacityLevel.CurrentValue);
        Assert.DoesNotContain(WorkerType.Player, workers.GetPurchasedWorkers());
    }

    [Fact]
    public void A_list_that_lacks_a_kind_gains_it_at_the_end()
    {
        var loaded = _game.Retrieve(FullShopFile(save =>
        {
            save.vornIncomeModels.RemoveAt(0);
            save.badgeModels.RemoveAt(0);
            save.levelModels[0].workerModels.RemoveAt(0);
            save.customizationData.customizationSlots.Clear();
        }));

        // Level1 was the first entry and now follows Level2, so code that reads these lists must
        // go by type and not by position.
        Assert.Equal(
            [(LevelType.Level2, VornItemState.Locked), (LevelType.Level1, VornItemState.Active)],
            loaded.vornIncomeModels.Select(income => (income.type, income.state)));
        Assert.Equal(BadgeType.X2Income, loaded.badgeModels[^1].type);
        Assert.Equal(WorkerType.Shelver_A, loaded.levelModels[0].workerModels[^1].workerType);
        Assert.Equal(CustomizationId.Default, loaded.customizationData.customizationSlots.Single().id);
        // The emptied slots are filled again without adding a second set of items.
        Assert.Equal(FullShop().customizationData.customizationItems.Count, loaded.customizationData.customizationItems.Count);
    }
}
