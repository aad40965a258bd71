namespace Verrow;

/// <summary>The last screen before a race outside the career: the place, the road and, in relax, the traffic.</summary>
public sealed partial class SelectThemeUI : PopupBase
{
    public MAP_TYPE curretTheme;
    public ROAD_TYPE curretWay;

    /// <summary>Each mode keeps its own choices.</summary>
    private static ModeModel row => data.CurrentModeModel!;

    /// <summary>The time of day that goes with a theme, counted from 1.</summary>
    public static int TimeIdOf(MAP_TYPE theme) => EndlessThemes.TimeIdOf(theme);

    public void InitData()
    {
        itemSelectThemes.ForEach(card => card.SetData(curretTheme));
        itemSelectWays.ForEach(card => card.SetData(curretWay));
        wrapSilder.SetActive(row.Mode == MODE_TYPE.RELAX);
        trafficDensity.Value = row.trafficDensity;
        ShowDensity();
    }

    public void OnSelectTheme(MAP_TYPE theme)
    {
        (row.curTheme, curretTheme) = ((int)theme, theme);
        InitData();
    }

    public void OnSelectWay(ROAD_TYPE way)
    {
        (row.curWay, curretWay) = ((int)way, way);
        InitData();
    }

    public void ChangeTrafficDensity()
    {
        row.trafficDensity = trafficDensity.Value;
        ShowDensity();
    }

    public void OnBack() => UIManager.Instance.ShowPopup<SelectModeUI>();

    public void OnRace() => SelectionKit.StartRace(() => RaceRoutes.Current.StartEndless(
        (int)curretTheme + 1, TimeIdOf(curretTheme), isOneWay: curretWay == ROAD_TYPE.ONE_LANE));

    protected override void ShowStart()
    {
        (curretTheme, curretWay, txtMode.Text) = ((MAP_TYPE)row.curTheme, (ROAD_TYPE)row.curWay, row.Name);
        InitData();
    }

    private void ShowDensity() => txtTrafficDensity.Format($"{MathF.Round(trafficDensity.Value)}%");
}
