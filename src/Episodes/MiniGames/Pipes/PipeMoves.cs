namespace Korvani.Episodes.MiniGames.Pipes;

/// <summary>
/// The animator graphs of the pipes. A part's water lies in two children, "WaterIn" (the arm it enters by) and "WaterOut" (the rest);
/// "Full" shows what a full part adds, and "Dry" what it hides. Each fill ends with the call that tells the run the part is full.
/// </summary>
public static class PipeMoves
{
    public const string Fill = "Fill";
    public const string IsClosed = "IsClosed";
    public const string Rotation = "Rotation";

    private const string In = "WaterIn";
    private const string Out = "WaterOut";
    private const string Full = "Full";
    private const string Dry = "Dry";
    private const float FillSeconds = 0.5f;
    private const float HalfSeconds = 0.3f;

    public static AnimatorGraph Part { get; } = new AnimatorGraph("PipePart")
        .State(new MotionClip("Empty", 1).Fade(In, (0, 0)).Fade(Out, (0, 0)).Looping())
        .OnTriggerStay(Fill, Filled("Fill", FillSeconds, (0, 0), (FillSeconds / 2, 1), (0, 0), (FillSeconds / 2, 0), (FillSeconds, 1)))
        .OnTriggerStay("FillFirstHalf", Filled("FillFirstHalf", HalfSeconds, (0, 0), (HalfSeconds, 1), (0, 0)).Hide(Full))
        .OnTriggerStay("FillSecondHalf", Filled("FillSecondHalf", HalfSeconds, (0, 1), (0, 0), (HalfSeconds, 1)))
        .OnTriggerStay("Vanish", Drained("Vanish", [(0, 1), (0.4f, 0)], [(0, 1), (0.4f, 0)]))
        .OnTriggerStay("VanishFirstHalf", Drained("VanishFirstHalf", [(0, 1), (HalfSeconds, 0)], [(0, 0)]))
        .OnTriggerStay("VanishSecondHalf", Drained("VanishSecondHalf", [(0, 1)], [(0, 1), (HalfSeconds, 0)]));

    /// <summary>The wheel turns while the bool is set; its first turn fills it.</summary>
    public static AnimatorGraph Turbine { get; } = new AnimatorGraph("PipeTurbine")
        .State(new MotionClip("Still", 1).Fade(In, (0, 0)).Looping())
        .State(new MotionClip("Filling", 0.8f).Fade(In, (0, 0), (0.4f, 1)).Turn("Wheel", (0, 0), (0.8f, -90))
            .Event<PipePart>(0.8f, static part => part.FillComplete()))
        .State(new MotionClip("Spinning", 1.6f).Turn("Wheel", (0, -90), (1.6f, -270)).Looping())
        .Transition("Still", "Filling", [When.True(Fill)])
        .After("Filling", "Spinning")
        .Transition("Filling", "Still", [When.False(Fill)])
        .Transition("Spinning", "Still", [When.False(Fill)]);

    /// <summary>The gate's plate rests raised; it comes down while the gate is shut.</summary>
    public static AnimatorGraph RemoteGate(float drop) => new AnimatorGraph("RemoteGate")
        .State(new MotionClip("Open", 1).Looping())
        .WhileBool(IsClosed, new MotionClip("Closed", 1).MoveY("Plate", (0, -drop)).Looping(), fade: 0.35f);

    /// <summary>
    /// The disc turns counter-clockwise by 360 degrees times one less the value, in proportion, so that it is drawn at the quarter
    /// turn where it snaps.
    /// </summary>
    public static AnimatorGraph Disc { get; } = new AnimatorGraph("ValveDisc")
        .Scrub(Rotation, new MotionClip("Turning", 1).Keys("Disc", static (part, degrees) => part.Turn(degrees),
            Curve.Linear(0, 360, 1, 0)));

    private static MotionClip Filled(string name, float seconds, (float, float) inFrom, (float, float) inTo,
        params (float, float)[] outKeys) =>
        new MotionClip(name, seconds)
            .Fade(In, inFrom, inTo)
            .Fade(Out, outKeys)
            .Show(Full, seconds * 0.9f)
            .Hide(Dry, seconds * 0.9f)
            .Event<PipePart>(seconds, static part => part.FillComplete());

    private static MotionClip Drained(string name, (float, float)[] inKeys, (float, float)[] outKeys) =>
        new MotionClip(name, 0.4f)
            .Fade(In, inKeys)
            .Fade(Out, outKeys)
            .Hide(Full);
}
