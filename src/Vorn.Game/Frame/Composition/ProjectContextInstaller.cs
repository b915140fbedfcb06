using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Services.Ads;
using Vorn.Game.Services.Analytics;
using Vorn.Game.Services.Notifications;
using Vorn.Game.Services.Purchases;
using Vorn.Game.Services.Server;
using Vorn.Game.State;
using Vorn.Game.State.Saving;
using Vorn.Game.Util;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Frame.Composition;

/// <summary>Everything that lives for the whole run.</summary>
public sealed class ProjectContextInstaller : Component, IInstaller
{
    public required Func<SoundsManager> soundsManagerPrefab { get; init; }

    public required AudioAssets audioAssets { get; init; }

    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<SceneLoader>();
        bindings.Single<BinarySaveSystem>();
        bindings.Single<FirebaseNotificationsManager>();
        bindings.Single<AdsManager>();
        bindings.Single<IAPProvider>();
        bindings.Single<ApiInterface>();
        bindings.Single<GameNotificationsManager>();
        bindings.FromTemplate(soundsManagerPrefab);
        bindings.Instance(audioAssets);

        BindHelpers(bindings);

        BindDataProxies(bindings);
    }

    private static void BindHelpers(Bindings bindings)
    {
        bindings.Single<PlayerPrefsHelper>();
        bindings.Single<DevToDevManager>();
        bindings.Single<DeviceIDGetter>();
        bindings.Single<ApiSettingsHelper>();
    }

    /// <summary>Every refresh visits the proxies in this order.</summary>
    private static void BindDataProxies(Bindings bindings)
    {
    }
}
