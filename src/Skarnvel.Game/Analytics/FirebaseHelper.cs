using Skarnvel.Services.Analytics;

namespace ZR_Library.NET;

/// <summary>Reads an event's parameter back, for the log.</summary>
public static class FirebaseHelper
{
    public static string GetParameterName(Parameter parameter) => parameter.Name;

    /// <summary>A string or a double.</summary>
    public static object GetParameterValue(Parameter parameter) => parameter.Value;
}
