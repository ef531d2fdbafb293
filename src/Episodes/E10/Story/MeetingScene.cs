namespace Korvani.Episodes.E10.Story;

/// <summary>The host of an area says hello and what is in a muddle there; Zodi comes along.</summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Garland.Under(area.Backdrop));
        Garland.Hang(script.Stage, Enumerable.Range(1, StoryArt.FlagsBefore(chapter.Index, chapter.Count)));
        var host = script.Place(area.Host, x: 2.2f, height: 4.3f);
        var zodi = script.Place(Cast.Zodi, x: -4, height: 4.3f);
        script.Meet(host, zodi, chapter.IsFirst, StoryLines.SayHello, StoryLines.WeHelp, StoryLines.HelloIn(chapter.Place));
    }
}
