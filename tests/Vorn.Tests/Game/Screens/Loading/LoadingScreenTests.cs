/*
 * Checks the loading bar's pace over two loads in a row, the second showing that progress starts
 * again from the beginning.
 */
using Vorn.Game.Screens.Loading;
using Vorn.Testing;

namespace Vorn.Tests.Game.Screens.Loading;

public sealed class LoadingScreenTests
{
    [Fact]
    public void The_bar_creeps_stalls_runs_to_its_end_and_starts_over_at_the_next_load()
    {
        using var game = TestGame.Start();
        var screen = game.Get<LoadingScreenView>();

        for (var load = 0; load < 2; load++)
        {
            screen.ShowLoadingScreen();
            // A repeated call must not disturb the progress already under way.
            screen.ShowLoadingScreen();
            game.Run(seconds: 0.98f);
            Assert.InRange(screen.loadingProgress.Value, 0.075f, 0.15f);

            game.Run(seconds: 12);
            // However long loading takes, the bar waits short of its end until HideLoadingScreen
            // is called.
            Assert.InRange(screen.loadingProgress.Value, 0.79f, 0.95f);

            var isDone = false;
            screen.HideLoadingScreen(() => isDone = true);
            Assert.Equal(0.95f, game.RunUntil(() => isDone), 0.02f);
            Assert.False(screen.Node.IsActive);
            Assert.Equal(1, screen.loadingProgress.Value, 0.005f);
        }
    }
}
