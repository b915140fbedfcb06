/*
 * Binds the balances record it was constructed with as a ready instance; nothing is loaded or
 * computed here.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.State.Balances;

namespace Vorn.Game.Frame.Composition.Assets;

public sealed class GameBalancesSO : Component, IInstaller
{
    public required GameBalances gameBalances { get; init; }

    public void InstallBindings(Bindings bindings) => bindings.Instance(gameBalances);
}
