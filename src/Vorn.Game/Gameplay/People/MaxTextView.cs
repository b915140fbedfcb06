/*
 * Places a label above a stack, scaling it in when the stack is full and out when there is room.
 * The remembered state keeps repeated calls from restarting the tween.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Game.Gameplay.Products;

namespace Vorn.Game.Gameplay.People;

/// <summary>The label over a full stack.</summary>
public sealed class MaxTextView : Component
{
    private const float ScalingDuration = 0.1f;
    private const float HeightAboveStack = 0.3f;

    private bool _isShown;

    public void SetPosition(Vector3 position) => Node.Position = position;

    public void ShowHideMaxText(bool show)
    {
        if (_isShown != show)
        {
            _isShown = show;
            Node.StopTweens();
            Node.TweenScale(show ? 1 : 0, ScalingDuration);
        }
    }

    /// <summary>Shows over a stack that is exactly full and hides while it has room.</summary>
    public void Follow(ProductStack stack, int capacity)
    {
        // While the stack is full the position is set on each call, so the label keeps up with a
        // moving stack. A count above capacity matches neither branch and changes nothing.
        if (stack.Count == capacity)
        {
            SetPosition(stack.Top + Vector3.UnitY * HeightAboveStack);
            ShowHideMaxText(true);
        }
        else if (stack.Count < capacity)
        {
            ShowHideMaxText(false);
        }
    }

    /// <summary>
    /// Matches _isShown, which starts out false.
    /// </summary>
    protected override void OnCreated() => Node.LocalScale = Vector3.Zero;
}
