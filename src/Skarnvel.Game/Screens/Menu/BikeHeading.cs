namespace Verrow;

/// <summary>A bike's class, stars, name and top speed, as the menu and the upgrade screen show them.</summary>
public sealed class BikeHeading : Component
{
    private const int MostStars = 5;

    private Label classBike = null!, nameBike = null!, speedBike = null!;
    private Image[] listStar = [];

    public static BikeHeading Create()
    {
        var stars = Enumerable.Range(0, MostStars).Select(_ => Kit.Icon(Icons.StarFilled, 34));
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

    /// <summary>The theme's accent, as the HTML colour that a screen's lit stars take.</summary>
    public static string LitStar => $"#{Palette.Accent.ToHex()}";

    /// <param name="colorStar">The HTML colour of a lit star; the accent when it is not one.</param>
    public void SetData(BikeModel bike, string colorStar)
    {
        classBike.Text = $"{bike.Class}";
        nameBike.Text = bike.Name;
        speedBike.Text = $"{UpgradeBikeManager.Instance.CurBikeFactor(bike, UPGRADE_TYPE.MaxSpeed)}";
        // The screens hold a lit star's colour as HTML text, and it is the theme's accent unless they set another.
#pragma warning disable SKV0001
        var lit = Color.TryParse(colorStar, out var parsed) ? parsed : Palette.Accent;
#pragma warning restore SKV0001
        for (int i = 0; i < listStar.Length; i++)
        {
            listStar[i].Color = i < bike.Star ? lit : Color.White;
            listStar[i].SetActive(i < bike.Star);
        }
    }
}
