/*
 * Feeds BalanceData.Load the embedded tables with one of them altered, and expects an
 * InvalidOperationException whose message names the mistake. The loader takes a function from file
 * name to text, which lets a test break a single file and pass the others on as they are. A
 * further test reads one row from the tables as they stand, to check the defaults for what the row
 * leaves out.
 */
using Vorn.Content;
using Vorn.Content.Balance;
using Vorn.Game.State.Types;

namespace Vorn.Tests.Content.Balance;

public sealed class BalanceDataTests
{
    [Theory]
    [InlineData("workers.json", "\"level\": 5, \"value\": 12", "\"level\": 6, \"value\": 12",
        "Capacity level 5 of Player in Level1 is missing")]
    [InlineData("workers.json", "\"level\": 5, \"value\": 12", "\"level\": 4, \"value\": 12",
        "Player or one of its levels is listed twice")]
    [InlineData("workers.json", "[\"Level1\", \"Level2\"]", "[\"Level1\"]", "Player has no row for Level2")]
    [InlineData("workers.json", "\"forAds\": true", "\"forAds\": true, \"upgradeCost\": 9", "must cost either coins or an advertisement")]
    [InlineData("offers.json", "\"ticketsReward\": 12", "\"ticketReward\": 12", "offers.json at $[8].ticketReward")]
    [InlineData("offers.json", "\"ticketsReward\": 12", "\"ticketsReward\": 0", "TicketsBundle2 grants nothing")]
    public void A_mistake_in_the_tables_is_named_when_they_load(string fileName, string right, string wrong, string complaint)
    {
        var error = Assert.Throws<InvalidOperationException>(() => BalanceData.Load(file =>
        {
            var text = EmbeddedFiles.Read(file);
            return file == fileName ? Changed(text, right, wrong) : text;
        }));

        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public void What_a_row_leaves_out_takes_its_default()
    {
        var common = BalanceData.Balances.inAppPurchaseBalances.GetBalance(InAppOfferType.CommonOffer);

        Assert.Equal((true, 0, 0), (common.NoAds, common.DollarsReward, common.TicketsReward));
        Assert.Empty(common.Boosters);
    }

    private static string Changed(string text, string right, string wrong)
    {
        // If the tables change and the text to replace is gone, the test stops here. Otherwise the
        // file would load unaltered, and the failure would look like a mistake that the loader
        // missed.
        Assert.Contains(right, text);
        return text.Replace(right, wrong);
    }
}
