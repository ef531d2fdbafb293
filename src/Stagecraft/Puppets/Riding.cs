namespace Korvani.Stagecraft.Puppets;

/// <summary>
/// How a figure rides a bike, a scooter or a board, as a child may copy it: in a cycle helmet, and on a bike with both hands on the
/// handlebars, whatever else it does meanwhile (talking, cheering, jumping).
/// </summary>
public static class Riding
{
    public const string GripLayer = "Grip";

    /// <summary>The skin with a cycle helmet in place of whatever it wears on its head.</summary>
    public static Skin InAHelmet(this Skin skin) => skin with { Hat = Hat.CycleHelmet };

    /// <summary>
    /// Holds the arms at these angles over every other move, as the rig names them: one reaches the handlebar in front, the other lies
    /// on the grip behind the body. A negative angle lowers an arm from where it hangs. A rider sits above the ground, so its standing
    /// shadow goes.
    /// </summary>
    public static AnimatorGraph HandsOnTheHandlebars(this AnimatorGraph graph, float leftArm, float rightArm) => graph
        .Layer(GripLayer)
        .State(new MotionClip("Grip", 1, (pose, _) =>
        {
            PuppetClips.Arms(pose, leftArm, rightArm);
            pose["Shadow"].Fade(0);
        }).Looping())
        .Layer(AnimatorGraph.BaseLayer);
}
