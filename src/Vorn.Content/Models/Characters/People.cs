using Vorn.Engine.Meshes;
using Vorn.Game.State.Types;
using static Vorn.Content.Models.Characters.Faces;
using static Vorn.Content.Models.Characters.Outfits;

namespace Vorn.Content.Models.Characters;

/// <summary>Everyone in the shop. From above a person is mostly head, so each trade has its own hat.</summary>
public static class People
{
    private static readonly Color Fair = Color.Hex(0xFFD3B0);
    private static readonly Color Tanned = Color.Hex(0xEDB285);
    private static readonly Color Dark = Color.Hex(0xB97A50);

    private static readonly Color Chestnut = Color.Hex(0x7A4425);
    private static readonly Color Raven = Color.Hex(0x3A3140);
    private static readonly Color Ginger = Color.Hex(0xD9622B);
    private static readonly Color Blond = Color.Hex(0xF7C548);
    private static readonly Color Silver = Color.Hex(0xEDEFF5);

    private static readonly Color Red = Color.Hex(0xE5484D);
    private static readonly Color Green = Color.Hex(0x2FAE5F);
    private static readonly Color Teal = Color.Hex(0x18B5C0);
    private static readonly Color Orange = Color.Hex(0xFF8A2B);
    private static readonly Color Purple = Color.Hex(0x8E5BD9);
    private static readonly Color Pink = Color.Hex(0xF0609E);
    private static readonly Color Navy = Color.Hex(0x39497A);
    private static readonly Color Linen = Palette.Panel;

    private static readonly Dictionary<WorkerType, Look> Workers = new()
    {
        [WorkerType.Player] = Shopkeeper(),
        [WorkerType.Shelver_A] = Shelver(Green, Fair, Ginger),
        [WorkerType.Shelver_B] = Shelver(Teal, Dark, Raven),
        [WorkerType.Carrier_A] = Carrier(Palette.Gold, Tanned, Raven),
        [WorkerType.Carrier_B] = Carrier(Orange, Fair, Chestnut),
        [WorkerType.Cashier_1] = Cashier(Purple, Fair, Blond),
        [WorkerType.Cashier_2] = Cashier(Pink, Dark, Raven),
    };

    private static readonly Dictionary<BlacksmithType, Look> Smiths = new()
    {
        [BlacksmithType.Blacksmith1] = Blacksmith(Red, Tanned, Chestnut),
        [BlacksmithType.Blacksmith2] = Blacksmith(Green, Fair, Ginger),
        [BlacksmithType.Blacksmith3] = Blacksmith(Palette.Header, Dark, Raven),
        [BlacksmithType.Blacksmith4] = Blacksmith(Purple, Fair, Blond),
        [BlacksmithType.Blacksmith5] = Blacksmith(Navy, Tanned, Silver),
    };

    public static Look Player => Workers[WorkerType.Player];

    public static Look Driver { get; } = Dress(
        Face(Tanned, Chestnut).Nape(Chestnut).Moustache(Chestnut).StrawHat(Red), Tunic(Red, Navy).Braces(Navy), sleeve: Red, Tanned);

    /// <summary>Their torsos are white, to be tinted.</summary>
    public static IReadOnlyList<Look> Customers { get; } =
    [
        Dress(Face(Fair, Ginger).Hair(Ginger, BobbedHair).Pigtails(Ginger, Linen), Gown(Color.White), Linen, Fair),
        Dress(Face(Tanned, Raven).Nape(Raven).FeatheredCap(Color.Hex(0x7C9A3E), Red), Tunic(Color.White, Palette.Stone), Linen, Tanned),
        Dress(Face(Fair, Silver).Nape(Silver).Beard(Silver, 0.24f).PointedHat(Color.Hex(0x5560C9)), Gown(Color.White), Linen, Fair),
        Dress(Face(Dark, Raven).Hair(Raven, BobbedHair).Bun(Raven, Palette.Gold), Gown(Color.White), Linen, Dark),
        Dress(Face(Fair, Chestnut).Hair(Blond, ShortHair).Moustache(Blond), Tunic(Color.White, Palette.Stone), Linen, Fair),
    ];

    public static Look Worker(WorkerType type) => Workers[type];

    public static Look Smith(BlacksmithType type) => Smiths[type];

    /// <summary>Rounder than the others, as the wardrobe shows him close up.</summary>
    private static Look Shopkeeper() => new()
    {
        HeadMesh = Face(Fair, Chestnut, sides: 20).Cover(Chestnut, [36, 35, 33, 29, -2, 12, 8, -20, -34, -40, -42], 0.016f).Build(),
        LooseHair = Quiff(Chestnut),
        Torso = Tunic(Palette.Header, Navy).Scarf(Red).Build(),
        Arm = Arm(Palette.Header, Fair, sides: 10),
        Leg = Leg(Navy, Leather, sides: 10),
    };

    private static Look Shelver(Color uniform, Color skin, Color hair) =>
        Dress(Face(skin, hair).Nape(hair).PeakedCap(uniform), Tunic(uniform, Navy).Apron(Linen), uniform, skin);

    private static Look Carrier(Color uniform, Color skin, Color hair) =>
        Dress(Face(skin, hair).Nape(hair).HardHat(uniform), Tunic(uniform, Navy).Braces(Navy), uniform, skin);

    private static Look Cashier(Color uniform, Color skin, Color hair) =>
        Dress(Face(skin, hair.Darker(0.3f)).Hair(hair, BobbedHair).Pillbox(uniform), Tunic(uniform, Navy).BowTie(Red), Color.White, skin);

    private static Look Blacksmith(Color cloth, Color skin, Color hair) =>
        Dress(Face(skin, hair).Beard(hair, 0.17f).Bandana(cloth), Tunic(cloth, Navy).Apron(Leather), sleeve: skin, skin);

    private static Look Dress(MeshBuilder head, MeshBuilder torso, Color sleeve, Color skin) =>
        new() { HeadMesh = head.Build(), Torso = torso.Build(), Arm = Arm(sleeve, skin), Leg = Leg(Navy, Leather) };
}
