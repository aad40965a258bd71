/*
 * Makes a tab for one road type: SetData marks it when that type is current, and a tap passes the
 * type to the SelectThemeUI above it.
 */
namespace Verrow;

/// <summary>A kind of road to ride on.</summary>
public sealed class ItemSelectWay : Component
{
    private ROAD_TYPE way;

    public static ItemSelectWay Create(ROAD_TYPE way, Sprite icon, string name)
    {
        var card = new ItemSelectWay { way = way };
        return Kit.Tab(name, icon).Tall(GarageKit.ActionHeight).OnClick(card.OnSelectWay).Node.Add(card);
    }

    public void SetData(ROAD_TYPE curretWay) => Require<Button>().ShowChosen(way == curretWay);

    public void OnSelectWay() => GetInParents<SelectThemeUI>()!.OnSelectWay(way);
}
