using Vorn.Engine;
using Vorn.Engine.Animation;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;

namespace Vorn.Game.Gameplay.People;

/// <summary>The walking body of the character, the workers and the customers. Its node also carries a <see cref="Body"/>.</summary>
public abstract class MovablePerson : Component
{
    private const float MovementSpeed = 5;
    private const float DeltaSpeedFactor = 5;
    private const float TurnSpeed = 2000;

    private Body _characterController = null!;
    private float _speedFactor;

    public required Animator animator { get; init; }

    public Vector3 Position => Node.Position;

    public float MovementSpeedMultiplier { get; set; } = 1;

    /// <summary>One step along a floor direction of length 0 to 1. Without one the body stops at once and the stride fades.</summary>
    public void Move(Vector2 movementDirection)
    {
        var isMoving = movementDirection.LengthSquared() > 0.001f;
        if (!isMoving && _speedFactor == 0)
        {
            return;
        }

        var deltaTime = World.Time.DeltaTime;
        SetSpeedFactor(_speedFactor + (isMoving ? deltaTime : -deltaTime) * DeltaSpeedFactor);
        if (movementDirection != Vector2.Zero)
        {
            var direction = movementDirection.AtHeight(0);
            _characterController.Move(direction * (_speedFactor * MovementSpeedMultiplier * MovementSpeed * deltaTime));
            TurnTowards(direction, deltaTime);
        }
    }

    public void SetPosition(Vector3 position) => Node.Position = position with { Y = 0 };

    public void SetIsHolding(bool isHolding) => animator.SetBool(AnimatorParameters.IsHolding, isHolding);

    public void SetIsHasShoppingCart(bool hasShoppingCart) => animator.SetBool(AnimatorParameters.HasShoppingCart, hasShoppingCart);

    protected override void OnCreated() => _characterController = Node.Get<Body>();

    protected override void OnDisabled() => SetSpeedFactor(0);

    private void SetSpeedFactor(float speedFactor)
    {
        _speedFactor = Math.Clamp(speedFactor, 0, 1);
        animator.SetFloat(AnimatorParameters.MovingSpeed, _speedFactor * MovementSpeedMultiplier);
    }

    /// <summary>Turns at full rate until a quarter turn is left, then slows down, and never overshoots.</summary>
    private void TurnTowards(Vector3 direction, float deltaTime)
    {
        var yaw = Rotations.YawOf(Node.Forward);
        var angle = MathF.IEEERemainder(Rotations.YawOf(direction) - yaw, 360);
        var step = Math.Min(Math.Abs(angle) / 90, 1) * TurnSpeed * deltaTime * MovementSpeedMultiplier;
        Node.Rotation = Rotations.FromYaw(yaw + Math.Clamp(angle, -step, step));
    }
}
