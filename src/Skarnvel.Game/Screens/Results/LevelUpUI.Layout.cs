/*
 * Builds the level-up popup and fills the fields that the other half of the class animates. The
 * labels start without text, which CheckUnlockMode and RewardNewLv supply.
 */
namespace Verrow;

public sealed partial class LevelUpUI
{
    private Image ImgFill = null!;
    /// <summary>
    /// TxtReward carries the gold. The logic hides and scales the parents of txtCash and TxtReward,
    /// so each needs a row of its own, or one amount would take the other with it.
    /// </summary>
    private Label TxtLevel = null!, TxtReward = null!, txtCash = null!, txtNewMode = null!;
    private Node TransNewMode = null!;
    private Widget newModeTag = null!;
    private Button BtnContinue = null!;

    protected override void BuildLayout()
    {
        Fades();
        Add(
            Kit.Dim(strength: 1),
            Kit.Column(
                Kit.Banner("Level up!"),
                Kit.Spotlit(Kit.Icon(Emblems.LevelBadge, 300).With(TxtLevel = Kit.Banner().Shadowed())),
                ImgFill = Kit.Bar(560, 20),
                Kit.Row(
                    Kit.Row(Kit.Icon(Emblems.Cash, 72), txtCash = Kit.Heading()).Spaced(10),
                    Kit.Row(Kit.Icon(Emblems.Gem, 72), TxtReward = Kit.Heading()).Spaced(10)).Spaced(56).Tall(84),
                TransNewMode = Kit.Pill(newModeTag = Kit.Tag("New mode", Palette.Good), txtNewMode = Kit.Heading()),
                BtnContinue = Kit.PrimaryButton("Continue").Wide(480).WithKey(Key.Enter, Key.Escape)).Spaced(26));
    }
}
