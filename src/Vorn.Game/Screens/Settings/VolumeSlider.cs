using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Screens.Settings;

/// <summary>Makes a slider speak in whole decibels, so that a drag stores a few levels and not one for every pixel.</summary>
public sealed class VolumeSlider : Component
{
    private int _decibels;

    /// <summary>Raised only for what the player does.</summary>
    public event Action<float>? ValueChanged;

    public required UiSlider slider { get; init; }

    public void Show(float decibels)
    {
        var share = Math.Clamp(1 - decibels / SoundsManager.LowestVolume, 0, 1);
        _decibels = ToDecibels(share);
        slider.Value = share;
    }

    protected override void OnCreated() => slider.ValueChanged += share =>
    {
        if (ToDecibels(share) != _decibels)
        {
            _decibels = ToDecibels(share);
            ValueChanged?.Invoke(_decibels);
        }
    };

    private static int ToDecibels(float share) => (int)MathF.Round((1 - share) * SoundsManager.LowestVolume);
}
