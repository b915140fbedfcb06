/*
 * Schedules a set of reminders each time the game loses focus, with delivery times counted from
 * that moment. Texts come from the localizer, and some depend on the player's state: the unlocked
 * products and the income expected on the current level. GameNotificationsManager does the
 * scheduling and withdraws everything when focus returns, so leaving again starts from an empty
 * schedule and does not pile up duplicates.
 */
using System.Globalization;
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Hosting;
using Vorn.Engine.Localization;
using Vorn.Engine.Time;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Income;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.Util;

namespace Vorn.Game.Services.Notifications;

/// <summary>Schedules the reminders that call the player back, whenever the game goes into the background.</summary>
internal sealed class PushNotificationManager(
    GameNotificationsManager notifications,
    IProductionsDataProxy productions,
    IVornsIncomeDataProxy incomes,
    ILevelsDataProxy levels,
    AppLifecycle app,
    Localizer localizer,
    Clocks clocks,
    Random random) : IInitializable, IDisposable
{
    /// <summary>
    /// Smallest income worth a reminder: 10 is passed over, 11 is announced.
    /// </summary>
    private const long MinVornIncomeForNotification = 11;

    private IDisposable? _focusSubscription;

    /// <summary>
    /// IsInitialized is asked at each loss of focus and not once here, so the notifications manager
    /// may be initialized later than this object.
    /// </summary>
    public void Initialize() =>
        _focusSubscription = app.FocusChanged.Where(hasFocus => !hasFocus && notifications.IsInitialized).Subscribe(_ => ScheduleAll());

    public void Dispose() => _focusSubscription?.Dispose();

    private void ScheduleAll()
    {
        Schedule(hours: 2, "BuyersAreWaiting", "ComeBackRefillProducts");
        Schedule(hours: 3, "YourWorkersReady", "ComeBackToMarket");
        ScheduleCustomers();
        ScheduleIncome(hours: 4);
        ScheduleIncome(hours: 8);
        Schedule(hours: 24, "IdleWorkers", "GetThemBackToWork");
    }

    private void ScheduleCustomers()
    {
        var products = productions.GetUnlockedProducts();
        // The title names two different products, so at least two must be unlocked.
        if (products.Count > 1)
        {
            // The first pick is removed from the list before the second is drawn, so one entry
            // cannot be named twice. With two products, both are named, in random order.
            string[] wanted = [random.GetRandomElementAndRemove(products).ToString(), random.GetRandomElement(products).ToString()];
            Schedule(hours: 4, "CustomersAreReady", "ComeBackToMarket", wanted);
            Schedule(hours: 1, "CustomersAreReady", "ComeBackToMarket", wanted);
        }
    }

    private void ScheduleIncome(int hours)
    {
        // Income is asked for the whole absence, converted to seconds, so the 8-hour reminder can
        // pass the minimum when the 4-hour one does not.
        var income = incomes.GetVornIncomeDataProxy(levels.CurrentLevel).GetIncome(hours * GlobalConstant.SecondsInHour);
        if (income >= MinVornIncomeForNotification)
        {
            Schedule(hours, "YourIncome", "ClaimItNow", income.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// The parameters fill the title only; the body is translated without any.
    /// </summary>
    private void Schedule(int hours, string titleTerm, string bodyTerm, params ReadOnlySpan<string> titleParameters) =>
        notifications.ScheduleNotification(notifications.CreateNotification() with
        {
            Title = localizer.GetTranslation(titleTerm, titleParameters),
            Body = localizer.GetTranslation(bodyTerm),
            SmallIcon = "small_icon",
            LargeIcon = "large_icon",
            DeliveryTime = clocks.UtcNow.AddHours(hours),
        });
}
