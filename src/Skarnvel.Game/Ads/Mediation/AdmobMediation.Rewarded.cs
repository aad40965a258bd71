/*
 * Loads and shows the rewarded ad through one FullScreenUnit, and records a granted reward in
 * AdsManager before telling the hub's listeners; with no ad held, showing does nothing.
 */
using ZR_Library.Common;

namespace ZR_Library.NET;

public sealed partial class AdmobMediation
{
    private readonly FullScreenUnit rewarded;

    public void InitializeRewarded() => rewarded.Initialize("Initialize Rewarded");

    public bool IsRWReady() => rewarded.IsReady;

    public void ShowRewarded() => rewarded.Show(reward =>
    {
        rewarded.Say("Received Reward");
        AdsManager.Ins.isGetReward = true;
        ZR_Event.AdmobMediation.Rewarded.OnPlayerReceivedReward?.Invoke(rewarded.Id, reward);
    });
}
