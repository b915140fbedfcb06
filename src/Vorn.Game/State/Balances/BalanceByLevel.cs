/*
 * Ties a table's rows, of whatever type, to one shop level.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

public sealed record BalanceByLevel<TRow>(LevelType levelType, IReadOnlyList<TRow> rows);
