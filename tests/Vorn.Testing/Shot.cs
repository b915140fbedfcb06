namespace Vorn.Testing;

/// <summary>A picture: the saved game that it starts from, and what happens before it is taken.</summary>
public sealed record Shot(string Name, Save Save, Action<TestGame> Play)
{
    /// <summary>Whether the play begins only once the loading screen has gone.</summary>
    public bool WaitsForShop { get; init; } = true;

    /// <summary>The game at the moment of the picture, on a system that speaks that language.</summary>
    public TestGame PlayIn(string language, Vector2? window = null)
    {
        var game = new TestGame { SystemLanguage = language, IsDrawn = true }.With(Save).Launch();
        game.World.ScreenSize = window ?? game.World.ScreenSize;
        Play(WaitsForShop ? game.WaitForShop() : game);
        return game;
    }
}
