namespace Vorn.Game.Util.Sound;

/// <summary>The sounds of the interface.</summary>
public enum NativeAudioKey
{
    Open,
    Close,
}
