namespace Korvani.Engine.Physics;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>
/// Remembers which shapes touch and turns that into enter, stay and exit, in the order in which the contacts began.
/// Listeners may switch shapes off while they are told: every enter still gets one exit, and nothing follows it.
/// </summary>
internal sealed class ContactBook<TContact>(Action<ContactPhase, TContact> tell)
{
    private readonly KeyedTable<TwoNumbers, Entry> _byPair = new();
    private readonly List<Entry> _entries = [];
    private readonly List<Entry> _settling = [];
    private Entry? _beingTold;

    public bool Holds(PhysicalShape a, PhysicalShape b) => _byPair.ContainsKey(PhysicsWorld.PairKey(a, b));

    /// <summary>Notes that the two touch in this step.</summary>
    public void Report(PhysicalShape a, PhysicalShape b, TContact contact)
    {
        var key = PhysicsWorld.PairKey(a, b);
        if (!_byPair.TryGetValue(key, out var entry))
            _entries.Add(_byPair[key] = entry = new Entry(a, b));
        (entry.Contact, entry.IsReported) = (contact, true);
    }

    /// <summary>Tells everyone. A contact that was not reported ends if its pair was examined, and lasts otherwise.</summary>
    public void Settle(Func<PhysicalShape, PhysicalShape, bool> wasExamined)
    {
        // Exits go first, so that what crosses from one area into the next in a single step ends up in the second.
        foreach (var entry in _entries)
        {
            entry.IsLeaving = !entry.IsReported && wasExamined(entry.A, entry.B);
            entry.IsReported = false;
            _settling.Add(entry);
        }

        foreach (var entry in _settling)
        {
            if (entry.IsLeaving)
                End(entry);
        }

        foreach (var entry in _settling)
        {
            if (entry.Phase != ContactPhase.Exit)
                Continue(entry);
        }

        _settling.Clear();
    }

    public void EndAllOf(PhysicalShape shape)
    {
        foreach (var entry in _entries.FindAll(entry => ReferenceEquals(entry.A, shape) || ReferenceEquals(entry.B, shape)))
            End(entry);
    }

    /// <summary>If one side's listener ends the contact, the exit waits until the other side has heard of it too.</summary>
    private void Continue(Entry entry)
    {
        entry.Phase = entry.Phase == null ? ContactPhase.Enter : ContactPhase.Stay;
        _beingTold = entry;
        tell(entry.Phase.Value, entry.Contact);
        _beingTold = null;
        if (entry.Phase == ContactPhase.Exit)
            tell(ContactPhase.Exit, entry.Contact);
    }

    private void End(Entry entry)
    {
        if (entry.Phase == ContactPhase.Exit)
            return;

        var wasTold = entry.Phase != null;
        entry.Phase = ContactPhase.Exit;
        _entries.Remove(entry);
        _byPair.Remove(PhysicsWorld.PairKey(entry.A, entry.B));
        if (wasTold && entry != _beingTold)
            tell(ContactPhase.Exit, entry.Contact);
    }

    private sealed class Entry(PhysicalShape a, PhysicalShape b)
    {
        public PhysicalShape A => a;
        public PhysicalShape B => b;
        public TContact Contact { get; set; } = default!;
        public ContactPhase? Phase { get; set; }
        public bool IsReported { get; set; }
        public bool IsLeaving { get; set; }
    }
}
