/*
 * Builds the popup that presents a received reward, with empty picture and text fields for the
 * rest of the class to fill. The prize and the confetti grow into place as it opens.
 */
namespace Verrow;

public sealed partial class ReceiveUI
{
    private const string Arrive = "Arrive";
    private const float ArriveSeconds = 0.6f;

    private readonly Sprite CoinIcons = Emblems.CashPile(3), GemIcons = Emblems.GemPile(3);
    private Button btnClose = null!;
    private Image rewardImage = null!;
    private Label rewardValueText = null!;

    protected override void BuildLayout()
    {
        Fades();

        // A purchase delivered during start-up is still announced once the menu has replaced the loading screen.
        IsAnchor = true;
        var confetti = Kit.Confetti().With(new WidgetGroup { Alpha = 0.6f });
        var prize = Kit.Spotlit(rewardImage = Kit.Picture(null, 760, 400));
        // Both grow from nothing over 0.6 s, but OutBack carries the prize slightly past full size
        // before it settles.
        void Pose(float time)
        {
            prize.LocalScale = Vector3.One * Ease.OutBack.At(time / ArriveSeconds);
            confetti.Node.LocalScale = Vector3.One * Ease.OutCubic.At(time / ArriveSeconds);
        }

        // Arrive is the default state, so nothing here has to start it, and unscaled time lets it
        // run while the game's time is stopped.
        Add(
            new Animator(new AnimationState(Arrive, ArriveSeconds, Pose))
            {
                DefaultState = Arrive,
                UsesUnscaledTime = true,
            },
            Kit.Dim(0.96f),
            confetti,
            Kit.Column(
                Kit.Title("You received").Shadowed(),
                prize,
                rewardValueText = Kit.Banner().Shadowed(),
                btnClose = Kit.PrimaryButton("Collect").Wide(480).WithKey(Key.Enter, Key.Escape)).Spaced(28));
        rewardValueText.UpperCase = false;
    }
}
