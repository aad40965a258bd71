namespace Skarnvel.Services;

/// <summary>The answers that the stand-ins owe, kept until a later frame as a real service's would be.</summary>
public sealed class ReplyQueue
{
    private readonly List<(double DueAt, Action Reply)> pending = [];
    private double now;

    /// <summary>Gives the answer in the first later frame by which the delay has passed.</summary>
    public void Post(Action reply, float delaySeconds = 0) => pending.Add((now + delaySeconds, reply));

    /// <summary>Called once a frame with unscaled time, so that answers also come while the game is paused.</summary>
    public void Deliver(float elapsedSeconds)
    {
        now += elapsedSeconds;

        // What an answer asks for in turn waits for the next frame.
        int index = 0;
        for (int left = pending.Count; left > 0; left--)
        {
            (double dueAt, Action reply) = pending[index];
            if (dueAt > now)
            {
                index++;
                continue;
            }

            pending.RemoveAt(index);
            reply();
        }
    }
}
