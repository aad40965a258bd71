namespace Verrow;

/// <summary>A document of a game's ad units: its versions, each version's mediations and their units.</summary>
public sealed class AdsConfig
{
    public string code = "";
    public AdsGameData game = new();
    public AdsData[] versions = [];
}

/// <summary>Which build of the game a document of ad units is for.</summary>
public sealed class AdsGameData
{
    public string platform = "";
    public string packageId = "";
}

/// <summary>The mediations of one version of the game.</summary>
public sealed class AdsData
{
    public string code = "";
    public AdsMediation[] mediations = [];
}

/// <summary>One mediation's app and its ad units.</summary>
public sealed class AdsMediation
{
    public string code = "";
    public string appCode = "";
    public AdsUnit[] adUnits = [];
}

/// <summary>One ad unit: where it shows, and in what format.</summary>
public sealed class AdsUnit
{
    public string id = "";
    public string name = "";
    public string placement = "";
    public string format = "";
}
