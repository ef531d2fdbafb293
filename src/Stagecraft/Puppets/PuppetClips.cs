using static Korvani.Stagecraft.Puppets.Waves;

namespace Korvani.Stagecraft.Puppets;

/// <summary>The clips of the rig (see <see cref="PuppetRig"/> for its parts), for <see cref="PuppetMoves"/> and
/// for games' own graphs.</summary>
public static class PuppetClips
{
    // A step of breath, about a pixel of a figure's height on the screen.
    internal const float BreathStep = 0.004f;

    // How far the face nods while talking, about a pixel on the screen: it nods in a step up and a step down, between which it keeps
    // its place, so that a talking figure repaints its face when the face steps or the mouth changes, not in every frame.
    private const float Nod = 0.015f;

    // How deep a resting figure breathes in, and how long a breath and the rest after it take: three steps in and three out, and still
    // between breaths, so that it is painted again a few times in a breath, and a crowd of resting figures keeps a still screen nearly
    // still.
    internal const float BreathDepth = 3 * BreathStep;
    internal const float BreathSeconds = 4;

    // Between breaths, and at the start and end of one, the breath is less than half of the smallest step, and a figure stands as it
    // does at rest: an animator that plays a breath only lets time pass there.
    internal static readonly (float From, float To) BreathRest = Waves.BreathBelow(BreathStep / 2 / BreathDepth, BreathSeconds);

    // A step of a slow turn of the body, in degrees: about a pixel at the edge of a figure. The whole figure is painted again when its
    // body turns, in every frame that it glides, and only at each step when it turns in steps.
    private const float TurnStep = 0.5f;

    // A step of a walk's lean, in degrees: the walk leans its body by about a degree from one frame to the next.
    private const float LeanStep = 1;

    // A step of a wriggle's squash: a figure that keeps its size is drawn from a raster of each size that it shows, and a squash that
    // glided showed a new size in nearly every frame, each painted anew; in steps, the few sizes of a wriggle are kept and drawn again.
    private const float SquashStep = 0.015f;

    /// <summary>
    /// Breathing moves the body as a whole, so that its parts keep their picture (see <see cref="PuppetRig"/>), and in steps, so that a
    /// resting figure is painted again a few times in a breath rather than in every frame: it stretches a little as it breathes in,
    /// and rests between breaths (<see cref="Waves.Breath"/>). A step is at least a pixel of the screen, so that a small figure breathes
    /// as deep in fewer steps, each of which shows.
    /// </summary>
    public static MotionClip Idle { get; } = new MotionClip(nameof(Idle), BreathSeconds, static (pose, t) =>
    {
        // The next step is foretold, so that a screen where figures breathe is stepped as they step. A small figure's step is its
        // pixel, larger than the smallest step: its next breath begins after the rest between breaths ends, and as the rest comes in,
        // the pixel foretells that first step, where the rest's end would take a frame that shows nothing.
        // The steps come on the grid of slow steps, with every other figure's.
        var shown = OnStepGrid(t, BreathSeconds);
        var depth = BreathDepth * Breath(shown);
        var pixel = ScreenPixel(pose, BreathStep * Puppet.NaturalHeight) / Puppet.NaturalHeight;
        var step = MathF.Max(BreathStep, pixel);
        Squash(pose, -Stepped(depth, step));
        pose.ChangesAgainAt(StepOnGridAt(t, shown, NextStepOfBreath(shown, BreathDepth, step), BreathSeconds));
    }).Looping().Rests(BreathRest.From, BreathRest.To).Unhurried();

    /// <summary>
    /// Talks with the hands, the body turning a little to and fro in steps (see <see cref="TurnStep"/>), as it does for a long while
    /// when a figure explains a game, or paddles a boat. The arms swing in steps of a degree, as a walk's do, so that each is drawn
    /// upright from a picture with its turn painted in, not sampled turned in every frame.
    /// </summary>
    public static MotionClip Gesture { get; } = new MotionClip(nameof(Gesture), 2.4f, static (pose, t) =>
    {
        pose["Body"].Turn(Stepped(2.5f * Swing(t), TurnStep));
        Arms(pose, Stepped(30 - 24 * Swing(t), LeanStep), Stepped(48 + 24 * Swing(t, 2), LeanStep));
    }).Looping();

    /// <summary>
    /// Waddles, the body leaning to each side in steps of a degree: the body's picture is painted once for each step of the lean and
    /// kept, so that a walking figure draws it upright from that (see <see cref="FlattenedLayers"/>), at a third of the cost of drawing
    /// it turned. The arms swing in steps of a degree too, which keeps each at a whole turn, and it is drawn upright from a picture
    /// with its turn painted in, kept for each: sampled turned, the two arms of a walking figure cost more than its body.
    /// </summary>
    public static MotionClip Walk { get; } = new MotionClip(nameof(Walk), 0.6f, static (pose, t) =>
    {
        pose["Hop"].Move(0, 0.09f * Hop(t, 2));
        pose["Body"].Turn(Stepped(4 * Swing(t), LeanStep));
        pose["LegL"].Move(0, 0.16f * MathF.Max(0, Swing(t)));
        pose["LegR"].Move(0, 0.16f * MathF.Max(0, -Swing(t)));
        Arms(pose, Stepped(14 - 18 * Swing(t), LeanStep), Stepped(14 + 18 * Swing(t), LeanStep));
    }).Looping();

    public static MotionClip Cheer { get; } = new(nameof(Cheer), 1.2f, static (pose, t) =>
    {
        pose["Hop"].Move(0, 0.42f * Hop(t, 2));
        Squash(pose, 0.1f * (0.5f - Hop(t, 2)) * Hold(t, 0.08f));
        Arms(pose, (92 + 12 * Swing(t, 4)) * Hold(t));
        Wings(pose, 20 * Swing(t, 4));
    });

    public static MotionClip Droop { get; } = new(nameof(Droop), 1.2f, static (pose, t) =>
    {
        Squash(pose, 0.07f * Hold(t));
        pose["Face"].Move(0.07f * Swing(t, 2.5f) * Hold(t), -0.07f * Hold(t));
        Arms(pose, -14 * Hold(t));
    });

    /// <summary>
    /// Waves an arm, the body leaning into it in steps (see <see cref="TurnStep"/>): the body is drawn upright from a picture with each
    /// step of its lean painted in, where a lean that glided would be sampled turned in every frame of it.
    /// </summary>
    public static MotionClip Wave { get; } = new(nameof(Wave), 1.4f, static (pose, t) =>
    {
        pose["Body"].Turn(Stepped(4 * Hold(t), TurnStep));
        Arms(pose, 0, (88 + 20 * Swing(t, 3)) * Hold(t));
    });

    public static MotionClip Jump { get; } = new(nameof(Jump), 0.6f, static (pose, t) =>
    {
        pose["Hop"].Move(0, 0.9f * Hop(t));
        Squash(pose, -0.08f * Hop(t));
        Arms(pose, 80 * Hop(t));
    });

    public static MotionClip Startle { get; } = new(nameof(Startle), 0.8f, static (pose, t) =>
    {
        pose["Body"].Turn(9 * Swing(t, 3) * (1 - t));
        Squash(pose, -0.1f * Hold(t));
        Arms(pose, 70 * Hold(t));
    });

    public static MotionClip Eat { get; } = new(nameof(Eat), 1.1f, static (pose, t) =>
    {
        Puppet.OpenMouth(pose, Hop(t, 4));
        Squash(pose, 0.05f * Hop(t, 4));
        Arms(pose, (30 + 12 * Swing(t, 4)) * Hold(t));
    });

    /// <summary>
    /// Wriggles, the body turning to and fro in steps (see <see cref="TurnStep"/>) and squashed along the screen's axes
    /// (<see cref="SquashUpright"/>) in steps too (see <see cref="SquashStep"/>): it is drawn upright from a picture with each step of its
    /// turn painted in, where a turn that glided, or a squash along its own turned axes, would have it sampled turned in every frame.
    /// </summary>
    public static MotionClip Tickle { get; } = new MotionClip(nameof(Tickle), 0.5f, static (pose, t) =>
    {
        pose["Body"].Turn(Stepped(7 * Swing(t), TurnStep));
        SquashUpright(pose, Stepped(0.06f * Hop(t, 2), SquashStep));
        Arms(pose, 55 + 25 * Swing(t, 2), 55 - 25 * Swing(t, 2));
    }).Looping();

    public static MotionClip Sleep { get; } = new MotionClip(nameof(Sleep), 5, static (pose, t) =>
    {
        pose["Body"].Turn(-7);
        Squash(pose, 0.05f + Stepped(5 * BreathStep * Swing(t), BreathStep));
        Arms(pose, -12);
    }).Looping();

    public static MotionClip Think { get; } = new MotionClip(nameof(Think), 2.4f, static (pose, t) =>
    {
        pose["Body"].Turn(5 + Stepped(1.5f * Swing(t), TurnStep));
        Arms(pose, 0, 112 + 7 * Swing(t, 4));
    }).Looping();

    /// <summary>Dances, swaying from side to side, the body leaning into each sway in steps (see <see cref="TurnStep"/>).</summary>
    public static MotionClip Dance { get; } = new MotionClip(nameof(Dance), 1, static (pose, t) =>
    {
        pose["Hop"].Move(0.14f * Swing(t), 0.2f * Hop(t, 2));
        pose["Body"].Turn(Stepped(-8 * Swing(t), TurnStep));
        Arms(pose, 75 + 45 * Swing(t), 75 - 45 * Swing(t));
    }).Looping();

    public static MotionClip Talk { get; } = new MotionClip(nameof(Talk), 1.3f, static (pose, t) =>
    {
        Puppet.OpenMouth(pose, Hop(t, 6) * (0.75f + 0.25f * Swing(t, 2)));
        pose["Face"].Move(0, Stepped(Nod * Swing(t, 3), Nod));
    }).Looping();

    /// <summary>Raises the arms by so many degrees.</summary>
    public static void Arms(Pose pose, float left, float? right = null)
    {
        pose["ArmL"].Turn(left);
        pose["ArmR"].Turn(right ?? left);
    }

    /// <summary>Makes the body wider and lower; a negative amount stretches it.</summary>
    public static void Squash(Pose pose, float amount) => pose["Body"].Scale(1 + amount, 1 - amount);

    /// <summary>
    /// Squashes the body as <see cref="Squash"/> does, about the same point, but along the axes that it stands on rather than its own,
    /// so that a turned body keeps a turn and a stretch along the screen's axes: the squash is set on "Hop", which holds the body, and
    /// taken back from the legs beside it, which keep their size and place, as does the body's hip.
    /// </summary>
    public static void SquashUpright(Pose pose, float amount)
    {
        var squash = new Vector2(1 + amount, 1 - amount);
        var hop = pose["Hop"].Scale(squash.X, squash.Y);

        // A figure without legs stands on its hip. The hop's scale moves what it holds towards the hop's place, and the hop moves back
        // by as much at the hip.
        var (left, right) = (pose["LegL"], pose["LegR"]);
        var hip = right.Target is null ? Vector2.Zero : PuppetRig.Hip;
        var back = hip - hip * squash;
        hop.Move(back.X, back.Y);

        // A leg keeps its size and place: the left one stands in a mirror, flipped along x, which changes no scale along the axes.
        var place = PuppetRig.LegPlace;
        foreach (var (leg, flip) in (ReadOnlySpan<(PosePart, Vector2)>)[(left, new Vector2(-1, 1)), (right, Vector2.One)])
        {
            var kept = (place - back * flip) / squash - place;
            leg.Scale(1 / squash.X, 1 / squash.Y).Move(kept.X, kept.Y);
        }
    }

    private static void Wings(Pose pose, float degrees)
    {
        pose["WingL"].Turn(degrees);
        pose["WingR"].Turn(degrees);
    }
}
