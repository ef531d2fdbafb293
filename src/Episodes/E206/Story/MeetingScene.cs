namespace Korvani.Episodes.E206.Story;

/// <summary>Zade says what this part of the workshop has to play with, beside his tower as far as it stands again.</summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        StoryArt.Tower(script.Stage, chapter.Index);
        var zade = script.Place(area.Host, x: 3.2f, height: 4.2f);
        if (!chapter.IsFirst)
        {
            script.Tap(zade, StoryLines.SayHelloAgain);
            script.Act(PuppetMoves.Wave, zade);
        }

        script.Say(zade, StoryLines.HelloIn(chapter.Place), Feeling.Happy);
    }
}
