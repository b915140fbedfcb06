/*
 * Checks the rules by which orders are put together, without starting a game. Orders builds a
 * generator from two strings, one giving the demand for each kind and one naming the kinds whose
 * stalls are full, and returns 200 orders. The tests then look at what occurs in some or in all of
 * them. A fixed random seed keeps the results repeatable.
 */
using Vorn.Content.Models;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.State.Types;

namespace Vorn.Tests.Game.Gameplay.Customers;

/// <summary>Kinds are written as letters, oldest first, and their demands as one digit each.</summary>
public sealed class OrderGeneratorTests
{
    /// <summary>
    /// An older kind is ordered at a demand of 3 and held back at 4. The limit for the newest
    /// depends on the number of kinds: of two, it passes at 2 but not at 3; of three, at 5 but not
    /// at 6.
    /// </summary>
    [Theory]
    [InlineData("3", "A")]
    [InlineData("4", "")]
    [InlineData("32", "AB")]
    [InlineData("33", "A")]
    [InlineData("42", "B")]
    [InlineData("345", "AC")]
    [InlineData("436", "B")]
    public void Kinds_that_too_many_wait_for_are_held_back(string demands, string ordered) =>
        Assert.Equal(ordered, string.Concat(Orders(demands).SelectMany(order => order).Select(Letter).Distinct().Order()));

    /// <summary>
    /// The newest kind wins while its demand is low, even over a full stall. At a demand of 3 it
    /// gives way to the full stall, and of two full stalls the newer one, B, is in every order.
    /// </summary>
    [Theory]
    [InlineData("0002", "", "D")]
    [InlineData("0003", "", "")]
    [InlineData("0003", "B", "B")]
    [InlineData("0003", "AB", "B")]
    [InlineData("0002", "B", "D")]
    public void The_newest_kind_and_then_full_stalls_come_first(string demands, string fullStalls, string inEveryOrder)
    {
        var orders = Orders(demands, fullStalls);

        Assert.Equal(inEveryOrder, string.Concat("ABCD".Where(kind => orders.All(order => order.Select(Letter).Contains(kind)))));
    }

    [Fact]
    public void An_order_has_up_to_four_different_kinds_in_any_order_and_little_of_the_newest()
    {
        var orders = Orders("000000");
        // F is the newest of the six kinds. It comes in amounts of up to 2, the others in up to 3.
        var amounts = orders.SelectMany(order => order).ToLookup(line => Letter(line) == 'F', line => line.DesiredNumber);

        Assert.Equal([1, 2, 3, 4], orders.Select(order => order.Count).Distinct().Order());
        Assert.All(orders, order => Assert.Distinct(order.Select(Letter)));
        Assert.Contains(orders, order => Letter(order[0]) != 'F');
        Assert.Equal([1, 2], amounts[true].Distinct().Order());
        Assert.Equal([1, 2, 3], amounts[false].Distinct().Order());
    }

    private static char Letter(OrderProductInfo line) => (char)('A' + (int)line.ProductType);

    /// <summary>
    /// The position of a digit is the numeric value of its ProductType, so "32" means a demand of 3
    /// for A and 2 for B. A demand above 9 can't be written this way.
    /// </summary>
    private static List<List<OrderProductInfo>> Orders(string demands, string fullStalls = "")
    {
        var generator = new OrderGenerator(
            new Random(1), kind => demands[(int)kind] - '0', kind => fullStalls.Contains((char)('A' + (int)kind)));
        var kinds = Enumerable.Range(0, demands.Length).Select(index => (ProductType)index).ToList();
        return [.. Enumerable.Range(0, 200).Select(_ => generator.GenerateOrder(kinds))];
    }
}
