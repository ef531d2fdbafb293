namespace Korvani.Episodes.E1.Story;

/// <summary>The child meets a friend, sees a monster muddle their words, and is let into their head to help.</summary>
public sealed class MeetingScene(Chapter chapter) : CutsceneScene
{
    public override string Name => $"Meeting{chapter.Friend.Name}";

    public override IEnumerable<Line> FilledLines => [TapTheFriend];

    private Line TapTheFriend => StoryLines.TapTheFriend.With(chapter.Friend.Name);

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.Home);
        var friend = script.Place(chapter.Friend, x: 0);
        var monster = script.HiddenMonster(chapter.Monster, x: 5.2f);
        var muddle = script.Stage.World.ThoughtBubble(new Vector2(2.4f, 2.3f));
        muddle.Sprite = Sprite.Stock("cyclone").WithWidth(1.6f);
        var thought = muddle.Transform.Parent!.Inactive();
        var guardian = script.Enter(Cast.Guardian, x: -5.2f);

        script.Act(PuppetMoves.Wave, friend);
        script.Say(friend, chapter.Hello, Feeling.Happy);
        script.Reveal(monster);
        script.Say(monster, StoryLines.Jumble, Feeling.Laughing);
        script.Reveal(thought);
        script.Exit(monster);
        script.Say(friend, chapter.Trouble, Feeling.Sad);
        script.Say(guardian, StoryLines.WeWillTidy);
        script.Tap(friend, TapTheFriend);
        script.Act(PuppetMoves.Jump, friend);
    }
}
