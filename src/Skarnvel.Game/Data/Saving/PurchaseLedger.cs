using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Verrow;

/// <summary>Where a purchase stands, as the record of purchases and this run know it.</summary>
/// <remarks>The moves between the states are all in <see cref="PurchaseLedger"/>'s record, and docs/services.md draws them.</remarks>
public enum PurchaseState
{
    /// <summary>The record knows nothing of it: the store's delivery is a new purchase.</summary>
    None,

    /// <summary>The record has taken it in this run and its goods are being added: no save holds them yet.</summary>
    Reserved,

    /// <summary>Its goods are in the saves that the record lists under it, and the last of them may be on the disk.</summary>
    Granted,

    /// <summary>The save on the disk holds its goods, and so will every later one. It stays so for good.</summary>
    Confirmed,

    /// <summary>
    /// Left reserved or granted by an earlier run, and something that could tell whether the save holds its goods
    /// cannot be read at this start: it is neither paid nor confirmed, and the store delivers it again later.
    /// </summary>
    Waiting,
}

/// <summary>
/// Knows which purchases the save on the disk has already granted, so that a purchase that the store delivers again
/// after the game died between the save of its goods and the store's confirmation is confirmed, not paid twice.
/// </summary>
/// <remarks>
/// The save cannot name a purchase, so the record names the saves: before a save that holds goods not yet on the
/// disk is written, the record lists the digest of that save's bytes under each purchase, and at a start the digest
/// of the save found on the disk tells whether it holds them. A save descends from the one that it replaces and holds
/// what that held, so while a start cannot settle every purchase, each save first notes in the record which save it
/// descends from; a later start then follows that line back to a save that the record lists. The record has a file
/// of its own, and a copy in the preferences, which take every write, so that either may be a write behind the
/// other or lost: a purchase that either names as confirmed was confirmed, and a save that either lists holds its
/// goods. <see cref="Record.Settle"/> is the rule of a start; <see cref="Record"/> holds every move between the states.
/// </remarks>
public sealed class PurchaseLedger
{
    public const string FileName = "purchases.json";

    /// <summary>
    /// Each purchase adds some sixty bytes and stays for good: some seventeen thousand purchases, which no player
    /// comes near.
    /// </summary>
    public const int LargestRecord = 1 << 20;

    private const string CopyKey = "purchases.record";

    public const string UnreadableNotice = "The record of your purchases cannot be read. Purchases wait until it can.";
    public const string DamagedNotice = "The record of your purchases was damaged. It is kept aside, and a new one begun.";
    public const string UnwritableNotice = "The record of your purchases cannot be written. The purchase will arrive "
        + "at a later start.";

    // Whether a purchase can be granted is told where it is asked, not at each write of the file.
    private static readonly KeptFileKind Kind = new(
        "The record of purchases",
        LargestRecord,
        new("purchases.damaged", DamagedNotice),
        new("purchases.unreadable", UnreadableNotice),
        Unsaved: null);

    private static readonly FileNotice Unwritable = new("purchases.unwritable", UnwritableNotice);

    private Record record = new();
    private KeptFile? file;

    /// <summary>
    /// False while the record's file, its copy or the save cannot be read: any of them may know what the others do
    /// not, so nothing is granted or taken for unpaid, and every save notes the save that it descends from.
    /// </summary>
    private bool accountable = true;

    /// <summary>The file could not be read at the start: it may hold more than this run knows, so it is not written.</summary>
    private bool fileKeptUnread;

    /// <summary>The digest of the save on the disk as far as this run knows; null while the profile comes from none.</summary>
    private string? onDisk;

    /// <summary>The digest of the save being written, which is on the disk once it has landed.</summary>
    private string? writing;

    /// <summary>
    /// Whether the profile in memory comes from the save that the start found: only a line of saves from that one can
    /// lead back to a save that a waiting purchase lists, so only such a line is noted.
    /// </summary>
    private bool fromSaveAtStart;

    private static string FilePath => Path.Combine(World.Current.DataFolder, FileName);

    /// <summary>Settles what the earlier runs left, from the save that is about to be read. Before any save.</summary>
    public void Resolve(string savePath)
    {
        var (stored, readable) = ReadFile();
        var save = StoredFile.Read(savePath, FileDataHelper.LargestSave);
        fileKeptUnread = !readable;
        accountable = readable && !Prefs.Current.IsKeptUnread && save.Kind != StoredKind.Unreadable;
        onDisk = save.Kind == StoredKind.Read ? FileDataHelper.Digest(save.Bytes) : null;
        fromSaveAtStart = onDisk is not null;
        writing = null;
        record = stored.With(ReadCopy());
        if (record.Settle(onDisk, accountable))
        {
            Write(record);
        }
    }

    /// <summary>The profile in memory is a new one, and descends from no save on the disk.</summary>
    public void NewProfile() => (onDisk, fromSaveAtStart) = (null, false);

    public PurchaseState StateOf(string transaction) => record.StateOf(transaction);

    /// <summary>Whether goods of the purchase are in memory but maybe not on the disk.</summary>
    public bool IsGranting(string transaction) => StateOf(transaction) is PurchaseState.Reserved or PurchaseState.Granted;

    /// <summary>
    /// Call before the goods of a new purchase are added to the profile. False when the record cannot account for
    /// them, and so they must not be added: the purchase waits in the store.
    /// </summary>
    public bool Reserve(string transaction)
    {
        if (!accountable || StateOf(transaction) != PurchaseState.None)
        {
            return false;
        }

        // The file must take it: a copy alone might be lost with the preferences, and the store's list with them.
        var reserved = record.Copy();
        reserved.Reserve(transaction);
        string text = Json.Write(reserved.ToStored());
        if (!WriteFile(text))
        {
            FileNotices.Tell(Unwritable);
            return false;
        }

        WriteCopy(text);
        record = reserved;
        return true;
    }

    /// <summary>
    /// Before a save is written. Throws when what the save needs listed can be listed neither in the file nor in its
    /// copy, as the save must not be written then; a save that needs nothing listed needs nothing of the record.
    /// </summary>
    public void Writing(string digest)
    {
        writing = digest;
        bool noted = record.Grant(digest);

        // Until every purchase is settled, a later start may need to know that this save holds what the last held.
        if (!accountable && fromSaveAtStart && onDisk is not null)
        {
            noted |= record.Descend(onDisk, digest);
        }

        if (noted && !Write(record))
        {
            throw new IOException("The save is held back, as no record of purchases could list it.");
        }
    }

    /// <summary>After a save has been written.</summary>
    public void Landed()
    {
        onDisk = writing ?? onDisk;
        if (onDisk is null || !record.Holds(onDisk))
        {
            return;
        }

        // Until this is on the disk, the record stays as it was, and the next saves are listed as this one was.
        var landed = record.Copy();
        landed.Confirm(onDisk);
        if (Write(landed))
        {
            record = landed;
        }
    }

    /// <summary>
    /// The record on the disk, and whether it could be read. Damaged contents are set aside and a new record begun;
    /// a file that cannot be read is left as it is.
    /// </summary>
    private (Record Record, bool Readable) ReadFile()
    {
        file = new KeptFile(FilePath, Kind);
        var read = file.Read(Parse);
        return file.IsKeptUnread ? (new(), false) : (read ?? new(), true);
    }

    /// <summary>What the preferences hold of the record: nothing when they could not be read, or hold no record.</summary>
    private static Record ReadCopy() => Parse(Encoding.UTF8.GetBytes(Prefs.Current.GetString(CopyKey))) ?? new();

    /// <summary>
    /// Null unless the text is a record. A null where a list belongs is read as the empty list that it stands for, as
    /// the other files' nulls are read as their defaults.
    /// </summary>
    private static Record? Parse(byte[] bytes)
    {
        Stored? stored;
        try
        {
            stored = Json.Read<Stored>(Encoding.UTF8.GetString(bytes));
        }
        catch (JsonException)
        {
            return null;
        }

        if (stored is null)
        {
            return null;
        }

        return Record.From(stored);
    }

    private static bool Attempt(Action write)
    {
        try
        {
            write();
            FileNotices.Clear(Unwritable);
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // Logged as it failed.
            return false;
        }
    }

    /// <summary>The file, unless it is kept unread, and then its copy whatever became of the file. Whether either took it.</summary>
    private bool Write(Record written)
    {
        string text = Json.Write(written.ToStored());
        bool toFile = !fileKeptUnread && WriteFile(text);
        return WriteCopy(text) || toFile;
    }

    private bool WriteFile(string text) =>
        Attempt(() => (file ??= new KeptFile(FilePath, Kind)).Write(Encoding.UTF8.GetBytes(text)));

    /// <summary>Preferences that could not be read at the start take nothing, and so never hold a record.</summary>
    private static bool WriteCopy(string text)
    {
        Prefs.Current.SetString(CopyKey, text);
        Prefs.Current.Save();
        return Prefs.Current.IsSaved;
    }

    /// <summary>
    /// Every purchase that the record knows, each in its state with the saves that hold its goods, and every move
    /// between the states. On the disk a confirmed purchase is listed under <see cref="Stored.Granted"/>, and any
    /// other under <see cref="Stored.Expecting"/> with its saves, as every earlier build wrote them; read back, such
    /// a purchase is one that an earlier run left, and waits until <see cref="Settle"/> decides it.
    /// </summary>
    private sealed class Record
    {
        private readonly Dictionary<string, Entry> entries = [];

        /// <summary>
        /// For each save written while some purchase could not be settled, the save that it descends from, or "" for
        /// none; a later start follows this back to a save that a purchase lists.
        /// </summary>
        private Dictionary<string, string> descent = [];

        public static Record From(Stored stored)
        {
            var read = new Record();
            foreach (var (transaction, digests) in stored.Expecting ?? [])
            {
                read.entries[transaction] = new(PurchaseState.Waiting, [.. (digests ?? []).OfType<string>().Distinct()]);
            }

            foreach (string transaction in (stored.Granted ?? []).OfType<string>())
            {
                read.entries[transaction] = Entry.Confirmed;
            }

            foreach (var (save, from) in stored.Descent ?? [])
            {
                read.descent[save] = from ?? "";
            }

            return read;
        }

        public PurchaseState StateOf(string transaction) =>
            entries.TryGetValue(transaction, out var entry) ? entry.State : PurchaseState.None;

        public Record Copy() => new Record().With(this);

        /// <summary>
        /// Both may be a write behind the other. A purchase confirmed in either was confirmed, a save that either
        /// lists holds the goods, and a save that either says descends from another does.
        /// </summary>
        public Record With(Record other)
        {
            foreach (var (transaction, theirs) in other.entries)
            {
                entries[transaction] = !entries.TryGetValue(transaction, out var ours) ? theirs
                    : ours.State == PurchaseState.Confirmed || theirs.State == PurchaseState.Confirmed ? Entry.Confirmed
                    : ours with { Saves = [.. ours.Saves.Union(theirs.Saves)] };
            }

            foreach (var (save, from) in other.descent)
            {
                descent.TryAdd(save, from);
            }

            return this;
        }

        /// <summary>None to reserved: the store delivered a purchase that the record did not know.</summary>
        public void Reserve(string transaction)
        {
            Require(transaction, PurchaseState.None);
            entries[transaction] = new(PurchaseState.Reserved, []);
        }

        /// <summary>
        /// Reserved or granted to granted, for every purchase that this run grants: a save that holds their goods is
        /// about to be written. Whether that listed anything new.
        /// </summary>
        public bool Grant(string save)
        {
            bool listed = false;
            foreach (var (transaction, entry) in entries.ToList())
            {
                if (entry.State is PurchaseState.Reserved or PurchaseState.Granted && !entry.Saves.Contains(save))
                {
                    entries[transaction] = new(PurchaseState.Granted, [.. entry.Saves, save]);
                    listed = true;
                }
            }

            return listed;
        }

        /// <summary>Whether some purchase that this run grants lists the save.</summary>
        public bool Holds(string save) =>
            entries.Values.Any(entry => entry.State == PurchaseState.Granted && entry.Saves.Contains(save));

        /// <summary>Granted to confirmed, for every purchase that lists the save that is now on the disk.</summary>
        public void Confirm(string save)
        {
            foreach (var (transaction, entry) in entries.ToList())
            {
                if (entry.State == PurchaseState.Granted && entry.Saves.Contains(save))
                {
                    entries[transaction] = Entry.Confirmed;
                }
            }
        }

        /// <summary>
        /// The rule of a start, which decides each purchase that an earlier run left reserved or granted, now
        /// waiting. The record's file and its copy have been joined, so that either may hold the proof:
        /// <list type="bullet">
        /// <item>Waiting to confirmed, when the save on the disk is one that it lists, or descends from one: goods
        /// once in a save are in every save after it, so the store's next delivery is confirmed unpaid.</item>
        /// <item>Waiting to none, when the save, the file and its copy could all be read (or are not there at all)
        /// and none of that holds: no save on the disk holds its goods, so the store's next delivery pays it.</item>
        /// <item>Waiting stays waiting otherwise: what cannot be read may hold the proof, so nothing is paid or
        /// confirmed, nothing that the earlier runs wrote is cleared, and a later start decides it by this rule.</item>
        /// </list>
        /// Once everything is settled, the line of saves is needed no more. Whether anything changed.
        /// </summary>
        public bool Settle(string? onDisk, bool accountable)
        {
            bool changed = false;
            foreach (var (transaction, entry) in entries.ToList())
            {
                if (entry.State != PurchaseState.Waiting)
                {
                    continue;
                }

                if (onDisk is not null && DescendsFromAny(onDisk, entry.Saves))
                {
                    entries[transaction] = Entry.Confirmed;
                    changed = true;
                }
                else if (accountable)
                {
                    entries.Remove(transaction);
                    changed = true;
                }
            }

            if (accountable && descent.Count > 0)
            {
                descent.Clear();
                changed = true;
            }

            return changed;
        }

        /// <summary>
        /// A save that replaces another is noted as descending from where that one's line begins. The line's
        /// saves in between were written by runs that granted nothing, so no purchase lists them: only the two
        /// saves that may be on the disk after this write need to be known.
        /// </summary>
        public bool Descend(string from, string save)
        {
            string start = LineStart(from);
            descent = new() { [save] = start };
            if (from != start)
            {
                descent[from] = start;
            }

            return true;
        }

        public Stored ToStored() => new()
        {
            Granted = [.. entries.Where(entry => entry.Value.State == PurchaseState.Confirmed).Select(entry => entry.Key)],
            Expecting = entries.Where(entry => entry.Value.State != PurchaseState.Confirmed)
                .ToDictionary(entry => entry.Key, entry => (List<string?>?)[.. entry.Value.Saves]),
            Descent = descent.Count == 0 ? null : descent.ToDictionary(entry => entry.Key, entry => (string?)entry.Value),
        };

        private void Require(string transaction, PurchaseState state)
        {
            if (StateOf(transaction) != state)
            {
                throw new InvalidOperationException($"{transaction} is {StateOf(transaction)}, not {state}.");
            }
        }

        private bool DescendsFromAny(string save, IReadOnlyList<string> saves)
        {
            var seen = new HashSet<string>();
            for (string? at = save; !string.IsNullOrEmpty(at) && seen.Add(at); at = descent.GetValueOrDefault(at))
            {
                if (saves.Contains(at))
                {
                    return true;
                }
            }

            return false;
        }

        private string LineStart(string save)
        {
            var seen = new HashSet<string>();
            string at = save;
            while (seen.Add(at) && descent.GetValueOrDefault(at) is { Length: > 0 } from)
            {
                at = from;
            }

            return at;
        }

        /// <summary>One purchase's state, and the saves that hold its goods while it is granted or waiting.</summary>
        private readonly record struct Entry(PurchaseState State, IReadOnlyList<string> Saves)
        {
            public static readonly Entry Confirmed = new(PurchaseState.Confirmed, []);
        }
    }

    /// <summary>The file as it may stand, nulls and all. Builds before the line of saves wrote no Descent.</summary>
    private sealed class Stored
    {
        public List<string?>? Granted { get; init; }

        public Dictionary<string, List<string?>?>? Expecting { get; init; }

        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public Dictionary<string, string?>? Descent { get; init; }
    }
}
