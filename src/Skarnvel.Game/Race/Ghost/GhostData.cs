namespace Verrow;

/// <summary>A recorded ride, as its file holds it.</summary>
public sealed record GhostData(List<GhostShot>? ghostShots);

/// <summary>Where the bike was at one moment.</summary>
/// <param name="timeMark">In milliseconds.</param>
public sealed record GhostShot(float timeMark, GhostPosition posMark, GhostRotation? rotMark)
{
    internal Vec3d Position => new(posMark.x, posMark.y, posMark.z);

    internal Quaternion Rotation => rotMark is { } q ? new(q.x, q.y, q.z, q.w) : Quaternion.Identity;

    internal static GhostShot Of(Node node, float time)
    {
        var (p, q) = (node.Position, node.Rotation);
        return new(time, new((float)p.X, (float)p.Y, (float)p.Z), new(q.X, q.Y, q.Z, q.W));
    }
}

/// <summary>A position under the file's own keys.</summary>
public readonly record struct GhostPosition(float x, float y, float z);

/// <summary>A rotation under the file's own keys.</summary>
public readonly record struct GhostRotation(float x, float y, float z, float w);
