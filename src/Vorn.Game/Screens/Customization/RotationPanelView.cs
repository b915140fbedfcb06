using R3;
using Vorn.Engine;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.Customization;

/// <summary>Reports drags over its node.</summary>
public sealed class RotationPanelView : Component, IPointerHandler
{
    private readonly Subject<Vector2> _rotationAxis = new();
    private Vector2 _lastPoint;

    /// <summary>Each movement, as a share of the window's width and height.</summary>
    public Observable<Vector2> RotationAxis => _rotationAxis;

    public void OnPointerDown(Vector2 position) => _lastPoint = position;

    public void OnDrag(Vector2 position)
    {
        _rotationAxis.OnNext((position - _lastPoint) / World.ScreenSize);
        _lastPoint = position;
    }
}
