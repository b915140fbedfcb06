/*
 * Starts a game from a save up to Blacksmith1, opens the customization popup through the main
 * screen's button and tells tests which hat is shown where. Hats are recognised by what is
 * displayed: a card by its icon, a character by the mesh on its head, both matched against the
 * catalogue. The instance owns its game and disposes of it.
 */
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Customization;
using Vorn.Game.Screens.Customization;
using Vorn.Game.Screens.Main;
using Vorn.Game.Screens.PurchaseHelper;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Game.Screens.Customization;

/// <summary>A game with the hat shop open, and what a player sees there.</summary>
internal sealed class HatShop : IDisposable
{
    public HatShop(long coins = 0, long tickets = 0)
    {
        Game = TestGame.Start(Saves.UpTo(PurchaseType.Blacksmith1) with { Coins = coins, Tickets = tickets });
        Open();
    }

    public TestGame Game { get; }

    /// <summary>
    /// Searched for on access instead of being kept, as are the other views here, so the properties
    /// can still be read after Game.Restart.
    /// </summary>
    public CustomizationPopupView View => Game.Find<CustomizationPopupView>();

    public PurchaseHelperDialogView Dialog => Game.Find<PurchaseHelperDialogView>();

    public ICustomizationAssetsProvider Assets => Game.Get<ICustomizationAssetsProvider>();

    public List<CustomizationItemView> Cards => View.ItemsContainer.FindAll<CustomizationItemView>();

    public CustomizationId Worn => HatOn(Game.Find<CharacterView>().customization);

    public CustomizationId Previewed => HatOn(Game.Find<PreviewCharacterView>().Customization);

    /// <summary>
    /// Fails unless exactly one card has its selection box on.
    /// </summary>
    public CustomizationId Framed => IdOf(Assert.Single(Cards, card => card.selectionBox.IsActive));

    public List<string> Reports => Game.Analytics(DevToDevKeys.customization);

    private IReadOnlyList<CustomizationItemSo> Catalogue => Game.Get<ICustomizationDataProvider>().AllItems;

    public void Open() => Game.Click(Game.Find<MainScreenView>().customizationButton);

    public CustomizationItemView Card(CustomizationId id) => Cards.Single(card => IdOf(card) == id);

    public void Press(CustomizationId id) => Game.Click(Card(id).actionButton);

    /// <summary>
    /// The character in the shop, the preview, the framed card and the save must agree, and the
    /// save must hold exactly one slot.
    /// </summary>
    public void AssertWears(CustomizationId id) =>
        Assert.Equal((id, id, id, id), (Worn, Previewed, Framed, Game.Saved.customizationData.customizationSlots.Single().id));

    public void Dispose() => Game.Dispose();

    private static Mesh? MeshOf(Node hat) => hat.Find<MeshNode>().Mesh;

    private CustomizationId IdOf(CustomizationItemView card) => Catalogue.Single(hat => hat.Icon == card.icon.Sprite).Id;

    /// <summary>
    /// The head must carry exactly one child. Its mesh is compared with that of each catalogue
    /// model, so two hats sharing a mesh would make Single throw.
    /// </summary>
    private CustomizationId HatOn(CustomizationView character)
    {
        var worn = MeshOf(Assert.Single(character.hatTransform.Children));
        return Catalogue.Single(hat => MeshOf(hat.Model!()) == worn).Id;
    }
}
