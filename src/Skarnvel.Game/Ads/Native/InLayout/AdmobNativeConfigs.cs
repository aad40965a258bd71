/*
 * Holds the remotely configured table of native ad units and matches it by placement name with the
 * ads configuration. InitConfigs has to supply the table before GetNativeInfo can find anything;
 * until then both halves of its answer are null. DebugRecheckNativeConfigs prints what Findings
 * collects when it compares the two tables in both directions. The first component created becomes
 * Ins and keeps that place while it exists.
 */
namespace ZR_Library.NET;

/// <summary>The table of ad units for the in-layout native placements.</summary>
public sealed partial class AdmobNativeConfigs : Component
{
    public bool IsAble = true;

    private Configs? configs;

    public static AdmobNativeConfigs Ins { get; private set; } = null!;

    private static NativeInfor.PosInfo[]? Placements => AdsManager.Ins.AdsConfig.Native.PosInfos;

    public void InitConfigs(string? text) => configs = RemoteText.Read<Configs>(RemoteConfig.NativeKey, text);

    /// <summary>The placement's units, and its entry in the ads configuration.</summary>
    public (Configs.UnitInfo? Unit, NativeInfor.PosInfo? Place) GetNativeInfo(string pos) =>
        configs?.unitInfos is null
            ? (null, null)
            : (configs.UnitInfos.FirstOrDefault(unit => unit.Pos == pos),
                Placements?.FirstOrDefault(place => place.Pos == pos));

    /// <summary>What is wrong with the table, a line for each finding; empty when nothing is.</summary>
    public string DebugRecheckNativeConfigs() => string.Concat(Findings().Select(finding => $"❌ {finding}\n"));

    protected override void OnCreate()
    {
        if (!Ins.Exists())
        {
            Ins = this;
        }
    }

    /// <summary>
    /// With isUseAllPrice set only idAllPrice is required; otherwise all three ids are, so an entry
    /// without any id yields three findings.
    /// </summary>
    private static IEnumerable<string> MissingUnits(Configs.UnitInfo unit)
    {
        if (string.IsNullOrEmpty(unit.idAllPrice))
        {
            yield return unit.isUseAllPrice
                ? "isUseAllPrice = true nhưng idAllPrice rỗng."
                : "isUseAllPrice = false nhưng thiếu idAllPrice.";
        }

        if (!unit.isUseAllPrice && string.IsNullOrEmpty(unit.idMediumPrice))
        {
            yield return "thiếu idMediumPrice.";
        }

        if (!unit.isUseAllPrice && string.IsNullOrEmpty(unit.idHighPrice))
        {
            yield return "thiếu idHighPrice.";
        }
    }

    private List<string> Findings()
    {
        Configs.UnitInfo[] units = [.. configs?.UnitInfos ?? []];
        // A missing table and an empty one end here alike. This check and the next return a single
        // finding, because the comparisons below need both tables.
        if (units.Length == 0)
        {
            return ["Native Configs chưa được khởi tạo hoặc rỗng."];
        }

        if (Placements is not { } places)
        {
            return ["AdsConfig.Native.PosInfos không tồn tại."];
        }

        List<string> findings = [];
        // The index counts the entries left after null ones are dropped: in a table of null, A, B,
        // the entry A is reported as unitInfos[0].
        foreach ((int index, Configs.UnitInfo unit) in units.Index())
        {
            // A null name is replaced so that it can be read in the findings; the replacement is
            // also what is looked up among the placements.
            string pos = unit.pos ?? "(null)";
            findings.AddRange(MissingUnits(unit).Select(tail => $"unitInfos[{index}] (pos = `{pos}`): {tail}"));
            if (!places.Any(place => place.Pos == pos))
            {
                findings.Add($"Pos `{pos}` trong unitInfos không tồn tại trong AdsConfig.Native.PosInfos.");
            }
        }

        // The reverse direction: placements that no unit entry names.
        findings.AddRange(places
            .Where(place => !units.Any(unit => unit.pos == place.Pos))
            .Select(place => $"Pos `{place.Pos}` trong AdsConfig không được cấu hình trong unitInfos."));
        return findings;
    }
}
