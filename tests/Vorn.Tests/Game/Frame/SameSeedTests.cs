using Vorn.Testing;

namespace Vorn.Tests.Game.Frame;

/// <summary>A replay, a bug report or a failed test can only be repeated if the seed alone decides the game.</summary>
public sealed class SameSeedTests
{
    private const float PlayedMinutes = 3;

    [Fact]
    public void Two_games_of_one_seed_write_the_same_save_and_another_seed_another()
    {
        var (first, again, other) = (SaveAfterPlaying(seed: 4), SaveAfterPlaying(seed: 4), SaveAfterPlaying(seed: 5));

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    private static byte[] SaveAfterPlaying(int seed)
    {
        using var game = TestGame.Start(Saves.AfterTutorial, seed);
        var end = game.World.Time.Game.Now + PlayedMinutes * 60;
        new AutoPlayer(game).PlayUntil(() => game.World.Time.Game.Now >= end, timeoutMinutes: PlayedMinutes + 1);
        return File.ReadAllBytes(game.SavePath);
    }
}
