using R3;
using Vorn.Game.State.Models;

namespace Vorn.Game.State;

public interface ISaveSystem
{
    /// <summary>Why the file could not be written last time, or null once a write has succeeded.</summary>
    ReadOnlyReactiveProperty<Exception?> WriteFailure { get; }

    /// <summary>Where this start put a save that it could not read, if it did.</summary>
    string? SetAsideAt { get; }

    /// <summary>The player has been told of the save that was set aside.</summary>
    void ForgetSetAside();

    /// <summary>Writes the whole game to the file before it returns.</summary>
    /// <param name="flushToDisk">
    /// Waits until the save would outlast a power cut, and throws if it cannot be written: the caller counts on it being there.
    /// Otherwise a failure is only reported through <see cref="WriteFailure"/>.
    /// </param>
    void SaveGameState(GameStateModel gameState, bool flushToDisk = false);

    /// <summary>Gives back the room kept on the disk for a last save that finds it full. True if there was any to give.</summary>
    bool ReleaseReserve();

    /// <summary>The saved game, repaired where need be, or a new one.</summary>
    GameStateModel RetrieveGameState();
}
