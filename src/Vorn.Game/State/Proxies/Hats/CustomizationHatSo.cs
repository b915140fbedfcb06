/*
 * Makes a catalogue entry a hat by fixing its type.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Hats;

public sealed class CustomizationHatSo : CustomizationItemSo
{
    public override CustomizationType Type => CustomizationType.Hat;
}
