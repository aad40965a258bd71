using Verrow;

/// <summary>The older choice of map, time of day and road for a race outside the career.</summary>
public sealed partial class UISelectEndless : LegacyPopup
{
    /// <summary>The id of the mode that it starts.</summary>
    public int modeId;

    private int curMap;
    private int curTime;
    private bool isOneWay;

    private ModeModel Mode => data.GetMode(modeId)!;

    private bool IsTwoWayOpen => _player.playerExpLv >= Mode.TwoWayUnlockLv;

    public void OnSelectMap(int id) => Choose(id, curTime, isOneWay);

    public void OnSelectTime(int id) => Choose(curMap, id, isOneWay);

    public void OnSelectRoad(int id) => Choose(curMap, curTime, id == 1);

    /// <summary>Brings the cells, the road's gate and the race button up to date.</summary>
    public void Refresh()
    {
        UpdateMapUi();
        UpdateTimeUi();
        // One group a road, the two-way one with its level lock.
        foreach (var (index, road) in tranRoad.AllInChildren<Button>().Index())
        {
            road.ShowChosen(index == (isOneWay ? 0 : 1));
        }

        txtTwoWayLock.SetActive(!IsTwoWayOpen);
        txtTwoWayLock.Text = $"PLAYER LV.{Mode.TwoWayUnlockLv}";
        var map = data.GetMap(curMap)!;
        btnRace.SetActive(map.Unlock && map.Times[curTime - 1].Unlock && (isOneWay || IsTwoWayOpen));
    }

    public void UpdateMapUi()
    {
        foreach (var (cell, map) in tranMap.AllInChildren<UIItemMap>().Zip(data.GetMapList))
        {
            cell.SetUp(map);
            cell.SetChoose(map.ID == curMap);
        }
    }

    public void UpdateTimeUi()
    {
        foreach (var (cell, time) in tranTime.AllInChildren<UIItemMap>().Zip(data.GetTimeList(curMap)!))
        {
            cell.SetUp(curMap, time);
            cell.SetChoose(time.ID == curTime);
        }
    }

    public void OnRace()
    {
        data.CurrentMode = modeId;
        UIManager.Instance.GetUI<SelectModeUI>().curretMode = (MODE_TYPE)data.CurrentMode;
        RouteController.Instance.StartEndless(curMap, curTime, isOneWay);
        LeaveGarageAds();
    }

    public void OnChangeBike() => ui.ChangeBike();

    protected override void ShowStart()
    {
        // What the first level earns is otherwise opened only by the first race.
        ExpPlayerManager.Instance.CheckUnlockEndless();
        bike.Refresh();
        (txtLastResultName.Text, txtBestResultName.Text, txtLastResult.Text, txtBestResult.Text) = Mode.Mode switch
        {
            MODE_TYPE.ENDLESS => Scores(_player.lastEndlessScore, _player.bestEndlessScore),
            MODE_TYPE.TIME_TRIAL => Scores(_player.lastTimeTrialScore, _player.bestTimeTrialScore),
            _ => ("Distance", "Best distance", $"{_player.lastFreeRideDis:F2} km", $"{_player.bestFreeRideDis:F2} km"),
        };
        Choose(map: 1, time: 1, oneWay: true);
    }

    private static (string, string, string, string) Scores(float last, float best) =>
        ("Score", "Best score", $"{last:F0}", $"{best:F0}");

    private void Choose(int map, int time, bool oneWay)
    {
        (curMap, curTime, isOneWay) = (map, time, oneWay);
        Refresh();
    }
}
