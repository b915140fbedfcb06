namespace Vorn.Game.State.Proxies.Shop;

internal interface ICashRegisterDataProxy;

/// <summary>A register has no state beyond having been bought.</summary>
internal sealed class CashRegisterDataProxy : DataProxy, ICashRegisterDataProxy;
