/*
 * Offers the interface's pictures as sprites, each made from a model function and a viewing angle.
 * Three helpers fix the usual angles: Glyph looks straight on, Sign turns the model slightly, and
 * Thing looks down on solid objects. The properties are set once when the class is initialised, so
 * all users of a picture share one sprite object. Models that take arguments are wrapped in a
 * lambda, because the helpers expect a function without parameters.
 */
using Vorn.Content.Models.Props;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;

namespace Vorn.Content.Models.Pictures;

/// <summary>The interface's pictures, each a small model.</summary>
public static class Icons
{
    public static ModelSprite Coin { get; } = Sign(MoneyModels.Coin);

    /// <summary>
    /// A fan of one, which still gets the fan's starting roll of 20 degrees. TicketBundles uses the
    /// same function with 2 and 4.
    /// </summary>
    public static ModelSprite Ticket { get; } = Sign(() => MoneyModels.Tickets(1));

    public static ModelSprite Ad { get; } = Sign(SymbolModels.Ad);

    public static ModelSprite NoAds { get; } = Sign(SymbolModels.NoAds);

    /// <summary>
    /// The gear takes its colour as an argument; here it is the palette's iron, lightened.
    /// </summary>
    public static ModelSprite Settings { get; } = Sign(() => SymbolModels.Gear(Palette.Iron.Lighter(0.6f)));

    public static ModelSprite Upgrades { get; } = Sign(SymbolModels.Upgrades);

    /// <summary>
    /// Posed as a Thing, and drawn from its own small model rather than from one of the wearable
    /// hats.
    /// </summary>
    public static ModelSprite Hats { get; } = Thing(ObjectModels.Hat);

    public static ModelSprite Shop { get; } = Thing(ObjectModels.Booth);

    public static ModelSprite Income { get; } = Sign(MoneyModels.Bag);

    public static ModelSprite Clock { get; } = Sign(ObjectModels.Clock);

    public static ModelSprite Lock { get; } = Sign(ObjectModels.Lock);

    public static ModelSprite Star { get; } = Glyph(SymbolModels.Star);

    public static ModelSprite Check { get; } = Glyph(SymbolModels.Check);

    /// <summary>
    /// The same cross that serves as the times sign in the double income picture, here seen square
    /// on.
    /// </summary>
    public static ModelSprite Close { get; } = Glyph(() => SymbolModels.Cross(45));

    /// <summary>Points up.</summary>
    public static ModelSprite Arrow { get; } = Glyph(SymbolModels.Arrow);

    public static ModelSprite Music { get; } = Sign(SymbolModels.Music);

    public static ModelSprite Sound { get; } = Sign(SymbolModels.Sound);

    public static ModelSprite Vibration { get; } = Sign(SymbolModels.Vibration);

    public static ModelSprite Globe { get; } = Sign(ObjectModels.Globe);

    public static ModelSprite NoInternet { get; } = Sign(SymbolModels.NoInternet);

    public static ModelSprite Update { get; } = Sign(SymbolModels.Update);

    public static ModelSprite Till { get; } = Thing(ObjectModels.Till);

    /// <summary>
    /// Sets its own angle instead of using Thing: the same pitch, but a yaw of -42 instead of -22,
    /// which shows more of the long side.
    /// </summary>
    public static ModelSprite Wagon { get; } = new(WagonModel.Whole) { Pitch = 22, Yaw = -42 };

    public static ModelSprite Anvil { get; } = Thing(ObjectModels.Anvil);

    public static ModelSprite DoubleIncome { get; } = Sign(BoosterModels.DoubleIncome);

    public static ModelSprite CharacterSpeed { get; } = Sign(BoosterModels.WingedBoot);

    public static ModelSprite WorkerSpeed { get; } = Sign(BoosterModels.QuickWorker);

    public static ModelSprite CustomerSpeed { get; } = Sign(BoosterModels.QuickBasket);

    public static ModelSprite ProductionSpeed { get; } = Sign(BoosterModels.QuickAnvil);

    /// <summary>
    /// Splendour 0 gives an open chest with a heap of gold but no gems, sparkles or stacks beside
    /// it. The first open chest in OfferChests has the same contents in other colours.
    /// </summary>
    public static ModelSprite InstantCash { get; } = Thing(() => MoneyModels.OpenChest(ChestModel.Wooden, splendour: 0));

    /// <summary>
    /// Callers that pick by index depend on this order: happy, laughing, in love.
    /// </summary>
    public static IReadOnlyList<ModelSprite> Smileys { get; } =
        [Glyph(SmileyModels.Happy), Glyph(SmileyModels.Laughing), Glyph(SmileyModels.InLove)];

    /// <summary>From the smallest to the largest.</summary>
    public static IReadOnlyList<ModelSprite> CoinBundles { get; } =
        [Thing(MoneyModels.CoinStacks), Thing(MoneyModels.BagAndCoins), Thing(MoneyModels.CoinBarrel)];

    /// <summary>From the smallest to the largest.</summary>
    public static IReadOnlyList<ModelSprite> TicketBundles { get; } =
        [Sign(() => MoneyModels.Tickets(2)), Sign(() => MoneyModels.Tickets(4)), Thing(MoneyModels.TicketBox)];

    /// <summary>From the plainest to the most splendid.</summary>
    public static IReadOnlyList<ModelSprite> OfferChests { get; } =
    [
        Thing(() => ChestModel.Wooden.Whole(lidAngle: 0)),
        Thing(() => MoneyModels.OpenChest(new ChestModel(Hues.Blue, Hues.Steel), splendour: 0)),
        Thing(() => MoneyModels.OpenChest(new ChestModel(Hues.Red, Hues.Gold), splendour: 1)),
        Thing(() => MoneyModels.OpenChest(new ChestModel(Hues.Purple, Hues.Gold), splendour: 2)),
    ];

    /// <summary>Seen square on, so that it stays symmetrical.</summary>
    private static ModelSprite Glyph(Func<Mesh> model) => new(model) { Pitch = 0, Yaw = 0 };

    /// <summary>Turned just enough to show its thickness.</summary>
    private static ModelSprite Sign(Func<Mesh> model) => new(model) { Pitch = 10, Yaw = -12 };

    /// <summary>
    /// Seen from above and from the side, for models with real depth. Pitch 22 shows their tops,
    /// which Sign's pitch of 10 would barely do.
    /// </summary>
    private static ModelSprite Thing(Func<Mesh> model) => new(model) { Pitch = 22, Yaw = -22 };
}
