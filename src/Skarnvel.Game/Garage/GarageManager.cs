using Verrow;

/// <summary>Puts a bike on the garage's stand and paints it. It exists only while the garage is loaded.</summary>
public sealed partial class GarageManager : Component
{
    private const float ModelScale = 0.7f;

    public Node BikeHolder = null!;
    public Node BikePos = null!;
    public Rotation camGara = null!;

    /// <summary>A material takes the paint if its name contains this.</summary>
    public string matName = "ShinyColor";

    public static GarageManager Instance { get; private set; } = null!;

    /// <summary>The model on the stand.</summary>
    public Node? bikePrefab { get; private set; }

    private static DataManager data => DataManager.Instance;

    public void LoadBike(int bikeID)
    {
        if (data.GetBike(bikeID) is not { } bike)
        {
            return;
        }

        // The older garage may have left its line-up behind.
        BikeHolder.DestroyChildren();
        bikePrefab = Place(bike);
        ChangeColor(bike.CurrentColorHex);
    }

    public void ChangeColor(string colorHex)
    {
        if (bikePrefab.Exists() && Color.TryParse(colorHex, out var color))
        {
            Paint(bikePrefab, color);
        }
    }

    public void ChangeCamGara(CUSTOM_STATE state) => camGara.ChangCamCus(state);

    protected override void OnCreate() => Instance = this;

    private Node Place(BikeModel bike)
    {
        var model = GarageArt.BikeGara(bike.ID).Scaled(ModelScale);
        model.SetParent(BikeHolder);
        (model.Position, model.Rotation) = (BikePos.Position, BikePos.Rotation);
        return model;
    }

    // A model's painted meshes are its first children.
    private void Paint(Node model, Color color)
    {
        foreach (var child in model.Children)
        {
            if (child.Get<MeshRenderer>() is not { } renderer)
            {
                return;
            }

            if (renderer.Material.Name.Contains(matName, StringComparison.Ordinal))
            {
                renderer.OwnMaterial.Color = color;
            }
        }
    }
}
