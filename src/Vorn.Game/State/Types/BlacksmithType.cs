namespace Vorn.Game.State.Types;

/// <summary>A workshop. Saved by value: never reorder.</summary>
public enum BlacksmithType
{
    Blacksmith1,
    Blacksmith2,
    Blacksmith3,
    Blacksmith4,
    Blacksmith5,
}
