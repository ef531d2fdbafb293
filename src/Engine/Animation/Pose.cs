namespace Korvani.Engine.Animation;

/// <summary>
/// What a clip writes to: <c>pose["Arm"].Turn(30)</c>. Parts are found below the animator's object, so every copy of an object
/// animates itself. Whatever no playing clip sets returns to rest.
/// </summary>
public sealed class Pose
{
    private readonly Dictionary<string, PosePart> _parts = [];
    private readonly List<PoseSlot> _slots = [];
    private readonly List<PoseSlot> _inClip = [];
    private readonly List<PoseSlot> _inLayer = [];
    private readonly List<object> _kept = [];
    private float _changesAt = float.PositiveInfinity;
    private float _stepsAt = float.PositiveInfinity;
    private int _tellings;
    private bool _isUntold;

    internal Pose(Animator animator) => Animator = animator;

    /// <summary>For poses that depend on parameters, such as a look direction.</summary>
    public Animator Animator { get; }

    public PosePart Root => this[""];

    /// <summary>
    /// What a pose function keeps for this animator from one frame to the next, one of each kind, made as it is first asked for: what
    /// it found out about the animator's object, which a shared function would otherwise look up by the object in every frame.
    /// </summary>
    public T Kept<T>() where T : class, new()
    {
        foreach (var kept in _kept)
        {
            if (kept is T found)
                return found;
        }

        var made = new T();
        _kept.Add(made);
        return made;
    }

    /// <summary>The part at a path such as "Head/Eye". Each name is a child, or failing that the nearest deeper descendant.</summary>
    public PosePart this[string path] => _parts.TryGetValue(path, out var part) ? part : _parts[path] = Bind(path);

    /// <summary>
    /// Says, from a pose function, at which progress of its clip what it poses changes next, as a clip that moves in steps knows: one
    /// past the end of a looping clip's round, up to 2, in the next round. The animator foretells that moment to the host (see
    /// <see cref="Time.ChangesAgainIn"/>), which need not step the frames before it on a screen where nothing else moves.
    /// </summary>
    public void ChangesAgainAt(float progress)
    {
        _changesAt = MathF.Min(_changesAt, progress);
        _tellings++;
    }

    /// <summary>The progress that the clip sampled last said that it changes again at, or infinity where it said nothing.</summary>
    internal float ChangesAt => _changesAt;

    /// <summary>
    /// Says, as <see cref="ChangesAgainAt"/> does, at which progress what it poses takes its next step, of a motion so slow that the step
    /// may show a frame or two late, as a letter's bob between its hops: the animator foretells it as such (see
    /// <see cref="Time.StepsAgainIn"/>), and a host shows it with the steps of other things.
    /// </summary>
    public void StepsAgainAt(float progress)
    {
        _stepsAt = MathF.Min(_stepsAt, progress);
        _tellings++;
    }

    /// <summary>The progress that the clip sampled last said that it steps again at, or infinity where it said nothing.</summary>
    internal float StepsAt => _stepsAt;

    /// <summary>
    /// Whether every channel of the clip sampled last that moves told when it changes or steps next, so that what the clip poses stays
    /// the same until the sooner of <see cref="ChangesAt"/> and <see cref="StepsAt"/>.
    /// </summary>
    internal bool IsTold => !_isUntold && float.IsFinite(MathF.Min(_changesAt, _stepsAt));

    /// <summary>How many times a pose function has told of its next change or step, to find a channel that told nothing.</summary>
    internal int Tellings => _tellings;

    internal void NoteUntold() => _isUntold = true;

    internal void Sample(MotionClip clip, float seconds, float weight)
    {
        (_changesAt, _stepsAt, _isUntold) = (float.PositiveInfinity, float.PositiveInfinity, false);
        if (weight <= 0)
            return;

        clip.Sample(this, seconds);
        foreach (var slot in _inClip)
        {
            if (slot.EndClip(weight))
                _inLayer.Add(slot);
        }

        _inClip.Clear();
    }

    internal void EndLayer(float weight, bool isAdditive)
    {
        foreach (var slot in _inLayer)
            slot.EndLayer(weight, isAdditive);
        _inLayer.Clear();
    }

    internal void Write()
    {
        for (var i = 0; i < _slots.Count; i++)
            _slots[i].Write();
    }

    internal void BeginSample(PoseSlot slot)
    {
        slot.IsSampled = true;
        slot.Sample = slot.Neutral;
        _inClip.Add(slot);
    }

    internal PoseSlot AddSlot(SceneObject target, PoseProperty property)
    {
        _slots.Add(new PoseSlot(target, property));
        return _slots[^1];
    }

    private PosePart Bind(string path)
    {
        var found = Animator.Transform;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = found is null ? null : NearestBelow(found, name);

        var target = found?.SceneObject;
        return _parts.Values.FirstOrDefault(part => ReferenceEquals(part.Target, target)) ?? new PosePart(this, target);
    }

    private static Transform? NearestBelow(Transform parent, string name)
    {
        var open = new Queue<Transform>(parent.Children);
        while (open.TryDequeue(out var next))
        {
            if (next.SceneObject.Name == name)
                return next;
            foreach (var child in next.Children)
                open.Enqueue(child);
        }

        return null;
    }
}
