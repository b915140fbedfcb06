/*
 * Spawns, moves and removes one effect's particles, all kept in a single list. Play emits the
 * burst at once and starts the timed release; Animate then emits by time and distance travelled,
 * ages the list and drops the spent. With nothing playing and nothing alive the emitter leaves the
 * animation pass, until Play wakes it or it is enabled again.
 */
using System.Runtime.InteropServices;
using Vorn.Engine.Scenes;

namespace Vorn.Engine.Animation;

/// <summary>Releases particles, which then live in world space. Hiding the emitter removes them.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Component, IAnimated
{
    private readonly List<Particle> _particles = [];
    private Vector3 _lastPosition;
    private float _timeLeft;
    /// <summary>
    /// The part of a particle that is due but not yet released, carried from step to step: at 10 a
    /// second and steps of 0.016 seconds, each adds 0.16 and the seventh releases one.
    /// </summary>
    private float _owed;

    /// <summary>Most emitters stand idle most of the time, and then leave the animation pass until they play again.</summary>
    private bool _isResting;

    public ParticleEffect Effect => effect;

    public bool PlaysWhenShown { get; init; }

    public float SimulationSpeed { get; set; } = 1;

    public bool IsPlaying => _timeLeft > 0;

    /// <summary>
    /// Looks straight into the list's storage, so it holds only until particles are next added or
    /// removed.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Play()
    {
        if (!IsEnabled || !World.IsDrawn)
        {
            return;
        }

        if (_isResting)
        {
            World.Components.Wake(this);
            _isResting = false;
        }

        // Without a rate nothing follows the burst, so the emitter does not count as playing, even
        // if its duration is endless.
        _timeLeft = effect.Rate > 0 || effect.RatePerUnit > 0 ? effect.Duration : 0;
        // Distance counts from here, so a move made while idle leaves no trail.
        _lastPosition = Node.Position;
        for (var i = 0; i < effect.Burst; i++)
        {
            Emit();
        }
    }

    public void Restart()
    {
        _particles.Clear();
        Play();
    }

    /// <summary>Releases no more. The particles in the air live on.</summary>
    public void Stop() => _timeLeft = 0;

    void IAnimated.Animate(float deltaTime)
    {
        deltaTime *= SimulationSpeed;
        if (IsPlaying)
        {
            _timeLeft -= deltaTime;
            _owed += effect.Rate * deltaTime + effect.RatePerUnit * Vector3.Distance(_lastPosition, Node.Position);
            _lastPosition = Node.Position;
            for (; _owed >= 1; _owed--)
            {
                Emit();
            }
        }

        if (_particles.Count == 0)
        {
            if (!IsPlaying)
            {
                World.Components.Rest(this);
                _isResting = true;
            }

            return;
        }

        // Spent particles are dropped in the same pass, keeping the order of the rest.
        var motion = new Particle.Motion(effect, deltaTime);
        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        foreach (ref var particle in particles)
        {
            particle.Advance(motion);
            if (!particle.IsSpent)
            {
                // The write index never passes the particle being read, so only entries already
                // dealt with are overwritten.
                particles[kept++] = particle;
            }
        }

        _particles.RemoveRange(kept, particles.Length - kept);
    }

    protected override void OnEnabled()
    {
        // Being shown puts every component back into the passes.
        _isResting = false;
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        Stop();
        _particles.Clear();
    }

    private Vector3 Chance()
    {
        var looks = World.Looks;
        return new Vector3(looks.NextSingle(), looks.NextSingle(), looks.NextSingle()) * 2 - Vector3.One;
    }

    private void Emit()
    {
        // One draw varies lifetime by X and size by Y, each by up to a quarter: a lifetime of 0.6
        // becomes 0.45 to 0.75.
        var variety = Chance();
        _particles.Add(new Particle(
            Node.ToWorld(effect.Area * Chance()),
            Vector3.Transform(effect.Velocity + effect.Scatter * Chance(), Node.Rotation),
            angles: Chance() * 180,
            lifetime: effect.Lifetime * (1 + 0.25f * variety.X),
            size: effect.Size * (1 + 0.25f * variety.Y),
            effect.Colors[World.Looks.Next(effect.Colors.Count)]));
    }
}
