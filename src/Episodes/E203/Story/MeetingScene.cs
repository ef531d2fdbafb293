namespace Korvani.Episodes.E203.Story;

/// <summary>The host of a part of town says hello and what is wrong there; Ziziv comes along.</summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        StoryArt.Books(script.Stage, StoryArt.Count, chapter.Index);
        var host = script.Place(area.Host, x: 2.6f, height: 4.3f);
        script.Meet(area, chapter, host, keeper: Cast.Ziziv, StoryLines.SayHelloAgain, StoryLines.HelloIn(chapter.Place),
            StoryLines.WeHelp);
    }
}
