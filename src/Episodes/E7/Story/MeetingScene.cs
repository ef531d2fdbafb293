namespace Korvani.Episodes.E7.Story;

/// <summary>The host of an area says hello and what there is to learn; Vita comes along, unless it is her own house.</summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    private readonly Visit _visit = Visit.In(chapter.Place);

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        script.Stage.World.Picture(PropArt.Shadow, new Vector2(6.4f, Script.Floor), width: 2.2f);
        script.Stage.World.Picture(_visit.Prop, new Vector2(6.4f, Script.Floor + 1), width: 2.2f, order: 1);
        var host = script.Place(area.Host, x: 2.6f, height: Visit.HeightOf(area.Host));
        var vita = area.Host == Cast.Vita ? null : script.Place(Cast.Vita, x: -3.8f, height: Visit.HeightOf(Cast.Vita));
        script.Meet(host, vita, chapter.IsFirst, StoryLines.SayHello, StoryLines.WeHelp, _visit.Hello, _visit.Task);
    }
}
