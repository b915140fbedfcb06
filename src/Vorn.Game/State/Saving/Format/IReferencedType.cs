namespace Vorn.Game.State.Saving.Format;

/// <summary>A type whose values are written once, after whatever first refers to them.</summary>
internal interface IReferencedType
{
    void WriteRecord(NrbfWriter writer, object value, int id);
}
