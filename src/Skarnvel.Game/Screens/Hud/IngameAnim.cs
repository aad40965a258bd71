using Verrow;

/// <summary>Turns the events of the HUD's animations into sounds and into the start of the race.</summary>
public sealed class IngameAnim : Component
{
    public void TimeDownSound() => SoundController.Instance.PlaySound(Sound.CountDown3to1);

    public void GoSound() => SoundController.Instance.PlaySound(Sound.CountDownGo);

    public void TimeHide() => UIManager.Instance.GetUI<GameplayUI>().CountDownDoneAnim();

    public void OnCompleteText() => SoundController.Instance.PlaySound(Sound.Victory);
}

/// <summary>Hears the mission banner leave. Its animation has already faded it out.</summary>
public sealed class ChanllengeUIAnim : Component
{
    public void Hide() { }
}
