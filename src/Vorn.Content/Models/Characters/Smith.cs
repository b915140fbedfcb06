/*
 * Poses a smith whose hammer swings while the animator's IsKeshing flag is set. The Hammering clip
 * writes the hammer's height, 0 to 1, into _raised, and its events raise Struck at each landing;
 * the Resting clip lets that height die away. Pose, the animator's rig, blends _working towards
 * the flag and mixes the resting and swinging poses by it, so starting and stopping are gradual.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Game.State.Types;
using static Vorn.Game.Gameplay.AnimatorParameters;

namespace Vorn.Content.Models.Characters;

/// <summary>A workshop's smith, who hammers while "IsKeshing" is set and rests otherwise.</summary>
public sealed class Smith : Figure
{
    private const float ClipSeconds = 5;
    private const int Blows = 7;

    /// <summary>The shares of a blow at which the hammer is highest and at which it lands.</summary>
    private const float Top = 0.62f;
    private const float Impact = 0.8f;

    private static readonly Mesh Hammer = new MeshBuilder()
        .Cylinder(Palette.Wood, 0.035f, 0.5f, new(0, 0, 0.17f), new(90, 0, 0), bevel: 0, sides: 6)
        .Box(new Paint(Color.Hex(0x74869F), Shine: 0.6f), new(0.22f, 0.34f, 0.22f), new(0, 0, 0.37f))
        .Build();

    private readonly MeshNode _hammer;
    private float _raised;
    /// <summary>
    /// The share of the working pose, from 0 at rest to 1 in full swing; it also fades out the
    /// breathing.
    /// </summary>
    private float _working;

    public Smith(BlacksmithType type) : base(People.Smith(type))
    {
        _hammer = RightArm.Add(new MeshNode(Hammer, nameof(Hammer)) { LocalPosition = Outfits.Hand });
        // Progress times 7, modulo 1, is the share of the current blow: 0.5 gives 3.5, half way
        // through the fourth. Events use the same Impact at which HammerHeight reaches 0, so the
        // first comes at 0.8 / 7, about 0.114.
        Hammering = new AnimationClip(ClipSeconds, progress => _raised = HammerHeight(progress * Blows % 1))
        {
            Loops = true,
            Events = [.. Enumerable.Range(0, Blows).Select(blow => ((blow + Impact) / Blows, (Action)(() => Struck?.Invoke())))],
        };
        // Resting accepts any state, so it must stay behind Hammering.
        Animator = Attach(new Animator(IsKeshing, SpeedMultiplier)
        {
            States =
            [
                new("Hammering", Hammering, animator => animator.GetBool(IsKeshing)),
                new("Resting", new AnimationClip(1, _ => _raised *= 0.85f), _ => true),
            ],
            Rig = Pose,
        });
    }

    public event Action? Struck;

    /// <summary>Where the hammer lands.</summary>
    public static Vector3 StrikePoint => new(0, 0.64f, 0.78f);

    public Animator Animator { get; }

    public bool IsWorking => Animator.GetBool(IsKeshing);

    /// <summary>The making of one good.</summary>
    public AnimationClip Hammering { get; }

    /// <summary>A slow lift, a fall that gathers speed, and a small rebound.</summary>
    private static float HammerHeight(float blow) => blow switch
    {
        < Top => (1 - MathF.Cos(blow / Top * MathF.PI)) / 2,
        < Impact => 1 - MathF.Pow((blow - Top) / (Impact - Top), 2),
        _ => 0.07f * MathF.Sin((blow - Impact) / (1 - Impact) * MathF.PI),
    };

    private void Pose(Animator animator, float deltaTime)
    {
        _working = Blend(_working, animator.GetFloat(IsKeshing), deltaTime);
        var breath = Breathe(deltaTime) * (1 - _working);
        var swing = Vector3.Lerp(new(-85, -22, 0), new(-160, 10, 38), _raised);
        RightArm.LocalAngles = Vector3.Lerp(new(-38 + 3 * breath, 12, ArmSpread), swing, _working);
        _hammer.LocalAngles = new(float.Lerp(-10, 73, _working), 0, 0);
        LeftArm.LocalAngles = Vector3.Lerp(new(0, 0, -ArmSpread - 2 * breath), new(-58, 8, 0), _working);
        Torso.LocalPosition = new(0, HipHeight + 0.011f * breath + 0.04f * _raised, 0);
        Torso.LocalAngles = new Vector3(8 - 15 * _raised, 14 * _raised, 5 * _raised) * _working;
        // The turn depends on _raised alone, not on _working, so the head only faces forward again
        // because Resting shrinks _raised.
        Head.LocalAngles = new(ChinUp - 1.5f * breath, -12 * _raised, 0);
    }
}
