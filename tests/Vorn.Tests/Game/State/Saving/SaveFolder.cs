using Vorn.Game.State;
using Vorn.Game.State.Models;
using Vorn.Game.State.Saving;
using Vorn.Testing;

namespace Vorn.Tests.Game.State.Saving;

public static class SaveFolder
{
    extension(TestGame game)
    {
        public string[] KeptFiles => Directory.GetFiles(game.Folder.Path, $"{BinarySaveSystem.FileName}.unreadable-*");

        /// <summary>What the save system makes of a file with that content.</summary>
        public GameStateModel Retrieve(byte[] content)
        {
            File.WriteAllBytes(game.SavePath, content);
            return game.Get<ISaveSystem>().RetrieveGameState();
        }
    }

    /// <summary>Starts the game from that file and plays it for a moment. The harness fails on any exception.</summary>
    public static void Play(byte[] content)
    {
        using var game = new TestGame();
        File.WriteAllBytes(game.SavePath, content);
        game.Launch().WaitForShop().Run(seconds: 3);
        Assert.Empty(game.KeptFiles);
    }
}
