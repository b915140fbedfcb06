using Vorn.Engine.Meshes;

namespace Vorn.Engine.Animation;

/// <summary>How an emitter's particles look and move. Each is a small mesh that swells quickly, then shrinks away.</summary>
public sealed record ParticleEffect(Mesh Mesh)
{
    /// <summary>Particles released at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while the emitter plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the playing emitter travels, for trails.</summary>
    public float RatePerUnit { get; init; }

    /// <summary>How long the emitter keeps playing. Endless unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Lifetime { get; init; } = 0.6f;

    public float Size { get; init; } = 1;

    /// <summary>Half the size of the box around the emitter in which particles appear.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most that chance adds to the velocity along each axis.</summary>
    public Vector3 Scatter { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
