namespace Vorn.Game.State.Types;

/// <summary>A workshop. Saved by number: never change one.</summary>
public enum BlacksmithType
{
    Blacksmith1 = 0,
    Blacksmith2 = 1,
    Blacksmith3 = 2,
    Blacksmith4 = 3,
    Blacksmith5 = 4,
}
