/*
 * Holds the primitive member types that the schema uses, each pairing its code in the format with
 * the writer call for its values.
 */
namespace Vorn.Game.State.Saving.Format;

internal static class StoredPrimitive
{
    public static readonly IStoredType<bool> Bool = new Primitive<bool>(PrimitiveCode.Boolean, (to, value) => to.WriteBool(value));
    public static readonly IStoredType<int> Int = new Primitive<int>(PrimitiveCode.Int32, (to, value) => to.WriteInt(value));
    public static readonly IStoredType<long> Long = new Primitive<long>(PrimitiveCode.Int64, (to, value) => to.WriteLong(value));

    private sealed class Primitive<T>(PrimitiveCode code, Action<NrbfWriter, T> write) : IStoredType<T> where T : struct
    {
        public TypeTag Tag { get; } = new(TypeKind.Primitive, Primitive: code);

        public void Write(NrbfWriter writer, T value) => write(writer, value);

        /// <summary>
        /// The type must match exactly: a boxed int read as a long gives null here and is refused,
        /// not widened.
        /// </summary>
        public T Read(NrbfReader reader, object? decoded) => decoded as T? ?? throw NrbfReader.Expected(code.ToString());
    }
}
