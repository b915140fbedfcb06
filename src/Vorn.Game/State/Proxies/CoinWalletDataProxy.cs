/*
 * Keeps the coin balance in the game state and shows it as an observable. Changes go to the model
 * first; the refresh that follows the raised change copies them to Coins.
 */
using R3;

namespace Vorn.Game.State.Proxies;

public interface ICoinWalletDataProxy
{
    ReadOnlyReactiveProperty<long> Coins { get; }

    void AddToWallet(long value);

    /// <summary>Does not check: the caller compares <see cref="Coins"/> with the price first.</summary>
    void TakeFromWallet(long value);
}

public sealed class CoinWalletDataProxy : DataProxy, ICoinWalletDataProxy
{
    private readonly ReactiveProperty<long> _coins = new();

    public ReadOnlyReactiveProperty<long> Coins => _coins;

    public void AddToWallet(long value)
    {
        GameState.coins += value;
        RaiseGameStateChanged();
    }

    /// <summary>
    /// Shares the path of AddToWallet, which therefore must accept negative amounts.
    /// </summary>
    public void TakeFromWallet(long value) => AddToWallet(-value);

    protected override void Refresh() => _coins.Value = GameState.coins;
}
