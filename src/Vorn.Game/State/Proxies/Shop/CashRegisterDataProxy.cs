namespace Vorn.Game.State.Proxies.Shop;

public interface ICashRegisterDataProxy;

/// <summary>A register has no state beyond having been bought.</summary>
public sealed class CashRegisterDataProxy : DataProxy, ICashRegisterDataProxy;
