namespace Skarnvel.Services;

/// <summary>Base of the local services: it answers in a later frame, and can be made to fail or stay silent.</summary>
public abstract class StandIn
{
    public ServiceHealth Health { get; set; }

    /// <summary>Reports in a later frame something that has happened, whatever the service's health.</summary>
    protected internal static void Notify(Action report, float delaySeconds = 0) =>
        World.Current.Defer(report, delaySeconds);

    /// <summary>Answers a request in a later frame in the way that the service's health calls for, or never.</summary>
    protected internal void Answer(Action success, Action failure, float delaySeconds = 0)
    {
        if (Health != ServiceHealth.Silent)
        {
            Notify(Health == ServiceHealth.Working ? success : failure, delaySeconds);
        }
    }
}
