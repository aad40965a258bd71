using Verrow;

/// <summary>The older choice of a career level, from a strip of the career's own levels.</summary>
public sealed partial class UISelectCareer : LegacyPopup
{
    private const float GlideSpeed = 3;

    private LevelModel curLv = null!;

    public void OnSelectHardLevel(int id)
    {
        foreach (var (index, mark) in btnHardLv.Index())
        {
            mark.ShowChosen(index + 1 == id);
        }
    }

    public void OnSelectLevel(int id)
    {
        curLv = data.GetLevel(id, MODE_TYPE.CAREER)!;
        foreach (var card in ListLevel.AllInChildren<UILvCareerItem>())
        {
            card.SetChoose(card.curLv.ID == id);
        }

        (txtMap.Text, txtTime.Text) = ($"{curLv.MapType}", $"{curLv.MapTime}");
        txtRoad.Text = curLv.RoadType == ROAD_TYPE.ONE_LANE ? "one lane" : "two lane";
        txtMisson.Text = "";
        txtBonus.Text = $"Complete the mission {curLv.TimeEarlierBonus} seconds earlier";
        txtBonus.SetActive(curLv.TimeEarlierBonus > 0);
        (txtMissionReward.Text, txtBonusReward.Text) = ($"{curLv.BaseCash}", $"{curLv.BonusGold}");
        btnRace.Interactable = curLv.Unlock;
        StartRoutine(ScrollViewFocus.FocusOnItemCoroutine(scrollSnap, (Widget)ListLevel.Children[id - 1], GlideSpeed));
    }

    public void OnRace()
    {
        if (curLv.Unlock)
        {
            RaceInCareer();
            RouteController.Instance.StartLevel(curLv);
            LeaveGarageAds();
        }
    }

    public void OnChangeBike() => ui.ChangeBike();

    public void StartLevel(LevelModel level)
    {
        RaceInCareer();
        RouteController.Instance.StartLevel(level);
        _player.currentLevel = level.ID;
        data.Save();
        LeaveGarageAds();
    }

    // The race is the career's whatever mode the profile was last in: its win opens the career's next level and its
    // replay is the career's. The mode alone is set, not through the data manager's setter, which would also make
    // the mode's highest open level the profile's, one that was never raced.
    private void RaceInCareer() => _player.currentMode = (int)MODE_TYPE.CAREER;

    protected override void ShowStart()
    {
        // The career's own levels, whatever mode the profile is in: only starting one of them changes that.
        ListLevel.DestroyChildren();
        foreach (var level in data.GetMode(MODE_TYPE.CAREER)!.levels)
        {
            var card = UILvCareerItem.Create();
            ListLevel.With(card);
            card.SetUp(level);
        }

        bike.Refresh();
        OnSelectHardLevel(1);
        this.Widget.UpdateLayout();
        OnSelectLevel(data.HighestLevelUnlock?.ID ?? 1);
    }
}
