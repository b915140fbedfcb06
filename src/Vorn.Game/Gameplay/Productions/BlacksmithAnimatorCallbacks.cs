using Vorn.Engine.Animation;
using Vorn.Engine.Scenes;

namespace Vorn.Game.Gameplay.Productions;

/// <summary>Receives the events of the smith's clip. Its node also carries the <see cref="Animator"/>.</summary>
public sealed class BlacksmithAnimatorCallbacks : Component
{
    public required ParticleEmitter hitVFX { get; init; }

    public void PlayHitVFX()
    {
        if (Node.Get<Animator>().GetBool(AnimatorParameters.IsKeshing))
        {
            hitVFX.Restart();
        }
    }
}
