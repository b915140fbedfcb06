namespace Vorn.Game.Gameplay.Purchases;

/// <summary>More floor and decoration.</summary>
public sealed class ExpansionView : PurchaseBehaviour;
