/*
 * Numbers the hats for the save. Nothing is the one negative value; Enum.GetValues compares
 * unsigned and would list it last, while Utils.GetEnumValues sorts it first.
 */
namespace Vorn.Game.State.Types;

/// <summary>A hat. Saved by number: never change one.</summary>
public enum CustomizationId
{
    Nothing = -1,
    Default = 0,
    Hat1 = 1,
    Hat2 = 2,
    Hat3 = 3,
    Hat4 = 4,
    Hat5 = 5,
    Hat6 = 6,
    Hat7 = 7,
    Hat8 = 8,
    Hat9 = 9,
    Hat10 = 10,
    Hat11 = 11,
    Hat12 = 12,
    Hat13 = 13,
    Hat14 = 14,
    Hat15 = 15,
    Hat16 = 16,
    Hat17 = 17,
    Hat18 = 18,
    Hat19 = 19,
    Hat20 = 20,
    Hat21 = 21,
    Hat22 = 22,
    Hat23 = 23,
    Hat24 = 24,
    Hat25 = 25,
    Hat26 = 26,
}
