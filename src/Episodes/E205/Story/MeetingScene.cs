namespace Korvani.Episodes.E205.Story;

/// <summary>Puffy stands behind the empty bowls as the first guests come.</summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        StoryArt.Shelf(script.Stage);
        StoryArt.Bowls(script.Stage, full: false);
        var puffy = chapter.IsFirst ? script.Place(area.Host, x: 4, height: 4) : script.Enter(area.Host, x: 4, height: 4);
        script.Say(puffy, StoryLines.GuestsAreComing, Feeling.Happy);
    }
}
