using Vorn.Engine.Animation;

namespace Vorn.Game.Gameplay.Productions;

/// <summary>The working motion of a smith or a furnace.</summary>
internal static class KeshingAnimation
{
    /// <summary>Starts or stops the motion, paced so that one pass of its clip takes <paramref name="duration"/>.</summary>
    public static void SetIsKeshing(this Animator animator, bool isKeshing, AnimationClip? clip, float duration)
    {
        animator.Speed = isKeshing && clip is not null ? clip.Length / duration : 1;
        animator.SetBool(AnimatorParameters.IsKeshing, isKeshing);
    }
}
