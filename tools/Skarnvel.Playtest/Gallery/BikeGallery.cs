/*
 * Pictures each bike id as five showroom models and one card. View works out the camera at once
 * but leaves the scene to a nested Stage, which Exhibit.Model runs only when the exhibit is
 * written. Without a filter just the first view of each bike is written, as the rest are studies.
 */
using Skarnvel.Art.Bikes;
using Skarnvel.Art.Garage;

namespace Skarnvel.Playtest.Gallery;

/// <summary>Every bike in the showroom; as studies, its other sides, its card and the decals.</summary>
internal sealed class BikeGallery : IGalleryArea
{
    private const float Distance = 5, FieldOfView = 19;

    private static readonly Vector3 Focus = new(0, 0.58f, 0);

    public IEnumerable<Exhibit> Exhibits => Motorbike.Ids.SelectMany(id => new[]
    {
        View($"bike-{id}", id, 0, 118),
        View($"profile-{id}", id, 60, 90) with { IsStudy = true },
        View($"astern-{id}", id, 130, -42) with { IsStudy = true },
        View($"head-on-{id}", id, 220, 160) with { IsStudy = true },
        View($"livery-{id}", id, 300, -100, decal: id % Liveries.Count) with { IsStudy = true },
        Exhibit.Picture($"card-{id}", () => BikePictures.Of(id).Texture) with { IsStudy = true },
    });

    private static Exhibit View(string name, int id, float cameraYaw, float bikeYaw, int? decal = null)
    {
        Node Stage()
        {
            var bike = Motorbike.Build(id);
            bike.Decal.SetActive(decal is not null);
            bike.Node.Find("Name")!.SetActive(decal is null);
            bike.Decal.Require<MeshRenderer>().Material = Liveries.Decal(decal ?? 0);
            // The bike turns by the camera's yaw as well as its own, so bikeYaw alone sets the
            // side shown: head-on turns it 220 + 160 = 380, or 20 degrees in the room.
            return Showroom.Build()
                .With(bike.Node.With(Showroom.Shadow().Scaled(0.9f)).Turned(0, cameraYaw + bikeYaw, 0));
        }

        var eye = Focus - Vector3.Transform(Vector3.UnitZ * Distance, Maths.Euler(8, cameraYaw, 0));
        return Exhibit.Model(name, Stage, eye, Focus, FieldOfView, () => Showroom.Light(cameraYaw));
    }
}
