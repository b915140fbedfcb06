using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Frame.Activation;

namespace Vorn.Game.Frame.Composition;

/// <summary>Everything that lives and ends with a level. Objects are initialised in the order bound.</summary>
public sealed class GameSceneInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        BindActivatables(bindings);
        BindScreens(bindings);
    }

    private static void BindActivatables(Bindings bindings)
    {
        bindings.Single<ActivatablesController>();
        bindings.Single<GameSceneActivatablesQueue>();
    }

    private static void BindScreens(Bindings bindings)
    {
    }
}
