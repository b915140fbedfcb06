using Vorn.Content.Models.Characters;
using Vorn.Content.Models.Props;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;

namespace Vorn.Content.Shop;

/// <summary>
/// Keeps a crowd readable. Customers who share a spot, queue with their carts, or brush past someone, are drawn a little apart,
/// and of thought bubbles that would pile up on the screen only the one nearest the camera shows. Where everybody is and walks
/// is left alone, so a world that nothing draws needs none of it.
/// </summary>
public sealed class Crowd : Component, ILateUpdatable
{
    /// <summary>Two heads side by side, and a little air.</summary>
    public const float Spacing = 0.9f;

    /// <summary>
    /// A figure is never drawn further than this from where it is: just under a head's width, so that the head drawn still
    /// overlaps the head where the person really stands, and nobody seems to wait on a spot that is not theirs. It is enough for
    /// a customer to stand clear of the character, who may stand right on its spot.
    /// </summary>
    public const float MostNudge = 2 * Figure.HeadRadius - 0.04f;

    /// <summary>The round of floor that the basket of a pushed cart takes up, about its middle.</summary>
    private const float CartRoom = 0.4f;

    private const float BodyRoom = Spacing / 2;

    /// <summary>One pass leaves someone pushed into a third person; a few settle a queue, and the next step goes on from there.</summary>
    private const int Passes = 4;

    /// <summary>How quickly the wish to stand aside fades once there is room, per second.</summary>
    private const float Returning = 1.5f;

    /// <summary>
    /// How stiffly a drawn figure follows where it should stand, per second. The follow is critically damped: it sets off gently,
    /// slows down before it arrives and never shoots past, so a nudge reads as a step aside rather than a jolt.
    /// </summary>
    private const float Easing = 5;

    /// <summary>The fastest that a drawn figure moves aside, per second: well under a walk, so that it never seems to leap.</summary>
    private const float MostDrift = 1.2f;

    private const float BubbleFading = 6;
    private const int BubbleSteps = 4;
    private const float GoldenAngle = 2.39996f;

    private readonly List<Member> _members = [];
    private readonly List<Member> _shownBubbles = [];
    private readonly List<Footprint> _solids = [];
    private List<Obstacle> _obstacles = [];
    private Member[] _nearestFirst = [];
    private int _bubbleStep;
    private int _joined;

    /// <summary>The way to the camera on the floor, this step.</summary>
    private Vector2 _toCamera;

    /// <summary>Where the figure is drawn: its place plus its nudge.</summary>
    public static Vector3 DrawnPosition(Figure figure) => figure.Drawn.Position;

    public void LateUpdate()
    {
        var step = World.Time.DeltaTime;
        if (step <= 0 || !World.IsDrawn)
        {
            return;
        }

        Gather(step);
        for (var pass = 0; pass < Passes; pass++)
        {
            for (var i = 0; i < _members.Count; i++)
            {
                for (var j = i + 1; j < _members.Count; j++)
                {
                    Separate(_members[i], _members[j]);
                }
            }

            foreach (var member in _members)
            {
                if (member.IsNudged)
                {
                    member.Goal = Confine(member, member.Goal, member.Shapes);
                }
            }
        }

        foreach (var member in _members)
        {
            if (member.IsNudged)
            {
                Ease(member, step);
            }
        }

        // Which bubbles show is settled a few times a second; they fade in between.
        if (++_bubbleStep % BubbleSteps == 0)
        {
            ShowFrontBubbles(1 - MathF.Exp(-BubbleFading * step * BubbleSteps));
        }
    }

    protected override void OnStart() => _obstacles = Node.FindAll<Obstacle>();

    private void Join(Member member)
    {
        var (sin, cos) = MathF.SinCos(_joined++ * GoldenAngle);
        member.Parting = new Vector2(cos, sin);
        _members.Add(member);
    }

    private void Leave(Member member) => _members.Remove(member);

    /// <summary>Where everyone stands and faces this step, and the solids near each customer.</summary>
    private void Gather(float step)
    {
        _solids.Clear();
        foreach (var obstacle in _obstacles)
        {
            if (obstacle.IsEnabled)
            {
                _solids.Add(obstacle.Footprint);
            }
        }

        var toCamera = Vector3.Transform(-Vector3.UnitZ, World.Camera.Pose.Rotation).OnFloor();
        _toCamera = toCamera.LengthSquared() > 1e-6f ? Vector2.Normalize(toCamera) : -Vector2.UnitY;
        var fading = MathF.Exp(-Returning * step);
        foreach (var member in _members)
        {
            var figure = member.Figure;
            var facing = Vector3.Transform(Vector3.UnitZ, figure.Rotation).OnFloor();
            member.Home = figure.Position.OnFloor();
            member.Facing = facing.LengthSquared() > 1e-6f ? Vector2.Normalize(facing) : Vector2.UnitY;
            member.HasCart = member.Cart?.IsActiveInHierarchy == true;
            if (!member.IsNudged)
            {
                continue;
            }

            member.Goal *= fading;
            member.NearSolids.Clear();
            for (var i = 0; i < _solids.Count; i++)
            {
                var (min, max) = _solids[i].Bounds(member.Reach);
                if (member.Home == Vector2.Clamp(member.Home, min, max))
                {
                    member.NearSolids.Add(i);
                }
            }
        }
    }

    /// <summary>
    /// Moves where the two should be drawn out of one another. Customers give way; the character and the staff, who have work in
    /// hand, only take up room.
    /// </summary>
    private void Separate(Member first, Member second)
    {
        var reach = first.Reach + second.Reach;
        if ((!first.IsNudged && !second.IsNudged) || Vector2.DistanceSquared(first.Home, second.Home) > reach * reach)
        {
            return;
        }

        var (giving, other) = second.IsNudged ? (second, first) : (first, second);
        for (var a = 0; a < giving.Shapes; a++)
        {
            for (var b = 0; b < other.Shapes; b++)
            {
                var (at, room) = giving.Shape(a, giving.Goal);
                var (otherAt, otherRoom) = other.Shape(b, other.Goal);
                var away = at - otherAt;
                var (apart, needed) = (away.Length(), room + otherRoom);
                if (apart >= needed)
                {
                    continue;
                }

                if (other.IsNudged)
                {
                    var push = (apart > 1e-4f ? away / apart : Parting(giving, other)) * ((needed - apart) / 2);
                    (giving.Goal, other.Goal) = (giving.Goal + push, other.Goal - push);
                }
                else
                {
                    // Away from where the other really is, so that whoever stands nearly on the same spot as them steps out to
                    // its own side of it, where it has the most room.
                    var (really, _) = giving.Shape(a, Vector2.Zero);
                    var side = really - otherAt;
                    var way = side.LengthSquared() > 1e-8f ? Vector2.Normalize(side) : Parting(giving, other);
                    giving.Goal += StepAside(away, way, needed, giving.Parting);
                }
            }
        }
    }

    /// <summary>
    /// How a customer steps out of someone who stands firm: that way, unless it leads towards the camera, where the customer
    /// would be drawn in front of them. Then it steps across, to the side that it parts to. It steps just as far as brings the
    /// two apart.
    /// </summary>
    private Vector2 StepAside(Vector2 away, Vector2 way, float needed, Vector2 parting)
    {
        var ahead = Vector2.Dot(way, _toCamera);
        if (ahead > 0)
        {
            var across = way - _toCamera * ahead;
            var sideways = new Vector2(-_toCamera.Y, _toCamera.X);
            way = across.LengthSquared() > 1e-4f
                ? Vector2.Normalize(across)
                : sideways * MathF.CopySign(1, Vector2.Dot(parting, sideways));
        }

        var along = Vector2.Dot(away, way);
        return way * MathF.Max(0, MathF.Sqrt(MathF.Max(0, along * along - away.LengthSquared() + needed * needed)) - along);
    }

    /// <summary>Two drawn on the very same point part along a line of their own, the same way every step.</summary>
    private static Vector2 Parting(Member first, Member second) => Vector2.Normalize(first.Parting - second.Parting);

    /// <summary>
    /// Keeps a nudge within its bound, and the body and cart drawn no deeper in a solid than where they really are: out of it
    /// where they are clear of it, as the body itself is kept. A cart that really grazes a counter may go on grazing it.
    /// </summary>
    private Vector2 Confine(Member member, Vector2 offset, int shapes)
    {
        offset = Bounded(offset);
        foreach (var index in member.NearSolids)
        {
            var solid = _solids[index];
            for (var shape = 0; shape < shapes; shape++)
            {
                var (at, _) = member.Shape(shape, Vector2.Zero);
                var room = shape == 0 ? Body.Radius : CartRoom;
                var clear = room - Depth(solid, at, room);
                if (clear > 0 && solid.Overlaps(at + offset, clear))
                {
                    offset = solid.PushOut(at + offset, clear) - at;
                }
            }
        }

        return Bounded(offset);
    }

    private static Vector2 Bounded(Vector2 offset) =>
        offset.LengthSquared() > MostNudge * MostNudge ? offset * (MostNudge / offset.Length()) : offset;

    /// <summary>How far a circle reaches into the solid; more than its radius when its middle is inside.</summary>
    private static float Depth(in Footprint solid, Vector2 center, float radius) =>
        solid.Overlaps(center, radius) ? Vector2.Distance(solid.PushOut(center, radius), center) : 0;

    /// <summary>Draws the figure a step nearer to where it should stand, as a damped spring would carry it.</summary>
    private void Ease(Member member, float step)
    {
        if (member.Goal.LengthSquared() < 1e-8f && member.Offset.LengthSquared() < 1e-8f && member.Drift.LengthSquared() < 1e-6f)
        {
            (member.Goal, member.Offset, member.Drift) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
            member.Show();
            return;
        }

        member.Drift += (Easing * Easing * (member.Goal - member.Offset) - 2 * Easing * member.Drift) * step;
        if (member.Drift.LengthSquared() > MostDrift * MostDrift)
        {
            member.Drift *= MostDrift / member.Drift.Length();
        }

        // A cart sweeps round as fast as its owner turns, and would shove the figure along with it: only where the figure should
        // stand keeps the cart out of solids, and the figure follows that at its own pace.
        var eased = member.Offset + member.Drift * step;
        var confined = Confine(member, eased, shapes: 1);

        // Whatever a solid or the bound held back is not carried on into the next step.
        var held = eased - confined;
        if (held.LengthSquared() > 1e-10f && Vector2.Dot(member.Drift, held) > 0)
        {
            var across = Vector2.Normalize(held);
            member.Drift -= across * Vector2.Dot(member.Drift, across);
        }

        member.Offset = confined;
        member.Show();
    }

    /// <summary>Nearest the camera first, each bubble shows unless one already shown covers it.</summary>
    private void ShowFrontBubbles(float follow)
    {
        if (_nearestFirst.Length < _members.Count)
        {
            _nearestFirst = new Member[_members.Count * 2];
        }

        var (count, pose) = (0, World.Camera.Pose);
        var (forward, right, up) = (
            Vector3.Transform(Vector3.UnitZ, pose.Rotation), Vector3.Transform(Vector3.UnitX, pose.Rotation),
            Vector3.Transform(Vector3.UnitY, pose.Rotation));
        foreach (var member in _members)
        {
            if (member.Thought is { } thought && (member.BubbleSize = thought.ShownSize) != Vector2.Zero)
            {
                member.BubbleAt = thought.Node.Position;
                member.Depth = Vector3.Dot(member.BubbleAt - pose.Position, forward);
                var at = count++;
                for (; at > 0 && _nearestFirst[at - 1].Depth > member.Depth; at--)
                {
                    _nearestFirst[at] = _nearestFirst[at - 1];
                }

                _nearestFirst[at] = member;
            }
        }

        _shownBubbles.Clear();
        for (var i = 0; i < count; i++)
        {
            var member = _nearestFirst[i];
            var isCovered = false;
            foreach (var front in _shownBubbles)
            {
                var (apart, room) = (member.BubbleAt - front.BubbleAt, (member.BubbleSize + front.BubbleSize) / 2);
                isCovered |= MathF.Abs(Vector3.Dot(apart, right)) < room.X && MathF.Abs(Vector3.Dot(apart, up)) < room.Y;
            }

            if (!isCovered)
            {
                _shownBubbles.Add(member);
            }

            member.Thought!.Fade(isCovered ? 0 : 1, follow);
        }
    }

    /// <summary>Someone on the floor who takes up room in the crowd.</summary>
    internal sealed class Member(Figure figure, bool isNudged, Thought? thought = null) : Component
    {
        private Crowd? _crowd;
        private bool _isShownAside;

        public Figure Figure => figure;

        /// <summary>Customers give way; the character and the staff, who have work in hand, only take up room.</summary>
        public bool IsNudged => isNudged;

        public Thought? Thought => thought;

        /// <summary>The cart that the person may push, which takes up room in front of them while it shows.</summary>
        public Node? Cart { get; private set; }

        /// <summary>How far ahead of the person the middle of the cart's basket is.</summary>
        public float CartReach { get; private set; }

        public float Depth { get; set; }

        /// <summary>Where the person is on the floor, this step.</summary>
        public Vector2 Home { get; set; }

        /// <summary>The way the person faces on the floor, this step.</summary>
        public Vector2 Facing { get; set; }

        public bool HasCart { get; set; }

        /// <summary>How far from the person the figure should be drawn, on the floor.</summary>
        public Vector2 Goal { get; set; }

        /// <summary>How far from the person the figure is drawn, on the floor.</summary>
        public Vector2 Offset { get; set; }

        /// <summary>How quickly the figure drawn moves towards its goal, per second.</summary>
        public Vector2 Drift { get; set; }

        /// <summary>The way to part from someone drawn on the very same point.</summary>
        public Vector2 Parting { get; set; }

        /// <summary>Indices of the solids that the figure could be drawn into.</summary>
        public List<int> NearSolids { get; } = [];

        public Vector3 BubbleAt { get; set; }

        public Vector2 BubbleSize { get; set; }

        /// <summary>How far from where the person stands anything of the figure may be drawn.</summary>
        public float Reach => (IsNudged ? MostNudge : 0) + (HasCart ? CartReach + CartRoom : BodyRoom);

        /// <summary>The body, and the cart while it shows.</summary>
        public int Shapes => HasCart ? 2 : 1;

        /// <summary>Where a shape is with the figure drawn that far aside, and how much room it takes.</summary>
        public (Vector2 At, float Room) Shape(int index, Vector2 offset) =>
            index == 0 ? (Home + offset, BodyRoom) : (Home + offset + Facing * CartReach, CartRoom);

        /// <summary>Moves the drawn figure to its offset, in the person's own turned space.</summary>
        public void Show()
        {
            var isAside = Offset != Vector2.Zero;
            if (isAside || _isShownAside)
            {
                figure.Drawn.LocalPosition = Vector3.Transform(Offset.AtHeight(0), Quaternion.Conjugate(figure.Rotation));
                _isShownAside = isAside;
            }
        }

        protected override void OnEnabled()
        {
            _crowd ??= Node.Scene?.Root.Find<Crowd>();
            if (Cart is null && figure.Drawn.FindAll<ShoppingCart>() is [var cart, ..])
            {
                var slots = cart.Slots.Aggregate(Vector3.Zero, (sum, slot) => sum + slot.LocalPosition) / cart.Slots.Count;
                (Cart, CartReach) = (cart, cart.LocalPosition.Z + slots.Z);
            }

            _crowd?.Join(this);
        }

        protected override void OnDisabled()
        {
            _crowd?.Leave(this);
            (Goal, Offset, Drift, _isShownAside) = (Vector2.Zero, Vector2.Zero, Vector2.Zero, false);
            figure.Drawn.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>A person's thought bubbles, of which one at a time shows, on a canvas that faces the camera.</summary>
    internal sealed class Thought(UiNode canvas, params UiNode[] bubbles)
    {
        public UiNode Node => canvas;

        /// <summary>The size of the bubble that shows, in world units, or zero.</summary>
        public Vector2 ShownSize
        {
            get
            {
                if (!canvas.IsActiveInHierarchy)
                {
                    return Vector2.Zero;
                }

                foreach (var bubble in bubbles)
                {
                    if (bubble.IsActive)
                    {
                        return bubble.Size * canvas.LocalScale.X / WorldCanvas.UnitsPerWorldUnit;
                    }
                }

                return Vector2.Zero;
            }
        }

        public void Fade(float opacity, float follow)
        {
            var faded = float.Lerp(canvas.Opacity, opacity, follow);
            canvas.Opacity = MathF.Abs(faded - opacity) < 0.01f ? opacity : faded;
        }
    }
}
