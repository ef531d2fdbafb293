namespace Korvani.Episodes.E201.Story;

/// <summary>The host of a part of town says hello and what has gone wrong there; Bolu comes along.</summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    private const int Count = 3;

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        StoryArt.Screens(script.Stage, Count, chapter.Index);
        var host = script.Place(area.Host, x: 2.6f, height: 4.3f);
        script.Meet(area, chapter, host, keeper: Cast.Bolu, StoryLines.SayHelloAgain, StoryLines.HelloIn(chapter.Place), StoryLines.WeHelp);
    }
}
