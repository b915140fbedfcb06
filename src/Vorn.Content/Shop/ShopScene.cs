/*
 * Puts together a whole level as one tree of nodes. Both public methods call Build with a root
 * name and a floor of their own, and the rest is the same for both. Build has to go in order: the
 * screens need the wardrobe, the character needs the spawn point, the cameras need the character,
 * and the installer's search for the main screen needs a tree that is already filled.
 */
using Vorn.Content.Screens;
using Vorn.Content.Shop.Templates;
using Vorn.Engine.Meshes;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Game.Frame.Composition;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Tutorial;
using Vorn.Game.Screens.Main;
using static Vorn.Content.Shop.FloorPlan;

namespace Vorn.Content.Shop;

/// <summary>A level: a shop floor, the people on it, the cameras and the interface.</summary>
public static class ShopScene
{
    /// <summary>Just beyond the corners of the floors, so that only the far meadow shows the way home.</summary>
    private const float HomeArrowRadius = 28;

    public static Node FirstShop() => Build("Level1", ShopFloor.FirstShop());

    public static Node SecondShop() => Build("Level2", ShopFloor.SecondShop());

    private static Node Build(string name, Node floor)
    {
        // The cast throws unless the preview stands on a Stage. The same node goes into the tree
        // and to the screens.
        var wardrobe = (Stage)PeopleTemplates.Preview().Node;
        var scene = new Node(name) { Children = [floor, wardrobe, LevelScreens.Build(wardrobe)], Components = [new Crowd()] };
        var spawn = scene.AddPoint(new(-11.3f, 0, -5), FloorPlan.FacingSouth);
        scene.AddCameras(AddCharacter(scene, spawn));
        scene.Attach(new TutorialView
        {
            tutorialWorldArrowPrefab = TutorialTemplates.Arrow,
            tutorialMoneyAreaViewPrefab = TutorialTemplates.MoneyArea,
        });
        // At a door, people arrive 0.7 to the east and leave 0.7 to the west, so the two points
        // never coincide.
        scene.Attach(new ShopNavigator
        {
            characterSpawnPoint = spawn,
            tutorialMoneyAreaPosition = scene.AddPoint(new(-11.6f, 0, -7.6f)),
            shopEntrancePoints = [scene.AddPoint(new(DoorX + 0.7f, 0, FootpathEnd))],
            customerDespawnPoints = [.. Doors.Select(x => scene.AddPoint(new(x - 0.7f, 0, FootpathEnd)))],
            middleOfShop = scene.AddPoint(),
            navigationArrowEnablingRadius = HomeArrowRadius,
        });
        scene.Attach(new GameSceneInstaller
        {
            customerPrefabs = CustomerTemplates.All,
            customersRoot = scene.AddPoint(name: "Customers"),
            coinViewPrefab = GoodsTemplates.Coin,
            coinsRoot = scene.AddPoint(name: "Coins"),
            productPrefab = GoodsTemplates.Product,
            productsRoot = scene.AddPoint(name: "Goods"),
            productsBoxPrefab = GoodsTemplates.Box,
            productsBoxesRoot = scene.AddPoint(name: "Boxes"),
            flyingCoinPrefab = HudLayout.FlyingCoin,
            flyingCoinsRoot = scene.Find<MainScreenView>().FlyingCoinsSpawnPosition,
            customizationItemView = HatShopLayout.Card,
            uiCardsRoot = scene.AddPoint(name: "Cards"),
        });
        return scene;
    }

    /// <summary>Customers cross the road; the character stops at the kerb.</summary>
    private static Node AddCharacter(Node scene, Node spawn)
    {
        // The place and turn copied next are local ones. They fit because the character and the
        // spawn point are both direct children of the scene.
        var character = scene.AddView(PeopleTemplates.Character()).Node;
        (character.LocalPosition, character.LocalRotation) = (spawn.LocalPosition, spawn.LocalRotation);
        var body = character.Get<Body>();
        // The south limit is moved in by the body's radius, so that the body's edge and not its
        // middle meets the kerb. The other three limits are used as they stand.
        body.Bounds = (new(West, Kerb + Body.Radius), new(East, CliffLine));
        return character;
    }
}
