using Vorn.Engine.Scenes;

namespace Vorn.Engine.Animation;

/// <summary>Turns the named parameters that the game sets into motion, through clips, a procedural rig, or both.</summary>
public sealed class Animator(params string[] parameters) : Component, IAnimated
{
    private readonly float[] _values = new float[parameters.Length];
    private AnimationState? _state;
    private float _progress;

    /// <summary>In each step the first state whose condition holds is the one that plays. If none holds, the current one goes on.</summary>
    public IReadOnlyList<AnimationState> States { get; init; } = [];

    /// <summary>Poses the model in every step from the parameters and the time passed, for motion that blends.</summary>
    public Action<Animator, float>? Rig { get; init; }

    /// <summary>The playback speed. At 0 the animator stands still.</summary>
    public float Speed { get; set; } = 1;

    public void SetFloat(string name, float value) => _values[IndexOf(name)] = value;

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public float GetFloat(string name) => _values[IndexOf(name)];

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>Plays the state from its beginning.</summary>
    public void Play(string stateName) => Enter(States.FirstOrDefault(state => state.Name == stateName)
        ?? throw new ArgumentException($"The animator of '{Node}' has no state {stateName}.", nameof(stateName)));

    void IAnimated.Animate(float deltaTime)
    {
        // A bare rig has nothing to do where nothing is drawn. Being shown again brings it back, to leave at once.
        if (States.Count == 0 && !World.IsDrawn)
        {
            World.Components.Rest(this);
            return;
        }

        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].While?.Invoke(this) == true)
            {
                if (!ReferenceEquals(States[i], _state))
                {
                    Enter(States[i]);
                }

                break;
            }
        }

        if (_state is not null && _progress < 1)
        {
            PlayOn(_state.Clip, deltaTime * Speed);
        }

        if (World.IsDrawn)
        {
            Rig?.Invoke(this, deltaTime * Speed);
        }
    }

    private void Enter(AnimationState state) => (_state, _progress) = (state, 0);

    private void PlayOn(AnimationClip clip, float seconds)
    {
        var (from, to) = (_progress, _progress + seconds / clip.Length);
        _progress = clip.Loops ? to % 1 : Math.Min(to, 1);
        if (World.IsDrawn)
        {
            clip.Pose(_progress);
        }

        for (var i = 0; i < clip.Events.Count; i++)
        {
            var (at, raise) = clip.Events[i];
            if ((from < at && at <= to) || (clip.Loops && at + 1 <= to))
            {
                raise();
            }
        }
    }

    /// <summary>Rigs ask for a few parameters in every step, so a plain loop beats a general search.</summary>
    private int IndexOf(string name)
    {
        for (var i = 0; i < parameters.Length; i++)
        {
            if (parameters[i] == name)
            {
                return i;
            }
        }

        throw new ArgumentException($"The animator of '{Node}' has no parameter {name}.", nameof(name));
    }
}
