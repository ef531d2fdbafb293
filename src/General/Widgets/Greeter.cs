namespace Korvani.General.Widgets;

/// <summary>Has the puppet beside it wave and hop now and then, without drawing on the game's chance.</summary>
public sealed class Greeter : Behaviour
{
    // A host greets once in ten seconds, and neighbours take turns: a hop paints its whole figure again in every frame, and a screen
    // with four or five hosts is one that a child may leave open for minutes.
    private const float Interval = 10;

    private const string Hello = nameof(Hello);
    private const string Hooray = nameof(Hooray);

    /// <summary>The greetings, one after another, for a puppet that moves by <see cref="Graph"/>.</summary>
    internal static IReadOnlyList<string> Moves { get; } = [Hello, PuppetMoves.Jump, Hello, Hooray];

    /// <summary>
    /// The puppets' moves, a wave of one arm and a cheer with both: the body keeps still, so that the arms are drawn by themselves over
    /// the picture of the rest, and only their places are painted again meanwhile, where a wave that leans the body or a cheer that
    /// hops paints the whole figure in every frame.
    /// </summary>
    public static AnimatorGraph Graph { get; } = PuppetMoves.Graph()
        .Move(Hello, new MotionClip(Hello, 1.4f, static (pose, t) =>
            PuppetClips.Arms(pose, 0, (88 + 20 * Waves.Swing(t, 3)) * Waves.Hold(t))), Feeling.Happy)
        .Move(Hooray, new MotionClip(Hooray, 1.2f, static (pose, t) =>
            PuppetClips.Arms(pose, (92 + 12 * Waves.Swing(t, 4)) * Waves.Hold(t))), Feeling.Happy);

    private float _nextMove;

    /// <summary>Neighbours with different turns move one after another.</summary>
    public int Turn { get; set; }

    protected override void OnEnable() => _nextMove = Time.Elapsed + 0.4f + Turn % Moves.Count * Interval / Moves.Count;

    protected override void OnUpdate()
    {
        if (Time.Elapsed < _nextMove)
            return;

        _nextMove += Interval;
        Require<Puppet>().Play(Moves[Turn++ % Moves.Count]);
    }
}
