/*
 * Follows the number and height of an emitter's particles through bursts, steady release, stopping
 * and being shown again. Each test places an emitter in a bare world, advances time in steps and
 * counts the live particles. The times are chosen around a lifetime of 0.5 seconds that varies by
 * a quarter, so particles die between 0.375 and 0.625 seconds.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Testing;

namespace Vorn.Tests.Engine.Animation;

public sealed class ParticleEmitterTests : IDisposable
{
    private static readonly Mesh Speck = new MeshBuilder().Build();

    private readonly BareWorld _bare = new();

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void A_burst_rises_and_dies_and_an_emitter_that_fell_quiet_bursts_again_when_played()
    {
        var emitter = _bare.Place(new ParticleEmitter(new ParticleEffect(Speck) { Burst = 5, Lifetime = 0.5f, Velocity = Vector3.UnitY }));

        for (var round = 0; round < 2; round++)
        {
            emitter.Play();
            Assert.Equal(5, emitter.Particles.Length);
            var start = emitter.Particles[0].LocalToWorld.Translation.Y;
            _bare.Run(seconds: 0.25f);
            Assert.Equal(5, emitter.Particles.Length);
            // At one unit per second the particle has climbed about 0.25, and the bound of 0.2
            // leaves room for the step length.
            Assert.True(emitter.Particles[0].LocalToWorld.Translation.Y > start + 0.2f);

            _bare.Run(seconds: 1);
            Assert.Equal(0, emitter.Particles.Length);
        }
    }

    [Fact]
    public void A_steady_emitter_keeps_releasing_until_stopped()
    {
        var emitter = _bare.Place(new ParticleEmitter(new ParticleEffect(Speck) { Rate = 20, Lifetime = 0.5f }));
        emitter.Play();

        _bare.Run(seconds: 2);
        // 20 particles a second living half a second make about 10 at once; the range allows for
        // varied lifetimes.
        Assert.InRange(emitter.Particles.Length, 8, 12);

        emitter.Stop();
        _bare.Run(seconds: 1);
        Assert.Equal(0, emitter.Particles.Length);
    }

    [Fact]
    public void An_emitter_that_fell_quiet_plays_again_when_shown_again_at_the_pace_of_the_game()
    {
        var emitter = _bare.Place(new ParticleEmitter(new ParticleEffect(Speck) { Burst = 5, Lifetime = 0.5f }) { PlaysWhenShown = true });
        // The burst made on first being shown has died by now, so the next one can only come from
        // showing the node again.
        _bare.Run(seconds: 1);
        Assert.Equal(0, emitter.Particles.Length);

        emitter.Node.IsActive = false;
        emitter.Node.IsActive = true;
        // Each particle lives its lifetime give or take a quarter.
        _bare.Run(seconds: 0.35f);
        Assert.Equal(5, emitter.Particles.Length);
        // 0.7 seconds in all is past the longest life of 0.625, while the 0.35 before was short of
        // the shortest.
        _bare.Run(seconds: 0.35f);
        Assert.Equal(0, emitter.Particles.Length);
    }
}
