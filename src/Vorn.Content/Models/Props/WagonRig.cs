/*
 * Builds the delivery wagon as a tree of nodes and puts three animators, two steam emitters and a
 * dust emitter on it. Trunk, slots, seat, lid and chimney steam hang from the body and so share
 * its shaking and leaning, while the wheels hang from the root and stay level. Each animator
 * carries a callback that reads its bool parameter, or the wagon's position, and poses one part.
 * The meshes are static and shared between wagons, so whatever differs from one wagon to another
 * belongs in nodes or in the callbacks' own variables.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using static Vorn.Game.Gameplay.AnimatorParameters;

namespace Vorn.Content.Models.Props;

/// <summary>The delivery wagon, about 4.2 long and 2 wide. It arrives along +x and leaves in reverse.</summary>
internal sealed class WagonRig
{
    private const int SlotColumns = 4;
    private const int SlotRows = 3;
    private const float SlotSpacing = 0.28f;
    private const float LidAngle = 100;
    private const float LidSeconds = 0.4f;
    private const float ChugsPerSecond = 3;
    private const float LeanDegrees = 1.2f;

    /// <summary>Goods shrink to fit a customer's cart; the trunk has room to show them larger.</summary>
    private const float CargoScale = 1.45f;

    private static readonly Lazy<Mesh> Body = new(WagonModel.Body);
    private static readonly Lazy<Mesh> Lid = new(WagonModel.Lid);
    /// <summary>
    /// One mesh per axle, in the order of WagonModel.Axles. Rolling pairs mesh and axle by index,
    /// so both must go through that list unfiltered.
    /// </summary>
    private static readonly Lazy<Mesh[]> Wheels = new(() => [.. WagonModel.Axles.Select(axle => WagonModel.Wheels(axle.Scale))]);
    private static readonly Lazy<Mesh> Puff = new(() => new MeshBuilder().Sphere(Hues.Chalk, 0.3f, sides: 7).Build());

    public WagonRig()
    {
        var body = Root.Add(new MeshNode(Body.Value, "Body"));
        Trunk = body.Add(new Node("Trunk") { LocalPosition = WagonModel.TrunkFloor, LocalScale = new Vector3(CargoScale) });
        Slots = [.. Enumerable.Range(0, SlotColumns * SlotRows).Select(i => Trunk.Add(new Node("Slot") { LocalPosition = SlotAt(i) }))];
        Seat = body.Add(new Node("Seat") { LocalPosition = WagonModel.Seat });
        ChestAnimator = Swinging(body.Add(new MeshNode(Lid.Value, "Lid") { LocalPosition = WagonModel.LidHinge }));
        CarAnimator = Chugging(body);
        WheelsAnimator = Rolling(Root.Add(new Node("Wheels")));
        ForwardSteam = Steam(body, drift: -1);
        BackSteam = Steam(body, drift: 1);
        Root.Attach(new ParticleEmitter(Effects.WheelDust) { PlaysWhenShown = true });
    }

    public Node Root { get; } = new("Wagon");

    public Node Trunk { get; }

    /// <summary>Children of <see cref="Trunk"/>, on its floor.</summary>
    public IReadOnlyList<Node> Slots { get; }

    /// <summary>The top of the driver's cushion.</summary>
    public Node Seat { get; }

    public Animator ChestAnimator { get; }

    public Animator CarAnimator { get; }

    public Animator WheelsAnimator { get; }

    public ParticleEmitter ForwardSteam { get; }

    public ParticleEmitter BackSteam { get; }

    /// <summary>
    /// Columns run towards +x and rows towards -z, centred on the trunk. Index 0 lands at (-0.42,
    /// 0, 0.28) and index 11, column 3 of row 2, at (0.42, 0, -0.28), before the trunk's own scale.
    /// The row relies on integer division.
    /// </summary>
    private static Vector3 SlotAt(int index) =>
        new Vector3(index % SlotColumns - (SlotColumns - 1) / 2f, 0, (SlotRows - 1) / 2f - index / SlotColumns) * SlotSpacing;

    private static Animator Swinging(Node lid)
    {
        // Captured by the callback, so each wagon remembers how far its own lid is open.
        var openness = 0f;
        return new Animator(ChestIsOpened)
        {
            Rig = (animator, seconds) =>
            {
                // Progress is linear and only the drawn angle is eased, so a lid that is reversed
                // halfway turns back from where it is. A step of 0.1 s moves it by a quarter, and
                // the clamp stops it from winding up beyond either end.
                openness = Math.Clamp(openness + (animator.GetBool(ChestIsOpened) ? seconds : -seconds) / LidSeconds, 0, 1);
                lid.LocalAngles = Sculpting.Roll(Ease.InOutQuad.At(openness) * LidAngle);
            },
        }.On(lid);
    }

    private static Animator Chugging(Node body)
    {
        var (phase, lean) = (0f, 0f);
        return new Animator(CarGoBack)
        {
            Rig = (animator, seconds) =>
            {
                // Wrapping at 1 keeps the phase small, so the sine stays precise however long the
                // wagon runs.
                phase = (phase + seconds * ChugsPerSecond) % 1;
                // Covers a share of the remaining way each frame. The cap at 1 makes a frame
                // longer than 0.25 s land on the target instead of shooting past it.
                lean = float.Lerp(lean, animator.GetBool(CarGoBack) ? -LeanDegrees : 0, Math.Min(1, seconds * 4));
                body.LocalPosition = new Vector3(0, MathF.Sin(phase * MathF.Tau) * 0.012f, 0);
                body.LocalAngles = Sculpting.Roll(lean);
            },
        }.On(body);
    }

    /// <summary>The wheels turn by the ground covered, so they never slip, whichever way and however fast the wagon goes.</summary>
    private static Animator Rolling(Node wheels)
    {
        Node[] axles = [.. WagonModel.Axles.Select((axle, i) => wheels.Add(new MeshNode(Wheels.Value[i]) { LocalPosition = axle.At }))];
        return new Animator(WheelsGoBack)
        {
            Rig = (_, _) =>
            {
                foreach (var axle in axles)
                {
                    // The angle is distance over radius, with the axle's height as the radius, so
                    // an axle must not lie at height 0. At height 0.5, one unit towards +x gives
                    // -2 radians. Because it comes from the position and not from a running sum,
                    // no error builds up.
                    axle.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -wheels.Position.X / axle.LocalPosition.Y);
                }
            },
        }.On(wheels);
    }

    /// <summary>
    /// A drift of -1 blows the steam towards -x, behind a wagon that moves along +x, and 1 does the
    /// opposite.
    /// </summary>
    private static ParticleEmitter Steam(Node body, float drift) =>
        new ParticleEmitter(new ParticleEffect(Puff.Value)
        {
            RatePerUnit = 1.6f,
            Lifetime = 1.1f,
            Velocity = new Vector3(drift * 0.4f, 1.3f, 0),
            Scatter = new Vector3(0.25f),
        }).On(body.Add(new Node("Steam") { LocalPosition = WagonModel.ChimneyTop }));
}
