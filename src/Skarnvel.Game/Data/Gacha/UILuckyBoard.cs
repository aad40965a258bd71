namespace Verrow;

/// <summary>A ring of prize cells, round which a highlight runs until it stops on the prize.</summary>
public sealed class UILuckyBoard : IGacha
{
    private const int Laps = 4;
    private const float StepSeconds = 0.05f;
    private const int PictureChild = 1;
    private const int AmountChild = 2;

    /// <summary>A cell: its own image is the background, child 1 is the picture and child 2 the amount.</summary>
    public Widget BoardItem = null!;
    public Node BoardContent = null!;
    public int NumInRow = 4;
    public float ItemSpace = 10;

    /// <summary>A cell's size, taken from the template when the board is laid out.</summary>
    public float itemWidth, itemHeight;

    /// <summary>Otherwise the prize is always the second cell's.</summary>
    public bool randomReward;
    public int gachaAward;
    public Color focusColor = Color.Hex(0xFFC600, 200 / 255f);
    public Color normalColor = Color.Black.WithAlpha(100 / 255f);

    private readonly List<Node> cells = [];

    public override void InitGacha()
    {
        lstReward = rewards?.listItems ?? [];
        cells.ForEach(cell => cell.Destroy());
        cells.Clear();
        (itemWidth, itemHeight) = (BoardItem.Size.X, BoardItem.Size.Y);
        var pitch = new Vector2(itemWidth + ItemSpace, itemHeight + ItemSpace);
        foreach (var (index, place) in RingClockwise().Index())
        {
            var cell = BoardItem.Copy(BoardContent).At(new Vector3(place * pitch, 0));
            cell.SetActive(true);
            cells.Add(cell);
            if (index < lstReward.Count)
            {
                SetBoardItem(lstReward[index], cell);
            }
        }
    }

    /// <summary>A table shorter than the ring leaves cells empty; the highlight never stops on one.</summary>
    public override void StartSpin()
    {
        int filled = Math.Min(cells.Count, lstReward.Count);
        if (filled > 0)
        {
            gachaAward = randomReward ? Rng.Game.Range(0, filled) : Math.Min(1, filled - 1);
            StartRoutine(Spin(Laps, gachaAward));
        }
    }

    public override int FixedReward() => throw new NotImplementedException("The board has no fixed reward.");

    public void SetBoardItem(RewardModel reward, Node cell)
    {
        cell.Children[AmountChild].Require<Label>().Text = $"{reward.Value}";
        var picture = cell.Children[PictureChild].Require<Image>();
        picture.Sprite = reward.Thumb.ToSprite();
        picture.SetNativeSize();
    }

    public void SetFocus(bool isFocus, Node cell) => cell.Require<Image>().Color = isFocus ? focusColor : normalColor;

    /// <summary>The cells' places from the top left, in cells from the board's middle.</summary>
    private IEnumerable<Vector2> RingClockwise()
    {
        float left = 0.5f - NumInRow / 2;
        var topRowAndRightEnd = Enumerable.Range(0, NumInRow)
            .Select(column => new Vector2(left + column, 1))
            .Append(new Vector2(-left, 0));
        return topRowAndRightEnd.Concat(topRowAndRightEnd.Select(place => -place));
    }

    private IEnumerator<Wait> Spin(int round, int result)
    {
        // The prize's cell comes up in the last lap, or, if it is the first cell, just after it.
        int steps = result == 0 ? round * cells.Count : (round - 1) * cells.Count + result;
        for (int step = 0; step < steps; step++)
        {
            Highlight(step % cells.Count);
            yield return Wait.RealSeconds(StepSeconds);
        }

        Highlight(result);
        OnSpinComplete.Raise(lstReward[result]);
    }

    private void Highlight(int index) => cells.ForEach(cell => SetFocus(cell == cells[index], cell));
}
