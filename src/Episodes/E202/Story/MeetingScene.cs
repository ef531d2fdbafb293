namespace Korvani.Episodes.E202.Story;

/// <summary>The host of a part of the festival says hello and what has gone wrong among the friends there; Leo comes along.</summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    private const int Count = 3;

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        StoryArt.Lanterns(script.Stage, Count, chapter.Index);
        var host = script.Place(area.Host, x: 2.6f, height: area.Host == Cast.Flexi ? 3 : 4.3f);
        script.Meet(area, chapter, host, keeper: Cast.Leo, StoryLines.SayHelloAgain, StoryLines.HelloIn(chapter.Place), StoryLines.WeHelp);
    }
}
