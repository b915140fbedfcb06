namespace Vorn.Engine.Animation;

/// <summary>A motion written as code: <see cref="Pose"/> receives the progress, from 0 to 1, and places the model's pieces.</summary>
public sealed record AnimationClip(float Length, Action<float> Pose)
{
    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>Raised as the clip passes each progress, which lies above 0 and at most at 1.</summary>
    public IReadOnlyList<(float Progress, Action Raise)> Events { get; init; } = [];
}
