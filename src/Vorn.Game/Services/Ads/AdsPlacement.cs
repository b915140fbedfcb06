namespace Vorn.Game.Services.Ads;

/// <summary>What an advertisement was shown for. Sent to analytics by name.</summary>
public enum AdsPlacement
{
    ATM,
    upgrade,

    // These five begin with a Cyrillic х, and are counted under that spelling.
    х2_income,
    х2_character_speed,
    х2_workers_speed,
    х2_customers_speed,
    х2_production_speed,

    instant_money,
    x3_deliver,
    x2_idle,
    without_placement,
    cashier_speed,
    hats,
}
