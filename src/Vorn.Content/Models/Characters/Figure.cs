using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;

namespace Vorn.Content.Models.Characters;

/// <summary>A jointed person who stands on the origin and faces +z. Subclasses give it its motion.</summary>
public abstract class Figure : Node
{
    public const float HeadRadius = 0.38f;

    protected const float HipHeight = 0.4f;
    protected const float HalfStance = 0.135f;

    /// <summary>How far a hanging arm stands off the body, in degrees.</summary>
    protected const float ArmSpread = 17;

    /// <summary>Faces tilt up a little, as the camera looks down on them.</summary>
    protected const float ChinUp = -9;

    private const float BreathSeconds = 2.8f;

    /// <summary>Drawn at the first breath, so that a crowd does not breathe in step.</summary>
    private float? _breathPhase;

    protected Figure(Look look) : base(nameof(Figure))
    {
        Drawn = Add(new Node(nameof(Drawn)));
        Torso = Drawn.Add(new MeshNode(look.Torso) { LocalPosition = new(0, HipHeight, 0) });
        Head = Torso.Add(new MeshNode(look.HeadMesh) { LocalPosition = HeadCenter, LocalAngles = new(ChinUp, 0, 0) });
        RightArm = Torso.Add(new MeshNode(look.Arm) { LocalPosition = Shoulder });
        LeftArm = Torso.Add(new MeshNode(look.Arm) { LocalPosition = Shoulder with { X = -Shoulder.X } });
        RightLeg = Drawn.Add(new MeshNode(look.Leg) { LocalPosition = new(HalfStance, 0, 0) });
        LeftLeg = Drawn.Add(new MeshNode(look.Leg) { LocalPosition = new(-HalfStance, 0, 0) });
        Hat = Head.Add(new HatAnchor(look.LooseHair is { } hair ? Head.Add(new MeshNode(hair)) : null));
    }

    /// <summary>
    /// The parent of the body's parts. A crowd may nudge it off the origin, so that people who share a spot are not drawn inside
    /// one another; where the person is, and walks, stays the origin's business.
    /// </summary>
    public Node Drawn { get; }

    public MeshNode Torso { get; }

    /// <summary>The centre of the head.</summary>
    public Node Hat { get; }

    /// <summary>From the hips.</summary>
    internal static Vector3 HeadCenter => new(0, 0.92f, 0);

    /// <summary>The right one, from the hips.</summary>
    internal static Vector3 Shoulder => new(0.27f, 0.46f, 0);

    protected Node Head { get; }

    protected Node RightArm { get; }

    protected Node LeftArm { get; }

    protected Node RightLeg { get; }

    protected Node LeftLeg { get; }

    /// <summary>Moves a blend weight towards its goal, quickly at first.</summary>
    protected static float Blend(float weight, float goal, float deltaTime) =>
        MathF.Abs(goal - weight) < 0.001f ? goal : float.Lerp(weight, goal, Math.Min(1, 14 * deltaTime));

    /// <summary>Advances the breath and returns it, from -1 to 1.</summary>
    protected float Breathe(float deltaTime)
    {
        var phase = ((_breathPhase ?? World.Looks.NextSingle()) + deltaTime / BreathSeconds) % 1;
        _breathPhase = phase;
        return MathF.Sin(phase * MathF.Tau);
    }

    private sealed class HatAnchor(Node? looseHair) : Node(nameof(Hat))
    {
        protected override void OnChildrenChanged() => looseHair?.IsActive = Children.Count == 0;
    }
}
