namespace Korvani.Episodes.E203.Story;

/// <summary>The host thanks the child and this part's book gets its letters back. After the last part everyone celebrates.</summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        var count = StoryArt.Count;
        script.Stage.Backdrop(chapter.IsLast ? area.Backdrop with { Light = Light.Evening } : area.Backdrop);
        var empty = StoryArt.Books(script.Stage, count, chapter.Index);
        var host = script.Place(area.Host, x: 3, height: 4.3f);
        script.Say(host, StoryLines.Thanks.By(area.Host.Voice), Feeling.Happy);
        script.Mend(chapter, empty, index => script.Stage.World.Picture(StoryArt.Book(mended: true), StoryArt.BookAt(index, count),
            width: 2.6f, order: 2));
        script.Act(PuppetMoves.PositiveReaction, host);
        script.Close(chapter, area, host, keeper: Cast.Ziziv, StoryLines.AllMended, StoryLines.TheEnd, StoryLines.Goodbye);
    }
}
