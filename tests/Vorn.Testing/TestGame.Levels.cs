using Vorn.Content.Screens;
using Vorn.Engine;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Frame;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Types;

namespace Vorn.Testing;

// What the level scenes hold. Set these before Launch; they outlast restarts.
public sealed partial class TestGame
{
    /// <summary>For features that the game itself leaves unbound.</summary>
    public Action<Bindings>? ExtraProjectBindings { get; init; }

    /// <summary>Builds a node that joins each shop's scene. An installer on it adds to the level's bindings.</summary>
    public Func<Node>? ExtraInShop { get; init; }

    private bool HasEmptyShops { get; init; }

    /// <summary>For the rules of the saved game alone: the game runs as ever, but no shop floor acts on the proxies.</summary>
    public static TestGame StartEmptyShop(Save save) => new TestGame { HasEmptyShops = true }.With(save).Launch().WaitForShop();

    /// <summary>Ends the running level and starts that one.</summary>
    public void ChangeLevel(LevelType level)
    {
        var levels = Get<ILevelsDataProxy>();
        levels.ChangeLevel(level);
        RunUntil(() => levels.CurrentLevel == level);
        WaitForShop();
    }

    private void RegisterShop(SceneNames name, Func<Node> buildShop) => World.Scenes.Register(name.ToString(), () =>
    {
        var shop = HasEmptyShops ? new Node() : buildShop();
        return ExtraInShop is null ? shop : shop.With(ExtraInShop());
    });
}
