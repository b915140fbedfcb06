namespace Vorn.Game.Gameplay.Productions;

/// <summary>Marks its production as fed by a furnace.</summary>
public sealed class FurnaceMineProductionView : ProductionView;
