using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.Widgets;

/// <summary>A turning arc that grows and shrinks.</summary>
public sealed class LoadingCircle : Component, IUpdatable
{
    private const float MinFillAmount = 0.02f;

    private bool _up = true;

    public required UiImage circle { get; init; }

    /// <summary>In degrees a second.</summary>
    public float rotateSpeed { get; init; } = 200;

    /// <summary>The fill gained in a frame.</summary>
    public float openSpeed { get; init; } = 0.005f;

    /// <summary>The fill lost in a frame.</summary>
    public float closeSpeed { get; init; } = 0.01f;

    public float maxFillAmount { get; init; } = 0.6f;

    public bool justRotate { get; init; }

    public void Update(float deltaTime)
    {
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.FromAngles(new Vector3(0, 0, -rotateSpeed * deltaTime)));
        if (!justRotate)
        {
            circle.Fill += _up ? openSpeed : -closeSpeed;
            _up = circle.Fill < (_up ? maxFillAmount : MinFillAmount);
        }
    }
}
