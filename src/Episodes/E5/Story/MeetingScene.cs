namespace Korvani.Episodes.E5.Story;

/// <summary>
/// The host of an area says hello, and what is to be made there; Ava comes along. The first meeting follows the opening at once, so it
/// waits for no tap.
/// </summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    private readonly Visit _visit = Visit.In(chapter.Place);

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        script.Stage.World.Picture(PropArt.Shadow, new Vector2(6.2f, Script.Floor), width: 2);
        script.Stage.World.Picture(_visit.Prop, new Vector2(6.2f, Script.Floor + 0.9f), width: 2, order: 1);
        var host = script.Place(area.Host, x: 2.8f, height: Visit.HeightOf(area.Host));
        var ava = script.Place(Cast.Ava, x: -3.6f, height: Visit.HeightOf(Cast.Ava));
        if (chapter.IsFirst)
        {
            script.Say(host, _visit.Hello, Feeling.Happy);
            script.Say(host, _visit.Task, Feeling.Happy);
            return;
        }

        script.Tap(host, StoryLines.SayHello);
        script.Act(PuppetMoves.Wave, host);
        script.Say(host, _visit.Hello, Feeling.Happy);
        script.Say(host, _visit.Task, Feeling.Content);
        script.Say(ava, StoryLines.WeHelp, Feeling.Happy);
        script.Act(PuppetMoves.PositiveReaction, host, ava);
    }
}
