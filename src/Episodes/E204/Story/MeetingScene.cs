namespace Korvani.Episodes.E204.Story;

/// <summary>Rara stands by her empty washing line and looks up at the sky.</summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        StoryArt.WashingLine(script.Stage, hung: false);
        var rara = chapter.IsFirst ? script.Place(area.Host, x: 3, height: 4.2f) : script.Enter(area.Host, x: 3, height: 4.2f);
        script.Say(rara, StoryLines.LookAtTheSky, Feeling.Happy);
    }
}
