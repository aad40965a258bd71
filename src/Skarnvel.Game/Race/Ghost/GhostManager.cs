/*
 * Samples a node's position and rotation once an update, stores the marks as JSON for each level,
 * and steps a ghost node through marks read back. LoadFromFile finds the text and hands it to
 * LoadFromJson, which fills lastReplayList; recording fills the separate framesList, which
 * SaveGhostToFile writes. OnUpdate drives both, and gamePlaying gates both: recording also needs
 * StartRecord, and replay needs ghostPlaying and loaded marks. StopRecord clears gamePlaying, so
 * it halts a running replay too.
 */
using System.Text;
using System.Text.Json;
using ZR_Library.Common;

namespace Verrow;

/// <summary>Records a node's path into the current level's file, and moves a ghost along a recorded one.</summary>
public sealed class GhostManager : Component
{
    /// <summary>A mark a frame is some 9 kB a second: this is hours of riding.</summary>
    public const int LargestFile = 64 << 20;

    public List<GhostShot> framesList = [];
    public List<GhostShot>? lastReplayList;

    /// <summary>Nothing is recorded or replayed unless this is set.</summary>
    public bool gamePlaying;
    public bool ghostPlaying;
    public float replayTimescale = 1;
    public Node? theGhost;

    private Node? target;
    private bool recording;
    private float recordTime;
    private float replayTime;
    private int replayIndex;

    private static int Level => DataManager.Instance._player.currentLevel;

    /// <summary>
    /// Worked out anew at each use, so a ride is saved under the level that is current when it is
    /// saved, not when it was recorded.
    /// </summary>
    private static string FilePath => Path.Combine(World.Current.DataFolder, $"Level{Level}.txt");

    private static float FrameMilliseconds => Time.Delta * 1000;

    public void StartRecord(Node? target) =>
        (this.target, framesList, recordTime, recording) = (target, [], (float)Time.Now * 1000, true);

    public void StopRecord() => (recording, gamePlaying) = (false, false);

    public void SaveGhostToFile() =>
        AtomicFile.Write(FilePath, Encoding.UTF8.GetBytes(Json.Write(new GhostData(framesList))));

    public void StartReplay() => LoadFromFile();

    public void LoadFromFile()
    {
        try
        {
            var stored = StoredFile.Read(FilePath, LargestFile);
            string? text = stored.Kind switch
            {
                StoredKind.Read => Encoding.UTF8.GetString(stored.Bytes),
                StoredKind.Missing => LoadSource.LoadObject<string>($"Ghost/Level{Level}"),
                _ => throw new IOException(stored.Problem),
            };
            // With neither a stored file nor a built-in ride for the level, the marks loaded
            // earlier stay in place.
            if (text is not null)
            {
                LoadFromJson(text);
            }
        }
        catch (Exception refusal) when (AtomicFile.IsFileError(refusal))
        {
            LogUnreadable(refusal);
        }
    }

    /// <summary>A damaged text is logged, and the marks stay as they were.</summary>
    public void LoadFromJson(string text)
    {
        try
        {
            // A text of just "null" counts as damage, but a ride without a ghostShots list becomes
            // an empty one, and its replay stops at the first step.
            var shots = (Json.Read<GhostData>(text) ?? throw new JsonException("It holds no ride.")).ghostShots ?? [];
            // Checked before the assignment, because ReplayNextMark reads the marks without
            // testing them for null.
            lastReplayList = shots.Contains(null!) ? throw new JsonException("A mark is null.") : shots;
        }
        catch (JsonException damage)
        {
            LogUnreadable(damage);
        }
    }

    public void StopReplay()
    {
        ghostPlaying = false;
        if (theGhost.Exists())
        {
            theGhost.SetActive(false);
        }
    }

    public void ClearGhost()
    {
        theGhost?.Destroy();
        theGhost = null;
    }

    public void PlayRecorded() { }

    protected override void OnUpdate()
    {
        if (gamePlaying && recording)
        {
            // The frame's time is added before the mark is made, so the first mark lies one frame
            // after the start.
            framesList.Add(GhostShot.Of(target.Exists() ? target : Node, recordTime += FrameMilliseconds));
        }

        if (gamePlaying && ghostPlaying && lastReplayList is not null)
        {
            ReplayNextMark(lastReplayList);
        }
    }

    private static void LogUnreadable(Exception cause) => Log.Error($"The ghost could not be read: {cause.Message}");

    private void ReplayNextMark(List<GhostShot> marks)
    {
        // The index is raised first, so a step always has a mark before it: three marks give two
        // steps, and the third call hides the ghost.
        if (++replayIndex >= marks.Count || !theGhost.Exists())
        {
            StopReplay();
            return;
        }

        var (from, to) = (marks[replayIndex - 1], marks[replayIndex]);
        // Two marks with the same time leave no span to divide by, so the later one is taken.
        float fraction = from.timeMark == to.timeMark ? 1 : Maths.InverseLerp(from.timeMark, to.timeMark, replayTime);
        theGhost.Position = Slerp(from.Position, to.Position, fraction);
        theGhost.Rotation = Quaternion.Slerp(from.Rotation, to.Rotation, fraction);
        replayTime += FrameMilliseconds * replayTimescale;
    }

    /// <summary>Swings the direction from the origin, and blends the distance.</summary>
    private static Vec3d Slerp(Vec3d from, Vec3d to, float t)
    {
        // The angle between the two positions as seen from the world's origin. It is not a number
        // if either lies on the origin.
        double angle = Math.Acos((from.X * to.X + from.Y * to.Y + from.Z * to.Z) / (from.Length * to.Length));
        // A blend of the directions divides by the sine, so parallel and opposite ones go to the
        // straight blend, as does an angle that is not a number, since its comparison is false.
        // For lengths 2 and 4 at a right angle, halfway gives length 3 at 45 degrees.
        return Math.Sin(angle) > 1e-6
            ? (from * (Math.Sin((1 - t) * angle) / from.Length) + to * (Math.Sin(t * angle) / to.Length))
                * (double.Lerp(from.Length, to.Length, t) / Math.Sin(angle))
            : Vec3d.Lerp(from, to, t);
    }
}
