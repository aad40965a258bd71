/*
 * Builds lazy routines: nothing waits or calls until a component runs the returned enumerator. The
 * one-shot forms share After, which yields its wait a number of times and then calls; the
 * repeating forms all end in one loop.
 */
namespace ZR_Library.Common;

/// <summary>Ready-made routines that call back later. Each lives and dies with the component that starts it.</summary>
public static class DelayCallMaster
{
    public static IEnumerator<Wait> WaitAndDoIE(float time, Action? OnComplete, bool isUsingUnscaleTime = false) =>
        After(Wait.Seconds(time, isUsingUnscaleTime), times: 1, OnComplete);

    public static IEnumerator<Wait> WaitForEndOfFrame(Action? action) => After(Wait.EndOfFrame, times: 1, action);

    public static IEnumerator<Wait> WaitForFrame(Action? action, int frame) => After(Wait.NextFrame, frame, action);

    public static IEnumerator<Wait> RepeatCall(float timeRate, Action? action, bool isUsingUnscaleTime = false) =>
        RepeatCall(timeRate, _ => action?.Invoke(), isUsingUnscaleTime);

    public static IEnumerator<Wait> RepeatCall(float timeRate, Action<int>? action, bool isUsingUnscaleTime = false) =>
        RepeatCall(timeRate, int.MaxValue, action, isUsingUnscaleTime);

    /// <summary>Calls first and waits afterwards, also after the last call.</summary>
    public static IEnumerator<Wait> RepeatCall(
        float timeRate, int callTimes, Action<int>? action, bool isUsingUnscaleTime = false)
    {
        // With callTimes 3 the action receives 0, 1 and 2; with zero or less it is never called.
        for (int count = 0; count < callTimes; count++)
        {
            action?.Invoke(count);
            yield return Wait.Seconds(timeRate, isUsingUnscaleTime);
        }
    }

    private static IEnumerator<Wait> After(Wait wait, int times, Action? action)
    {
        // With zero times the loop is skipped, and the action runs on the routine's first step
        // without a wait.
        for (int i = 0; i < times; i++)
        {
            yield return wait;
        }

        action?.Invoke();
    }
}
