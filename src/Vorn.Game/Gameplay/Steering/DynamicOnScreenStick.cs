/*
 * Turns pointer events into a direction of length 0 to 1, which stays in MovementDirection until
 * the next drag or release.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;

namespace Vorn.Game.Gameplay.Steering;

/// <summary>A stick that appears wherever its panel is pressed, and is dragged along when the pointer goes beyond its rim.</summary>
public sealed class DynamicOnScreenStick : Component, IPointerHandler
{
    private const float FadeDuration = 0.5f;

    public required UiNode stickParent { get; init; }

    public required UiNode stickCenter { get; init; }

    /// <summary>
    /// Must be above zero, since it keeps the division in OnDrag defined when the pointer is
    /// exactly at the centre.
    /// </summary>
    public float movementRange { get; init; } = 100;

    public Vector2 MovementDirection { get; private set; }

    public void OnPointerDown(Vector2 position)
    {
        FadeTo(1);
        stickParent.Position = new Vector3(position, 0);
    }

    public void OnDrag(Vector2 position)
    {
        var offset = stickParent.ScreenToLocal(position);
        var distance = offset.Length();
        // With a range of 100, a distance of 50 gives length 0.5. A distance of 150 gives length
        // 1, and the stick then moves the remaining 50 after the pointer.
        Tilt(offset / Math.Max(distance, movementRange));
        if (distance > movementRange)
        {
            stickParent.AnchoredPosition += MovementDirection * (distance - movementRange);
        }
    }

    public void OnPointerUp(Vector2 position)
    {
        FadeTo(0);
        Tilt(Vector2.Zero);
    }

    protected override void OnCreated() => stickParent.Opacity = 0;

    private void Tilt(Vector2 direction)
    {
        MovementDirection = direction;
        stickCenter.AnchoredPosition = direction * movementRange;
    }

    private void FadeTo(float opacity)
    {
        // Stops an unfinished fade, so a quick press after a release is not faded out again.
        stickParent.StopTweens();
        stickParent.TweenFade(opacity, FadeDuration);
    }
}
