/*
 * Compares the core's own record with the ads configuration and describes each mismatch in one
 * line of text. DebugRecheckLogic joins the findings of the unit, group and placement checks,
 * which only read and change nothing. They rely on configs and useFSNA, which InitStats fills, so
 * a report is meaningful only after that call.
 */
namespace ZR_Library.NET;

public sealed partial class Game3DCore2
{
    /// <summary>
    /// The bound itself is still too short: 40 is reported and 41 is not.
    /// </summary>
    private const int LongestTooShortBreakSeconds = 40;
    private const int MinNoticeSeconds = 2;
    private const int MaxNoticeSeconds = 5;

    public override string DebugRecheckLogic()
    {
        AdsManager.StructAdsConfig ads = AdsManager.Ins.AdsConfig;
        IEnumerable<string> findings = CheckUnits(ads);
        // Groups and placements serve interstitials only, so they are not examined while that
        // format is off.
        if (ads.Interstitial.IsEnable)
        {
            findings = findings.Concat(CheckGroups()).Concat(CheckPlacements(ads.Interstitial));
        }

        // CheckUnits returns a lazy query, which runs here; each finding gets its own line break,
        // so no findings give an empty string.
        return string.Concat(findings.Select(line => line + "\n"));
    }

    private static IEnumerable<string> CheckGroup(string name, AdGroupInfo group)
    {
        if (group.Pos.Length == 0)
        {
            yield return $"❌ {name} không có pos nào.";
        }

        if (!group.ReloadAfterShow)
        {
            yield return $"⚠️ {name} đang tắt reloadAfterShow.";
        }
    }

    private static IEnumerable<string> CheckBreakTimes(int period, int notice)
    {
        // Unusable values end the check after one line, as the comparisons below would only add
        // noise. Otherwise several findings can meet: a period of 4 with a notice of 6 gives all
        // three, while 45 with 3 gives none.
        if (period <= 0 || notice < 0)
        {
            yield return "❌ BreakAd bật nhưng breakTime hoặc notiTime chưa được cấu hình hợp lệ.";
            yield break;
        }

        if (period <= LongestTooShortBreakSeconds)
        {
            yield return $"❌ breakTime = {period}s quá thấp. Nên > 40s.";
        }

        if (notice is < MinNoticeSeconds or > MaxNoticeSeconds)
        {
            yield return $"⚠️ notiTimeBeforeBreakAd = {notice}s nên nằm trong khoảng 2–5s.";
        }

        if (notice >= period)
        {
            yield return $"❌ notiTime ({notice}s) phải < breakTime ({period}s).";
        }
    }

    private IEnumerable<string> CheckUnits(AdsManager.StructAdsConfig ads)
    {
        (AdFormatInfor Format, string Id, string Finding)[] units =
        [
            (ads.OpenApp, configs.Admob_IdAO, "❌ AppOpen bật nhưng thiếu admob_idAO."),
            (ads.Rewarded, configs.Admob_IdRW, "❌ Rewarded bật nhưng thiếu admob_idRW."),
            (ads.Banner, configs.Admob_IdBN, "❌ Banner bật nhưng thiếu admob_idBN."),
            (ads.Mrec, configs.Admob_IdMREC, "❌ MREC bật nhưng thiếu admob_idMREC."),
        ];
        // An empty id matters only for an enabled format. Interstitials are missing from the table
        // because their ids belong to groups, which CheckGroups covers.
        return units.Where(unit => unit.Format.IsEnable && unit.Id == "").Select(unit => unit.Finding);
    }

    private List<string> CheckGroups()
    {
        List<string> findings = [];
        // Index counts from zero, so the first group is named fsna_infos[0].
        foreach ((int index, FSNAInfo group) in configs.Fsna_Infos.Index())
        {
            string name = $"fsna_infos[{index}]";
            if (group.IdFSNA == "")
            {
                findings.Add($"❌ {name} thiếu IdFSNA.");
            }

            // The second id is required only by a group that uses the end card.
            if (group.UseEndCard && group.IdFSNA2 == "")
            {
                findings.Add($"❌ {name} bật UseEndCard nhưng thiếu IdFSNA2.");
            }

            findings.AddRange(CheckGroup(name, group));
        }

        foreach ((int index, InterstitialInfo group) in configs.InterstitialInfos.Index())
        {
            string name = $"interstitialInfos[{index}]";
            if (group.Id == "")
            {
                findings.Add($"❌ {name} thiếu ID.");
            }

            findings.AddRange(CheckGroup(name, group));
        }

        return findings;
    }

    private List<string> CheckPlacements(InterstitialInfor interstitial)
    {
        const string BreakPos = BreakAdsInterstitial.Placement;
        string[] entries = [.. interstitial.PosInfos.Select(entry => entry.Pos)];
        // The lists are compared both ways. An entry that no group lists is an error, since ShowFA
        // returns without showing anything for it; a grouped placement without an entry is only a
        // warning. The break placement is left out of the second comparison, as it needs no entry.
        List<string> findings =
        [
            .. entries.Where(pos => !useFSNA.ContainsKey(pos)).Select(pos =>
                $"❌ Pos `{pos}` trong AdsConfig không được map trong bất kỳ fsna/interstitialInfos nào."),
            .. useFSNA.Keys.Except([BreakPos, .. entries]).Select(pos =>
                $"⚠️ Pos `{pos}` có trong group nhưng không tồn tại trong AdsConfig.Interstitial.PosInfos."),
        ];
        // A missing BreakAd and one that is not in use are both passed over.
        if (interstitial.BreakAd is { IsUse: true } breakAd)
        {
            if (!useFSNA.ContainsKey(BreakPos))
            {
                findings.Add(
                    $"❌ BreakAd.IsUse = true nhưng không có pos `{BreakPos}` trong bất kỳ fsna/interstitialInfos nào.");
            }

            findings.AddRange(CheckBreakTimes(breakAd.BreakTime, breakAd.NotiTimeBeforeBreakAd));
        }

        return findings;
    }
}
