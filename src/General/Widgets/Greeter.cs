namespace Korvani.General.Widgets;

/// <summary>Has the puppet beside it wave, beam and hop now and then, without drawing on the game's chance.</summary>
public sealed class Greeter : Behaviour
{
    // A host greets once in ten seconds, and neighbours take turns, a quarter of that apart: a screen with four or five hosts is one
    // that a child may leave open for minutes, and a greeting with the arms paints them, and what lies under them, in every frame.
    private const float Interval = 10;
    private const int Neighbours = 4;

    private const string Hello = nameof(Hello);
    private const string Hooray = nameof(Hooray);
    private const string Leap = nameof(Leap);
    private const string Beam = nameof(Beam);

    /// <summary>
    /// The greetings, one after another, for a puppet that moves by <see cref="Graph"/>: every other one a beam, so that neighbours
    /// who take turns greet with their arms and with their faces by turns.
    /// </summary>
    internal static IReadOnlyList<string> Moves { get; } = [Hello, Beam, Leap, Beam, Hello, Beam, Hooray, Beam];

    /// <summary>
    /// The puppets' moves, a wave of one arm, a cheer with both, a leap and a beam. In a wave and a cheer the body keeps still, so that
    /// the arms are drawn by themselves over the picture of the rest, and only their places are painted again meanwhile, where a wave
    /// that leans the body or a cheer that hops paints the whole figure in every frame. A leap moves the whole figure, and its arms rise
    /// and fall in steps some frames apart (<see cref="LeapingArms"/>), so that it moves as one picture, painted again at each step:
    /// arms that rose with it frame by frame were drawn by themselves, and the rest of the figure with them. A beam keeps the body still
    /// and laughs: the eyes and the mouth are drawn over the picture, and only they are painted again, as it begins and as it ends.
    /// </summary>
    public static AnimatorGraph Graph { get; } = PuppetMoves.Graph()
        .Move(Hello, new MotionClip(Hello, HelloSeconds, static (pose, t) =>
        {
            PuppetClips.Arms(pose, 0, Raise(88, 20, 3, OnTwos(t, HelloSeconds)));
            pose.ChangesAgainAt(NextOnTwos(t, HelloSeconds));
        }), Feeling.Happy)
        .Move(Hooray, new MotionClip(Hooray, HooraySeconds, static (pose, t) =>
        {
            PuppetClips.Arms(pose, Raise(92, 12, 4, OnTwos(t, HooraySeconds)));
            pose.ChangesAgainAt(NextOnTwos(t, HooraySeconds));
        }), Feeling.Happy)
        .Move(Leap, new MotionClip(Leap, 0.6f, static (pose, t) =>
        {
            pose["Hop"].Move(0, 0.9f * Waves.Hop(t));
            PuppetClips.Squash(pose, -0.08f * Waves.Hop(t));
            PuppetClips.Arms(pose, LeapingArms(t));

            // The leap moves the figure in every frame.
            pose.ChangesAgainAt(t);
        }), Feeling.Happy)
        .Move(Beam, new MotionClip(Beam, 1.2f), Feeling.Laughing);

    private const float HelloSeconds = 1.4f;
    private const float HooraySeconds = 1.2f;

    /// <summary>
    /// The progress of a wave or a cheer of so many seconds in steps of two frames, as drawn cartoons move: the arms are painted again
    /// at fifteen steps a second, where they were in every frame of a greeting, and rest in the frames between.
    /// </summary>
    private static float OnTwos(float progress, float seconds)
    {
        // The steps fall a quarter of one apart from the frames, which come two to a step, so that rounding never makes a step of one.
        var step = StepOnTwos(seconds);
        return MathF.Floor(progress / step + 0.25f) * step;
    }

    /// <summary>The progress at which the step after that of <see cref="OnTwos"/> comes, or the end of the move if that is
    /// sooner.</summary>
    private static float NextOnTwos(float progress, float seconds)
    {
        var step = StepOnTwos(seconds);
        return MathF.Min(1, (MathF.Floor(progress / step + 0.25f) + 0.75f) * step);
    }

    private static float StepOnTwos(float seconds) => 2f / (Runtime.FramesPerSecond * seconds);

    /// <summary>
    /// The degrees by which a greeting raises the arms at a moment of it, swinging them so many times by so many more: in whole half
    /// degrees, at which a part is drawn upright from a raster with its turn painted in.
    /// </summary>
    private static float Raise(float degrees, float swing, float times, float progress) =>
        Waves.Stepped((degrees + swing * Waves.Swing(progress, times)) * Waves.Hold(progress), 0.5f);

    /// <summary>
    /// How far the arms are raised over a leap: up in two steps as the figure rises, held over the top, and down in two as it lands,
    /// never in two frames running. The first step comes after the fade from the pose before, which would move them frame by frame.
    /// </summary>
    internal static float LeapingArms(float progress) => progress switch
    {
        < 0.25f or >= 0.85f => 0,
        < 0.4f or >= 0.7f => 40,
        _ => 80,
    };

    private float _nextMove;

    /// <summary>Neighbours with different turns move one after another.</summary>
    public int Turn { get; set; }

    protected override void OnEnable() => _nextMove = Time.Elapsed + 0.4f + Turn % Neighbours * Interval / Neighbours;

    protected override void OnUpdate()
    {
        // The move starts at a moment that nothing else foretells, on a screen where the figures only breathe between their moves.
        if (Time.Elapsed < _nextMove)
        {
            Time.ChangesAgainIn(_nextMove - Time.Elapsed);
            return;
        }

        _nextMove += Interval;
        Require<Puppet>().Play(Moves[Turn++ % Moves.Count]);
    }
}
