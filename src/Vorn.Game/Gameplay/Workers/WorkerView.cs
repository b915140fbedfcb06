using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.People;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Workers;

/// <summary>A worker's figure. Its node also carries the <see cref="BotMover"/>.</summary>
public sealed class WorkerView : Component
{
    private const float DefaultSpeedMultiplier = 0.7f;

    private BotMover _botMover = null!;

    public required Node productsParentTransform { private get; init; }

    public required MaxTextView maxTextView { private get; init; }

    public required LevelUpView levelUpView { get; init; }

    public WorkerType WorkerType { get; set; }

    public Vector3 Position => Node.Position;

    public Node ProductsParentTransform => productsParentTransform;

    public MaxTextView MaxTextView => maxTextView;

    public void SetActive(bool active) => Node.IsActive = active;

    public void GoTo(Vector3 position, Vector3? lookAtPosition, Action callback) => _botMover.GoTo(position, lookAtPosition, callback);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        _botMover.SetPosition(position);
        Node.Rotation = rotation;
    }

    public void SetIsHoldingProducts(bool isHolding) => _botMover.SetIsHolding(isHolding);

    public void SetMovementSpeedMultiplier(float multiplier) => _botMover.MovementSpeedMultiplier = multiplier * DefaultSpeedMultiplier;

    public void PlayLevelUpAnimation(UpgradeType upgradeType) => levelUpView.PlayLevelUpAnimation(upgradeType);

    protected override void OnCreated() => _botMover = Node.Get<BotMover>();
}
