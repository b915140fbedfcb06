/*
 * Seats a figure and keeps it moving. The constructor bends the legs once and attaches an animator
 * with Pose as its rig, which sets torso and arms anew from a movement weight, a jolt phase and
 * the breath.
 */
using Vorn.Engine.Animation;
using static Vorn.Game.Gameplay.AnimatorParameters;

namespace Vorn.Content.Models.Characters;

/// <summary>The wagon's driver, who sits on the origin and is jolted about while "CharacterInMove" is set.</summary>
internal sealed class Driver : Figure
{
    private const float SeatHeight = 0.08f;
    private const float JoltsPerSecond = 1.6f;

    private float _phase;
    private float _moving;

    public Driver() : base(People.Driver)
    {
        // Pose leaves the legs alone, so they keep this seat.
        RightLeg.LocalPosition = new(HalfStance, -0.06f, 0.46f);
        LeftLeg.LocalPosition = new(-HalfStance, -0.06f, 0.46f);
        RightLeg.LocalAngles = LeftLeg.LocalAngles = new(-65, 0, 0);
        Animator = Attach(new Animator(CharacterInMove) { Rig = Pose });
    }

    public Animator Animator { get; }

    private void Pose(Animator animator, float deltaTime)
    {
        // Blended, so that the jolting fades in and out instead of snapping.
        _moving = Blend(_moving, animator.GetFloat(CharacterInMove), deltaTime);
        _phase = (_phase + JoltsPerSecond * deltaTime) % 1;
        var (jolt, breath) = (MathF.Sin(_phase * MathF.Tau) * _moving, Breathe(deltaTime));
        // Squaring makes the seat bounce only upwards, twice a cycle or 3.2 times a second, while
        // the roll below swings to both sides.
        Torso.LocalPosition = new(0, SeatHeight + 0.05f * jolt * jolt + 0.011f * breath, 0);
        Torso.LocalAngles = new(5 * _moving, 0, 4 * jolt);
        RightArm.LocalAngles = LeftArm.LocalAngles = new(-55 - 20 * _moving + 8 * jolt, 0, 0);
    }
}
