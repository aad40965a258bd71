using System.Diagnostics.CodeAnalysis;

namespace Skarnvel.Engine.Core;

/// <summary>Operations that hand back the entity they were given, so that a tree is one expression.</summary>
public static class EntityExtensions
{
    /// <summary>The one way to ask whether something is there: destroyed counts as absent.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>
    /// Adds loose components to the node; nodes, and components that sit on one, become its children.
    /// </summary>
    public static T With<T>(this T entity, params IEnumerable<Entity> parts)
        where T : Entity
    {
        foreach (var part in parts)
        {
            if (part.Node is { } node)
            {
                node.SetParent(entity.Node);
            }
            else
            {
                entity.Node.Add((Component)part);
            }
        }

        return entity;
    }

    public static T Named<T>(this T entity, string name)
        where T : Entity
    {
        entity.Node.Name = name;
        return entity;
    }

    public static T Inactive<T>(this T entity)
        where T : Entity
    {
        entity.SetActive(false);
        return entity;
    }

    /// <summary>Sets the local position.</summary>
    public static T At<T>(this T entity, double x, double y, double z)
        where T : Entity => entity.At(new Vec3d(x, y, z));

    public static T At<T>(this T entity, Vec3d position)
        where T : Entity
    {
        entity.Node.LocalPosition = position;
        return entity;
    }

    public static T Turned<T>(this T entity, float pitch, float yaw, float roll)
        where T : Entity
    {
        entity.Node.LocalEulerAngles = new(pitch, yaw, roll);
        return entity;
    }

    public static T Scaled<T>(this T entity, float scale)
        where T : Entity
    {
        entity.Node.LocalScale = new(scale);
        return entity;
    }

    /// <summary>
    /// Copies the entity's node with everything below it (see <see cref="TreeCopier"/>) and returns the entity's twin.
    /// Without a parent the copy joins the active scene.
    /// </summary>
    public static T Copy<T>(this T template, Node? parent = null)
        where T : Entity
    {
        var copy = template.CopyDetached();
        if (parent is null)
        {
            copy.Spawn();
        }
        else
        {
            copy.Node.SetParent(parent);
        }

        return copy;
    }

    /// <summary>A copy that is in no scene yet, so that it can be placed and wired before its hooks run.</summary>
    public static T CopyDetached<T>(this T template)
        where T : Entity => TreeCopier.Copy(template);

    /// <summary>Brings a detached tree to life as a root of the active scene.</summary>
    public static T Spawn<T>(this T entity)
        where T : Entity
    {
        entity.Node.SetParent(null);
        return entity;
    }
}
