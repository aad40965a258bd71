using Skarnvel.Art.Bikes.Cockpit;
using Verrow;

/// <summary>Dresses the race's bike in what the player has chosen for it.</summary>
public sealed class IngameCustomManager : Component
{
    /// <summary>Marks the materials that take the bike's paint.</summary>
    private const string matName = "ShinyColor";

    public List<Node> bikePart = [];
    public CockpitModel cockpit = null!;

    public void SetKeyChain(int id) => cockpit.HangKeyChain(id);

    public void SetGlove(int id) => cockpit.WearGloves(id);

    /// <summary>Decals are not shown in a race.</summary>
    public void SetDecal()
    {
    }

    /// <summary>A colour that cannot be read paints the bike black.</summary>
    public void SetColor()
    {
        var paint = Color.TryParse(DataManager.Instance.CurrentBike.CurrentColorHex, out var color)
            ? color
            : Color.Black;
        foreach (var renderer in bikePart.SelectMany(part => part.AllInChildren<MeshRenderer>()))
        {
            if (renderer.Material.Name.Contains(matName))
            {
                renderer.OwnMaterial.Color = paint;
            }
        }
    }
}
