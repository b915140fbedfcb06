/*
 * Holds one particle's motion and age and derives its world matrix from them. The emitter builds
 * one Motion per step, passes it to Advance for each particle and drops those that IsSpent then
 * reports. Age runs from 0 to 1 whatever the lifetime.
 */
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;

namespace Vorn.Engine.Animation;

public struct Particle(Vector3 position, Vector3 velocity, Vector3 angles, float lifetime, float size, Color color)
{
    /// <summary>The share of its life that a particle takes to reach full size.</summary>
    private const float Swell = 0.2f;

    private Vector3 _position = position;
    private Vector3 _velocity = velocity;
    private Vector3 _angles = angles;
    private float _age;

    public readonly Color Color => color;

    public readonly Matrix4x4 LocalToWorld
    {
        get
        {
            var fade = (_age - Swell) / (1 - Swell);
            // Grows evenly to full size at age 0.2, then shrinks along a parabola: at age 0.6 fade
            // is 0.5 and the scale 0.75 of size, at age 1 it is 0.
            var scale = size * (_age < Swell ? _age / Swell : 1 - fade * fade);
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(_angles));
            matrix.Translation = _position;
            return matrix;
        }
    }

    internal readonly bool IsSpent => _age >= 1;

    internal void Advance(in Motion motion)
    {
        _velocity.Y -= motion.Fall;
        _velocity *= motion.Kept;
        _position += _velocity * motion.DeltaTime;
        _angles += motion.Turn;
        _age += motion.DeltaTime / lifetime;
    }

    /// <summary>What one step does to every particle of an effect, worked out once for them all.</summary>
    internal readonly struct Motion(ParticleEffect effect, float deltaTime)
    {
        public float DeltaTime { get; } = deltaTime;

        public float Fall { get; } = effect.Gravity * deltaTime;

        /// <summary>
        /// Held at 0 or above, so that strong drag over a long step stops a particle instead of
        /// reversing it.
        /// </summary>
        public float Kept { get; } = Math.Max(0, 1 - effect.Drag * deltaTime);

        public Vector3 Turn { get; } = new(effect.Spin * deltaTime);
    }
}
