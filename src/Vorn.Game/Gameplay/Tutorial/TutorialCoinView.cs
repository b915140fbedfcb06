using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Game.Gameplay.Coins;
using Vorn.Game.Gameplay.Interaction;

namespace Vorn.Game.Gameplay.Tutorial;

/// <summary>A spinning coin to be picked off the floor. Its node also carries the <see cref="Trigger"/>.</summary>
public sealed class TutorialCoinView : CoinView
{
    private const float SpinDuration = 3.5f;
    private const float BobHeight = 0.2f;
    private const float BobDuration = 1;

    private Vector3 _defaultCoinLocalPosition;
    private bool _isActiveAnimation;

    public event Action<TutorialCoinView>? CharacterEnteredTrigger;

    public required Node coinTransform { get; init; }

    public void SetActive(bool active)
    {
        Node.IsActive = active;
        if (active)
        {
            StartAnimation();
        }
        else
        {
            StopAnimation();
        }
    }

    public void StartAnimation()
    {
        if (_isActiveAnimation)
        {
            return;
        }

        _isActiveAnimation = true;
        coinTransform.TweenSpin(Vector3.UnitY * 360, SpinDuration).WithEase(Ease.Linear).Loop();
        coinTransform.Sequence().Append(BobTo(BobHeight)).Append(BobTo(0)).Loop();
    }

    public void StopAnimation()
    {
        _isActiveAnimation = false;
        coinTransform.StopTweens();
        coinTransform.LocalPosition = _defaultCoinLocalPosition;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _defaultCoinLocalPosition = coinTransform.LocalPosition;
        this.WatchCharacter(() => CharacterEnteredTrigger?.Invoke(this));
    }

    private Tween BobTo(float height) =>
        coinTransform.TweenLocalMove(_defaultCoinLocalPosition + Vector3.UnitY * height, BobDuration).WithEase(Ease.InOutQuad);
}
