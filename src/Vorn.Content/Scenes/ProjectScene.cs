/*
 * Assembles one node tree. Its children are the test mode, loading, forced update and device
 * screens, with the store sheet and the advertisement card on one canvas. Its components carry
 * balances, sprites, sounds and hats to the game. Each call of Build makes a new tree, so a second
 * call would give a second set of installers.
 */
using Vorn.Content.Balance;
using Vorn.Content.Hats;
using Vorn.Content.Screens;
using Vorn.Content.Sounds;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Frame.Composition;
using Vorn.Game.Frame.Composition.Assets;

namespace Vorn.Content.Scenes;

/// <summary>The objects and assets that outlive every level.</summary>
internal static class ProjectScene
{
    public static Node Build() => new("Project")
    {
        Children =
        [
            TestModeLayout.Build(),
            LoadingLayout.Build(),
            AlertLayouts.ForceUpdate(),
            new ScreenCanvas("Device") { SortingOrder = Layers.Device, Children = [StoreSheetLayout.Build(), AdCardLayout.Build()] },
        ],
        Components =
        [
            new ProjectContextInstaller { soundsManagerPrefab = SoundLibrary.Manager },
            new GameBalancesSO { gameBalances = BalanceData.Balances },
            new GameAssetsSO { spriteAssets = GameSprites.All, audioAssets = SoundLibrary.Assets },
            new BuildSettingsSO(),
            new CustomizationInstallerSo { customizationsData = HatCatalogue.Hats, customizationAssets = HatCatalogue.Cards },
        ],
    };
}
