/*
 * Pins how ToAlphabetic shortens a count: further decimals are cut, not rounded, so 1259 gives
 * 1.25K, not 1.26K.
 */
using Vorn.Game.Util;

namespace Vorn.Tests.Game.Util;

public sealed class AlphabeticNotationTests
{
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1259, "1.25K")]
    [InlineData(999_999, "999.99K")]
    [InlineData(3_000_000, "3M")]
    [InlineData(long.MaxValue, "9.22ab")]
    public void Ticket_counts_are_shortened(long tickets, string shown) => Assert.Equal(shown, tickets.ToAlphabetic());
}
