/*
 * Builds a UILuckyBoard by hand from a shortened prize table and spins it in a DataRig world. Each
 * spin must report one prize through OnSpinComplete and leave one cell lit, the one whose label
 * shows that prize.
 */
using Skarnvel.Art.Theme;

namespace Skarnvel.Tests.Game.Data;

public sealed class LuckyBoardTests
{
    [Fact]
    public void TheHighlightRunsRoundTheRingAndNeverStopsOnAnEmptyCell()
    {
        using var rig = new DataRig();
        var table = Tables.Spin();
        // Leaves fewer prizes than the ring has cells, so there are empty cells to stop on by
        // mistake.
        table.listItems.RemoveRange(3, 5);
        var template = new Widget("cell").Sized(90, 40).With(
            new Image(), new Widget("frame"), Widget.For(new Image()), Widget.For(new Label(Fonts.Body, 20)));
        var content = new Widget("board");
        var board = new UILuckyBoard
        {
            gachaData = table,
            BoardItem = template,
            BoardContent = content,
            InitAtStart = true,
            randomReward = true,
        };
        var prizes = new List<RewardModel>();
        board.OnSpinComplete.Add(prizes.Add);
        content.With(board).Spawn();
        rig.Play(0.1f);

        // Four cells run along y = 50, one stands at the right, four run back along y = -50 and
        // one stands at the left.
        Assert.Equal(
            [
                (-150, 50), (-50, 50), (50, 50), (150, 50), (150, 0),
                (150, -50), (50, -50), (-50, -50), (-150, -50), (-150, 0),
            ],
            content.Children.Select(cell => ((int)cell.LocalPosition.X, (int)cell.LocalPosition.Y)));
        for (int spins = 1; spins <= 15; spins++)
        {
            board.StartSpin();
            rig.Play(3);
            var lit = Assert.Single(content.Children, cell => cell.Require<Image>().Color == board.focusColor);
            Assert.Equal((spins, $"{prizes[^1].Value}"), (prizes.Count, lit.GetInChildren<Label>()!.Text));
        }

        Assert.Equal(3, prizes.Distinct().Count());
    }
}
