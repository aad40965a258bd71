using System.Globalization;

namespace Verrow;

/// <summary>Balances and prices as the screens show them.</summary>
public static class NumberHelper
{
    public static string ConvertToString(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>One or two decimals; any other count of <paramref name="digits"/> gives a whole number.</summary>
    public static string ConvertToString(float value, int digits) =>
        value.ToString(digits switch { 1 => "0.0", 2 => "0.00", _ => "N0" }, CultureInfo.InvariantCulture);
}
