namespace Vorn.Engine.Animation;

/// <summary>A clip and what starts it. A state without a condition is entered by name, as a trigger.</summary>
public sealed record AnimationState(string Name, AnimationClip Clip, Func<Animator, bool>? While = null);
