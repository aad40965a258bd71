namespace Verrow;

/// <summary>The tracking-permission check. This platform has no such permission, so it only waits a moment.</summary>
public sealed class ATTHelper : Component
{
    public bool checkAtAwake;

    public static IEnumerator<Wait> DOCheckATT()
    {
        yield return Wait.Seconds(0.1f);
    }

    protected override void OnCreate()
    {
        if (checkAtAwake)
        {
            StartRoutine(DOCheckATT());
        }
    }
}
