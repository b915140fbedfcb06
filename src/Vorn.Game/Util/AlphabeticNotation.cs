using System.Globalization;

namespace Vorn.Game.Util;

public static class AlphabeticNotation
{
    private const int Step = 1000;

    private static readonly string[] Suffixes = ["", "K", "M", "B", "T", "aa", "ab"];

    /// <summary>A count in a few characters, such as "999", "1.25K" or "3M". It is cut off, never rounded up.</summary>
    public static string ToAlphabetic(this long count)
    {
        var (value, magnitude) = ((decimal)count, 0);
        for (; value >= Step; magnitude++)
        {
            value /= Step;
        }

        return Math.Round(value, 2, MidpointRounding.ToZero).ToString("0.##", CultureInfo.InvariantCulture) + Suffixes[magnitude];
    }
}
