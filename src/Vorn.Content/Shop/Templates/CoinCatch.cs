using R3;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.State.Proxies;

namespace Vorn.Content.Shop.Templates;

/// <summary>Shows the character's coins arriving: whenever the wallet grows, the purse glints and the figure punches.</summary>
internal sealed class CoinCatch(ReceiveFeedback feedback) : Component
{
    private long _coins;

    public void Construct(ICoinWalletDataProxy wallet)
    {
        _coins = wallet.Coins.CurrentValue;
        wallet.Coins.Subscribe(coins =>
        {
            if (coins > _coins)
            {
                feedback.Play();
            }

            _coins = coins;
        }).AddTo(this);
    }
}
