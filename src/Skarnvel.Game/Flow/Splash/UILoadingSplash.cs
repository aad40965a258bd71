using Verrow;

/// <summary>A splash without ads, which goes straight on to the main scene.</summary>
public sealed class UILoadingSplash : SplashBase
{
    public UILoadingSplash() => timeWait = 4.5f;

    protected override void OnStart()
    {
        FillBar(0.9f, timeWait);
        StartRoutine(DOStart());
    }

    private IEnumerator<Wait> DOStart()
    {
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(LoadStartScene());
    }
}
