/*
 * Builds six short timelines for the same two puppets and pairs each with its spoken line and the
 * answer that counts as right. All calls Scene for each one; Scene makes an inactive child of the
 * stage object, records the opening steps and then lets the given act delegate append the scene's
 * own moves. Because the scenes share the puppets, each has to set places and feelings anew,
 * whichever scene ran before. SendHome applies that same opening state directly, without a
 * timeline.
 */
namespace Korvani.Episodes.E202.Playpals;

/// <summary>
/// The little scenes that Ava and Leo act out between the two signs: three friendly ones (sharing, helping up, saying sorry) and three
/// unfriendly ones (snatching, pushing, leaving out). Each starts by putting both friends back in their places.
/// </summary>
internal static class PlaypalsInteractions
{
    /// <summary>
    /// Mirrored about x = 0. PlaypalsScene also creates the characters at these points, and the
    /// scenes reuse the Y so that their walks stay level.
    /// </summary>
    public static readonly Vector2 AvaHome = new(-2.3f, -3.5f);
    public static readonly Vector2 LeoHome = new(2.3f, -3.5f);
    /// <summary>
    /// 1.1 units inwards from Ava's home (-2.3 + 1.1 = -1.2); BallAtLeo mirrors it.
    /// </summary>
    private static readonly Vector3 BallAtAva = new(-1.2f, -3.1f, 0);
    private static readonly Vector3 BallAtLeo = new(1.2f, -3.1f, 0);

    /// <summary>
    /// The controller deals each entry at most once and throws when none is left, so there must be
    /// at least as many as PlaypalsScene.Scenes: six here for four rounds. IsPositive true makes
    /// left the right answer. Scene resets only places and feelings, so an act must undo its other
    /// changes, as "Helping up" does by turning Ava 75 and then -75 and by switching Walking off.
    /// An act may use the ball only if withBall is given.
    /// </summary>
    public static List<InteractionDirectorAndAudioClipPair> All(SceneObject stage, Puppet ava, Puppet leo) =>
    [
        new(Scene(stage, "Sharing", ava, leo, withBall: BallAtAva, (t, ball) => t
            .Trigger(ava.Animator, PuppetMoves.Wave).Wait(0.6f)
            .Jump(ball!, BallAtLeo, 1.4f, 0.8f).Then()
            .Call(leo, static p => p.Feeling = Feeling.Happy).Call(ava, static p => p.Feeling = Feeling.Happy)
            .Trigger(leo.Animator, PuppetMoves.PositiveReaction).Wait(1.2f)), PlaypalsLines.ShareBall, IsPositive: true),
        new(Scene(stage, "Snatching", ava, leo, withBall: BallAtLeo, (t, ball) => t
            .Call(ava, static p => p.Feeling = Feeling.Angry)
            .Move(ava.Transform, new Vector3(0.1f, AvaHome.Y, 0), 0.5f).Then()
            .Move(ball!, new Vector3(-1.1f, -3.1f, 0), 0.3f).Meanwhile().Move(ava.Transform, AvaHome.ToVector3(), 0.6f).Then()
            .Call(leo, static p => p.Feeling = Feeling.Sad).Trigger(leo.Animator, PuppetMoves.NegativeReaction).Wait(1.2f)),
                PlaypalsLines.GrabBall, IsPositive: false),
        new(Scene(stage, "Helping up", ava, leo, withBall: null, (t, _) => t
            .TurnBy(ava.Transform, 75, 0.3f).Call(ava, static p => p.Feeling = Feeling.Sad).Wait(0.5f)
            .SetBool(leo.Animator, PuppetMoves.Walking, true).Move(leo.Transform, new Vector3(0, LeoHome.Y, 0), 0.8f).Then()
            .SetBool(leo.Animator, PuppetMoves.Walking, false)
            .TurnBy(ava.Transform, -75, 0.5f).Then()
            .Call(ava, static p => p.Feeling = Feeling.Happy).Call(leo, static p => p.Feeling = Feeling.Happy)
            .Trigger(ava.Animator, PuppetMoves.PositiveReaction).Wait(1.2f)), PlaypalsLines.HelpUp, IsPositive: true),
        new(Scene(stage, "Pushing", ava, leo, withBall: null, (t, _) => t
            .Call(leo, static p => p.Feeling = Feeling.Angry)
            .Move(leo.Transform, new Vector3(-0.4f, LeoHome.Y, 0), 0.4f).Then()
            .MoveBy(ava.Transform, new Vector3(-1.6f, 0, 0), 0.3f).Meanwhile().Trigger(ava.Animator, PuppetMoves.Startle).Then()
            .Call(ava, static p => p.Feeling = Feeling.Sad).Trigger(ava.Animator, PuppetMoves.NegativeReaction).Wait(1.2f)),
                PlaypalsLines.Push, IsPositive: false),
        new(Scene(stage, "Saying sorry", ava, leo, withBall: null, (t, _) => t
            .Move(leo.Transform, new Vector3(-0.6f, LeoHome.Y, 0), 0.5f).Then()
            .Trigger(ava.Animator, PuppetMoves.Startle).Call(ava, static p => p.Feeling = Feeling.Surprised).Wait(0.5f)
            .Call(leo, static p => p.Feeling = Feeling.Sad).Trigger(leo.Animator, PuppetMoves.Idle).Wait(0.8f)
            .Call(ava, static p => p.Feeling = Feeling.Happy).Call(leo, static p => p.Feeling = Feeling.Happy)
            .Trigger(ava.Animator, PuppetMoves.PositiveReaction).Wait(1.2f)), PlaypalsLines.Sorry, IsPositive: true),
        new(Scene(stage, "Leaving out", ava, leo, withBall: BallAtLeo, (t, ball) => t
            .SetBool(ava.Animator, PuppetMoves.Walking, true).Move(ava.Transform, new Vector3(-0.4f, AvaHome.Y, 0), 0.7f).Then()
            .SetBool(ava.Animator, PuppetMoves.Walking, false)
            .Call(leo, static p => p.Feeling = Feeling.Angry).Move(ball!, new Vector3(3.4f, -3.1f, 0), 0.4f).Wait(0.6f)
            .Call(ava, static p => p.Feeling = Feeling.Sad).Trigger(ava.Animator, PuppetMoves.NegativeReaction)
            .Move(ava.Transform, AvaHome.ToVector3(), 0.8f).Wait(0.6f)), PlaypalsLines.LeaveOut, IsPositive: false),
    ];

    /// <summary>Both friends back in their places and at ease, as each scene starts them, for the festival after the last one.</summary>
    public static void SendHome(Puppet ava, Puppet leo)
    {
        (ava.Transform.LocalPosition, leo.Transform.LocalPosition) = (AvaHome.ToVector3(), LeoHome.ToVector3());
        ava.Feeling = leo.Feeling = Feeling.Content;
    }

    private static TimelineDirector Scene(SceneObject stage, string name, Puppet ava, Puppet leo, Vector3? withBall, Func<TimelineBuilder,
        Transform?, TimelineBuilder> act)
    {
        // Stays inactive until SetupNextRound deals this scene, and is made inactive again when
        // the next is dealt, which hides the ball with it.
        var root = stage.Child(name).Inactive();
        // Without a start place there is no ball, and act receives null. Order 6 lies above the 4
        // and 5 given to the friends.
        var ball = withBall is { } at ? root.Picture(PlaypalsArt.Ball, at.XY(), width: 0.9f, order: 6, name: "Ball").Transform : null;
        var timeline = root.Add<TimelineDirector>().Compose(name)
            .Place(ava.Transform, AvaHome.ToVector3()).Place(leo.Transform, LeoHome.ToVector3())
            .Call(ava, static p => p.Feeling = Feeling.Content).Call(leo, static p => p.Feeling = Feeling.Content);
        // The builder returned by Place is dropped, so this relies on Place adding its step to
        // timeline itself.
        if (ball is not null)
            timeline.Place(ball, withBall!.Value);
        return act(timeline.Wait(0.2f), ball);
    }
}
