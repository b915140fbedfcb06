using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;

namespace Vorn.Content.Models;

/// <summary>Swells its node to full size whenever it is shown, so that it does not appear from one frame to the next.</summary>
internal sealed class PopIn : Component
{
    private const float StartScale = 0.3f;
    private const float Seconds = 0.16f;

    protected override void OnEnabled()
    {
        Node.StopTweens();
        Node.LocalScale = new(StartScale);
        Node.TweenScale(1, Seconds).Unscaled();
    }
}
