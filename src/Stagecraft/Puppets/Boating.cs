namespace Korvani.Stagecraft.Puppets;

/// <summary>How a figure sits in a boat, as a child may copy it: in a life jacket, over whatever else it wears, and rowing with its
/// hands on the oar.</summary>
public static class Boating
{
    public const string OarLayer = "Oar";

    /// <summary>How long one stroke of the oars takes: the pull with the blade in the water, and the blade brought back above it.</summary>
    public const float StrokeSeconds = 1.6f;

    /// <summary>The skin with a life jacket in place of its clothes.</summary>
    public static Skin InALifeJacket(this Skin skin) => skin with { Clothes = Clothes.LifeJacket };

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
