namespace Verrow;

// Reporting where the install came from belongs with the rest of the analytics.
public abstract partial class DataManagerBase
{
    /// <summary>Tells analytics whether the install came from an ad campaign.</summary>
    public void UserConversion(Dictionary<string, object> conversion)
    {
        if (AF_Conversion && conversion.TryGetValue("af_status", out object? status))
        {
            bool isOrganic = "organic".Equals($"{status}", StringComparison.OrdinalIgnoreCase);
            FirebaseLogger.RegularEvent(isOrganic ? "User_Organic" : "User_Acquire");
        }
    }
}
