using Vorn.Engine.Hosting;
using Vorn.Game.Screens.ForceUpdate;
using Vorn.Game.Screens.Loading;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Screens.NoInternet;
using Vorn.Game.Services.Ads;
using Vorn.Game.Services.Analytics;
using Vorn.Game.Services.Notifications;
using Vorn.Game.Services.Purchases;
using Vorn.Game.Services.Server;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Platform.Device;
using Vorn.Platform.Storage;

namespace Vorn.Game.Frame.States;

/// <summary>Reads the saved game, starts the services and signs in. It lasts until the server lets this version play.</summary>
internal sealed class BootstrapState(
    StateMachine gameStateMachine,
    SceneLoader sceneLoader,
    DataController dataController,
    ISaveSystem saveSystem,
    ScreenNavigationSystem screenNavigationSystem,
    LoadingScreenView loadingScreenView,
    GameNotificationsManager gameNotificationsManager,
    AdsManager adsManager,
    IAPProvider iapProvider,
    IApiInterface apiInterface,
    ILevelsDataProxy levelsDataProxy,
    FirebaseNotificationsManager firebaseNotificationsManager,
    IUserDataProxy userDataProxy,
    IInstallReferrer installReferrer,
    PlayerPrefsHelper preferences,
    DevToDevManager analytics,
    AppLifecycle app,
    ILog log) : IState
{
    private const int TargetFrameRate = 60;

    public void Enter() => sceneLoader.Load(SceneNames.BootScene, OnBootSceneLoaded);

    private void OnBootSceneLoaded()
    {
        log.Info("Loaded BootScene");
        Initialize();
        loadingScreenView.ShowLoadingScreen();
        apiInterface.SignIn(OnSignedIn, OnSignInFailed);
    }

    private void Initialize()
    {
        app.TargetFrameRate = TargetFrameRate;
        app.KeepsScreenAwake = true;
        analytics.SetEventWith(DevToDevKeys.app_opened);
        LoadGame();
        gameNotificationsManager.Initialize();
        adsManager.Initialize();
        iapProvider.InitializePurchasing();
    }

    /// <summary>
    /// A file that cannot be opened may be perfectly good, so no new game starts in its place; and a game that could not
    /// be saved from its first minute on is better not begun: the first save, at the end of setting the state, must succeed.
    /// </summary>
    private void LoadGame()
    {
        try
        {
            dataController.SetGameState(saveSystem.RetrieveGameState());
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw new StartupException($"The saved game cannot be read or written: {exception.Message}", exception);
        }
    }

    private void OnSignedIn(SignInResponse response)
    {
        screenNavigationSystem.Close<NoInternetConnectionPopupView>();
        preferences.AccessToken = response.access_token;
        if (response.app_version > ApiSettingsHelper.AppVersion)
        {
            log.Error("Force update showing");

            // A request made while the no-internet popup is still fading out would be dropped.
            screenNavigationSystem.ForceCloseAllScreens();
            screenNavigationSystem.Show<ForceUpdatePopupView>(response.update_url);
            return;
        }

        userDataProxy.SetUserData(response.user);
        gameStateMachine.Enter<LoadLevelState, SceneNames, Action?>(levelsDataProxy.CurrentLevelScene, levelsDataProxy.UpdateProxies);
        firebaseNotificationsManager.Initialize(firebaseNotificationsManager.RequestToken);
        TrySendInstallReferrerInfo();
    }

    private void OnSignInFailed(ApiFailure failure)
    {
        if (!failure.IsRetried)
        {
            // The popup that is up says the game will carry on; it has to go at once, or the new one would be dropped.
            screenNavigationSystem.ForceCloseAllScreens();
            screenNavigationSystem.Show<NoInternetConnectionPopupView>(NoInternetConnectionPopupView.Refused);
        }
        else if (!screenNavigationSystem.IsScreenInStack<NoInternetConnectionPopupView>())
        {
            screenNavigationSystem.Show<NoInternetConnectionPopupView>();
        }
    }

    private void TrySendInstallReferrerInfo()
    {
        if (!preferences.IsInstallReferrerInfoPosted)
        {
            installReferrer.GetDetails(SendFirstOpen);
        }
    }

    private void SendFirstOpen(InstallReferrerDetails details)
    {
        if (details.Error is { } error)
        {
            log.Error($"Getting play install referrer details failed. {error}");
            return;
        }

        var info = new InstallReferrerInfo(
            details.InstallReferrer,
            details.ReferrerClickTimestampSeconds ?? 0,
            details.InstallBeginTimestampSeconds ?? 0,
            details.ReferrerClickTimestampServerSeconds ?? 0,
            details.InstallBeginTimestampServerSeconds ?? 0,
            details.InstallVersion,
            details.IsInstantApp ?? false);
        apiInterface.FirstOpen(info, () => preferences.IsInstallReferrerInfoPosted = true);
    }
}
