/*
 * Holds four installers, each a component that adds content records or settings to the bindings it
 * is given. The records are required at construction, so they are set before InstallBindings can
 * run. The installers do not depend on one another.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.State;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.Util;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Frame.Composition;

// These hand the content's records to the project scope, whose objects could not take them from a level.

public sealed class GameBalancesSO : Component, IInstaller
{
    public required GameBalances gameBalances { get; init; }

    public void InstallBindings(Bindings bindings) => bindings.Instance(gameBalances);
}

public sealed class GameAssetsSO : Component, IInstaller
{
    public required SpriteAssets spriteAssets { get; init; }

    public required AudioAssets audioAssets { get; init; }

    public void InstallBindings(Bindings bindings) => bindings.Instance(spriteAssets).Instance(audioAssets);
}

public sealed class BuildSettingsSO : Component, IInstaller
{
    /// <summary>
    /// Only the type is named here, so the container has to build the object, whereas the other
    /// installers hand over records that exist already.
    /// </summary>
    public void InstallBindings(Bindings bindings) => bindings.Single<BuildSettings>();
}

public sealed class CustomizationInstallerSo : Component, IInstaller
{
    public required CustomizationsDataSo customizationsData { get; init; }

    public required CustomizationAssetsSo customizationAssets { get; init; }

    public void InstallBindings(Bindings bindings) => bindings.Instance(customizationsData).Instance(customizationAssets);
}
