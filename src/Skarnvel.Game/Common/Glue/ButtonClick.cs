namespace Verrow;

/// <summary>Gives its button the click of the older sound player, where there is one.</summary>
public sealed class ButtonClick : Component
{
    protected override void OnCreate() => Get<Button>()?.Clicked.Add(PlayClick);

    private static void PlayClick()
    {
        if (AudioController.Instance.Exists())
        {
            AudioController.Instance.Click();
        }
    }
}
