/*
 * Holds the raw bytes of the save, the preferences text and the clock's time as read by Of, and
 * can put them into another game with Restart. The model is decoded on first use and then kept, so
 * snapshots that are only compared by their bytes cost no decoding.
 */
using Vorn.Game.State.Models;
using Vorn.Game.State.Saving;
using Vorn.Game.State.Types;
using Vorn.Platform.Storage;
using Vorn.Testing;

namespace Vorn.Tests.Reliability;

/// <summary>What a crash at one moment leaves on the disk.</summary>
internal sealed record Snapshot(byte[] Save, string Preferences, DateTimeOffset Time)
{
    public GameStateModel State => field ??= SaveCodec.Decode(Save);

    public LevelModel Shop => State.GetCurrentLevelModel();

    /// <summary>
    /// SaveRecorder compares this text to decide which saves to keep, so adding a value here makes
    /// it keep more of them.
    /// </summary>
    public string Progress =>
        $"{State.tutorialModel.tutorialStep}, {Shop.purchaseModels.Count(purchase => purchase.isPurchased)} of "
        + $"{Shop.purchaseModels.Count} bought, {State.CountUpgrades()} upgrades";

    public static Snapshot Of(TempFolder folder, TimeProvider clock) => new(
        File.ReadAllBytes(folder.SavePath),
        File.Exists(folder.File(PreferenceStore.FileName)) ? File.ReadAllText(folder.File(PreferenceStore.FileName)) : "{}",
        clock.GetUtcNow());

    /// <summary>
    /// A purchase that the save does not list counts as 0 coins.
    /// </summary>
    public long PaidFor(PurchaseType type) => Shop.purchaseModels.Find(purchase => purchase.purchaseType == type)?.coins ?? 0;

    /// <summary>Starts another game from it, and checks that this has the same coins in the same places.</summary>
    public void Restart(TestGame game)
    {
        // Both files and the clock must be in place before Launch, which reads them.
        File.WriteAllBytes(game.SavePath, Save);
        File.WriteAllText(game.Folder.File(PreferenceStore.FileName), Preferences);
        game.WallClock.Advance(Time - game.WallClock.GetUtcNow());
        game.Launch().WaitForShop().Run(seconds: 1);

        Assert.Empty(game.Log.Warnings);
        Assert.Equal((State.coins, State.CountUpgrades()), (game.Coins, game.Saved.CountUpgrades()));
        foreach (var purchase in Shop.purchaseModels)
        {
            Assert.Equal(purchase.coins, game.Purchases.GetPurchaseDataProxy(purchase.purchaseType).ConstructionPayment.CurrentValue);
            // Checks one direction only: what was bought must stay bought, but a start may
            // complete a purchase that the save has as unbought.
            Assert.True(!purchase.isPurchased || game.Purchases.IsPurchased(purchase.purchaseType), $"{purchase.purchaseType} is lost.");
        }
    }

    public override string ToString() => $"{Time:T} {Progress}, {State.coins} coins";
}
