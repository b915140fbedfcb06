using Vorn.Game.State.Models;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Saving;
using Vorn.Game.State.Types;

namespace Vorn.Testing;

// Prepared games, the wallets and the save file.
public sealed partial class TestGame
{
    public long Coins => Get<ICoinWalletDataProxy>().Coins.CurrentValue;

    public long Tickets => Get<ITicketsWalletDataProxy>().Tickets.CurrentValue;

    public bool IsTutorialFinished => Get<ITutorialDataProxy>().IsTutorialFinished.CurrentValue;

    public IPurchasesDataProxy Purchases => Get<IPurchasesDataProxy>();

    public string SavePath => Folder.SavePath;

    /// <summary>What the file holds: every change is written before the call that made it returns.</summary>
    public GameStateModel Saved => SaveCodec.Decode(File.ReadAllBytes(SavePath));

    /// <summary>A prepared game, played up to the moment when the player takes over.</summary>
    public static TestGame Start(Save save, int seed = 1, bool isDrawn = false) =>
        new TestGame(seed) { IsDrawn = isDrawn }.With(save).Launch().WaitForShop();

    /// <summary>Puts the save into the folder, before <see cref="Launch"/>.</summary>
    public TestGame With(Save save)
    {
        save.WriteTo(Folder, WallClock.GetUtcNow());
        return this;
    }

    /// <summary>Completes a started purchase through its proxy, with coins given for the purpose.</summary>
    public void Buy(PurchaseType type)
    {
        var purchase = Purchases.GetPurchaseDataProxy(type);
        var missing = purchase.InsufficientPayment.CurrentValue;
        Get<ICoinWalletDataProxy>().AddToWallet(missing);
        purchase.BuyObjectPart(missing);
    }
}
