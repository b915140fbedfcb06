using Vorn.Content;
using Vorn.Content.Balance;

namespace Vorn.Tests.Content.Balance;

public sealed class BalanceDataTests
{
    [Theory]
    [InlineData("\"level\": 5, \"value\": 12", "\"level\": 6, \"value\": 12", "Capacity level 5 of Player in Level1 is missing")]
    [InlineData("\"level\": 5, \"value\": 12", "\"level\": 4, \"value\": 12", "Player or one of its levels is listed twice")]
    [InlineData("[\"Level1\", \"Level2\"]", "[\"Level1\"]", "Player has no row for Level2")]
    [InlineData("\"forAds\": true", "\"forAds\": true, \"upgradeCost\": 9", "must cost either coins or an advertisement")]
    [InlineData("\"ticketsReward\": 12", "\"ticketReward\": 12", "offers.json at $[8].ticketReward")]
    [InlineData("\"ticketsReward\": 12", "\"ticketsReward\": 0", "TicketsBundle2 grants nothing")]
    public void A_mistake_in_the_tables_is_named_when_they_load(string right, string wrong, string complaint)
    {
        var error = Assert.Throws<InvalidOperationException>(
            () => BalanceData.Load(file => EmbeddedFiles.Read(file).Replace(right, wrong)));

        Assert.Contains(complaint, error.Message);
    }
}
