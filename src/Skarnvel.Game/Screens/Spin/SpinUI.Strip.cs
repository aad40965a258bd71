/*
 * Lays out a tile for each row and moves them left as a loop. During a run SpinRoutine calls
 * MoveLeft and then HandleWrapping each frame; GlideToMarker then brings the drawn tile to rest
 * under the marker, wrapping without the tick sound. The tiles stay one itemWidth apart because
 * they all move by the same distance and wrap by the length of the whole loop.
 */
namespace Verrow;

// The endless strip of tiles. Positions are from its top left corner.
public sealed partial class SpinUI
{
    private const float itemWidth = 444;
    private const float itemY = -225;
    /// <summary>
    /// Half of itemWidth, as a tile's position is its centre. MarkerX is 222 + 2 * 444, so a fresh
    /// strip has its third tile under the marker.
    /// </summary>
    private const float centerX = 222;
    private const float MarkerX = 1110;

    private readonly List<SpinItem> spinItems = [];

    public void InitItemSpin()
    {
        // Leaving before the clear keeps the tiles of an earlier show, which RandomReward falls
        // back on when the table has no rows.
        if (!ValidateSpinData())
        {
            Log.Error("Invalid spin data, cannot initialize spin items!");
            return;
        }

        ClearSpinItems();
        CreateSpinItemsFromData();
    }

    public void ClearSpinItems()
    {
        spinItems.ForEach(tile => tile.Node.Destroy());
        spinItems.Clear();
    }

    public void CreateSpinItemsFromData()
    {
        if (Rows.Count == 0)
        {
            Log.Warning("SpinData is null or empty!");
        }

        foreach (var (index, row) in Rows.Index())
        {
            var tile = SpinItemPrefab.Copy(SpinReward).Named($"SpinItem_{row.Type}_{row.Value}");
            tile.InitData(row);
            tile.rewardID = row.ID;
            tile.Widget.AnchorMin = tile.Widget.AnchorMax = Anchor.TopLeft;
            tile.Widget.AnchoredPosition = new(centerX + itemWidth * index, itemY);
            spinItems.Add(tile);
        }
    }

    public Widget? FindItemByRewardID(int rewardID) => spinItems.FindBy(tile => tile.rewardID, rewardID)?.Widget;

    public void HandleWrapping() => Wrap(ticks: true);

    public void HandleWrappingForShowReward() => Wrap(ticks: false);

    public float GetMaxX() => spinItems.Max(XOf);

    public float GetMinX() => spinItems.Min(XOf);

    private static float XOf(Entity tile) => tile.Widget.AnchoredPosition.X;

    private void MoveLeft(float distance)
    {
        foreach (var tile in spinItems)
        {
            tile.Widget.AnchoredPosition -= new Vector2(distance, 0);
        }
    }

    private void Wrap(bool ticks)
    {
        foreach (var tile in spinItems)
        {
            // At -444 the tile's centre is a full width beyond the left edge, so the jump is out
            // of sight. With 8 tiles, one at -450 goes to 3102. A tile wraps once per call, so a
            // single step must stay shorter than the loop.
            if (XOf(tile) < -itemWidth)
            {
                tile.Widget.AnchoredPosition += new Vector2(itemWidth * spinItems.Count, 0);
                if (ticks)
                {
                    SoundController.Instance.PlaySound(Sound.Spin_Spin);
                }
            }
        }
    }

    /// <summary>Always to the left: a tile that is past the marker comes round again, and no gap ever shows.</summary>
    private void GlideToMarker(Widget tile)
    {
        // With 8 tiles, one at 1554 travels 444, and one at 666 travels -444 + 3552 = 3108,
        // wrapping on the way to end at 1110.
        float distance = XOf(tile) - MarkerX + (XOf(tile) < MarkerX ? itemWidth * spinItems.Count : 0);
        float travelled = 0;
        Tween.To(this, () => travelled, GlideTo, distance, GlideSeconds).Eased(Ease.OutCubic);

        void GlideTo(float reached)
        {
            // The tween reports the total distance so far, so only the part since the last call is
            // moved. Setting travelled any earlier would make that part zero.
            MoveLeft(reached - travelled);
            HandleWrappingForShowReward();
            travelled = reached;
        }
    }
}
