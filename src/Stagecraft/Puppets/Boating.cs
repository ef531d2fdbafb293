namespace Korvani.Stagecraft.Puppets;

/// <summary>How a figure sits in a boat, as a child may copy it: in a life jacket, over whatever else it wears, and rowing with its
/// hands on the oar.</summary>
public static class Boating
{
    public const string OarLayer = "Oar";

    /// <summary>How long one stroke of the oars takes: the pull with the blade in the water, and the blade brought back above it.</summary>
    public const float StrokeSeconds = 1.6f;

    /// <summary>How far apart, in the channels' steps of 0 to 255, a jacket's colour and its wearer's must lie to tell apart.</summary>
    private const float Apart = 45;

    /// <summary>A deeper signal orange, for a wearer whose own colour lies near the usual one.</summary>
    private static readonly Color DeepSignalOrange = Color.Hex(0xF2682A);

    /// <summary>The skin with a life jacket in place of its clothes.</summary>
    public static Skin InALifeJacket(this Skin skin) => skin with { Clothes = Clothes.LifeJacket };

    /// <summary>
    /// A life jacket is there to be seen: signal orange, and a deeper orange on a wearer whose own colour lies near that, as Leo's golden
    /// fur does, on which the jacket looked like part of his body.
    /// </summary>
    public static Color LifeJacketColor(Color wearer) => Distance(wearer, Palette.Orange) < Apart ? DeepSignalOrange : Palette.Orange;

    /// <summary>How far apart two colours lie, in the channels' steps of 0 to 255.</summary>
    public static float Distance(Color one, Color other) =>
        255 * new Vector3(one.R - other.R, one.G - other.G, one.B - other.B).Length();

    /// <summary>
    /// Holds the arms at these angles over every other move, as the rig names them, and swings each by its sweep through every
    /// stroke, as the hand that holds an oar follows its handle through <see cref="Stroke"/>; an arm that holds no oar sweeps by 0.
    /// </summary>
    public static AnimatorGraph Rowing(this AnimatorGraph graph, float leftArm, float rightArm, float leftSweep, float rightSweep) => graph
        .Layer(OarLayer)
        .State(new MotionClip("Row", StrokeSeconds, (pose, t) =>
            PuppetClips.Arms(pose, leftArm + (leftSweep * Stroke(t)), rightArm + (rightSweep * Stroke(t)))).Looping())
        .Layer(AnimatorGraph.BaseLayer);

    /// <summary>How far through its swing an oar is at this part of a stroke: 1 with the blade in the water, -1 with it lifted.</summary>
    public static float Stroke(float progress) => Waves.Swing(progress);
}
