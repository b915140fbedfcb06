/*
 * Looks up a hat model by customization id and serves it in two forms: a posed sprite for cards
 * and a mesh placed for a head. Each table entry wraps a model function in a Hat, which hands that
 * function to the sprite and also to a lazy builder that adds the head placement. Create puts the
 * cached worn mesh into a new node on each call, so wearers of one hat share its mesh.
 */
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;
using Vorn.Game.State.Types;

namespace Vorn.Content.Models.Hats;

/// <summary>Every hat, as it is worn and as it is shown on a card.</summary>
public static class HatModels
{
    /// <summary>Hats sit pushed back, so that a camera which looks down still sees the face under the brim.</summary>
    private static readonly Vector3 Tilt = new(-17, 0, 0);
    /// <summary>
    /// Offset from the head's centre: 0.18 up and 0.05 towards -z. It applies to the worn mesh
    /// only, not to the icon.
    /// </summary>
    private static readonly Vector3 Seat = new(0, 0.18f, -0.05f);

    /// <summary>
    /// An id without an entry makes both Icon and Create throw KeyNotFoundException, so a new hat
    /// id needs a row here.
    /// </summary>
    private static readonly Dictionary<CustomizationId, Hat> Hats = new()
    {
        [CustomizationId.Default] = new(EverydayHats.Cap),
        [CustomizationId.Hat1] = new(EverydayHats.Straw),
        [CustomizationId.Hat2] = new(EverydayHats.Bobble),
        [CustomizationId.Hat3] = new(CostumeHats.Party),
        [CustomizationId.Hat4] = new(EverydayHats.Chef),
        [CustomizationId.Hat5] = new(EverydayHats.Miner),
        [CustomizationId.Hat6] = new(EverydayHats.Top),
        [CustomizationId.Hat7] = new(EverydayHats.Cowboy),
        [CustomizationId.Hat8] = new(CostumeHats.Flowers),
        [CustomizationId.Hat9] = new(CostumeHats.Propeller),
        [CustomizationId.Hat10] = new(CostumeHats.Toadstool),
        [CustomizationId.Hat11] = new(EverydayHats.Archer),
        [CustomizationId.Hat12] = new(EverydayHats.Captain),
        [CustomizationId.Hat13] = new(CostumeHats.Bunny),
        [CustomizationId.Hat14] = new(CostumeHats.Frog),
        [CustomizationId.Hat15] = new(EverydayHats.Pirate),
        [CustomizationId.Hat16] = new(EverydayHats.Viking),
        [CustomizationId.Hat17] = new(CostumeHats.Wizard),
        [CustomizationId.Hat18] = new(CostumeHats.Cupcake),
        [CustomizationId.Hat19] = new(CostumeHats.Unicorn),
        [CustomizationId.Hat20] = new(CostumeHats.Crown),
        [CustomizationId.Hat21] = new(EverydayHats.Beret),
        [CustomizationId.Hat22] = new(EverydayHats.Fez),
        [CustomizationId.Hat23] = new(EverydayHats.Sombrero),
        [CustomizationId.Hat24] = new(EverydayHats.Knight),
        [CustomizationId.Hat25] = new(CostumeHats.Dinosaur),
        [CustomizationId.Hat26] = new(CostumeHats.Jester),
    };

    public static ModelSprite Icon(CustomizationId id) => Hats[id].Icon;

    /// <summary>Its origin is the centre of the wearer's head.</summary>
    public static MeshNode Create(CustomizationId id) => new(Hats[id].Worn.Value, id.ToString());

    private sealed class Hat(Func<MeshBuilder> model)
    {
        /// <summary>
        /// Uses the bare model, without Seat and Tilt. Yaw 155 is 25 degrees short of a half turn.
        /// </summary>
        public ModelSprite Icon { get; } = new(() => model().Build()) { Pitch = 22, Yaw = 155 };

        /// <summary>
        /// Built on first wear and then kept; an exception from the model function is kept too and
        /// thrown again on later reads.
        /// </summary>
        public Lazy<Mesh> Worn { get; } = new(() => new MeshBuilder().Add(model().Build(), Seat, Tilt).Build());
    }
}
