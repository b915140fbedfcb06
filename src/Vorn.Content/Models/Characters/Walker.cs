using Vorn.Engine.Animation;
using Vorn.Engine.Scenes;
using static Vorn.Game.Gameplay.AnimatorParameters;

namespace Vorn.Content.Models.Characters;

/// <summary>A person who breathes, runs, carries and pushes a cart, with every change blended.</summary>
public sealed class Walker : Figure
{
    /// <summary>Units a second at a "MovingSpeed" of 1.</summary>
    private const float FullSpeed = 5;

    /// <summary>How far ahead of and behind the hips a foot touches the ground.</summary>
    private const float Reach = 0.24f;

    private const float FootLift = 0.16f;
    private const float Bounce = 0.075f;
    private const float ArmSwing = 52;
    private const float HoldingPitch = -84;
    private const float PushingPitch = -80;

    private static readonly Vector3 HandsAtRest = new(0, 0.86f, 0.62f);

    private Vector3 _lastPosition;
    private float _phase;
    private float _speed;
    private float _running;
    private float _holding;
    private float _pushing;

    public Walker(Look look) : base(look)
    {
        Hands = Drawn.Add(new Node(nameof(Hands)) { LocalPosition = HandsAtRest });
        Animator = Attach(new Animator(MovingSpeed, IsHolding, HasShoppingCart) { Rig = Pose });
        Attach(new Newcomer(this));
    }

    public Animator Animator { get; }

    /// <summary>The base of whatever is carried. It bobs with the body.</summary>
    public Node Hands { get; }

    private void Pose(Animator animator, float deltaTime)
    {
        if (deltaTime <= 0)
        {
            return;
        }

        FollowGround(animator.GetFloat(MovingSpeed) * FullSpeed, deltaTime);
        _running = Blend(_running, Math.Min(1, _speed / 1.5f), deltaTime);
        _holding = Blend(_holding, animator.GetFloat(IsHolding), deltaTime);
        _pushing = Blend(_pushing, animator.GetFloat(HasShoppingCart), deltaTime);

        // Short legs keep up by staying longer in the air rather than by whirling ever faster.
        var cycleLength = 0.9f + 0.22f * _speed;
        _phase = (_phase + _speed * deltaTime / cycleLength) % 1;
        var stance = 2 * Reach / cycleLength;
        PlaceFoot(RightLeg, HalfStance, _phase, stance);
        PlaceFoot(LeftLeg, -HalfStance, (_phase + 0.5f) % 1, stance);

        var (swing, weight) = MathF.SinCos((_phase - stance / 2) * MathF.Tau);
        PoseUpperBody(swing * _running, weight * _running, Breathe(deltaTime) * (1 - _running));
    }

    /// <summary>Forgets the stride and the grip of whoever last wore this figure, as a pooled customer comes back as somebody else.</summary>
    private void Settle()
    {
        (_speed, _running, _holding, _pushing) = (0, 0, 0, 0);
        _lastPosition = Position;
    }

    /// <summary>The legs keep pace with the ground really covered, but still tread when a wall is in the way.</summary>
    private void FollowGround(float intendedSpeed, float deltaTime)
    {
        var position = Position;
        _speed = Math.Clamp(Vector3.Distance(position, _lastPosition) / deltaTime, intendedSpeed * 0.3f, intendedSpeed);
        _lastPosition = position;
    }

    /// <summary>For the stance share of its cycle the foot moves back exactly as fast as the ground; then it swings forward.</summary>
    private void PlaceFoot(Node leg, float x, float phase, float stance)
    {
        var (ahead, lift) = (1 - 2 * phase / stance, 0f);
        if (phase > stance)
        {
            (lift, ahead) = MathF.SinCos((1 - phase) / (1 - stance) * MathF.PI);
        }

        ahead *= _running;
        leg.LocalPosition = new(x, FootLift * lift * _running + 0.05f * MathF.Abs(ahead), Reach * ahead);
        leg.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.58f * ahead);
    }

    /// <param name="swing">1 with the left foot forward, -1 with the right.</param>
    /// <param name="weight">1 on the right foot, -1 on the left.</param>
    private void PoseUpperBody(float swing, float weight, float breath)
    {
        var busy = Math.Max(_holding, _pushing);
        var free = 1 - busy;
        var rise = Bounce * swing * swing * (1 - 0.5f * _pushing) + 0.011f * breath;
        var lean = 8 * _running * free - 3 * _holding + 3 * _pushing;
        Torso.LocalPosition = new(0, HipHeight + rise, 0);
        Torso.LocalAngles = new(lean, -9 * swing * free, -2.5f * weight);
        Head.LocalAngles = new(ChinUp - lean * 0.7f - 1.5f * breath, 7 * swing * free, 1.5f * weight);

        var pitch = float.Lerp(PushingPitch, HoldingPitch, _holding) * busy;
        var spread = float.Lerp(ArmSpread + 8 * _running + 2 * breath, -5, busy);
        RightArm.LocalAngles = new(pitch - ArmSwing * swing * free, 0, spread);
        LeftArm.LocalAngles = new(pitch + ArmSwing * swing * free, 0, -spread);
        RightArm.LocalScale = LeftArm.LocalScale = new(1, 1 + 0.35f * _holding, 1);

        Hands.LocalPosition = HandsAtRest + new Vector3(0, rise, 0);
        Hands.LocalAngles = new(0, 0, 1.6f * swing);
    }

    private sealed class Newcomer(Walker walker) : Component
    {
        protected override void OnEnabled() => walker.Settle();
    }
}
