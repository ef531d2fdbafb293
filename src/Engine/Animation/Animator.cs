using Korvani.Engine.Drawing;

namespace Korvani.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> on its object and that object's descendants. Parameters that the graph does not declare
/// are kept and can be read back, but lead nowhere. Deactivating the object starts the graph afresh; disabling only freezes it.
/// </summary>
public sealed class Animator : Behaviour, ITicked
{
    private const uint OffsetBasis = 2166136261;
    private const uint Prime = 16777619;

    private readonly Dictionary<int, float> _undeclared = [];
    private readonly List<int> _usedTriggers = [];
    private readonly List<(MotionClip Clip, float Seconds, float Weight)> _overlays = [];
    private LayerPlayer[]? _layers;
    private float[] _values = [];
    private int _valuesVersion;
    private Pose? _pose;
    private bool _isTicking;
    private bool _needsPose = true;

    // Set once a frame found every layer holding its pose, for the values then and the graph at this version; cleared by whatever else
    // may move it. Meanwhile a frame only lets time pass. With Kept, some layer's clip moves but told when it poses otherwise next: the
    // pose is kept until then, for as long as what a pose function may read besides time stays as it was (Kept).
    private (int Values, int GraphVersion, Surroundings? Kept)? _rest;

    public AnimatorGraph? Controller
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>
    /// Counts the changes to the parameters' values, so that a layer whose transitions stayed closed knows they still are, and whoever
    /// set a value knows that nobody has changed it since.
    /// </summary>
    public int ValueChanges { get; private set; }
    public bool IgnoresTimeScale { get; set; }
    public bool KeepsStateWhileInactive { get; set; }

    /// <summary>The wiring of named clip events; see <see cref="On"/>.</summary>
    public Dictionary<string, EngineEvent> Events { get; set; } = [];

    public EngineEvent<StateInfo> OnStateEntered { get; } = new();
    public EngineEvent<StateInfo> OnStateExited { get; } = new();
    public IReadOnlyList<GraphParameter> Parameters => Controller?.Parameters ?? [];
    public IEnumerable<MotionClip> Clips =>
        Layers.SelectMany(player => player.Layer.States).Select(state => state.Clip).OfType<MotionClip>().Distinct();

    private LayerPlayer[] Layers => _layers ??= StartLayers();

    /// <summary>The number that stands for a name; the same in every run.</summary>
    public static int Hash(string? name) => string.IsNullOrEmpty(name) ? 0 : (int)Continue(OffsetBasis, name);

    /// <summary>The hash of the three written one after another, without writing them out.</summary>
    internal static int HashJoined(string first, char between, string last) =>
        (int)Continue((Continue(OffsetBasis, first) ^ between) * Prime, last);

    private static uint Continue(uint hash, string text)
    {
        foreach (var character in text)
            hash = (hash ^ character) * Prime;
        return hash;
    }

    /// <summary>The event that clips raise under this name: <c>animator.On("Landed").Wire(game, static g => g.Next())</c>.</summary>
    public EngineEvent On(string eventName) => Events.TryGetValue(eventName, out var found) ? found : Events[eventName] = new();

    public bool HasParameter(NameId parameter, AnimatorParameterType type) =>
        Parameters.Any(declared => declared.NameHash == parameter.Hash && declared.Type == type);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(NameId parameter) => SetFloat(parameter, 1);

    public void ResetTrigger(NameId parameter) => SetFloat(parameter, 0);

    public void SetBool(NameId parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetInteger(NameId parameter, int value) => SetFloat(parameter, value);

    public void SetFloat(NameId parameter, float value)
    {
        _layers ??= StartLayers();
        var found = Find(parameter.Hash);
        if (ValueAt(found) != value)
            (_needsPose, ValueChanges) = (true, ValueChanges + 1);

        if (found.Slot >= 0)
            _values[found.Slot] = value;
        else
            _undeclared[found.Hash] = value;
    }

    public bool GetBool(NameId parameter) => GetFloat(parameter) != 0;

    public int GetInteger(NameId parameter) => (int)GetFloat(parameter);

    public float GetFloat(NameId parameter) => ValueAt(Find(parameter.Hash));

    /// <summary>The state a layer is in. During a cross-fade that is the state being entered.</summary>
    public StateInfo GetState(int layer = 0) => LayerAt(layer)?.Info ?? new StateInfo("", 0, "", null, 0, 0, layer);

    public bool HasState(NameId state, int layer = -1) => FindState(state, layer) is not null;

    public bool IsInTransition(int layer = 0) => LayerAt(layer) is { IsFading: true };

    /// <summary>
    /// Cuts to a state, on the first layer that has it unless one is given. A state that is already current plays on, unless a time
    /// is given. An unknown state is ignored.
    /// </summary>
    public void Play(NameId state, int layer = -1, float? normalizedTime = null)
    {
        if (FindState(state, layer) is not var (player, found))
            return;

        (_needsPose, _rest) = (true, null);
        if (normalizedTime is null && player.Info.Name == found.Name)
            return;
        if (!player.TrySeek(found, normalizedTime ?? 0))
            player.Enter(found, 0, normalizedTime ?? 0);
    }

    public void CrossFade(NameId state, float seconds, int layer = -1)
    {
        if (FindState(state, layer) is var (player, found))
        {
            _rest = null;
            player.Enter(found, seconds, 0);
        }
    }

    /// <summary>-1 if there is no such layer.</summary>
    public int GetLayerIndex(string name) => Array.FindIndex(Layers, player => player.Layer.Name == name);

    /// <summary>Empty if there is no such layer.</summary>
    public string GetLayerName(int layer) => LayerAt(layer)?.Layer.Name ?? "";

    public void SetLayerWeight(int layer, float weight)
    {
        LayerAt(layer)?.Weight = Maths.Clamp01(weight);
        (_needsPose, _rest) = (true, null);
    }

    /// <summary>Returns to the first states and the parameters' defaults.</summary>
    public void Rebind()
    {
        _layers = null;
        _values = [];
        _undeclared.Clear();
        (_needsPose, _rest) = (true, null);
        ValueChanges++;
    }

    /// <summary>Advances by hand; with 0 it takes open transitions and shows the pose at once.</summary>
    public void Advance(float seconds)
    {
        var layers = Layers;
        foreach (var layer in layers)
            layer.TakeTransition(_usedTriggers);

        // Only now, so that one trigger can move several layers.
        foreach (var trigger in _usedTriggers)
            ResetTrigger(trigger);
        _usedTriggers.Clear();

        for (var i = 0; i < layers.Length && layers == _layers; i++)
        {
            if (layers[i].Advance(seconds))
                _needsPose = true;
        }

        if (_needsPose && !IsDestroyed)
        {
            ShowPose();
            Foretell(static layer => layer.ChangesIn, stepsIn: static layer => layer.StepsIn);
        }
        else if (!IsDestroyed)
        {
            Foretell(static _ => double.PositiveInfinity);
        }

        _rest = !_needsPose && layers == _layers && Controller is { Behaviours.Count: 0 } graph
            ? HoldPoses(layers) ? (ValueChanges, graph.Version, null)
            : KeepPoses(layers) ? (ValueChanges, graph.Version, SurroundingsNow())
            : null
            : null;
    }

    bool ITicked.Tick()
    {
        _isTicking = !IsDestroyed && IsActiveAndEnabled;
        if (!_isTicking)
            return false;

        var seconds = (IgnoresTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed;
        if (_rest is { } rest && rest.Values == ValueChanges && Controller is { Behaviours.Count: 0 } graph
            && rest.GraphVersion == graph.Version)
        {
            if (rest.Kept is null && StillHoldPoses(_layers!, seconds))
            {
                // Nothing but time moves in a pose that is held: the same steps of time as a full advance takes, and no more.
                foreach (var layer in _layers!)
                    layer.Rest(seconds);
                Foretell(static layer => layer.RestEndsIn, leaving: false);
                return true;
            }

            if (rest.Kept is { } kept && kept == SurroundingsNow() && StillKeepPoses(_layers!, seconds))
            {
                // A pose that its clips told the same until a moment to come is not sampled again before it: time passes as in a full
                // advance, and the moment is foretold as the last sampling told it.
                foreach (var layer in _layers!)
                    layer.Rest(seconds);
                Foretell(static layer => layer.KeptChangesIn, stepsIn: static layer => layer.KeptStepsIn);
                return true;
            }
        }

        Advance(seconds);
        return true;
    }

    /// <summary>
    /// Tells the host when the pose changes next, as the layers know it: a clip that moves in steps or rests, as a breath, on a screen
    /// where nothing else moves, is then not stepped in the frames between. The pose's changes of an unhurried layer, and the steps that
    /// a pose function tells as such (<paramref name="stepsIn"/>), are told as steps that may be shown a frame or two late; a transition
    /// that leaves a state, with <paramref name="leaving"/>, always on time.
    /// </summary>
    private void Foretell(Func<LayerPlayer, double> changesIn, bool leaving = true, Func<LayerPlayer, double>? stepsIn = null)
    {
        var (change, step) = (double.PositiveInfinity, double.PositiveInfinity);
        foreach (var layer in Layers)
        {
            if (stepsIn is not null)
                step = Math.Min(step, stepsIn(layer));

            var changes = changesIn(layer);
            if (layer.StepsUnhurried)
                step = Math.Min(step, changes);
            else
                change = Math.Min(change, changes);

            if (leaving)
                change = Math.Min(change, layer.LeavesIn);
        }

        if (Speed <= 0)
            return;

        var scale = IgnoresTimeScale ? Time.Scale : 1;
        if (double.IsFinite(change))
            Time.ChangesAgainIn((float)(change / Speed * scale));
        if (double.IsFinite(step))
            Time.StepsAgainIn((float)(step / Speed * scale));
    }

    private static bool StillHoldPoses(LayerPlayer[] layers, float seconds)
    {
        foreach (var layer in layers)
        {
            if (!layer.StillHoldsPoseAfter(seconds))
                return false;
        }

        return true;
    }

    private static bool StillKeepPoses(LayerPlayer[] layers, float seconds)
    {
        foreach (var layer in layers)
        {
            if (!layer.StillKeepsPoseAfter(seconds))
                return false;
        }

        return true;
    }

    private static bool KeepPoses(LayerPlayer[] layers)
    {
        foreach (var layer in layers)
        {
            if (!layer.KeepsPose)
                return false;
        }

        return true;
    }

    /// <summary>
    /// What a pose function may read besides its time and the animator's values, as a breath that steps by the screen's pixels does:
    /// where the object is, what it hangs from, and how the main camera shows it.
    /// </summary>
    private Surroundings SurroundingsNow()
    {
        var camera = Camera.Main;
        return new Surroundings(Transform.Version, SceneObject.HierarchyChanges, camera, camera?.Transform.Version ?? 0,
            camera?.PixelRect ?? default, camera is { IsOrthographic: true }, camera?.OrthographicSize ?? 0, camera?.FieldOfView ?? 0,
            camera?.Bend ?? default);
    }

    private static bool HoldPoses(LayerPlayer[] layers)
    {
        foreach (var layer in layers)
        {
            if (!layer.HoldsPose)
                return false;
        }

        return true;
    }

    /// <summary>Lays a clip over all layers for this frame; timelines pose animators through this.</summary>
    internal void Overlay(MotionClip clip, float seconds, float weight)
    {
        if (!IsActiveAndEnabled)
            return;

        _overlays.Add((clip, clip.Wrap(seconds), weight));
        (_needsPose, _rest) = (true, null);
    }

    /// <summary>The value of a parameter as <see cref="AnimatorGraph.Find"/> found it in the current graph.</summary>
    internal float ValueAt(ParameterSlot parameter)
    {
        _layers ??= StartLayers();
        if (Controller is { } graph && graph.Version != _valuesVersion)
            TakeNewParameters(graph);
        return parameter.Slot >= 0 ? _values[parameter.Slot] : _undeclared.GetValueOrDefault(parameter.Hash);
    }

    internal void RaiseEvent(string name)
    {
        Events.GetValueOrDefault(name)?.Invoke();
        foreach (var receiver in GetAll<IAnimationEventReceiver>())
            receiver.OnAnimationEvent(name);
    }

    internal void Notify(StateChange change, GraphState state, LayerPlayer layer)
    {
        if (change != StateChange.Update)
        {
            _needsPose = true;
            (change == StateChange.Enter ? OnStateEntered : OnStateExited).Invoke(layer.Info);
        }

        if (state.Behaviours.Count > 0 || Controller?.Behaviours.Count > 0)
            NotifyBehaviours(change, state, layer.Info);
    }

    protected override void OnEnable()
    {
        if (!_isTicking)
            MotionLoop.Current.Animators.Add(this);
        _isTicking = true;
    }

    protected override void OnDisable()
    {
        if (!KeepsStateWhileInactive && !SceneObject.ActiveInHierarchy)
            Rebind();
    }

    private void NotifyBehaviours(StateChange change, GraphState state, StateInfo info)
    {
        foreach (var behaviour in state.Behaviours.Concat(Controller?.Behaviours ?? []))
        {
            Action<Animator, StateInfo, int> hook = change switch
            {
                StateChange.Enter => behaviour.OnStateEnter,
                StateChange.Update => behaviour.OnStateUpdate,
                _ => behaviour.OnStateExit,
            };
            Guard(() => hook(this, info, info.LayerIndex));
        }
    }

    private void ShowPose()
    {
        _pose ??= new Pose(this);
        foreach (var layer in Layers)
            layer.Sample(_pose);
        foreach (var (clip, seconds, weight) in _overlays)
            _pose.Sample(clip, seconds, weight);
        _pose.EndLayer(1, isAdditive: false);

        // After an overlay the graph takes over again; without a graph the overlay's last pose stays.
        _needsPose = _overlays.Count > 0 && Layers.Length > 0;
        _overlays.Clear();
        _pose.Write();
    }

    private LayerPlayer[] StartLayers()
    {
        _values = [.. Parameters.Select(parameter => parameter.DefaultValue)];
        _valuesVersion = Controller?.Version ?? 0;
        return [.. Controller?.Layers.Select((layer, index) => new LayerPlayer(this, layer, index)) ?? []];
    }

    // A parameter declared after the start begins at 0, or at what was set under its name before it was declared.
    private void TakeNewParameters(AnimatorGraph graph)
    {
        var (parameters, count) = (graph.Parameters, _values.Length);
        Array.Resize(ref _values, parameters.Count);
        for (var slot = count; slot < parameters.Count; slot++)
        {
            if (_undeclared.Remove(parameters[slot].NameHash, out var value))
                _values[slot] = value;
        }

        _valuesVersion = graph.Version;
        ValueChanges++;
    }

    private ParameterSlot Find(int hash) => Controller?.Find(hash) ?? new ParameterSlot(-1, hash);

    private int Resolve(NameId name) => Controller?.Resolve(name.Hash) ?? name.Hash;

    private LayerPlayer? LayerAt(int index) => Layers.ElementAtOrDefault(index);

    private (LayerPlayer Player, GraphState State)? FindState(NameId state, int layer)
    {
        for (var i = 0; i < Layers.Length; i++)
        {
            if ((layer < 0 || layer == i) && (Layers[i].Layer.Find(state.Hash) ?? Layers[i].Layer.Find(Resolve(state))) is { } found)
                return (Layers[i], found);
        }

        return null;
    }

    private readonly record struct Surroundings(
        int Placement, int Hierarchy, Camera? Camera, int CameraPlacement, Rect Pixels, bool IsOrthographic, float Size,
        float FieldOfView, Vector2 Bend);
}
