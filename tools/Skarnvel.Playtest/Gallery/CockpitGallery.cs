using Skarnvel.Art.Bikes.Cockpit;

namespace Skarnvel.Playtest.Gallery;

/// <summary>Every bike from the seat, and every pair of gloves.</summary>
internal sealed class CockpitGallery : IGalleryArea
{
    private static readonly Vector3 Eye = new(0, 2.3f, 0);
    private static readonly Vector3 Ahead = Eye + Vector3.Transform(Vector3.UnitZ, Maths.Euler(11.5f, 0, 0));

    public IEnumerable<Exhibit> Exhibits =>
    [
        .. Tables.Bikes().listBike.Select(bike => Exhibit.Model($"cockpit-{bike.ID}", () => Seat(bike), Eye, Ahead, 60)),
        .. Enumerable.Range(1, GloveModel.Count)
            .Select(id => Exhibit.Picture($"gloves-{id}", () => GloveModel.Picture(id).Texture)),
        Exhibit.Model("cockpit-night", () => Seat(Tables.Bikes().listBike[0]), Eye, Ahead, 60, LightingGallery.Night)
            with { IsStudy = true },
    ];

    private static Node Seat(BikeModel bike)
    {
        var cockpit = CockpitModel.Build(bike.ID, bike.SpeedBase).At(Eye);
        cockpit.WearGloves(1 + (bike.ID - 1) % GloveModel.Count);
        cockpit.HangKeyChain(2 + (bike.ID - 1) % 4);
        cockpit.Dashboard.Speed.Text = "128";
        cockpit.Dashboard.SpeedNeedle?.Turned(0, 50, 0);
        cockpit.Dashboard.RevNeedle.Turned(0, 35, 0);
        cockpit.Dashboard.ShowRevs(0.7f);
        foreach (var part in cockpit.AllInChildren<MeshRenderer>().Where(part => part.Material.Name == "ShinyColor"))
        {
            part.OwnMaterial.Color = Color.TryParse(bike.CurrentColorHex, out var paint) ? paint : Color.Black;
        }

        return VehicleGallery.Ground().With(cockpit);
    }
}
