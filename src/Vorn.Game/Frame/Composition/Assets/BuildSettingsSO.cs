/*
 * Registers BuildSettings by type as a single object, so this installer carries no record of its
 * own.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.State;

namespace Vorn.Game.Frame.Composition.Assets;

public sealed class BuildSettingsSO : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Single<BuildSettings>();
}
