namespace Verrow;

/// <summary>Gives its button the click of the older sound player, where there is one.</summary>
public sealed class ButtonClick : Component
{
    public Button? mButton;

    protected override void OnCreate()
    {
        mButton = Get<Button>();
        mButton?.Clicked.Add(PlayClick);
    }

    private static void PlayClick()
    {
        if (AudioController.Instance.Exists())
        {
            AudioController.Instance.Click();
        }
    }
}
