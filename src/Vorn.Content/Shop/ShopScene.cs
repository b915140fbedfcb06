using Vorn.Engine.Scenes;
using Vorn.Game.Frame.Composition;

namespace Vorn.Content.Shop;

internal static class ShopScene
{
    public static Node FirstShop() => new("Level1") { Components = [new GameSceneInstaller()] };

    public static Node SecondShop() => new("Level2") { Components = [new GameSceneInstaller()] };
}
