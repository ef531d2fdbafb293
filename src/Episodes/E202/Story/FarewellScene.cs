namespace Korvani.Episodes.E202.Story;

/// <summary>The host thanks the child and this part's lantern glows again. After the last part every lantern glows, and
/// the festival begins.</summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    private const int Count = 3;

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.IsLast ? area.Backdrop with { Light = Light.Evening } : area.Backdrop);
        var dark = StoryArt.Lanterns(script.Stage, Count, chapter.Index);
        var host = script.Place(area.Host, x: 3, height: area.Host == Cast.Flexi ? 3 : 4.3f);
        script.Say(host, StoryLines.Thanks.By(area.Host.Voice), Feeling.Happy);
        script.Mend(chapter, dark, index => script.Stage.World.Picture(StoryArt.Lantern(glowing: true), StoryArt.LanternAt(index, Count),
            width: 1.4f, order: 2));
        script.Act(PuppetMoves.PositiveReaction, host);
        script.Close(chapter, area, host, keeper: Cast.Leo, StoryLines.AllGlowing, StoryLines.TheEnd, StoryLines.Goodbye);
    }
}
