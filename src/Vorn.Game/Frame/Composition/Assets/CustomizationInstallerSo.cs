/*
 * Takes the customization data and the matching assets as required properties and binds both as
 * ready instances, which other objects can then ask for by type.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.State.Proxies.Hats;

namespace Vorn.Game.Frame.Composition.Assets;

public sealed class CustomizationInstallerSo : Component, IInstaller
{
    public required CustomizationsDataSo customizationsData { get; init; }

    public required CustomizationAssetsSo customizationAssets { get; init; }

    public void InstallBindings(Bindings bindings) => bindings.Instance(customizationsData).Instance(customizationAssets);
}
