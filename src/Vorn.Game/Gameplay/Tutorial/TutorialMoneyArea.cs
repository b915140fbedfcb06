using Vorn.Game.Gameplay.Character;
using Vorn.Game.State.Proxies;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Gameplay.Tutorial;

/// <summary>The coins on the floor with which a new game begins.</summary>
internal sealed class TutorialMoneyArea
{
    private const float SoundPause = 1;

    private readonly TutorialMoneyAreaView _view;
    private readonly CharacterPresenter _characterPresenter;
    private readonly ICoinWalletDataProxy _coinWalletDataProxy;
    private readonly SoundsManager _soundsManager;
    private bool _isAvailableMoneySound = true;

    public TutorialMoneyArea(
        TutorialMoneyAreaView view,
        CharacterPresenter characterPresenter,
        ICoinWalletDataProxy coinWalletDataProxy,
        SoundsManager soundsManager)
    {
        (_view, _characterPresenter, _coinWalletDataProxy, _soundsManager) = (view, characterPresenter, coinWalletDataProxy, soundsManager);
        foreach (var coin in view.tutorialCoinViews)
        {
            coin.SetActive(false);
        }
    }

    public Vector3 Position => _view.Position;

    public void ActivateCollecting(long count)
    {
        for (var i = 0; i < count; i++)
        {
            _view.tutorialCoinViews[i].SetActive(true);
            _view.tutorialCoinViews[i].CharacterEnteredTrigger += Collect;
        }
    }

    private void Collect(TutorialCoinView coin)
    {
        coin.CharacterEnteredTrigger -= Collect;
        var place = coin.Position;
        coin.StopAnimation();
        coin.SetParent(_characterPresenter.CoinPositionTransform);
        _coinWalletDataProxy.AddToWallet(1);
        coin.MoveToLocalPosition(Vector3.Zero, Vector3.Zero, despawn: false, () =>
        {
            _characterPresenter.FeelLanding();
            coin.SetActive(false);
            coin.SetParent(_view.Node);
            coin.SetPosition(place);
        });

        if (_isAvailableMoneySound)
        {
            _isAvailableMoneySound = false;
            _soundsManager.PlaySound(AudioKey.Money);
            _view.After(SoundPause, () => _isAvailableMoneySound = true);
        }
    }
}
