using System.Security.Cryptography;

namespace Skarnvel.Tests.Game.Data;

/// <summary>
/// What the data folder held at each frame of a stretch of play, and at each step of each write in it: what the game
/// would find if it were closed or killed there. A disk like one kept already is kept once.
/// </summary>
public sealed class Disks : IDisposable
{
    private readonly List<string> copies = [];
    private readonly HashSet<string> seen = [];

    public IReadOnlyList<string> Copies => copies;

    public void Dispose() => copies.ForEach(copy => Directory.Delete(copy, recursive: true));

    /// <summary>
    /// Keeps the disk as it stands, then runs <paramref name="start"/> and plays until <paramref name="done"/>, keeping
    /// the disk at every step of every write and at every frame.
    /// </summary>
    public void KeepUntil(GameDriver game, Func<bool> done, Action? start = null)
    {
        Keep(game.DataFolder);
        AtomicFile.Stepped = path =>
        {
            if (path.StartsWith(game.DataFolder, StringComparison.Ordinal))
            {
                Keep(game.DataFolder);
            }
        };

        try
        {
            start?.Invoke();
            game.Until(() =>
            {
                Keep(game.DataFolder);
                return done();
            });
        }
        finally
        {
            AtomicFile.Stepped = null;
        }
    }

    /// <summary>Boots the game on each disk kept, and reads the profile that it loads.</summary>
    public List<T> AfterRestarting<T>(Func<PlayerModel, T> read) => [.. copies.Select(copy =>
    {
        using var game = new GameDriver(new() { DataFolder = copy });
        game.Until(() => DataManager.LoadedPlayer is not null);
        return read(game.Player);
    })];

    private void Keep(string folder)
    {
        var files = Directory.GetFiles(folder).Order(StringComparer.Ordinal).ToList();
        string key = string.Join(
            "|",
            files.Select(file => $"{Path.GetFileName(file)}:{Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}"));
        if (!seen.Add(key))
        {
            return;
        }

        string copy = Directory.CreateTempSubdirectory("skarnvel-closed-").FullName;
        files.ForEach(file => File.Copy(file, Path.Combine(copy, Path.GetFileName(file))));
        copies.Add(copy);
    }
}
