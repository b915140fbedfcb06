namespace Vorn.Game.State.Proxies.Hats;

/// <summary>The catalogue.</summary>
public sealed record CustomizationsDataSo(IReadOnlyList<CustomizationItemSo> customizationItems);
