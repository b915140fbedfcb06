using Vorn.Game.State.Models;
using Vorn.Game.State.Saving.Format;

namespace Vorn.Game.State.Saving;

/// <summary>Turns a saved game into the bytes of its file and back.</summary>
public sealed class SaveCodec
{
    private readonly NrbfWriter _writer = new();

    /// <summary>The records as they are stored: any reference in them may be null until they are repaired.</summary>
    /// <exception cref="InvalidDataException">The content is damaged or is no saved game.</exception>
    public static GameStateModel Decode(byte[] content) => NrbfReader.Decode(SaveSchema.GameState, content);

    /// <summary>Puts the content back into the live records, so that whatever holds one of them sees the saved values.</summary>
    /// <exception cref="InvalidDataException">The content is damaged or is no saved game.</exception>
    public static void Restore(GameStateModel live, byte[] content) => SaveSchema.GameState.Restore(live, Decode(content));

    /// <summary>A copy of the game as it is now, for <see cref="Restore"/>.</summary>
    public static byte[] Snapshot(GameStateModel gameState) => new SaveCodec().Encode(gameState).ToArray();

    /// <summary>The result is valid until the next call.</summary>
    public ReadOnlySpan<byte> Encode(GameStateModel gameState) => _writer.Encode(SaveSchema.GameState, gameState);
}
