using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;

namespace Vorn.Game.Gameplay.Tutorial;

/// <summary>The bobbing pointer. Hiding it returns it to its pool.</summary>
public sealed class TutorialArrow : Component, IDisposable
{
    private const float BobHeight = 50;
    private const float BobDuration = 0.4f;

    public required Node arrowTransform { get; init; }

    public void SetPosition(Vector3 position)
    {
        Node.Position = position;
        arrowTransform.Sequence()
            .Append(arrowTransform.TweenLocalMove(Vector3.UnitY * BobHeight, BobDuration))
            .Append(arrowTransform.TweenLocalMove(Vector3.Zero, BobDuration))
            .Loop();
    }

    public void Dispose()
    {
        Node.IsActive = false;
        arrowTransform.StopTweens();
        arrowTransform.LocalPosition = Vector3.Zero;
    }
}
