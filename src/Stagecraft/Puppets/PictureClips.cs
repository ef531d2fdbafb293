using static Korvani.Stagecraft.Puppets.Waves;

namespace Korvani.Stagecraft.Puppets;

/// <summary>Bounces and wiggles that bring a plain picture to life. They move the part named "Body".</summary>
public static class PictureClips
{
    // A step of a sway, in degrees: about a pixel at the edge of a picture a few hundred pixels wide.
    private const float SwayStep = 0.5f;

    // A step of a bob, in units: about a pixel for a picture of a few units, and for a rider before a ride's camera, ten units behind,
    // where a unit is some 75 pixels.
    private const float BobStep = 0.014f;

    // A beckon's two beats and its rest; a step of its swell, a pixel at the edge of a picture some fifty pixels wide.
    private const float BeckonSeconds = 4.8f;
    private const float BeckonStep = 0.02f;

    /// <summary>
    /// Breathes in steps of about a pixel and rests between breaths, as a puppet does, so that a resting picture is painted again only at
    /// each step.
    /// </summary>
    public static MotionClip Breathe { get; } = new MotionClip(nameof(Breathe), PuppetClips.BreathSeconds, static (pose, t) =>
    {
        var shown = OnStepGrid(t, PuppetClips.BreathSeconds);
        var breath = Stepped(PuppetClips.BreathDepth * Breath(shown), PuppetClips.BreathStep);
        pose["Body"].Scale(1 - breath, 1 + breath);
        var next = NextStepOfBreath(shown, PuppetClips.BreathDepth, PuppetClips.BreathStep);
        pose.ChangesAgainAt(StepOnGridAt(t, shown, next, PuppetClips.BreathSeconds));
    }).Looping().Rests(PuppetClips.BreathRest.From, PuppetClips.BreathRest.To).Unhurried();

    public static MotionClip Bounce { get; } = Clip(nameof(Bounce), 0.9f, static (body, t) =>
        body.Move(0, 0.35f * Hop(t, 2)).Scale(1 + 0.1f * Hop(t)));

    public static MotionClip Shake { get; } = Clip(nameof(Shake), 0.7f, static (body, t) => body.Turn(10 * Swing(t, 3) * (1 - t)));

    public static MotionClip Nod { get; } = Clip(nameof(Nod), 1, static (body, t) => body.Turn(-9 * Hop(t, 2)));

    public static MotionClip Munch { get; } = Clip(nameof(Munch), 1, static (body, t) =>
        body.Scale(1 + 0.08f * Hop(t, 4), 1 - 0.08f * Hop(t, 4)));

    /// <summary>
    /// Sways three degrees each way over three seconds, in steps of about a pixel at a picture's edge, so that a resting picture is
    /// painted again only at each step, eight times a second.
    /// </summary>
    public static MotionClip Sway { get; } = Clip(nameof(Sway), 3, static (body, t) => body.Turn(Stepped(3 * Swing(t), SwayStep)))
        .Looping();

    /// <summary>
    /// Rides up and down, as a boat on the waves or a cart on a bumpy way, in steps of about a pixel, and stays upright: a picture that
    /// moves in every frame is cheapest upright, and a resting one is painted again only at each step.
    /// </summary>
    public static MotionClip Bob { get; } = Clip(nameof(Bob), 1.6f, static (body, t) => body.Move(0, Stepped(0.06f * Swing(t), BobStep)))
        .Looping();

    /// <summary>
    /// Rocks from side to side as it hops along, as a car on a bumpy road, the lean in steps of about a pixel at a picture's edge: a live
    /// picture that keeps a lean of whole half degrees is drawn upright from a picture with the lean painted in, kept for each step, at a
    /// third of the cost of drawing it turned in every frame.
    /// </summary>
    public static MotionClip Waddle { get; } = Clip(nameof(Waddle), 0.6f, static (body, t) =>
        body.Move(0, 0.1f * Hop(t, 2)).Turn(Stepped(5 * Swing(t), SwayStep))).Looping();

    public static MotionClip Wiggle { get; } = Clip(nameof(Wiggle), 0.3f, static (body, t) => body.Turn(8 * Swing(t))).Looping();

    public static MotionClip Chatter { get; } = Clip(nameof(Chatter), 0.4f, static (body, t) => body.Scale(1, 1 + 0.04f * Hop(t)))
        .Looping();

    public static MotionClip Pulse { get; } = Clip(nameof(Pulse), 0.9f, static (body, t) => body.Scale(1 + 0.12f * Hop(t))).Looping();

    /// <summary>
    /// Swells twice as <see cref="Pulse"/> does, in steps of about a pixel at the edge of a small picture, and rests for three seconds:
    /// a badge that waits on a screen that may stay open for minutes, and is painted again only at each step of its beats.
    /// </summary>
    public static MotionClip Beckon { get; } = new MotionClip(nameof(Beckon), BeckonSeconds, static (pose, t) =>
    {
        pose["Body"].Scale(1 + BeckonSteps(t) * BeckonStep);
        pose.ChangesAgainAt(NextStepInFrames(t, BeckonSeconds, 0, static (_, t) => BeckonSteps(t)));
    }).Looping();

    /// <summary>The steps by which a beckon has swelled at a progress: over its two beats, and none in its rest.</summary>
    private static int BeckonSteps(float progress)
    {
        var beat = progress * BeckonSeconds / 0.9f;
        return beat < 2 ? (int)MathF.Round(0.12f * Hop(beat) / BeckonStep) : 0;
    }

    private static MotionClip Clip(string name, float seconds, Action<PosePart, float> move) =>
        new(name, seconds, (pose, t) => move(pose["Body"], t));
}
