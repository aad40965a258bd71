namespace Skarnvel.Services;

/// <summary>Base of the local services: it answers in a later frame, and can be made to fail or stay silent.</summary>
public abstract class StandIn(ReplyQueue replies)
{
    public ServiceHealth Health { get; set; }

    /// <summary>Answers a request in a later frame in the way that the service's health calls for, or never.</summary>
    protected internal void Answer(Action success, Action failure, float delaySeconds = 0)
    {
        if (Health != ServiceHealth.Silent)
        {
            replies.Post(Health == ServiceHealth.Working ? success : failure, delaySeconds);
        }
    }

    /// <summary>Reports in a later frame something that has happened, whatever the service's health.</summary>
    protected internal void Notify(Action report, float delaySeconds = 0) => replies.Post(report, delaySeconds);
}
