namespace Skarnvel.Engine.Physics;

/// <summary>What a cast ran into, and after how far.</summary>
public readonly record struct CastHit(Trigger Trigger, float Distance);

/// <summary>A world's enabled triggers: the contacts between them, and casts against them.</summary>
public sealed class PhysicsSystem
{
    private readonly List<Trigger> triggers = [];
    private readonly HashSet<(Trigger Sensor, Trigger Other)> touching = [];
    private readonly List<(double Time, Trigger Sensor, Trigger Other)> contacts = [];

    /// <summary>The nearest trigger in the way of an upright box, other than those within the caster's tree.</summary>
    public CastHit? BoxCast(Vec3d origin, Vector3 size, Vector3 direction, float range, Layers layers, Node caster)
    {
        var box = new Bounds(origin, Vector3.Abs(size) / 2);
        CastHit? nearest = null;
        foreach (var trigger in triggers)
        {
            if (trigger.Layer.Meets(layers)
                && box.Sweep(direction * range, trigger.Bounds) * range is { } distance
                && !(nearest?.Distance <= distance)
                && !trigger.Node.IsWithin(caster))
            {
                nearest = new CastHit(trigger, (float)distance);
            }
        }

        return nearest;
    }

    /// <summary>Puts a node somewhere without touching what lies on the way there.</summary>
    public void Teleport(Node node, Vec3d position)
    {
        node.Position = position;
        foreach (var trigger in triggers)
        {
            if (trigger.Node.IsWithin(node))
            {
                trigger.PathEnd = null;
            }
        }
    }

    internal void Add(Trigger trigger) => triggers.Add(trigger);

    internal void Remove(Trigger trigger)
    {
        triggers.Remove(trigger);
        foreach (var pair in touching)
        {
            if (pair.Sensor == trigger || pair.Other == trigger)
            {
                touching.Remove(pair);
            }
        }
    }

    /// <summary>Swept, because a fast mover crosses a whole trigger between two frames.</summary>
    internal void DeliverContacts()
    {
        foreach (var trigger in triggers)
        {
            trigger.TracePath();
        }

        foreach (var trigger in triggers)
        {
            if (trigger.Senses)
            {
                FindContacts(trigger);
            }
        }

        foreach (var (_, sensor, other) in contacts)
        {
            // An earlier contact may have removed or teleported either, and then this one never came to be.
            if (sensor.PathEnd is null || other.PathEnd is null)
            {
                touching.Remove((sensor, other));
                continue;
            }

            foreach (var component in sensor.Node.Components)
            {
                component.EnterTrigger(other);
            }
        }

        contacts.Clear();
    }

    private void FindContacts(Trigger sensor)
    {
        var (start, move) = sensor.Path;
        foreach (var other in triggers)
        {
            var relativeMove = move - other.Path.Move;
            if (other == sensor || start.Sweep(relativeMove, other.Path.From) is not { } time)
            {
                touching.Remove((sensor, other));
                continue;
            }

            bool staysInside = (start with { Center = start.Center + relativeMove }).Overlaps(other.Path.From);
            if (staysInside ? touching.Add((sensor, other)) : !touching.Remove((sensor, other)))
            {
                int index = contacts.Count;
                while (index > 0 && contacts[index - 1].Time > time)
                {
                    index--;
                }

                contacts.Insert(index, (time, sensor, other));
            }
        }
    }
}
