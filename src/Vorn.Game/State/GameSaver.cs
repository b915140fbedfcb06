using Vorn.Game.State.Models;

namespace Vorn.Game.State;

/// <summary>Writes the game after every change, and lets the two halves of a trade reach the file as one.</summary>
public sealed class GameSaver(ISaveSystem saveSystem)
{
    private int _openTrades;
    private GameStateModel? _unsaved;

    /// <summary>
    /// Runs changes that must not be saved one without the other, such as a payment and what it buys.
    /// The proxies are refreshed as always; the file is written once, before this returns.
    /// </summary>
    public void SaveTogether(Action changes, bool flushToDisk = false)
    {
        _openTrades++;
        try
        {
            changes();
        }
        finally
        {
            _openTrades--;
        }

        if (_unsaved is { } gameState)
        {
            Save(gameState, flushToDisk);
        }
    }

    internal void Save(GameStateModel gameState, bool flushToDisk = false)
    {
        _unsaved = gameState;
        if (_openTrades == 0)
        {
            saveSystem.SaveGameState(gameState, flushToDisk);
            _unsaved = null;
        }
    }
}
