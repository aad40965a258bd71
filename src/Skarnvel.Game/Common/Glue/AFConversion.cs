namespace Verrow;

/// <summary>Holds the attribution service's two settings.</summary>
public sealed class AFConversion : Component
{
    public string devKey = "";
    public string appID = "";
}
