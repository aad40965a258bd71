namespace Verrow;

/// <summary>A bike's class, stars, name and top speed, as the menu and the upgrade screen show them.</summary>
public sealed class BikeHeading : Component
{
    private const int MostStars = 5;

    private Label classBike = null!, nameBike = null!, speedBike = null!;
    private Image[] listStar = [];

    public static BikeHeading Create()
    {
        var stars = Enumerable.Range(0, MostStars).Select(_ => Kit.Icon(Icons.StarFilled, 34).Tinted(Palette.Accent));
        var heading = new BikeHeading { listStar = [.. stars] };
        var grade = Kit.Tag("", Palette.Stone.Shaded(1.2f));
        heading.classBike = grade.GetInChildren<Label>()!;
        return Kit.Column(
                Kit.Row(grade, Kit.Row(heading.listStar).Spaced(2)).Spaced(14),
                heading.nameBike = Kit.Title().Aligned(Anchor.Left).Stretch(),
                Kit.Divider(),
                Kit.Row(
                    Kit.Caption("Top speed"),
                    Kit.Spacer(),
                    heading.speedBike = Kit.Title().Tinted(Palette.Accent),
                    Kit.Caption("km/h")).Spaced(10).Stretch())
            .Aligned(Anchor.Left).Spaced(4).Stretch().Add(heading);
    }

    public void SetData(BikeModel bike)
    {
        classBike.Text = $"{bike.Class}";
        nameBike.Text = bike.Name;
        speedBike.Text = $"{UpgradeBikeManager.Instance.CurBikeFactor(bike, UPGRADE_TYPE.MaxSpeed)}";
        for (int i = 0; i < listStar.Length; i++)
        {
            listStar[i].SetActive(i < bike.Star);
        }
    }
}
