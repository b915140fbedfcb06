using Vorn.Content.Models.Characters;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;

namespace Vorn.Content.Shop;

/// <summary>
/// Keeps a crowd readable. Customers who share a spot, or brush past someone, are drawn a little apart, and of thought bubbles
/// that would pile up on the screen only the one nearest the camera shows. Where everybody is and walks is left alone.
/// </summary>
public sealed class Crowd : Component, ILateUpdatable
{
    /// <summary>Two heads side by side, and a little air.</summary>
    public const float Spacing = 0.9f;

    /// <summary>A figure is never drawn further than this from where it is.</summary>
    private const float MostNudge = Spacing;

    /// <summary>The share of an overlap that a figure gives way by in one step.</summary>
    private const float Yielding = 0.35f;

    /// <summary>How quickly a nudged figure drifts back to its place, per second.</summary>
    private const float Returning = 2.5f;

    private const float BubbleFading = 6;
    private const int BubbleSteps = 4;
    private const float GoldenAngle = 2.39996f;

    private readonly List<Member> _members = [];
    private readonly List<Member> _shownBubbles = [];
    private Member[] _nearestFirst = [];
    private int _bubbleStep;

    /// <summary>Where the figure is drawn: its place plus its nudge.</summary>
    public static Vector3 DrawnPosition(Figure figure) => figure.Drawn.Position;

    public void LateUpdate()
    {
        var step = World.Time.DeltaTime;
        if (step <= 0)
        {
            return;
        }

        foreach (var member in _members)
        {
            member.Drawn = (member.Figure.Position + member.Offset) with { Y = 0 };
        }

        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i].IsNudged)
            {
                Nudge(i, step);
            }
        }

        // Which bubbles show is settled a few times a second; they fade in between.
        if (++_bubbleStep % BubbleSteps == 0)
        {
            ShowFrontBubbles(1 - MathF.Exp(-BubbleFading * step * BubbleSteps));
        }
    }

    internal void Join(Member member) => _members.Add(member);

    internal void Leave(Member member) => _members.Remove(member);

    /// <summary>
    /// Eases the drawn figure out of everyone it is drawn inside, a little more each step, and back towards its place when there
    /// is room again. The character and the staff only take up room.
    /// </summary>
    private void Nudge(int index, float step)
    {
        var (member, push) = (_members[index], Vector3.Zero);
        for (var other = 0; other < _members.Count; other++)
        {
            var away = member.Drawn - _members[other].Drawn;
            var apart = away.LengthSquared();
            if (other != index && apart < Spacing * Spacing)
            {
                var distance = MathF.Sqrt(apart);
                push += (distance > 0.001f ? away / distance : Parting(index, other)) * (Spacing - distance);
            }
        }

        if (push == Vector3.Zero && member.Offset == Vector3.Zero)
        {
            return;
        }

        var offset = (member.Offset + push * Yielding) * (1 - Returning * step);
        if (offset.LengthSquared() > MostNudge * MostNudge)
        {
            offset *= MostNudge / offset.Length();
        }

        member.Offset = offset.LengthSquared() < 1e-6f ? Vector3.Zero : offset;
        member.Figure.Drawn.LocalPosition = Vector3.Transform(member.Offset, Quaternion.Conjugate(member.Figure.Rotation));
    }

    /// <summary>Two drawn on the very same point part along a line of their own, each to one side.</summary>
    private static Vector3 Parting(int index, int other)
    {
        var (first, second) = (Math.Min(index, other), Math.Max(index, other));
        var (sin, cos) = MathF.SinCos((first * 3 + second) * GoldenAngle);
        return new Vector3(cos, 0, sin) * (index == first ? -1 : 1);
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

        public Figure Figure => figure;

        /// <summary>Customers give way; the character and the staff, who have work in hand, only take up room.</summary>
        public bool IsNudged => isNudged;

        public Thought? Thought => thought;

        public float Depth { get; set; }

        /// <summary>How far the drawn figure stands from the person, in the world.</summary>
        public Vector3 Offset { get; set; }

        /// <summary>Where the figure is drawn on the floor, as this step began.</summary>
        public Vector3 Drawn { get; set; }

        public Vector3 BubbleAt { get; set; }

        public Vector2 BubbleSize { get; set; }

        protected override void OnEnabled()
        {
            _crowd ??= Node.Scene?.Root.Find<Crowd>();
            _crowd?.Join(this);
        }

        protected override void OnDisabled()
        {
            _crowd?.Leave(this);
            (Offset, figure.Drawn.LocalPosition) = (Vector3.Zero, Vector3.Zero);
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
