/*
 * Launches the same game once for each malformed sign-in reply, and expects a logged error and the
 * no-internet popup every time. A last launch with normal answers then shows that the save came
 * through all of them.
 */
using Vorn.Game.Screens.NoInternet;
using Vorn.Testing;

namespace Vorn.Tests.Reliability;

public sealed class MalformedRepliesTests
{
    private const string SignIn = "users/sign_in";
    private const string Unparsable = "Json parse error!";

    [Fact]
    public void A_start_that_meets_one_waits_behind_the_popup_and_keeps_the_save()
    {
        (string Body, string Error)[] replies =
        [
            (new string('[', 500_000), Unparsable),
            (string.Concat(Enumerable.Repeat("""{"user":""", 100_000)), Unparsable),
            ($$$"""{"access_token":"{{{new string('t', 5_000_000)}}}","user":{}}""", "The reply cannot be used"),
            ("""{"access_token":"\ud800","user":{}}""", Unparsable),
            ("""{"access_token":"t","user":{"id":1e999}}""", Unparsable),
            ("""{"access_token":"t","user":[]}""", Unparsable),
            ("""{"access_token":"t","user":{"id":7""", Unparsable),
            ("\0\uFFFD\0", Unparsable),
        ];
        // One game serves all the replies, so damage done by any of them would still show at the
        // end. The 77 coins make its save recognisable.
        using var game = new TestGame().With(Saves.AfterTutorial with { Coins = 77 });

        foreach (var (body, error) in replies)
        {
            game.Server.Answer(SignIn, body: body);
            game.ExpectError(error, () => game.Launch().Run(seconds: 1));
            Assert.True(game.IsOpen<NoInternetConnectionPopupView>());
            game.Shutdown();
        }

        // Without this the last malformed reply would still be served, and the shop would not
        // load.
        game.Server.AnswerNormally(SignIn);
        Assert.Equal(77, game.Launch().WaitForShop().Coins);
    }
}
