/*
 * Puts together the looks of workers, smiths, driver and customers once, when the class is first
 * used, and hands out those same instances afterwards. A method for each trade picks face, hat and
 * outfit, and Dress bakes them into a Look with the common legs. The player alone skips Dress, as
 * Shopkeeper gives him finer meshes and loose hair.
 */
using Vorn.Engine.Meshes;
using Vorn.Game.State.Types;
using static Vorn.Content.Models.Characters.Faces;
using static Vorn.Content.Models.Characters.Outfits;
using static Vorn.Content.Models.Hues;

namespace Vorn.Content.Models.Characters;

/// <summary>Everyone in the shop. From above a person is mostly head, so each trade has its own hat.</summary>
public static class People
{
    /// <summary>
    /// These colours must stay above the tables that use them. Static initializers run in the order
    /// of the text, and a colour further down would still have its default value when a look is
    /// baked.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xFFD3B0);
    private static readonly Color Tanned = Color.Hex(0xEDB285);
    private static readonly Color Dark = Color.Hex(0xB97A50);

    private static readonly Color Chestnut = Color.Hex(0x7A4425);
    private static readonly Color Raven = Color.Hex(0x3A3140);
    private static readonly Color Ginger = Color.Hex(0xD9622B);
    private static readonly Color Blond = Color.Hex(0xF7C548);
    private static readonly Color Silver = Color.Hex(0xEDEFF5);

    /// <summary>
    /// The colours are uniform, skin and hair, and tell apart two workers of the same trade.
    /// </summary>
    private static readonly Dictionary<WorkerType, Look> Workers = new()
    {
        [WorkerType.Player] = Shopkeeper(),
        [WorkerType.Shelver_A] = Shelver(Green, Fair, Ginger),
        [WorkerType.Shelver_B] = Shelver(Teal, Dark, Raven),
        [WorkerType.Carrier_A] = Carrier(Yellow, Tanned, Raven),
        [WorkerType.Carrier_B] = Carrier(Orange, Fair, Chestnut),
        [WorkerType.Cashier_1] = Cashier(Purple, Fair, Blond),
        [WorkerType.Cashier_2] = Cashier(Crimson, Dark, Raven),
    };

    private static readonly Dictionary<BlacksmithType, Look> Smiths = new()
    {
        [BlacksmithType.Blacksmith1] = Blacksmith(Red, Tanned, Chestnut),
        [BlacksmithType.Blacksmith2] = Blacksmith(Green, Fair, Ginger),
        [BlacksmithType.Blacksmith3] = Blacksmith(Blue, Dark, Raven),
        [BlacksmithType.Blacksmith4] = Blacksmith(Purple, Fair, Blond),
        [BlacksmithType.Blacksmith5] = Blacksmith(Navy, Tanned, Silver),
    };

    public static Look Player => Workers[WorkerType.Player];

    /// <summary>
    /// A named property rather than a table row, as there is one driver. The straw hat covers his
    /// crown, so only the nape gets hair.
    /// </summary>
    public static Look Driver { get; } = Dress(
        Face(Tanned, Chestnut).Nape(Chestnut).Moustache(Chestnut).StrawHat(Red), Tunic(Red, Navy).Braces(Navy), sleeve: Red, Tanned);

    /// <summary>Their torsos are white, to be tinted.</summary>
    public static IReadOnlyList<Look> Customers { get; } =
    [
        Dress(Face(Fair, Ginger).Hair(Ginger, BobbedHair).Pigtails(Ginger, Cream), Gown(White), Cream, Fair),
        Dress(Face(Tanned, Raven).Nape(Raven).FeatheredCap(Color.Hex(0x7C9A3E), Red), Tunic(White, Palette.Stone), Cream, Tanned),
        Dress(Face(Fair, Silver).Nape(Silver).Beard(Silver, 0.24f).PointedHat(Color.Hex(0x5560C9)), Gown(White), Cream, Fair),
        Dress(Face(Dark, Raven).Hair(Raven, BobbedHair).Bun(Raven, Yellow), Gown(White), Cream, Dark),
        Dress(Face(Fair, Chestnut).Hair(Blond, ShortHair).Moustache(Blond), Tunic(White, Palette.Stone), Cream, Fair),
    ];

    /// <summary>
    /// Throws KeyNotFoundException for a type without a row in Workers, so a new worker type needs
    /// one there.
    /// </summary>
    public static Look Worker(WorkerType type) => Workers[type];

    /// <summary>
    /// Likewise throws for a type that has no row in Smiths.
    /// </summary>
    public static Look Smith(BlacksmithType type) => Smiths[type];

    /// <summary>Rounder than the others, as the wardrobe shows him close up.</summary>
    private static Look Shopkeeper() => new()
    {
        HeadMesh = Face(Fair, Chestnut, sides: 18).Cover(Chestnut, [38, 36, 33, 24, 8, 10, 2, -20, -34, -40], 0.024f).Build(),
        LooseHair = Tousle(Chestnut),
        Torso = Tunic(Blue, Navy).Scarf(Red).Build(),
        Arm = Arm(Blue, Fair, sides: 8),
        Leg = Leg(Navy, Leather, sides: 8),
    };

    /// <summary>
    /// The uniform colours cap, apron, trousers and sleeves, while the shirt stays cream.
    /// </summary>
    private static Look Shelver(Color uniform, Color skin, Color hair) =>
        Dress(Face(skin, hair).Nape(hair).PeakedCap(uniform), Tunic(Cream, uniform).Apron(uniform), uniform, skin);

    /// <summary>
    /// Here the uniform goes on hard hat, shirt and sleeves, and the trousers and braces are navy.
    /// </summary>
    private static Look Carrier(Color uniform, Color skin, Color hair) =>
        Dress(Face(skin, hair).Nape(hair).HardHat(uniform), Tunic(uniform, Navy).Braces(Navy), uniform, skin);

    /// <summary>
    /// The pillbox is narrower than the head, about 0.28 against 0.38, so a full head of hair is
    /// needed under it and not just a nape. The brows are darker than the hair, which keeps them
    /// visible on a blond cashier.
    /// </summary>
    private static Look Cashier(Color uniform, Color skin, Color hair) =>
        Dress(Face(skin, hair.Darker(0.3f)).Hair(hair, BobbedHair).Pillbox(uniform), Tunic(uniform, Navy).BowTie(Ink), White, skin);

    /// <summary>
    /// Passing the skin colour as the sleeve makes the arms look bare. The bandana itself closes
    /// the crown, so no hair is added under it.
    /// </summary>
    private static Look Blacksmith(Color cloth, Color skin, Color hair) =>
        Dress(Face(skin, hair).Beard(hair, 0.17f).Bandana(cloth), Tunic(cloth, Navy).Apron(Leather), sleeve: skin, skin);

    /// <summary>
    /// Leaves LooseHair null, so the figure has no hair to hide when a hat is put on. Legs are
    /// alike for all who are dressed here, so a change to them shows on every trade, the driver and
    /// the customers.
    /// </summary>
    private static Look Dress(MeshBuilder head, MeshBuilder torso, Color sleeve, Color skin) =>
        new() { HeadMesh = head.Build(), Torso = torso.Build(), Arm = Arm(sleeve, skin), Leg = Leg(Navy, Leather) };
}
