using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Customers;

/// <summary>
/// Shapes demand: it holds back kinds that many already wait for, and favours the newest kind and those whose stall is full.
/// </summary>
public sealed class OrderGenerator(Random random, Func<ProductType, int> getDemand, Func<ProductType, bool> isStallFull)
{
    private const int MaxLines = 4;
    private const int DemandLimit = 4;
    private const int SecondKindDemandLimit = 3;
    private const int NewestKindDemandLimit = 6;
    private const int NewestKindWantedDemand = 3;
    private const int MaxAmount = 3;
    private const int MaxNewestKindAmount = 2;

    /// <summary>Takes the kinds on sale, oldest first. The order is empty when every kind is in too much demand already.</summary>
    public List<OrderProductInfo> GenerateOrder(IReadOnlyList<ProductType> kindsOnSale)
    {
        var candidates = kindsOnSale.Where((kind, index) => getDemand(kind) < GetDemandLimit(index, kindsOnSale.Count)).ToList();
        if (candidates.Count == 0)
        {
            return [];
        }

        var newest = kindsOnSale[^1];
        var lineCount = random.Next(1, Math.Min(MaxLines, candidates.Count) + 1);
        var kinds = Enumerable.Reverse(candidates)
            .Where(kind => (kind == newest && getDemand(kind) < NewestKindWantedDemand) || isStallFull(kind))
            .Take(lineCount)
            .ToList();
        candidates.RemoveAll(kinds.Contains);
        while (kinds.Count < lineCount)
        {
            kinds.Add(random.GetRandomElementAndRemove(candidates));
        }

        var order = kinds.ConvertAll(kind =>
            new OrderProductInfo(kind, random.Next(1, (kind == newest ? MaxNewestKindAmount : MaxAmount) + 1)));
        random.Shuffle(order);
        return order;
    }

    private static int GetDemandLimit(int index, int kindCount) =>
        index < kindCount - 1 || index == 0 ? DemandLimit : index == 1 ? SecondKindDemandLimit : NewestKindDemandLimit;
}
