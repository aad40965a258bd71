namespace Verrow;

/// <summary>Puts the interstitial gate before its button's action. The button's name is the placement.</summary>
public sealed class ButtonInter : Component
{
    public readonly Signal OnInterSuccess = new();

    /// <summary>Asks for an ad; without it the click only passes through the gate.</summary>
    public bool startLevel;

    protected override void OnEnable() => Get<Button>()?.Clicked.Add(OnClick);

    protected override void OnDisable() => Get<Button>()?.Clicked.Remove(OnClick);

    private void OnClick()
    {
        if (LoadingInter.Instance.Exists())
        {
            LoadingInter.Instance.ShowInter(Node.Name, OnInterSuccess.Raise, startLevel);
        }
        else
        {
            OnInterSuccess.Raise();
        }
    }
}
