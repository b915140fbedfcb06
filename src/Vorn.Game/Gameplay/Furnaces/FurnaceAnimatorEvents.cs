/*
 * Turns clip events into smoke puffs and into FurnaceAnimationEnd, which tells the presenter that
 * a smelt is over. Each puff is matched to the animator's current speed.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Scenes;

namespace Vorn.Game.Gameplay.Furnaces;

/// <summary>Receives the events of the furnace's looping clip. Its node also carries the <see cref="Animator"/>.</summary>
public sealed class FurnaceAnimatorEvents : Component
{
    private float _bigSmokeSpeed;
    private float _inputSmokeSpeed;
    private float _outputSmokeSpeed;

    public event Action? FurnaceAnimationEnd;

    public required ParticleEmitter bigSmoke { get; init; }

    public required ParticleEmitter inputSmoke { get; init; }

    public required ParticleEmitter outputSmoke { get; init; }

    public void PlayBigSmokeVFX() => Puff(bigSmoke, _bigSmokeSpeed);

    public void InputSmokeVFX() => Puff(inputSmoke, _inputSmokeSpeed);

    public void OutputSmokeVFX() => Puff(outputSmoke, _outputSmokeSpeed);

    public void AnimationFinished() => FurnaceAnimationEnd?.Invoke();

    /// <summary>
    /// The base speeds are kept because Puff overwrites SimulationSpeed; multiplying the live value
    /// would compound from puff to puff.
    /// </summary>
    protected override void OnCreated() =>
        (_bigSmokeSpeed, _inputSmokeSpeed, _outputSmokeSpeed) =
            (bigSmoke.SimulationSpeed, inputSmoke.SimulationSpeed, outputSmoke.SimulationSpeed);

    private void Puff(ParticleEmitter smoke, float baseSpeed)
    {
        // From a base of 1, an animator at speed 2 gives 2, and one at 0.5 is raised to 1.
        smoke.SimulationSpeed = Math.Max(baseSpeed * Node.Get<Animator>().Speed, 1);
        smoke.Restart();
    }
}
