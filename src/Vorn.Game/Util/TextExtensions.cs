using System.Globalization;
using Vorn.Engine.Localization;
using Vorn.Engine.Ui;
using Vorn.Game.State;

namespace Vorn.Game.Util;

public static class TextExtensions
{
    private const int HoursInDay = 24;

    /// <summary>The term's text with {0}, {1} and so on replaced by the parameters.</summary>
    public static string GetTranslation(this Localizer localizer, string key, params ReadOnlySpan<string> parameters)
    {
        var text = localizer.Translate(key);
        for (var i = 0; i < parameters.Length; i++)
        {
            text = text.Replace($"{{{i}}}", parameters[i], StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>Shows the duration in whatever the current language is.</summary>
    public static void ShowTime(this UiText text, int timeInSeconds, bool longFormat = false, bool addZeros = false) =>
        text.Compose(localizer => localizer.GenerateTimeText(timeInSeconds, longFormat, addZeros));

    /// <summary>How long a booster lasts, such as "5 min".</summary>
    public static string GetMinutesText(this Localizer localizer, int minutes) => localizer.GetTranslation("NMinMid", $"{minutes}");

    /// <summary>A duration such as "45s", "2m 5s" or "1h 30m". The short format drops the seconds from an hour on.</summary>
    public static string GenerateTimeText(this Localizer localizer, int timeInSeconds, bool longFormat = false, bool addZeros = false)
    {
        string Count(int amount, string unit, bool isPadded = false) =>
            amount.ToString(isPadded ? "00" : "0", CultureInfo.InvariantCulture) + localizer.Translate(unit);

        if (timeInSeconds is >= 0 and <= GlobalConstant.SecondsInMinute)
        {
            return Count(timeInSeconds, "SecondsShort");
        }

        var time = TimeSpan.FromSeconds(timeInSeconds);
        var minutes = Count(time.Minutes, "MinutesShort", addZeros);
        var seconds = Count(time.Seconds, "SecondsShort", addZeros);
        if (time.TotalHours < 1)
        {
            return time.Seconds == 0 ? minutes : $"{minutes} {seconds}";
        }

        var hours = Count(time.Hours, "HoursShort");
        if (time.TotalHours < HoursInDay)
        {
            return longFormat ? $"{hours} {minutes} {seconds}" : time.Minutes == 0 ? hours : $"{hours} {minutes}";
        }

        var days = Count(time.Days, "DaysShort");
        return longFormat ? $"{days} {hours} {minutes} {seconds}" : time is { Hours: 0, Minutes: 0 } ? days : $"{days} {hours} {minutes}";
    }
}
