namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>How the runner and the things on the slots move, by the animator parameters that the game sets.</summary>
internal static class TimelineRunnerMoves
{
    public static readonly AnimatorGraph Spring = new AnimatorGraph(nameof(Spring))
        .State("Rest")
        .OnTrigger("Spring", new MotionClip("Bounce", 0.5f).ScaleY("", (0, 1), (0.1f, 0.55f), (0.25f, 1.3f), (0.5f, 1)));

    public static readonly AnimatorGraph Fan = new AnimatorGraph(nameof(Fan))
        .State("Rest")
        .WhileBool("Fan", new MotionClip("Spin", 0.2f).ScaleX("Blades", (0, 1), (0.1f, -1), (0.2f, 1)).Looping());

    public static readonly AnimatorGraph Jetpack = new AnimatorGraph(nameof(Jetpack))
        .State("Rest", new MotionClip("Off", 1).Hide("Flame"))
        .WhileBool("Jetpack", new MotionClip("Burn", 0.16f).Scale("Flame", (0, 1), (0.08f, 1.3f), (0.16f, 1)).Looping());

    /// <summary>The runner: the puppets' moves, under the names that the game uses.</summary>
    public static readonly AnimatorGraph Runner = PuppetMoves.Graph()
        .Habit("Platform", PuppetClips.Walk)
        .Alias("JumpUp", PuppetMoves.Jump)
        .Move("FallDown", PuppetClips.Startle, Feeling.Surprised)
        .Alias("Land", PuppetMoves.Idle)
        .Move("Spring", PuppetClips.Jump, Feeling.Happy)
        .Move("Fan", PuppetClips.Cheer, Feeling.Happy)
        .Move("Jetpack", PuppetClips.Cheer, Feeling.Laughing)
        .Move("Rope", PuppetClips.Cheer, Feeling.Happy, stays: true)
        .Move("Zipline", PuppetClips.Cheer, Feeling.Laughing, stays: true)
        .Move("CollideChest", PuppetClips.Droop, Feeling.Surprised);

    /// <summary>The rope swings forwards from its hook, and back.</summary>
    public static AnimatorGraph Rope(float degrees) => new AnimatorGraph(nameof(Rope))
        .State("Rest")
        .OnTrigger("Rope", new MotionClip("Swing", 2).Turn("", (0, 0), (1, degrees), (1.3f, degrees), (2, 0)));

    /// <summary>The handle runs down the cable in the given time, and waits at its end.</summary>
    public static AnimatorGraph Zipline(Vector2 along, float seconds) => new AnimatorGraph(nameof(Zipline))
        .State("Rest")
        .OnTrigger("Zipline", new MotionClip("Ride", seconds + 0.6f).Posed((pose, t) =>
        {
            var done = MathF.Min(1, t * (seconds + 0.6f) / seconds);
            pose["Ride"].Move(along.X * done, along.Y * done);
        }));
}
