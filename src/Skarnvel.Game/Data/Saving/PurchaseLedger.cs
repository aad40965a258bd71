using System.Text;
using System.Text.Json;

namespace Verrow;

/// <summary>
/// Knows which purchases the save on the disk has already granted, so that a purchase that the store delivers again
/// after the game died between the save of its goods and the store's confirmation is confirmed, not paid twice.
/// </summary>
/// <remarks>
/// The save cannot name a purchase, so the ledger names the saves: before a save that holds goods not yet on the
/// disk is written, the ledger lists the digest of that save's bytes under each purchase. At start-up, the digest of
/// the save found on the disk then tells whether it holds them. Once it does, every later save comes from it and
/// holds them too. A granted purchase stays listed for good: the store may deliver it again after its confirmation,
/// when that never reached the disk, or list it twice. The ledger has a file of its own, and a purchase is granted
/// only once that file has taken it; one that it cannot take waits in the store for a later start, and the player's
/// other progress is saved meanwhile. A copy goes to the preferences, which hold the store's list too: should the
/// file be lost or damaged, the copy still tells the purchases that the store lists again, and should the
/// preferences be lost, the store has forgotten them. The copy takes every write too, so that while the file
/// cannot be written a save still lands once the copy lists it: a save that holds goods is never written unless
/// one of the two lists its digest under the purchase.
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

    /// <summary>Granted in memory, and not yet on the disk for sure.</summary>
    private readonly HashSet<string> granting = [];
    private Entries entries = new();
    private KeptFile? file;

    /// <summary>
    /// False while the file or the save cannot be read: what the file says, or what the save holds, is unknown, so
    /// nothing is settled or granted and the purchases wait in the store.
    /// </summary>
    private bool accountable = true;

    private static string FilePath => Path.Combine(World.Current.DataFolder, FileName);

    /// <summary>Settles what the last run left, from the save that is about to be read. Before any save.</summary>
    public void Resolve(string savePath)
    {
        granting.Clear();
        (entries, accountable) = Read();
        var save = StoredFile.Read(savePath, FileDataHelper.LargestSave);

        // The save may hold goods that only its digest proves: until it can be read, the lists are all the proof.
        if (save.Kind == StoredKind.Unreadable)
        {
            accountable = false;
        }

        if (entries.Expecting.Count == 0 || !accountable)
        {
            return;
        }

        string? onDisk = save.Kind == StoredKind.Read ? FileDataHelper.Digest(save.Bytes) : null;
        foreach (var (transaction, digests) in entries.Expecting)
        {
            if (onDisk is not null && digests.Contains(onDisk))
            {
                entries.Granted.Add(transaction);
            }
        }

        entries.Expecting.Clear();
        Write(entries);
    }

    public bool IsGranted(string transaction) => entries.Granted.Contains(transaction);

    /// <summary>Whether goods of the purchase are in memory but maybe not on the disk.</summary>
    public bool IsGranting(string transaction) => granting.Contains(transaction);

    /// <summary>
    /// Call before the goods of the purchase are added to the profile. False when the ledger cannot account for them,
    /// and so they must not be added.
    /// </summary>
    public bool TryGrant(string transaction)
    {
        if (!accountable)
        {
            return false;
        }

        // Should it be listed already, its digests may be the only proof that a save holds its goods.
        bool added = entries.Expecting.TryAdd(transaction, []);
        string text = Json.Write(entries);
        if (!WriteFile(text))
        {
            if (added)
            {
                entries.Expecting.Remove(transaction);
            }

            FileNotices.Tell(Unwritable);
            return false;
        }

        WriteCopy(text);
        granting.Add(transaction);
        return true;
    }

    /// <summary>
    /// Before a save is written. Throws when goods not yet on the disk can be listed neither in the file nor in its
    /// copy, as the save must not be written then; a save without such goods needs nothing of the ledger.
    /// </summary>
    public void Writing(string digest)
    {
        if (granting.Count == 0)
        {
            return;
        }

        foreach (string transaction in granting)
        {
            entries.Expecting[transaction].Add(digest);
        }

        if (!Write(entries))
        {
            throw new IOException("The save is held back, as no record of purchases could list it.");
        }
    }

    /// <summary>After a save has been written.</summary>
    public void Landed()
    {
        if (granting.Count == 0)
        {
            return;
        }

        // Until this is on the disk, the record stays as it was, and the next saves are listed as this one was.
        var landed = entries.Copy();
        foreach (string transaction in granting)
        {
            landed.Expecting.Remove(transaction);
            landed.Granted.Add(transaction);
        }

        if (Write(landed))
        {
            entries = landed;
            granting.Clear();
        }
    }

    /// <summary>
    /// A damaged file is set aside, and the record begun again from its copy. One that cannot be read is left as it
    /// stands, and nothing is settled or granted.
    /// </summary>
    private (Entries Entries, bool Readable) Read()
    {
        file = new KeptFile(FilePath, Kind);
        var stored = file.Read(Parse);
        if (file.IsKeptUnread)
        {
            return (new(), false);
        }

        var copy = Parse(Encoding.UTF8.GetBytes(Prefs.Current.GetString(CopyKey))) ?? new();
        return ((stored ?? new()).With(copy), true);
    }

    /// <summary>
    /// Null unless the text is a record. A null where a list belongs is read as the empty list that it stands for, as
    /// the other files' nulls are read as their defaults.
    /// </summary>
    private static Entries? Parse(byte[] bytes)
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

        var entries = new Entries();
        entries.Granted.UnionWith((stored.Granted ?? []).OfType<string>());
        foreach (var (transaction, digests) in stored.Expecting ?? [])
        {
            entries.Expecting[transaction] = [.. (digests ?? []).OfType<string>()];
        }

        return entries;
    }

    private bool Attempt(Action write)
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

    /// <summary>The file, and then its copy whatever became of the file. Whether either took them.</summary>
    private bool Write(Entries written)
    {
        string text = Json.Write(written);
        bool file = WriteFile(text);
        return WriteCopy(text) || file;
    }

    private bool WriteFile(string text) =>
        Attempt(() => (file ??= new KeptFile(FilePath, Kind)).Write(Encoding.UTF8.GetBytes(text)));

    private static bool WriteCopy(string text)
    {
        Prefs.Current.SetString(CopyKey, text);
        Prefs.Current.Save();
        return Prefs.Current.IsSaved;
    }

    private sealed class Entries
    {
        /// <summary>Purchases whose goods the save on the disk holds.</summary>
        public HashSet<string> Granted = [];

        /// <summary>For each purchase being granted, the digests of the saves that hold its goods.</summary>
        public Dictionary<string, List<string>> Expecting = [];

        public Entries Copy() => new Entries().With(this);

        /// <summary>
        /// Both may be a write behind the other. A purchase granted in either was granted, and a save that either
        /// lists holds the goods.
        /// </summary>
        public Entries With(Entries other)
        {
            Granted.UnionWith(other.Granted);
            foreach (var (transaction, digests) in other.Expecting)
            {
                Expecting[transaction] = [.. Expecting.GetValueOrDefault(transaction, []).Union(digests)];
            }

            return this;
        }
    }

    /// <summary>The file as it may stand, nulls and all.</summary>
    private sealed class Stored
    {
        public List<string?>? Granted { get; init; }

        public Dictionary<string, List<string?>?>? Expecting { get; init; }
    }
}
