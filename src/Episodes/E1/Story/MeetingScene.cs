namespace Korvani.Episodes.E1.Story;

/// <summary>The child meets a friend whose words a monster has muddled, and is let into their head to help.</summary>
public sealed class MeetingScene(Chapter chapter) : CutsceneScene
{
    public override string Name => $"Meeting{chapter.Friend.Name}";

    public override IEnumerable<Line> FilledLines => [TapTheFriend];

    private Line TapTheFriend => StoryLines.TapTheFriend.With(chapter.Friend.Name);

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.Home);
        var friend = script.Place(chapter.Friend, x: 0);
        var muddle = script.Stage.World.ThoughtBubble(new Vector2(2.4f, 2.3f));
        muddle.Sprite = Sprite.Stock("cyclone").WithWidth(1.6f);
        script.Place(Cast.Guardian, x: -5.2f);

        script.Say(friend, chapter.Hello, Feeling.Happy);
        script.Say(friend, chapter.Trouble, Feeling.Sad);
        script.Tap(friend, TapTheFriend);
        script.Act(PuppetMoves.Jump, friend);
    }
}
