namespace ZR_Library.Common;

/// <summary>Small conversions and scene look-ups. This file makes texts.</summary>
public static partial class Master
{
    private const int MaxIdentifierLength = 30;

    /// <summary>Turns any name into a lower-case identifier that an analytics service accepts.</summary>
    public static string ConvertString(string? inputString)
    {
        if (string.IsNullOrEmpty(inputString))
        {
            return "";
        }

        return string.Concat(inputString
            .Skip(char.IsDigit(inputString[0]) ? 1 : 0)
            .Select(c => c == ' ' ? '_' : c)
            .Where(c => c == '_' || char.IsAsciiLetterOrDigit(c))
            .Select(char.ToLowerInvariant)
            .Take(MaxIdentifierLength));
    }

    /// <summary>"05", "01:15", "01:01:40" or "1d 00:00:00": as few fields as the span needs.</summary>
    public static string ConvertSecond(int second) => TimeSpan.FromSeconds(second).ToString(second switch
    {
        < (int)TimeSpan.SecondsPerMinute => "ss",
        < (int)TimeSpan.SecondsPerHour => @"mm\:ss",
        < (int)TimeSpan.SecondsPerDay => @"hh\:mm\:ss",
        _ => @"d\d\ hh\:mm\:ss",
    });

    /// <summary>Minutes and seconds; whole hours are dropped.</summary>
    public static string ConvertSecond2(int second) => TimeSpan.FromSeconds(second).ToString(@"mm\:ss");

    public static string ConvertSecondWithPara(int second)
    {
        var span = TimeSpan.FromSeconds(second);
        return second switch
        {
            < (int)TimeSpan.SecondsPerMinute => $"{second}s",
            < (int)TimeSpan.SecondsPerHour => $"{span.Minutes:D2}m {span.Seconds:D2}s",
            < (int)TimeSpan.SecondsPerDay => $"{span.Hours:D2}h {span.Minutes:D2}m {span.Seconds:D2}s",
            _ => "> 2 days",
        };
    }

    /// <summary>"45m", "1h" or "1d 1m": fields that are zero are left out.</summary>
    public static string ConvertMinute(int minute)
    {
        if (minute < TimeSpan.MinutesPerHour)
        {
            return $"{minute}m";
        }

        var span = TimeSpan.FromMinutes(minute);
        (int Count, char Unit)[] fields = [(span.Days, 'd'), (span.Hours, 'h'), (span.Minutes, 'm')];
        return string.Join(' ', fields.Where(field => field.Count != 0).Select(field => $"{field.Count}{field.Unit}"));
    }

    public static string ColorRichText(string st, string hexaColor) => $"<color=#{hexaColor}>{st}</color>";
}
