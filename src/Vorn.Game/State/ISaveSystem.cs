using R3;
using Vorn.Game.State.Models;

namespace Vorn.Game.State;

public interface ISaveSystem
{
    /// <summary>Why the file could not be written last time, or null once a write has succeeded. It changes on the game thread.</summary>
    ReadOnlyReactiveProperty<Exception?> WriteFailure { get; }

    /// <summary>Where this start put a save that it could not read, if it did.</summary>
    string? SetAsideAt { get; }

    /// <summary>The player has been told of the save that was set aside.</summary>
    void ForgetSetAside();

    /// <summary>Takes a snapshot of the game at once. The file follows within a frame, or before this returns when the game waits.</summary>
    /// <param name="flushToDisk">
    /// Waits until the save would outlast a power cut, and throws if it cannot be written: the caller counts on it being there.
    /// Otherwise a failure is only reported through <see cref="WriteFailure"/>.
    /// </param>
    void SaveGameState(GameStateModel gameState, bool flushToDisk = false);

    /// <summary>Writes any snapshot still waiting and returns when the file holds it, or the write has failed.</summary>
    void WaitUntilWritten();

    /// <summary>The saved game, repaired where need be, or a new one.</summary>
    GameStateModel RetrieveGameState();
}
