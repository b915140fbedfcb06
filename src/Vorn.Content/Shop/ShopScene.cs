using Vorn.Content.Screens;
using Vorn.Engine.Scenes;

namespace Vorn.Content.Shop;

internal static class ShopScene
{
    public static Node FirstShop() => Build("Level1");

    public static Node SecondShop() => Build("Level2");

    private static Node Build(string name)
    {
        var screens = LevelScreens.Build();
        return new Node(name)
        {
            Children = [screens],
        };
    }
}
