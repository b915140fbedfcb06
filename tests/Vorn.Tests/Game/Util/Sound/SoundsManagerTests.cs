/*
 * Plays music and effects in a started game and judges the sound itself. Listen mixes a stretch of
 * audio into a buffer without stepping the game, and the tests check that buffer's loudness, peak
 * and steps between samples. Hear does the same for one effect, with the game step that an effect
 * needs before it starts. The constructor asks for each clip's samples first, so that they are
 * ready before any test listens.
 */
using Vorn.Engine.Audio;
using Vorn.Game.State;
using Vorn.Game.Util.Sound;
using Vorn.Testing;
using Vorn.Tests.Content.Sounds;

namespace Vorn.Tests.Game.Util.Sound;

public sealed class SoundsManagerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    /// <summary>The mixer skips a clip that is still being made, which would make the tests a race.</summary>
    public SoundsManagerTests() => Assert.All(Enum.GetValues<AudioKey>(), key => Assert.NotEqual(0, Sounds.GetClip(key)!.Samples.Length));

    private SoundsManager Sounds => _game.Get<SoundsManager>();

    private int Players => Sounds.Node.FindAll<AudioPlayer>().Count;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_music_plays_from_the_start_loops_and_restarts_on_the_same_player()
    {
        // Mixing exactly one clip length brings the music round to its start again. The first
        // second is kept, and the next second must equal it if the music loops.
        var opening = Listen(Sounds.GetClip(AudioKey.Ambience)!.Length)[..AudioClip.SampleRate];
        Assert.True(opening.Loudness > -30);
        Assert.Equal(opening, Listen(seconds: 1));

        var players = Players;
        Sounds.PlayMusic(AudioKey.Ambience, 1);

        Assert.Equal(opening, Listen(seconds: 1));
        Assert.Equal(players, Players);
    }

    [Fact]
    public void Effects_start_a_step_later_and_give_their_players_back_even_while_the_game_stands_still()
    {
        var heard = _game.ListenToSounds();
        _game.World.Time.Scale = 0;
        for (var round = 0; round < 2; round++)
        {
            Sounds.PlaySound(AudioKey.Build);
            Sounds.PlaySound(NativeAudioKey.Close);
            // PlaySound has only asked for the effects so far; the step below starts them,
            // although game time stands still.
            Assert.Empty(heard);
            _game.Step();
            Assert.Equal([AudioKey.Build, NativeAudioKey.Close], heard);

            heard.Clear();
            _game.Run(seconds: 1);
        }

        // One player for the music and two for the effects. Had the second round not reused the
        // first round's players, there would be 1 + 4.
        Assert.Equal(1 + 2, Players);
    }

    [Fact]
    public void The_bottom_of_each_slider_is_true_silence_and_is_remembered()
    {
        Sounds.MusicVolume = -40;
        // Just above the bottom of the slider: -40 is stored as -80, while -39.9 is kept as it is.
        Sounds.SoundsVolume = -39.9f;
        _game.Restart();
        Assert.Equal((-80, -39.9f), (_game.Get<PlayerPrefsHelper>().MusicVolume, _game.Get<PlayerPrefsHelper>().SoundsVolume));
        // The first tenth of a second is thrown away; the silence is required only after it.
        Listen(seconds: 0.1f);
        Assert.Equal(0, Listen(seconds: 1).Peak);
        // Decibels add up, so the effect must be heard at its clip's own loudness less 39.9. The
        // music is silent by now and does not disturb the measurement.
        Assert.Equal(Sounds.GetClip(AudioKey.Build)!.Levels.Loudness - 39.9, Hear(AudioKey.Build).Loudness, tolerance: 0.1);

        Sounds.SoundsVolume = -40;

        Assert.Equal(0, Hear(AudioKey.Build).Peak);
    }

    [Fact]
    public void Many_effects_at_once_do_not_clip()
    {
        for (var i = 0; i < 40; i++)
        {
            Sounds.PlaySound(AudioKey.Build);
            Sounds.PlaySound(AudioKey.Money);
        }

        // With this one, 81 effects are asked for. The mix must stay loud yet below full scale,
        // which is 1.
        Assert.InRange(Hear(AudioKey.CashRegisterUse).Peak, 0.9, 0.99);
    }

    [Fact]
    public void The_background_is_silent_and_the_music_fades_out_and_in_without_a_click()
    {
        var before = Listen(seconds: 0.2f);
        _game.LoseFocus();
        var fading = Listen(seconds: 0.1f);
        var away = Listen(seconds: 1);
        _game.RegainFocus();
        var back = Listen(seconds: 0.2f);

        // The last sample from before the fade is included, so that a jump at the very moment of
        // losing focus counts as well. No step may be larger than those the music itself makes.
        Vector2[] whole = [before[^1], .. fading, .. away, .. back];
        Assert.Equal(0, away.Peak);
        Assert.True(back.Loudness > -35);
        Assert.InRange(whole.LargestStep, 0, before.LargestStep);
    }

    private Vector2[] Hear(AudioKey key)
    {
        Sounds.PlaySound(key);
        _game.Step();
        return Listen(seconds: 1);
    }

    private Vector2[] Listen(float seconds)
    {
        // Rounding matters because a float such as 0.1f is not exact, and a bare cast would cut
        // any fraction off.
        var buffer = new Vector2[(int)Math.Round((double)seconds * AudioClip.SampleRate)];
        _game.World.Audio.Mix(buffer);
        return buffer;
    }
}
