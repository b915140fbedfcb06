/*
 * Keeps upgrade rows under a pair of shop and subject, filled in the constructor and only read
 * afterwards. GetBalance first takes the row from GetRow, which throws if there is none, then has
 * the row search its lines, which gives null for a level that is not listed.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Balances;

/// <summary>An upgrade table: a row for each shop and each worker or workshop. Anything listed twice is refused at once.</summary>
public abstract class UpgradeBalances<TType, TRow> where TType : struct, Enum where TRow : SubjectBalance<TType>
{
    private readonly OrderedDictionary<(LevelType Level, TType Type), TRow> _rows = [];

    protected UpgradeBalances(IEnumerable<BalanceByLevel<TRow>> balances)
    {
        foreach (var (levelType, rows) in balances)
        {
            foreach (var row in rows)
            {
                // Pairs each level with the kind of its line: level 2 may stand once under each
                // kind, but twice under one kind counts as a duplicate, even when split over two
                // lines.
                var levels = row.balance.SelectMany(line => line.balances, (line, each) => (line.balanceType, each.level)).ToList();
                if (!_rows.TryAdd((levelType, row.type), row) || levels.Distinct().Count() < levels.Count)
                {
                    throw new InvalidOperationException($"{row.type} or one of its levels is listed twice for {levelType}.");
                }
            }
        }
    }

    public IEnumerable<TRow> GetRows(LevelType levelType) => _rows.Where(row => row.Key.Level == levelType).Select(row => row.Value);

    /// <summary>Null where the upgrade line has no such level.</summary>
    public UpgradeBalance? GetBalance(LevelType levelType, TType type, int level, BalanceType balanceType) =>
        GetRow(levelType, type).Find(balanceType, level);

    public TRow GetRow(LevelType levelType, TType type) =>
        _rows.TryGetValue((levelType, type), out var row)
            ? row
            : throw new InvalidOperationException($"{type} has no row for {levelType}.");
}
