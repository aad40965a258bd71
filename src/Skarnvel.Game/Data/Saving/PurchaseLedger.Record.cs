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

/// <summary>The record that the ledger keeps: every purchase in its state, the moves between the states, and the file.</summary>
public sealed partial class PurchaseLedger
{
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
