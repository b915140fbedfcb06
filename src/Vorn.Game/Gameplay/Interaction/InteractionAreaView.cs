using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;

namespace Vorn.Game.Gameplay.Interaction;

/// <summary>A place where the character does something by standing in it. Its node also carries the <see cref="Trigger"/>.</summary>
public sealed class InteractionAreaView : Component
{
    private const float SwellScale = 1.1f;
    private const float SwellDuration = 0.1f;

    public required IReadOnlyList<Node> scalableObjectTransforms { get; init; }

    protected override void OnCreated() => this.WatchCharacter(() => ScaleFrames(SwellScale), () => ScaleFrames(1));

    // Hiding reports no exit, so an area that vanishes under the character would come back swollen.
    protected override void OnDisabled() => ScaleFrames(1);

    private void ScaleFrames(float scale)
    {
        foreach (var frame in scalableObjectTransforms)
        {
            frame.StopTweens();
            frame.TweenScale(scale, SwellDuration);
        }
    }
}
