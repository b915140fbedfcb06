using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;

namespace Vorn.Game.Frame.Composition;

/// <summary>Everything that lives for the whole run.</summary>
public sealed class ProjectContextInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<SceneLoader>();

        BindHelpers(bindings);

        BindDataProxies(bindings);
    }

    private static void BindHelpers(Bindings bindings)
    {
    }

    /// <summary>Every refresh visits the proxies in this order.</summary>
    private static void BindDataProxies(Bindings bindings)
    {
    }
}
