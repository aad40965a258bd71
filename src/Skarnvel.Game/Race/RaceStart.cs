namespace Verrow;

/// <summary>How every race begins, from a chooser or from the race's own replay: a save, then maybe an ad.</summary>
public static class RaceStart
{
    public const string Placement = "Start_Level";

    public static void Begin(Action route)
    {
        DataManager.Instance.Save();
        LoadingInter.Instance.ShowInter(Placement, route, isShow: false);
    }
}
