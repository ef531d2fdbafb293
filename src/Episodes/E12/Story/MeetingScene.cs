namespace Korvani.Episodes.E12.Story;

/// <summary>The host of an area says hello and what is in a muddle there; Vuvu comes along.</summary>
internal sealed class MeetingScene(Area area, Chapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        var host = script.Place(area.Host, x: 3.2f, height: 4.3f);
        var vuvu = script.Place(Cast.Vuvu, x: -4, height: 3.4f);
        script.Meet(host, vuvu, chapter.IsFirst, StoryLines.SayHello, StoryLines.WeHelp, chapter.Hello);
    }
}
