using System.Globalization;

namespace Halvorin.Shell;

/// <summary>A saved moment: the decimal text of its universal ticks, with the top bit set to mark a local reading.</summary>
public static class DateText
{
    const long LocalMark = long.MinValue, TickRange = 1L << 62;

    public static string Write(DateTimeOffset moment) => (moment.UtcTicks | LocalMark).ToString(CultureInfo.InvariantCulture);

    /// <summary>Null when the text is no moment.</summary>
    public static DateTimeOffset? Read(string text)
    {
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value)) return null;

        // Just below the end of the range lie the hours before the calendar begins.
        long ticks = value & TickRange - 1;
        if (ticks > TickRange - TimeSpan.TicksPerDay) return DateTimeOffset.MinValue;
        return ticks <= DateTimeOffset.MaxValue.Ticks ? new(ticks, TimeSpan.Zero) : null;
    }
}
