/*
 * Stacks a register's income as coins and pays it out while the character stands in the collecting
 * area. Receive sends coins flying to the next free slots, and OnReceivedCoin adds each to the
 * pile when it lands. Entering the area starts the Collect routine, which takes coins off the top
 * at a steady rate and sends them to the character; the wallet grows when they arrive. Slots are
 * numbered from the bottom, landed coins first and then those in flight.
 */
using R3;
using Vorn.Engine.Time;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Coins;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.State.Proxies;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Gameplay.CashRegisters;

/// <summary>The takings of a cash register, until the character comes for them.</summary>
public sealed class CoinPile(
    CashRegisterView view,
    CoinFactory coinFactory,
    CharacterPresenter characterPresenter,
    ICoinWalletDataProxy coinWalletDataProxy,
    SoundsManager soundsManager)
{
    private const int CoinsInRow = 5;
    private const int CoinsInColumn = 2;
    private const int CoinsInLayer = CoinsInRow * CoinsInColumn;
    private const int CoinLayersNumber = 8;
    private const float DistanceBetweenCoins = 0.002f;
    private const int CoinsPerSecond = 60;

    private readonly Stack<CoinView> _coins = new();
    /// <summary>
    /// Coins still in flight, in slot order. They are not part of Count and cannot be collected
    /// until they land.
    /// </summary>
    private readonly List<CoinView> _receivingCoins = [];
    private readonly SerialDisposable _collecting = new();

    // Coins that the full pile cannot show are only counted, so that a shop left alone for hours costs nothing more.
    private int _hiddenCoinsNumber;

    /// <summary>The coins that have landed.</summary>
    public int Count => _coins.Count + _hiddenCoinsNumber;

    /// <summary>
    /// Fills rows of 5 along -x, two rows to a layer, then goes up. Index 27 is layer 2, place 7,
    /// which gives -2, 2, 1 in steps of coin size plus gap. From index 80 on, the layers start
    /// again at the bottom.
    /// </summary>
    public static Vector3 GetTokenLocalPosition(Vector3 coinSize, int index)
    {
        var (layer, place) = Math.DivRem(index, CoinsInLayer);
        return (coinSize + new Vector3(DistanceBetweenCoins))
            * new Vector3(-(place % CoinsInRow), layer % CoinLayersNumber, place / CoinsInRow);
    }

    /// <summary>
    /// Setting the serial disposable ends the routine it held, so at most one Collect runs. Leaving
    /// only stops the taking: coins already on their way still pay.
    /// </summary>
    public void Activate() => view.CoinsInteractionArea.WatchCharacter(
        entered: () => _collecting.Disposable = view.StartRoutine(Collect()),
        left: () => _collecting.Disposable = null);

    public void Receive(long amount, Vector3 from)
    {
        for (var i = 0; i < amount; i++)
        {
            var coin = CreateCoin();
            coin.SetPosition(from);
            // With 12 coins landed and 3 in flight, the next slot is 15. The coin joins the list
            // only afterwards, so it does not count itself.
            var slot = GetTokenLocalPosition(coin.Size, Count + _receivingCoins.Count);
            coin.MoveToLocalPosition(slot, Vector3.One, despawn: false, () => OnReceivedCoin(coin));
            _receivingCoins.Add(coin);
        }
    }

    private CoinView CreateCoin()
    {
        var coin = coinFactory.Create();
        coin.SetParent(view.FirstCoinPositionTransform);
        return coin;
    }

    private void OnReceivedCoin(CoinView coin)
    {
        _receivingCoins.Remove(coin);
        if (Count > CoinsInLayer * CoinLayersNumber)
        {
            _hiddenCoinsNumber++;
            coin.Dispose();
        }
        else
        {
            _coins.Push(coin);
        }
    }

    private IEnumerable<Wait> Collect()
    {
        // The sound timer starts full, so the first batch is heard at once and later ones at most
        // once a second.
        var (elapsed, lastDue, soundTimer) = (0.0, 0, 1f);
        while (true)
        {
            var deltaTime = view.World.Time.DeltaTime;
            elapsed += deltaTime;
            soundTimer += deltaTime;
            // Counted from the whole elapsed time, so fractions of a coin carry over between
            // frames. From 0.11 to 0.16 seconds the number due goes from 6 to 9, a batch of 3, or
            // fewer if the pile holds less.
            var due = (int)(elapsed * CoinsPerSecond);
            if (Math.Min(due - lastDue, Count) is > 0 and var batch)
            {
                SendToCharacter(batch);
                // Taking coins lowers Count, so those in flight must now aim for lower slots.
                UpdateReceivingCoinsTargetPositions();
                if (soundTimer >= 1)
                {
                    soundTimer = 0;
                    soundsManager.PlaySound(AudioKey.Money);
                }
            }

            // Moves on even when the pile is empty, so waiting beside it does not save up a burst
            // for later.
            lastDue = due;
            yield return Wait.Frame;
        }
    }

    private void SendToCharacter(int batch)
    {
        for (var i = 1; i <= batch; i++)
        {
            var coin = TakeTopCoin();
            coin.SetParent(characterPresenter.CoinPositionTransform);
            // Only the last coin carries the payment, so the wallet is credited once for the whole
            // batch.
            coin.MoveToLocalPosition(Vector3.Zero, Vector3.Zero, despawn: true, i == batch ? PayBatch : null);
        }

        void PayBatch()
        {
            coinWalletDataProxy.AddToWallet(batch);
            characterPresenter.FeelLanding();
        }
    }

    private CoinView TakeTopCoin()
    {
        if (_hiddenCoinsNumber == 0)
        {
            return _coins.Pop();
        }

        // Hidden coins go first, each as a new coin, and the visible pile stays as it is until
        // they run out. Lowering the number first makes Count the index of the coin being taken.
        _hiddenCoinsNumber--;
        var coin = CreateCoin();
        coin.Node.LocalPosition = GetTokenLocalPosition(coin.Size, Count);
        return coin;
    }

    private void UpdateReceivingCoinsTargetPositions()
    {
        foreach (var (index, coin) in _receivingCoins.Index())
        {
            var slot = GetTokenLocalPosition(coin.Size, Count + index);
            coin.UpdateTargetLocalPosition(slot, Vector3.One, despawn: false, () => OnReceivedCoin(coin));
        }
    }
}
