namespace Skarnvel.Engine.Scenes;

/// <summary>A load or an unload under way.</summary>
public sealed class SceneOperation
{
    private const float ReadyProgress = 0.9f;

    private readonly Task preparation;
    private readonly Action finish;

    internal SceneOperation(Task preparation, Action finish) => (this.preparation, this.finish) = (preparation, finish);

    /// <summary>Reaches 0.9 when only the activation is left, and 1 when that is done.</summary>
    public float Progress { get; private set; }

    /// <summary>While this is false a load waits at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>The scene could not be made. The reason is in the log.</summary>
    public bool Failed { get; private set; }

    internal void Advance(bool waitForPreparation)
    {
        if (!preparation.IsCompleted && !waitForPreparation)
        {
            Progress = Maths.Approach(Progress, ReadyProgress * 0.9f, Time.UnscaledDelta);
            return;
        }

        try
        {
            preparation.GetAwaiter().GetResult();
            Progress = ReadyProgress;
            if (!AllowActivation)
            {
                return;
            }

            finish();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Failed = true;
        }

        (Progress, IsDone) = (1, true);
    }
}
