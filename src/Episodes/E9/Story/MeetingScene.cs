namespace Korvani.Episodes.E9.Story;

/// <summary>The host of an area says hello and what its friends feel; Lilu comes along.</summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        var host = script.Place(area.Host, x: 2.4f, height: 4.3f);
        var lilu = area.Host == Cast.Explorer ? null : script.Place(Cast.Explorer, x: -3.6f, height: 4.3f);
        script.Meet(host, lilu, chapter.IsFirst, StoryLines.SayHello, StoryLines.WeHelp, StoryLines.HelloIn(chapter.Place));
    }
}
