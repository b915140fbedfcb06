/*
 * Grades a customization as common or rare, common being the default value.
 */
namespace Vorn.Game.State.Types;

public enum CustomizationRarity
{
    Common,
    Rare,
}
