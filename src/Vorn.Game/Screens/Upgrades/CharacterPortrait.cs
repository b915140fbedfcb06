/*
 * Dresses the portrait once at start and again each time the number of customizations changes,
 * with the subscription tied to the view's lifetime.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.State.Proxies.Hats;

namespace Vorn.Game.Screens.Upgrades;

/// <summary>Dresses the portrait as the character is dressed.</summary>
internal sealed class CharacterPortrait(CharacterPortraitView view, ICustomizationDataProxy hats) : IInitializable
{
    public void Initialize()
    {
        view.customization.Wear(hats);
        hats.Customizations.CountChanged.Subscribe(_ => view.customization.Wear(hats)).AddTo(view);
    }
}
