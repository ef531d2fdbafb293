using static Korvani.Stagecraft.Puppets.Waves;

namespace Korvani.Stagecraft.Puppets;

/// <summary>
/// The animator graph that puppets and animated pictures share, and its parameter names. A game that spells one differently adds an alias,
/// and one that needs more adds moves: <c>PuppetMoves.Graph().Alias("Hit", PuppetMoves.Startle).Move("Burp", clip, Feeling.Surprised)</c>.
/// </summary>
public static class PuppetMoves
{
    // Triggers.
    public const string Appear = nameof(Appear);
    public const string Disappear = nameof(Disappear);
    public const string PositiveReaction = nameof(PositiveReaction);
    public const string NegativeReaction = nameof(NegativeReaction);
    public const string Wave = nameof(Wave);
    public const string Jump = nameof(Jump);
    public const string Startle = nameof(Startle);
    public const string Eat = nameof(Eat);
    public const string Idle = nameof(Idle);

    // Bools. Each can also be switched by the triggers "Start" and "Stop" plus its name.
    public const string Speaking = nameof(Speaking);
    public const string Gesturing = nameof(Gesturing);
    public const string Walking = nameof(Walking);
    public const string Tickling = nameof(Tickling);
    public const string Sleeping = nameof(Sleeping);
    public const string Thinking = nameof(Thinking);
    public const string Dancing = nameof(Dancing);

    /// <summary>The layer with the states "Shown", "Appear", "Disappear" and "Hidden", which move the whole "Figure".</summary>
    public const string PresenceLayer = "Presence";

    public const string Hidden = nameof(Hidden);

    internal const string BreathOffset = nameof(BreathOffset);

    private static readonly AnimatorGraph ForPuppets = Assemble(
        PuppetClips.Idle, PuppetClips.Cheer, PuppetClips.Droop, PuppetClips.Wave, PuppetClips.Jump, PuppetClips.Startle, PuppetClips.Eat,
        PuppetClips.Gesture, PuppetClips.Walk, PuppetClips.Tickle, PuppetClips.Sleep, PuppetClips.Think, PuppetClips.Dance,
            PuppetClips.Talk);

    private static readonly AnimatorGraph ForPictures = Assemble(
        PictureClips.Breathe, PictureClips.Bounce, PictureClips.Shake, PictureClips.Nod, PictureClips.Bounce, PictureClips.Shake,
            PictureClips.Munch,
        PictureClips.Sway, PictureClips.Waddle, PictureClips.Wiggle, PictureClips.Breathe, PictureClips.Sway, PictureClips.Waddle,
            PictureClips.Chatter);

    /// <summary>A fresh copy of the puppets' graph, to use or to add to.</summary>
    public static AnimatorGraph Graph() => ForPuppets.Variant();

    /// <summary>The same parameters and states as bounces and wiggles, for a picture that has the children "Figure"
    /// and, below it, "Body".</summary>
    public static AnimatorGraph PictureGraph() => ForPictures.Variant();

    /// <summary>The trigger plays a state of its own name once, with a face; then the puppet idles again, unless it is to stay.</summary>
    public static AnimatorGraph Move(this AnimatorGraph graph, string trigger, MotionClip clip, Feeling? face = null, bool stays = false)
    {
        graph.Layer(AnimatorGraph.BaseLayer).State(new GraphState(trigger, clip) { Tag = $"{face}" }).OnTrigger(trigger, trigger);
        return stays ? graph : graph.After(trigger, Idle);
    }

    /// <summary>The clip plays in place of idling while the bool is set, or from the trigger "Start…" to the trigger "Stop…".</summary>
    public static AnimatorGraph Habit(this AnimatorGraph graph, string parameter, MotionClip clip, Feeling? face = null) =>
        graph.Layer(AnimatorGraph.BaseLayer).Lasting(Idle, parameter, new GraphState(parameter, clip) { Tag = $"{face}" });

    /// <summary>Replaces how the figure comes and goes: the pose gets how far it is there, from 0 to 1 and a little over.</summary>
    public static AnimatorGraph Entrance(this AnimatorGraph graph, float seconds, Action<PosePart, float> pose) => graph
        .Layer(PresenceLayer)
        .State(new MotionClip(Appear, seconds, (parts, t) => pose(parts["Figure"], Pop(t))))
        .State(new MotionClip(Disappear, seconds, (parts, t) => pose(parts["Figure"], Pop(1 - t))))
        .State(new MotionClip(Hidden, 1, (parts, _) => pose(parts["Figure"], 0)))
        .Layer(AnimatorGraph.BaseLayer);

    private static AnimatorGraph Lasting(this AnimatorGraph graph, string rest, string parameter, GraphState state)
    {
        var triggered = $"Start{parameter}";
        return graph.State(state)
            .Transition(rest, parameter, [When.True(parameter)])
            .Transition(parameter, rest, [When.False(parameter)])
            .State(new GraphState(triggered, state.Clip) { Tag = state.Tag })
            .OnTrigger(triggered, triggered)
            .Transition(triggered, rest, [When.Trigger($"Stop{parameter}")])
            // A stop that finds nothing to stop is used up, or it would end the next start.
            .Transition(rest, rest, [When.Trigger($"Stop{parameter}")]);
    }

    private static AnimatorGraph Assemble(
        MotionClip idle, MotionClip cheer, MotionClip droop, MotionClip wave, MotionClip jump, MotionClip startle, MotionClip eat,
        MotionClip gesture, MotionClip walk, MotionClip tickle, MotionClip sleep, MotionClip think, MotionClip dance, MotionClip talk) =>
        new AnimatorGraph("Puppet")
            .State(new GraphState(Idle, idle) { OffsetParameter = BreathOffset })
            .OnTrigger(Idle, Idle)
            .Move(PositiveReaction, cheer, Feeling.Happy)
            .Move(NegativeReaction, droop, Feeling.Sad)
            .Move(Wave, wave, Feeling.Happy)
            .Move(Jump, jump, Feeling.Happy)
            .Move(Startle, startle, Feeling.Surprised)
            .Move(Eat, eat)
            .Habit(Gesturing, gesture)
            .Habit(Walking, walk)
            .Habit(Tickling, tickle, Feeling.Laughing)
            .Habit(Sleeping, sleep, Feeling.Asleep)
            .Habit(Thinking, think, Feeling.Thinking)
            .Habit(Dancing, dance, Feeling.Happy)
            .Layer("Voice", additive: true)
            .State("Quiet")
            .Lasting("Quiet", Speaking, new GraphState(Speaking, talk))
            .Alias("Pause", $"Stop{Speaking}")
            .Layer(PresenceLayer)
            .State("Shown")
            .Entrance(0.45f, static (figure, presence) => figure.Scale(presence))
            .Layer(PresenceLayer)
            .OnTrigger(Appear, Appear, fade: 0).After(Appear, "Shown", fade: 0)
            .OnTrigger(Disappear, Disappear, fade: 0).After(Disappear, Hidden, fade: 0);
}
