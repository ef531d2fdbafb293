using System.Runtime.CompilerServices;

namespace Korvani.Engine.Animation;

/// <summary>Runs one layer of a graph for one animator: the current state, and those still fading out behind it.</summary>
internal sealed class LayerPlayer(Animator animator, GraphLayer layer, int index)
{
    private const double Tolerance = 1e-5;

    // How long before a moment that a clip told a layer keeps its pose unsampled: a clip that moves in steps of frames tells its next step
    // half a frame before the frame of the step at 30 frames a second, which a frame off that beat may pass a little before the moment.
    private const double ToldMargin = Runtime.FrameDuration / 2 + Tolerance;

    private readonly List<Playing> _fading = [];
    private readonly List<Action<Animator>> _dueEvents = [];
    private Way[] _ways = [];
    private AnimatorGraph? _waysGraph;
    private int _waysVersion;
    private Playing _current = new(layer.States.FirstOrDefault() ?? new GraphState("", null), layer);
    private float _fadeLength;
    private float _fadeElapsed;
    private bool _hasEntered;

    // Where the pose that the layer last sampled changes next, as its clip said then, in the seconds of what it played: an unhurried
    // clip's rest may end before it, as a small figure's breath, whose first step is larger than the rest foresees.
    private (Playing Playing, double Seconds)? _nextChange;

    // Where the pose that the layer last sampled changes and steps next, in the seconds of what it played, where every channel of its
    // clip that moves told it: until then the clip poses the same while what it reads stays as it was.
    private (Playing Playing, double ChangeAt, double StepAt)? _told;

    // What every transition was last found closed with, for reasons that time does not change: the animator's values, the state
    // played, and the transitions as the graph then stood. While they stay the same, the transitions stay closed.
    private (int Values, Playing Current, Way[] Ways)? _closed;

    public GraphLayer Layer => layer;
    public float Weight { get; set; } = layer.Weight;
    public bool IsFading => _fadeElapsed < _fadeLength;

    public StateInfo Info
    {
        get
        {
            var state = _current.State;
            var length = state.Speed == 0 ? float.PositiveInfinity : state.ClipLength / Math.Abs(state.Speed);
            return new StateInfo(state.Name, _current.FullPathHash, state.Tag, state.Clip, length, _current.Progress, index);
        }
    }

    private float FadeProgress => IsFading ? _fadeElapsed / _fadeLength : 1;

    public void Enter(GraphState state, float fade, float normalizedTime)
    {
        var left = _current;
        if (_hasEntered)
        {
            _hasEntered = false;
            Notify(StateChange.Exit);
            if (left != _current)
                return;
        }

        BeginFade(fade);
        _current = new Playing(state, layer);
        _current.JumpTo(normalizedTime);
        EnterOnce();
    }

    /// <summary>Moves within the current state without leaving it.</summary>
    public bool TrySeek(GraphState state, float normalizedTime)
    {
        if (!ReferenceEquals(state, _current.State))
            return false;

        _current.JumpTo(normalizedTime);
        return true;
    }

    public void TakeTransition(List<int> usedTriggers)
    {
        EnterOnce();
        var ways = Ways();
        var state = (animator.ValueChanges, _current, ways);
        if (_closed == state)
            return;

        var isClosedForGood = true;
        foreach (var way in ways)
        {
            var openness = OpennessOf(way);
            isClosedForGood &= openness == Openness.Closed;
            if (openness != Openness.Open)
                continue;

            var transition = way.Transition;
            foreach (var condition in transition.Conditions)
            {
                if (condition.Parameter.Type == AnimatorParameterType.Trigger)
                    usedTriggers.Add(condition.Parameter.NameHash);
            }

            _closed = null;
            Enter(Destination(transition), transition.Fade, 0);
            return;
        }

        _closed = isClosedForGood ? state : null;
    }

    /// <summary>Advances time and raises events; true if the pose may have changed.</summary>
    public bool Advance(float deltaTime)
    {
        var wasFading = IsFading;
        _fadeElapsed += Math.Abs(deltaTime);
        if (!IsFading)
            _fading.Clear();
        foreach (var playing in _fading)
            playing.Advance(animator, deltaTime);

        var current = _current;
        var clip = current.State.Clip;
        var before = current.Seconds;
        current.Advance(animator, deltaTime);
        clip?.CollectEvents(current.EventsRaisedUpTo, current.Seconds + Tolerance, _dueEvents);
        current.EventsRaisedUpTo = current.Seconds + Tolerance;
        for (var i = 0; i < _dueEvents.Count && !animator.IsDestroyed; i++)
            Raise(_dueEvents[i]);
        _dueEvents.Clear();

        Notify(StateChange.Update);
        return wasFading || (clip is not null && clip.ChangesOverTime && clip.Wrap(before) != clip.Wrap(current.Seconds));
    }

    /// <summary>
    /// Whether only time passes in the layer while the animator's values, the graph and the state stay as they are: no fade, every
    /// transition closed until they change, and a state that holds its pose, or is in one of its clip's rests, raises no events and
    /// has no behaviours to tell.
    /// </summary>
    public bool HoldsPose =>
        IsSettled && (_current.State.Clip is not { ChangesOverTime: true } clip || _current.RestIn(clip, animator) >= 0);

    /// <summary>
    /// Whether the layer <see cref="HoldsPose"/>, or else would pose as it did until a moment that its clip told as it was last sampled
    /// (<see cref="Pose.ChangesAgainAt"/>, <see cref="Pose.StepsAgainAt"/>), or poses nothing, at no weight, while only time passes.
    /// </summary>
    public bool KeepsPose => HoldsPose || (IsSettled && (Weight <= 0 || _told is { } told && told.Playing == _current));

    // No fade, every transition closed until the values or the state change, no events and no behaviours to tell.
    private bool IsSettled =>
        _hasEntered && !IsFading && _fading.Count == 0 && _closed is { } closed && closed.Current == _current
        && closed.Values == animator.ValueChanges && _current.State.Behaviours.Count == 0
        && _current.State.Clip is not { HasEvents: true };

    /// <summary>
    /// Whether a layer that <see cref="KeepsPose"/> still keeps it once so much time has passed: one that its clip told of keeps it
    /// until a little before the moment told.
    /// </summary>
    public bool StillKeepsPoseAfter(float deltaTime)
    {
        if (_current.State.Clip is not { ChangesOverTime: true } || Weight <= 0)
            return true;

        return _told is { } told && told.Playing == _current
            ? _current.SecondsAfter(animator, deltaTime) < Math.Min(told.ChangeAt, told.StepAt) - ToldMargin
            : StillHoldsPoseAfter(deltaTime);
    }

    /// <summary>In seconds of the animator, how soon the pose that the layer kept changes next, as its clip told it, or infinity.</summary>
    public double KeptChangesIn => _told is { } told && told.Playing == _current
        ? _current.SecondsUntil(animator, told.ChangeAt)
        : double.PositiveInfinity;

    /// <summary>As <see cref="KeptChangesIn"/>, of the next step that may show a frame or two late.</summary>
    public double KeptStepsIn => _told is { } told && told.Playing == _current
        ? _current.SecondsUntil(animator, told.StepAt)
        : double.PositiveInfinity;

    /// <summary>
    /// Whether a layer that <see cref="HoldsPose"/> still holds it once so much time has passed: a clip in a rest holds it while it
    /// stays in that rest.
    /// </summary>
    public bool StillHoldsPoseAfter(float deltaTime)
    {
        if (_current.State.Clip is not { ChangesOverTime: true } clip)
            return true;

        var rest = _current.RestIn(clip, animator);
        return rest >= 0 && rest == _current.RestIn(clip, animator, deltaTime);
    }

    /// <summary>
    /// Lets time pass in a layer that <see cref="HoldsPose"/> and <see cref="StillHoldsPoseAfter"/> that time, as <see cref="Advance"/>
    /// would, and does nothing else.
    /// </summary>
    public void Rest(float deltaTime)
    {
        _fadeElapsed += Math.Abs(deltaTime);
        _current.Advance(animator, deltaTime);
        _current.EventsRaisedUpTo = _current.Seconds + Tolerance;
    }

    public void Sample(Pose pose)
    {
        (ChangesIn, StepsIn, _told) = (double.PositiveInfinity, double.PositiveInfinity, null);
        if (Weight <= 0)
            return;

        foreach (var playing in _fading)
            playing.Sample(pose, playing.Weight * (1 - FadeProgress));
        _current.Sample(pose, FadeProgress);
        // A fade moves the pose in every frame until it ends.
        ChangesIn = _fading.Count > 0 ? 0
            : _current.State.Clip is { } clip ? _current.SecondsUntil(clip, animator, pose.ChangesAt)
            : double.PositiveInfinity;
        StepsIn = _fading.Count == 0 && _current.State.Clip is { } stepping
            ? _current.SecondsUntil(stepping, animator, pose.StepsAt)
            : double.PositiveInfinity;
        _nextChange = double.IsFinite(ChangesIn) && StepsUnhurried ? (_current, _current.SecondsAt(_current.State.Clip!, animator,
            pose.ChangesAt)) : null;
        _told = _fading.Count == 0 && pose.IsTold && double.IsFinite(Math.Min(ChangesIn, StepsIn)) && _current.State.Clip is { } told
            ? (_current, _current.SecondsAt(told, animator, pose.ChangesAt), _current.SecondsAt(told, animator, pose.StepsAt))
            : null;
        pose.EndLayer(Weight, layer.IsAdditive);
    }

    /// <summary>
    /// In seconds of the animator, how soon the pose that the layer last sampled changes next, as its clip said then, 0 while the layer
    /// fades, or infinity where its clip said nothing; it holds for the frame in which the layer was sampled.
    /// </summary>
    public double ChangesIn { get; private set; } = double.PositiveInfinity;

    /// <summary>
    /// In seconds of the animator, how soon the pose that the layer last sampled takes its next step that may show a frame or two late,
    /// as its clip said then (<see cref="Pose.StepsAgainAt"/>), or infinity where it said nothing or the layer fades.
    /// </summary>
    public double StepsIn { get; private set; } = double.PositiveInfinity;

    /// <summary>
    /// Whether the changes that the layer foretells of its pose (<see cref="ChangesIn"/>, <see cref="RestEndsIn"/>) are steps that may
    /// be shown a frame or two late: those of an unhurried clip that plays alone, not while another fades out under it.
    /// </summary>
    public bool StepsUnhurried => _fading.Count == 0 && _current.State.Clip is { IsUnhurried: true };

    /// <summary>
    /// In seconds of the animator, how soon a transition that waits for a moment of the current clip takes the layer on to another
    /// state: 0 where one is open already, which the next frame takes, and infinity where none waits, as a figure's greeting that ends
    /// by going back to its rest knows when it ends, on a screen where nothing else foretells that moment.
    /// </summary>
    public double LeavesIn
    {
        get
        {
            var ways = Ways();
            if (_closed == (animator.ValueChanges, _current, ways) || _current.State.Clip is not { } clip)
                return double.PositiveInfinity;

            var seconds = double.PositiveInfinity;
            foreach (var way in ways)
            {
                switch (OpennessOf(way))
                {
                    case Openness.Open:
                        return 0;
                    case Openness.NotYet:
                        seconds = Math.Min(seconds, _current.SecondsUntil(clip, animator, way.Transition.ExitTime!.Value));
                        break;
                }
            }

            return seconds;
        }
    }

    /// <summary>
    /// In seconds of the animator, how soon the rest in which a layer that <see cref="HoldsPose"/> stands ends, or for an unhurried
    /// clip how soon after that its pose changes, where the clip said so as the rest came in.
    /// </summary>
    public double RestEndsIn
    {
        get
        {
            if (_current.State.Clip is not { ChangesOverTime: true } clip)
                return double.PositiveInfinity;

            var ends = _current.SecondsUntil(clip, animator, clip.RestEndsAfter(_current.SampledAt(clip, animator)));
            return _nextChange is var (playing, seconds) && playing == _current && StepsUnhurried
                ? Math.Max(ends, _current.SecondsUntil(animator, seconds))
                : ends;
        }
    }

    private void Raise(Action<Animator> clipEvent) => MotionLoop.Guard(() => clipEvent(animator), animator);

    private GraphState Destination(GraphTransition transition) => layer.Find(Animator.Hash(transition.To))
        ?? throw new InvalidOperationException($"The layer '{layer.Name}' has no state '{transition.To}'.");

    // The mix on screen is frozen in its proportions and fades out as a whole, so an interrupted fade does not jump.
    private void BeginFade(float seconds)
    {
        foreach (var playing in _fading)
            playing.Weight *= 1 - FadeProgress;
        _current.Weight = FadeProgress;
        _fading.Add(_current);
        _fading.RemoveAll(playing => seconds <= 0 || playing.Weight < 0.001f);
        _fadeLength = seconds;
        _fadeElapsed = 0;
    }

    // The layer's transitions with their conditions' slots, found again whenever the graph has changed. The animators that play one
    // graph share them, as a scene of many alike parts has, so that a frame reads them once rather than once for each animator.
    private Way[] Ways()
    {
        if (animator.Controller is not { } graph)
            return [];

        if (!ReferenceEquals(graph, _waysGraph) || graph.Version != _waysVersion)
        {
            _ways = Runtime.Current.Module<SharedWays>().Of(layer, graph);
            (_waysGraph, _waysVersion) = (graph, graph.Version);
        }

        return _ways;
    }

    // A loop, where a query ran the framework's generic code made over the slots, compiled for each first animator and again once hot.
    private static ParameterSlot[] SlotsOf(AnimatorGraph graph, GraphTransition transition)
    {
        var conditions = transition.Conditions;
        if (conditions.Length == 0)
            return [];

        var slots = new ParameterSlot[conditions.Length];
        for (var i = 0; i < slots.Length; i++)
            slots[i] = graph.Find(conditions[i].Parameter.NameHash);

        return slots;
    }

    /// <summary>Whether the transition is open now, or closed only until its exit time, or closed while the
    /// values and state stay.</summary>
    private Openness OpennessOf(Way way)
    {
        var transition = way.Transition;
        if (transition.From is { } from && from != _current.State.NameHash)
            return Openness.Closed;

        var hasTrigger = false;
        for (var i = 0; i < way.Slots.Length; i++)
        {
            var condition = transition.Conditions[i];
            if (!condition.Holds(animator.ValueAt(way.Slots[i])))
                return Openness.Closed;
            hasTrigger |= condition.Parameter.Type == AnimatorParameterType.Trigger;
        }

        // A condition that simply stays true must not restart its state every frame.
        if (!hasTrigger && transition.From is null && transition.To == _current.State.Name)
            return Openness.Closed;

        return transition.ExitTime is { } exitTime && _current.EventsRaisedUpTo < exitTime * _current.State.ClipLength
            ? Openness.NotYet
            : Openness.Open;
    }

    private void EnterOnce()
    {
        if (_hasEntered)
            return;

        _hasEntered = true;
        Notify(StateChange.Enter);
    }

    private void Notify(StateChange change) => animator.Notify(change, _current.State, this);

    private sealed record Way(GraphTransition Transition, ParameterSlot[] Slots);

    /// <summary>The ways of each layer as its graph now stands, kept no longer than the layer.</summary>
    private sealed class SharedWays
    {
        private readonly ConditionalWeakTable<GraphLayer, Made> _made = [];

        public Way[] Of(GraphLayer layer, AnimatorGraph graph)
        {
            if (_made.TryGetValue(layer, out var made) && ReferenceEquals(made.Graph, graph) && made.Version == graph.Version)
                return made.Ways;

            Way[] ways = [.. layer.Transitions.Select(transition => new Way(transition, SlotsOf(graph, transition)))];
            _made.AddOrUpdate(layer, new Made(graph, graph.Version, ways));
            return ways;
        }

        private sealed record Made(AnimatorGraph Graph, int Version, Way[] Ways);
    }

    private sealed class Playing(GraphState state, GraphLayer layer)
    {
        private readonly StateParameter? _speed = StateParameter.For(state.SpeedParameter);
        private readonly StateParameter? _progress = StateParameter.For(state.ProgressParameter);
        private readonly StateParameter? _offset = StateParameter.For(state.OffsetParameter);

        public GraphState State => state;
        public int FullPathHash { get; } = layer.FullPathHash(state);
        public double Seconds { get; private set; }
        public double EventsRaisedUpTo { get; set; } = -Tolerance;
        public float Weight { get; set; }
        public float Progress => state.ClipLength > 0 ? (float)(Seconds / state.ClipLength) : 1;

        public void JumpTo(float normalizedTime)
        {
            Seconds = normalizedTime * state.ClipLength;
            EventsRaisedUpTo = Seconds - Tolerance;
        }

        public void Advance(Animator animator, float deltaTime) => Seconds = SecondsAfter(animator, deltaTime);

        public void Sample(Pose pose, float weight)
        {
            if (state.Clip is { } clip)
                pose.Sample(clip, SampledAt(clip, pose.Animator, Seconds), weight);
        }

        /// <summary>
        /// The animator's seconds until the clip plays on from the moment sampled now to a progress of its round, or infinity where its
        /// time does not run forward by itself.
        /// </summary>
        public double SecondsUntil(MotionClip clip, Animator animator, float progress)
        {
            var rate = state.Speed * (_speed?.Read(animator) ?? 1);
            if (_progress is not null || rate <= 0 || !float.IsFinite(progress))
                return double.PositiveInfinity;

            return Math.Max(0, progress * clip.Length - SampledAt(clip, animator)) / rate;
        }

        /// <summary>Its own seconds at a progress of the round of the moment sampled now.</summary>
        public double SecondsAt(MotionClip clip, Animator animator, float progress) =>
            Seconds + progress * clip.Length - SampledAt(clip, animator);

        /// <summary>The animator's seconds until it plays on to so many of its own seconds, as <see cref="SecondsUntil(MotionClip,
        /// Animator, float)"/> does.</summary>
        public double SecondsUntil(Animator animator, double seconds)
        {
            var rate = state.Speed * (_speed?.Read(animator) ?? 1);
            return _progress is not null || rate <= 0 ? double.PositiveInfinity : Math.Max(0, seconds - Seconds) / rate;
        }

        /// <summary>The moment of the clip, in seconds within it, that is sampled now.</summary>
        public float SampledAt(MotionClip clip, Animator animator) => SampledAt(clip, animator, Seconds);

        /// <summary>The rest of the clip that the moment sampled lies in, now or after so much time, or -1.</summary>
        public int RestIn(MotionClip clip, Animator animator, float deltaTime = 0) =>
            clip.RestAt(SampledAt(clip, animator, deltaTime == 0 ? Seconds : SecondsAfter(animator, deltaTime)));

        /// <summary>Its own seconds once so much of the animator's time has passed.</summary>
        public double SecondsAfter(Animator animator, float deltaTime)
        {
            if (_progress is not null)
                return _progress.Read(animator) * state.ClipLength;

            var step = deltaTime * state.Speed * (_speed?.Read(animator) ?? 1);
            return step < 0 && state.Clip is { Loops: false } ? Math.Max(state.Clip.Wrap(Seconds) + step, 0) : Seconds + step;
        }

        private float SampledAt(MotionClip clip, Animator animator, double seconds) =>
            clip.Wrap(seconds + (_offset is not null ? _offset.Read(animator) * clip.Length : 0));
    }
}

internal enum Openness
{
    Open,
    NotYet,
    Closed,
}

internal enum StateChange
{
    Enter,
    Update,
    Exit,
}

/// <summary>A float parameter that a state reads every frame, found by slot again only when the graph has changed.</summary>
internal sealed class StateParameter
{
    private readonly int _hash;
    private ParameterSlot _slot;
    private AnimatorGraph? _graph;
    private int _version;

    private StateParameter(string name) => _hash = Animator.Hash(name);

    public static StateParameter? For(string? name) => name is null ? null : new StateParameter(name);

    public float Read(Animator animator)
    {
        if (animator.Controller is not { } graph)
            return animator.GetFloat(_hash);

        if (!ReferenceEquals(graph, _graph) || graph.Version != _version)
            (_slot, _graph, _version) = (graph.Find(_hash), graph, graph.Version);
        return animator.ValueAt(_slot);
    }
}
