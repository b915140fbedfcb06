namespace Vorn.Game.State.Proxies;

/// <summary>A parent of the current shop's records. Once cleared, it announces every record of the then current shop anew.</summary>
internal abstract class PerLevelDataProxy<TKey, TRecord, TChild> : ParentDataProxy<TKey, TRecord, TChild>
    where TKey : notnull where TChild : IDataProxy
{
    public override void ClearData() => DropChildren();
}
