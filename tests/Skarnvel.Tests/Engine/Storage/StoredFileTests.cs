namespace Skarnvel.Tests.Engine.Storage;

public sealed class StoredFileTests : IDisposable
{
    private const int Bound = 1000;

    private readonly string folder = Directory.CreateTempSubdirectory("skarnvel-stored-").FullName;

    private string FilePath => Path.Combine(folder, "file.json");

    public void Dispose()
    {
        StoredFile.Refuses = null;
        Directory.Delete(folder, recursive: true);
        File.Delete(OddEntries.OutsideFile(FilePath));
    }

    /// <summary>Each read returns at once: a pipe or a device would otherwise hang it or fill the memory.</summary>
    [Theory]
    [InlineData(OddEntry.Missing, StoredKind.Missing)]
    [InlineData(OddEntry.Garbage, StoredKind.Read)]
    [InlineData(OddEntry.TooLarge, StoredKind.TooLarge)]
    [InlineData(OddEntry.Folder, StoredKind.Unreadable)]
    [InlineData(OddEntry.LinkOut, StoredKind.Unreadable)]
    [InlineData(OddEntry.LinkToDevice, StoredKind.Unreadable)]
    [InlineData(OddEntry.Device, StoredKind.Unreadable)]
    [InlineData(OddEntry.NullDevice, StoredKind.Unreadable)]
    [InlineData(OddEntry.NamedPipe, StoredKind.Unreadable)]
    [InlineData(OddEntry.Unreadable, StoredKind.Unreadable)]
    public async Task Tells_what_stands_at_the_path_without_waiting_or_following_links(OddEntry entry, StoredKind kind)
    {
        using var planted = OddEntries.Plant(entry, FilePath, tooLarge: 3L << 30);

        var read = await Task.Run(() => StoredFile.Read(FilePath, Bound)).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(kind, read.Kind);
        Assert.Equal(kind == StoredKind.Read, read.Problem.Length == 0);
        Assert.True(kind == StoredKind.Read || read.Bytes.Length == 0);
    }

    [Theory]
    [InlineData(0, StoredKind.Read)]
    [InlineData(Bound, StoredKind.Read)]
    [InlineData(Bound + 1, StoredKind.TooLarge)]
    public void Reads_regular_files_up_to_the_bound(int length, StoredKind kind)
    {
        byte[] contents = Enumerable.Range(0, length).Select(index => (byte)index).ToArray();
        File.WriteAllBytes(FilePath, contents);

        var read = StoredFile.Read(FilePath, Bound);

        Assert.Equal(kind, read.Kind);
        Assert.Equal(kind == StoredKind.Read ? contents : [], read.Bytes);
    }

    /// <summary>
    /// Each write's temporary is a new file of its own: nothing planted at the name that writes once shared is
    /// written through or stops the write, and no temporary is left.
    /// </summary>
    [Theory]
    [InlineData(OddEntry.Folder)]
    [InlineData(OddEntry.LinkOut)]
    [InlineData(OddEntry.NamedPipe)]
    public void Nothing_planted_at_the_old_temporary_blocks_a_write_or_is_written_through(OddEntry planted)
    {
        string oldTemporary = FilePath + AtomicFile.TemporarySuffix;
        OddEntries.Plant(planted, oldTemporary).Dispose();

        AtomicFile.Write(FilePath, "new"u8);
        AtomicFile.Write(FilePath, "newer"u8);

        // Taken for what an earlier build left, all but a folder go; whatever a link points at stays as it was.
        Assert.Equal("newer", File.ReadAllText(FilePath));
        Assert.Equal(planted == OddEntry.Folder ? "folder" : "nothing", OddEntries.Describe(oldTemporary));
        if (planted == OddEntry.LinkOut)
        {
            Assert.Equal("not the game's", File.ReadAllText(OddEntries.OutsideFile(oldTemporary)));
            File.Delete(OddEntries.OutsideFile(oldTemporary));
        }

        Assert.Equal(Path.Exists(oldTemporary) ? [FilePath, oldTemporary] : [FilePath], Directory.GetFileSystemEntries(folder).Order());
    }

    [Theory]
    [InlineData(OddEntry.Folder)]
    [InlineData(OddEntry.Unreadable)]
    public void A_write_that_cannot_land_throws_and_leaves_the_old_file_and_no_temporary(OddEntry blocker)
    {
        File.WriteAllText(FilePath, "old");
        if (blocker == OddEntry.Folder)
        {
            File.Delete(FilePath);
            OddEntries.Plant(blocker, FilePath).Dispose();
        }

        using var refusing = blocker == OddEntry.Unreadable ? OddEntries.Refusing(FilePath, FileAccess.Write) : null;

        var thrown = Record.Exception(() => AtomicFile.Write(FilePath, "new"u8));

        Assert.True(thrown is not null && AtomicFile.IsFileError(thrown), $"{thrown}");
        Assert.Equal(blocker == OddEntry.Folder ? "folder" : "file of 3 bytes", OddEntries.Describe(FilePath));
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(folder));
    }

    /// <summary>
    /// What a run killed in the middle of a write leaves goes at the next run's first write of that file, whichever
    /// build left it; a folder and another file's temporary stay.
    /// </summary>
    [Fact]
    public void Temporaries_left_by_killed_runs_are_cleared_and_never_read_as_the_file()
    {
        string[] leftovers = [FilePath + AtomicFile.TemporarySuffix, FilePath + ".0123456789ab" + AtomicFile.TemporarySuffix];
        string[] kept = [Path.Combine(folder, "other.json.0123456789ab.tmp"), FilePath + ".damaged"];
        foreach (string path in leftovers.Concat(kept))
        {
            File.WriteAllText(path, "half written");
        }

        Directory.CreateDirectory(FilePath + ".abcdefabcdef" + AtomicFile.TemporarySuffix);

        Assert.Equal(StoredKind.Missing, StoredFile.Read(FilePath, Bound).Kind);
        AtomicFile.Write(FilePath, "new"u8);

        Assert.Equal("new", File.ReadAllText(FilePath));
        Assert.All(leftovers, path => Assert.False(Path.Exists(path)));
        Assert.All(kept, path => Assert.True(File.Exists(path)));
        Assert.True(Directory.Exists(FilePath + ".abcdefabcdef" + AtomicFile.TemporarySuffix));
    }

    /// <summary>What the game writes it reads back: contents past the bound of the read leave the file as it was.</summary>
    [Fact]
    public void A_kept_file_is_never_written_larger_than_it_is_read()
    {
        FileNotice unsaved = new("file.unsaved", "Not saved.");
        var file = new KeptFile(
            FilePath, new("The file", Bound, new("file.damaged", ""), new("file.unreadable", ""), unsaved));
        FileNotices.ClearAll();
        file.Write(new byte[Bound]);

        Assert.Throws<IOException>(() => file.Write(new byte[Bound + 1]));
        Assert.Equal(Bound, new FileInfo(FilePath).Length);
        Assert.Equal([unsaved], FileNotices.Current);
        Assert.Equal(Bound, file.Read(bytes => bytes)?.Length);
        FileNotices.ClearAll();
    }

    [Fact]
    public void Each_trouble_is_told_once_until_it_clears_and_is_known_by_its_id()
    {
        var told = new List<string>();
        void Listen(string text) => told.Add(text);
        FileNotice a = new("a", "A"), b = new("b", "B");
        FileNotices.ClearAll();
        FileNotices.Told += Listen;
        try
        {
            FileNotices.Tell(a);
            FileNotices.Tell(b);
            FileNotices.Tell(a with { Text = "A, reworded" });
            FileNotices.Clear(a with { Text = "A, reworded" });
            FileNotices.Tell(a);
            FileNotices.Tell(b);
        }
        finally
        {
            FileNotices.Told -= Listen;
        }

        Assert.Equal(["A", "B", "A"], told);
        Assert.Equal([b, a], FileNotices.Current);
        FileNotices.ClearAll();
    }

    /// <summary>
    /// The log tells from whichever thread is logging, while the screen listens on its own: each notice reaches it
    /// once, the one standing as it begins to listen too.
    /// </summary>
    [Fact]
    public async Task Notices_told_from_many_threads_each_reach_a_listener_once()
    {
        const int Threads = 8, Each = 300;
        FileNotice standing = new("standing", "trouble");
        FileNotices.ClearAll();
        FileNotices.Tell(standing);
        var taken = new System.Collections.Concurrent.ConcurrentQueue<FileNotice>();
        FileNotices.Listen(taken.Enqueue);
        await Task.WhenAll(Enumerable.Range(0, Threads).Select(thread => Task.Run(() =>
        {
            for (int index = 0; index < Each; index++)
            {
                var notice = new FileNotice($"{thread}.{index}", "trouble");
                FileNotices.Tell(notice);
                FileNotices.Clear(notice);
            }
        })));
        FileNotices.StopListening(taken.Enqueue);
        FileNotices.ClearAll();

        Assert.Equal(standing, taken.First());
        Assert.Equal(1 + (Threads * Each), taken.Select(notice => notice.Id).Distinct().Count());
        Assert.Equal(1 + (Threads * Each), taken.Count);
    }
}
