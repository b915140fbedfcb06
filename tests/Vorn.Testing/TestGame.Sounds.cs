using Vorn.Engine;
using Vorn.Game.Util.Sound;

namespace Vorn.Testing;

// What a player would hear.
public sealed partial class TestGame
{
    /// <summary>Collects the key of every effect and interface sound from now on. A sound starts a step after it is asked for.</summary>
    public List<Enum> ListenToSounds()
    {
        var heard = new List<Enum>();
        World.Audio.ClipStarted += clip =>
        {
            if (clip.Name != nameof(AudioKey.Ambience))
            {
                heard.Add(Enum.TryParse<AudioKey>(clip.Name, out var effect) ? effect : Enum.Parse<NativeAudioKey>(clip.Name));
            }
        };
        return heard;
    }
}
