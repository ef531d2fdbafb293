namespace Korvani.Engine.Animation;

/// <summary>
/// An animator's controller: parameters, and layers of states with transitions. It is built by chained calls, each of which goes
/// to the layer named last. Build on a shared graph through <see cref="Variant"/>.
/// </summary>
public sealed class AnimatorGraph : DataAsset
{
    public const string BaseLayer = "Base Layer";
    public const float DefaultFade = 0.12f;

    /// <summary>As the source of a transition: whichever state is current.</summary>
    public const string? AnyState = null;

    private const string RestState = "Idle";

    private readonly List<GraphParameter> _parameters = [];
    private readonly Dictionary<int, int> _slots = [];
    private readonly Dictionary<int, int> _aliases = [];
    private GraphLayer _layer = new(BaseLayer, 1, false);

    public AnimatorGraph(string name = "")
    {
        Name = name;
        Layers = [_layer];
    }

    public IReadOnlyList<GraphParameter> Parameters => _parameters;
    internal List<GraphLayer> Layers { get; }
    internal List<StateBehaviour> Behaviours { get; } = [];

    /// <summary>Counts the changes, so that what animators derive from the graph is derived again after one.</summary>
    internal int Version { get; private set; }

    /// <summary>Goes on with the layer of that name, adding it on top if it is new. An additive layer adds to those below.</summary>
    public AnimatorGraph Layer(string name, float weight = 1, bool additive = false)
    {
        if (!Layers.Exists(layer => layer.Name == name))
        {
            Layers.Add(new GraphLayer(name, weight, additive));
            Version++;
        }

        _layer = Layers.First(layer => layer.Name == name);
        return this;
    }

    /// <summary>Adds a state, or replaces the one of that name. A layer starts in its first state and returns to it.</summary>
    public AnimatorGraph State(GraphState state)
    {
        var index = _layer.States.FindIndex(other => other.Name == state.Name);
        if (index < 0)
            _layer.States.Add(state);
        else
            _layer.States[index] = state;
        Version++;

        if (state.SpeedParameter is { } speed)
            Float(speed, 1);
        foreach (var parameter in new[] { state.ProgressParameter, state.OffsetParameter }.OfType<string>())
            Float(parameter);
        return this;
    }

    public AnimatorGraph State(string name, MotionClip? clip = null) => State(new GraphState(name, clip));

    public AnimatorGraph State(MotionClip clip) => State(clip.Name, clip);

    /// <summary>A state, named like the clip, whose progress follows a float parameter from 0 to 1.</summary>
    public AnimatorGraph Scrub(string parameter, MotionClip clip) =>
        State(new GraphState(clip.Name, clip) { ProgressParameter = parameter });

    /// <summary>The trigger plays the clip once from any state; then comes the named state, or the layer's first.</summary>
    public AnimatorGraph OnTrigger(string trigger, MotionClip clip, string? then = null, float fade = DefaultFade)
    {
        var next = then ?? FirstState();
        return OnTriggerStay(trigger, clip, fade).After(clip.Name, next, fade);
    }

    /// <summary>The trigger plays the clip from any state, and the layer stays there: looping, or holding the last pose.</summary>
    public AnimatorGraph OnTriggerStay(string trigger, MotionClip clip, float fade = DefaultFade) =>
        AddBesideFirst(clip).OnTrigger(trigger, clip.Name, fade);

    /// <summary>The trigger leads from any state to one that is added separately.</summary>
    public AnimatorGraph OnTrigger(string trigger, string state, float fade = DefaultFade) =>
        Transition(AnyState, state, [When.Trigger(trigger)], fade);

    /// <summary>The clip takes the place of the layer's first state for as long as the bool is set.</summary>
    public AnimatorGraph WhileBool(string parameter, MotionClip clip, float fade = DefaultFade) =>
        While(When.True(parameter), When.False(parameter), clip, fade);

    public AnimatorGraph WhileInt(string parameter, int number, MotionClip clip, float fade = DefaultFade) =>
        While(When.Is(parameter, number), When.IsNot(parameter, number), clip, fade);

    /// <summary>When one state has played through, the other follows.</summary>
    public AnimatorGraph After(string state, string next, float fade = DefaultFade) => Transition(state, next, [], fade, exitTime: 1);

    /// <summary>
    /// The exit time is normalised. Transitions from any state are tried first, and of two that are open the one added later wins,
    /// so a variant can overrule its original.
    /// </summary>
    public AnimatorGraph Transition(string? from, string to, When[] when, float fade = DefaultFade, float? exitTime = null)
    {
        foreach (var condition in when)
            Declare(condition.Parameter);

        var index = from is null ? 0 : _layer.Transitions.Count(transition => transition.From is null);
        _layer.Transitions.Insert(index, new GraphTransition(from is null ? null : Animator.Hash(from), to, when, exitTime, fade));
        Version++;
        return this;
    }

    /// <summary>Attaches a behaviour to a state of the current layer.</summary>
    public AnimatorGraph Attach(string state, StateBehaviour behaviour)
    {
        var found = StateNamed(state);
        return State(found with { Behaviours = [.. found.Behaviours, behaviour] });
    }

    /// <summary>Attaches a behaviour to every state of every layer.</summary>
    public AnimatorGraph Attach(StateBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    /// <summary>Adds a named event to a state of the current layer, at a share of its length; its clip is left as it is.</summary>
    public AnimatorGraph Event(string state, float progress, string name)
    {
        var found = StateNamed(state);
        var clip = found.Clip?.Variant() ?? new MotionClip(state, found.ClipLength);
        return State(found with { Clip = clip.Event(progress * clip.Length, name) });
    }

    public AnimatorGraph Trigger(string name) => Declare(new GraphParameter(name, AnimatorParameterType.Trigger));

    public AnimatorGraph Bool(string name, bool value = false) =>
        Declare(new GraphParameter(name, AnimatorParameterType.Bool, value ? 1 : 0));

    public AnimatorGraph Int(string name, int value = 0) => Declare(new GraphParameter(name, AnimatorParameterType.Int, value));

    public AnimatorGraph Float(string name, float value = 0) => Declare(new GraphParameter(name, AnimatorParameterType.Float, value));

    /// <summary>Lets a game use its own name for a parameter or state that the graph already has.</summary>
    public AnimatorGraph Alias(string alias, string original)
    {
        var hash = Resolve(Animator.Hash(original));
        var parameter = _parameters.Find(other => other.NameHash == hash);
        if (parameter is null && Layers.TrueForAll(layer => layer.Find(hash) is null))
            throw new ArgumentException($"The graph '{Name}' has no parameter or state '{original}'.", nameof(original));

        _aliases[Animator.Hash(alias)] = hash;
        Version++;
        return parameter is null ? this : Declare(new GraphParameter(alias, parameter.Type));
    }

    /// <summary>A copy to add to, beginning at its base layer.</summary>
    public AnimatorGraph Variant(string? name = null)
    {
        var variant = new AnimatorGraph(name ?? Name);
        variant.Layers.Clear();
        variant.Layers.AddRange(Layers.Select(layer => layer with { States = [.. layer.States], Transitions = [.. layer.Transitions] }));
        variant.Behaviours.AddRange(Behaviours);
        variant._parameters.AddRange(_parameters);
        foreach (var (hash, slot) in _slots)
            variant._slots[hash] = slot;
        foreach (var (alias, original) in _aliases)
            variant._aliases[alias] = original;
        return variant.Layer(BaseLayer);
    }

    internal int Resolve(int hash) => _aliases.GetValueOrDefault(hash, hash);

    /// <summary>
    /// Where an animator keeps the value of a parameter: the slot of a declared one, which is its place among the parameters and never
    /// changes, or -1 for one that is not declared.
    /// </summary>
    internal ParameterSlot Find(int hash)
    {
        var resolved = Resolve(hash);
        return new ParameterSlot(_slots.GetValueOrDefault(resolved, -1), resolved);
    }

    private AnimatorGraph While(When enter, When leave, MotionClip clip, float fade) =>
        AddBesideFirst(clip).Transition(FirstState(), clip.Name, [enter], fade).Transition(clip.Name, FirstState(), [leave], fade);

    private AnimatorGraph AddBesideFirst(MotionClip clip)
    {
        FirstState();
        return _layer.States.Exists(state => state.Name == clip.Name && ReferenceEquals(state.Clip, clip)) ? this : State(clip);
    }

    private string FirstState()
    {
        if (_layer.States.Count == 0)
            State(RestState);
        return _layer.States[0].Name;
    }

    private GraphState StateNamed(string name) =>
        _layer.Find(Animator.Hash(name)) ?? throw new ArgumentException($"The layer '{_layer.Name}' has no state '{name}'.", nameof(name));

    private AnimatorGraph Declare(GraphParameter parameter)
    {
        var index = _parameters.FindIndex(other => other.Name == parameter.Name);
        if (index < 0)
        {
            _slots.TryAdd(parameter.NameHash, _parameters.Count);
            _parameters.Add(parameter);
            Version++;
        }
        else if (parameter.DefaultValue != 0)
        {
            _parameters[index] = parameter;
        }

        return this;
    }
}

/// <summary>A parameter as an animator finds its value: by slot if the graph declares it, else by its name's hash.</summary>
internal readonly record struct ParameterSlot(int Slot, int Hash);
