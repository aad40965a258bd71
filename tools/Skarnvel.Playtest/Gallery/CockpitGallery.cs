/*
 * Puts a camera at one fixed eye point and builds a cockpit around it for each row of the bike
 * table, then adds pictures of the gloves and some studies. Study picks a row and View turns it
 * into an exhibit, whose tree Seat builds at writing time. Seat sets the dials before it runs the
 * pose, so a pose can override them or shift the cockpit while the camera stays put.
 */
using Skarnvel.Art.Bikes.Cockpit;

namespace Skarnvel.Playtest.Gallery;

/// <summary>Every bike from the seat, and every pair of gloves.</summary>
internal sealed class CockpitGallery : IGalleryArea
{
    private static readonly Vector3 Eye = new(0, 2.3f, 0);
    private static readonly Vector3 Ahead = Eye + Vector3.Transform(Vector3.UnitZ, Maths.Euler(11.5f, 0, 0));

    private static List<BikeModel> Bikes => Tables.Bikes().listBike;

    /// <summary>The key chains that hang something: the first row is none.</summary>
    private static int Charms => Tables.KeyChains().listItems.Count - 1;

    public IEnumerable<Exhibit> Exhibits =>
    [
        .. Bikes.Select(bike => View($"{bike.ID}", bike)),
        .. Enumerable.Range(1, GloveModel.Count)
            .Select(id => Exhibit.Picture($"gloves-{id}", () => GloveModel.Picture(id).Texture)),
        Study("night", 1, _ => { }, LightingGallery.Night),
        Study("throttle", 1, cockpit => cockpit.Pose(1, 0, 1)),
        Study("brake", 3, cockpit => cockpit.Pose(0, 1, 0)),
        Study("lock", 9, cockpit => cockpit.At(0.2, Eye.Y, -0.08).Turned(0, 0, -10).Bars.Turned(0, -12, 0)),
        Study("rising", 7, cockpit => cockpit.At(-0.4, Eye.Y, 0).Turned(-18, 0, 0)),
    ];

    /// <summary>
    /// bikeId counts rows from 1, so 3 takes Bikes[2]; it equals the bike's ID only while the table
    /// is in ID order without gaps.
    /// </summary>
    private static Exhibit Study(string name, int bikeId, Action<CockpitModel> pose, Func<Atmosphere>? air = null) =>
        View(name, Bikes[bikeId - 1], pose, air) with { IsStudy = true };

    private static Exhibit View(
        string name, BikeModel bike, Action<CockpitModel>? pose = null, Func<Atmosphere>? air = null) =>
        Exhibit.Model($"cockpit-{name}", () => Seat(bike, pose), Eye, Ahead, 60, air);

    private static Node Seat(BikeModel bike, Action<CockpitModel>? pose)
    {
        var cockpit = CockpitModel.Build(bike.ID, bike.SpeedBase).At(Eye);
        cockpit.WearGloves(1 + (bike.ID - 1) % GloveModel.Count);
        // Row 1 hangs nothing, so IDs cycle through rows 2 to Charms + 1: with 4 charms, ID 4 gets
        // row 5 and ID 5 row 2 again.
        cockpit.HangKeyChain(2 + (bike.ID - 1) % Charms);
        cockpit.Dashboard.Speed.Text = "128";
        cockpit.Dashboard.SpeedNeedle?.Turned(0, 50, 0);
        cockpit.Dashboard.RevNeedle.Turned(0, 35, 0);
        cockpit.Dashboard.ShowRevs(0.7f);
        pose?.Invoke(cockpit);
        // A colour that does not parse paints these parts black.
        foreach (var part in cockpit.AllInChildren<MeshRenderer>().Where(part => part.Material.Name == "ShinyColor"))
        {
            part.OwnMaterial.Color = Color.TryParse(bike.CurrentColorHex, out var paint) ? paint : Color.Black;
        }

        return VehicleGallery.Ground().With(cockpit);
    }
}
