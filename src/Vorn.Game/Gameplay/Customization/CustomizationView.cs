/*
 * Keeps what a character wears under one anchor node per type. Setting a type clears its anchor
 * first and then adds what the template builds, so a second hat replaces the first and a null
 * template leaves the head bare. Wear clears every type before it goes through the chosen slots.
 */
using Vorn.Engine.Scenes;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Customization;

/// <summary>Holds the hat on a character.</summary>
public sealed class CustomizationView : Component
{
    public required Node hatTransform { get; init; }

    public void SetCustomizationByType(CustomizationType type, CharacterCustomizationViewInfo viewInfo)
    {
        ClearCustomizationByType(type);
        if (viewInfo.CustomizationObject is { } template)
        {
            AnchorOf(type).Add(template());
        }
    }

    public void ClearCustomizationByType(CustomizationType type)
    {
        // Takes the last child until none is left, so the loop ends only because Destroy removes
        // the node from Children at once.
        while (AnchorOf(type).Children is [.., var worn])
        {
            worn.Destroy();
        }
    }

    /// <summary>Puts on whatever the player has chosen.</summary>
    public void Wear(ICustomizationDataProxy hats)
    {
        ClearCustomizationItems();
        foreach (var slot in hats.Customizations)
        {
            SetCustomizationByType(slot.type, hats.GetCharacterCustomizationViewInfo(slot.id));
        }
    }

    public void ClearCustomizationItems() => Array.ForEach(Enum.GetValues<CustomizationType>(), ClearCustomizationByType);

    /// <summary>
    /// ClearCustomizationItems passes every enum value through here, so a new type needs its anchor
    /// before it is added, or clearing throws.
    /// </summary>
    private Node AnchorOf(CustomizationType type) =>
        type == CustomizationType.Hat ? hatTransform : throw new ArgumentOutOfRangeException(nameof(type));
}
