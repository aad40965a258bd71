/*
 * Pins the exact text that the library's formatting helpers produce for names, times, numbers and
 * JSON. The cases sit on the edges where the format changes, so altering a helper's rounding or
 * cut-off shows up here.
 */
using ZR_Library.Common;

namespace Skarnvel.Tests.Game.Common;

public sealed class LibraryTextTests
{
    /// <summary>
    /// Letters are lowered, spaces become underscores, and other signs and non-ASCII letters
    /// vanish. One leading digit is dropped, so "12" leaves "2", and the result is cut at 30
    /// characters.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("1st Level Win!", "st_level_win")]
    [InlineData("12 Äpfel", "2_pfel")]
    [InlineData("A-very-long-name that runs on and on and on", "averylongname_that_runs_on_and")]
    public void ANameBecomesAnIdentifier(string? name, string identifier) =>
        Assert.Equal(identifier, Master.ConvertString(name));

    [Theory]
    [InlineData(59, "59", "59s")]
    [InlineData(60, "01:00", "01m 00s")]
    [InlineData(86399, "23:59:59", "23h 59m 59s")]
    [InlineData(86400, "1d 00:00:00", "> 2 days")]
    public void SecondsTakeAsFewFieldsAsTheyNeed(int seconds, string clock, string withUnits) =>
        Assert.Equal((clock, withUnits), (Master.ConvertSecond(seconds), Master.ConvertSecondWithPara(seconds)));

    /// <summary>
    /// Zero alone keeps its field. 1500 minutes are 1440 + 60, hence "1d 1h", and 1441 skips the
    /// hours.
    /// </summary>
    [Fact]
    public void MinutesLeaveOutTheirZeroFields() => Assert.Equal(
        "0m,1h,1h 1m,1d 1h,1d 1m", string.Join(',', new[] { 0, 60, 61, 1500, 1441 }.Select(Master.ConvertMinute)));

    /// <summary>
    /// Asking for 3 decimals gives a whole number, so 2.4 becomes "2".
    /// </summary>
    [Fact]
    public void NumbersAreGroupedOrGivenTheirDecimals() => Assert.Equal(
        "1,234,567 2.5 2.50 2",
        $"{NumberHelper.ConvertToString(1234567)} {NumberHelper.ConvertToString(2.5f, 1)} "
        + $"{NumberHelper.ConvertToString(2.5f, 2)} {NumberHelper.ConvertToString(2.4f, 3)}");

    [Fact]
    public void TimesAreTruncatedAndDaysKeptOnlyWhereAsked()
    {
        var span = new TimeSpan(1, 2, 3, 4);
        // 59.999 stays at 59 seconds; rounding would show a full minute.
        Assert.Equal(("01:15.50", "00:59"), (Helpers.FormatSeconds(75.5f), Helpers.FormatSecondsUI(59.999f)));
        // The day is folded into the hours here, 24 + 2 = 26, whereas the next format leaves it
        // out.
        Assert.Equal("26:03:04", Helpers.FormatTimeSpanToHour(span));
        Assert.Equal("02:03:04", Helpers.FormatTimeSpanToMinute(span));
    }

    /// <summary>
    /// The escaped quote must not end the string, but the quote after the escaped backslash must.
    /// </summary>
    [Fact]
    public void JsonIsLaidOutExceptInsideItsStrings() => Assert.Equal(
        """
        {
            "a": "x\",[y]:\\",
            "b": [
                1,
                2
            ]
        }
        """,
        JsonTool.FormatJson("""{"a":"x\",[y]:\\","b":[1,2]}"""));
}
