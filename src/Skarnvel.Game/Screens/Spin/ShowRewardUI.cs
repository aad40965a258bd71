/*
 * Fills the dialog on its first show with a row for each prize of SpinUI's table, in rising order
 * of weight, so the rarest comes first; SpinUI also works out the percentages.
 */
namespace Verrow;

/// <summary>Lists the lucky spin's prizes with their chances.</summary>
public sealed class ShowRewardUI : PopupBase
{
    private Button btnClose = null!;
    private Widget prizes = null!;

    public void OnClose() => Hide();

    protected override void BuildLayout() =>
        Add(Kit.Dialog("Prizes and chances", btnClose = Kit.CloseButton(), prizes = Kit.Column().Wide(760).Spaced(14)));

    protected override void SetUpButtons() => btnClose.Clicked.Add(OnClose);

    protected override void ShowStart()
    {
        // The rows stay in the column between shows, so filling it again would list each prize
        // twice. A show that found no rows to add leaves it empty, and the next one tries again.
        if (prizes.Children.Length > 0)
        {
            return;
        }

        var spin = UIManager.Instance.GetUI<SpinUI>();
        foreach (var row in spin.Rows.OrderBy(row => row.RewardRate))
        {
            Kit.Row(
                    Kit.Icon(row.Icon.ToSprite(), 60),
                    Kit.Heading(row.Type == REWARD_TYPE.BIKE ? row.Name : $"{row.Value} {row.Name}"),
                    Kit.Spacer(),
                    Kit.Heading($"{spin.PercentageOf(row):0.#}%").Tinted(Palette.Accent))
                .Stretch().SetParent(prizes);
        }
    }
}
