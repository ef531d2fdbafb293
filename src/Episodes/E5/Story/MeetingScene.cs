namespace Korvani.Episodes.E5.Story;

/// <summary>
/// The host of an area says hello, and what is to be made there. Frieda comes along, except in her own studio, where she only shows
/// the way in, since she has just said hello.
/// </summary>
internal sealed class MeetingScene(Area area, Chapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        script.Stage.World.Picture(PropArt.Shadow, new Vector2(6.2f, Script.Floor), width: 2);
        script.Stage.World.Picture(chapter.Prop, new Vector2(6.2f, Script.Floor + 0.9f), width: 2, order: 1);
        if (area.Host == Cast.Frieda)
        {
            var host = script.Enter(area.Host, x: 2.8f, height: 4.6f);
            script.Say(host, chapter.Hello, Feeling.Happy);
            script.Say(host, chapter.Task, Feeling.Happy);
            return;
        }

        var friend = script.Place(area.Host, x: 2.8f, height: area.Host == Cast.Tinky ? 3.6f : 5);
        var frieda = script.Enter(Cast.Frieda, x: -3.6f, height: 4.6f);
        script.Tap(friend, StoryLines.SayHello);
        script.Act(PuppetMoves.Wave, friend);
        script.Say(friend, chapter.Hello, Feeling.Happy);
        script.Say(friend, chapter.Task, Feeling.Content);
        script.Say(frieda, StoryLines.WeHelp, Feeling.Happy);
        script.Act(PuppetMoves.PositiveReaction, friend, frieda);
    }
}
