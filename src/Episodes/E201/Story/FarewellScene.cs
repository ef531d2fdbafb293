namespace Korvani.Episodes.E201.Story;

/// <summary>The host thanks the child and this part's screen smiles again. After the last part every screen smiles, and
/// everyone celebrates.</summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    private const int Count = 3;

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.IsLast ? area.Backdrop with { Light = Light.Evening } : area.Backdrop);
        var muddled = StoryArt.Screens(script.Stage, Count, chapter.Index);
        var host = script.Place(area.Host, x: 3, height: 4.3f);
        script.Say(host, StoryLines.Thanks.By(area.Host.Voice), Feeling.Happy);
        script.Mend(chapter, muddled, index => script.Stage.World.Picture(StoryArt.Screen(smiling: true), StoryArt.ScreenAt(index, Count),
            width: 2, order: 2));
        script.Act(PuppetMoves.PositiveReaction, host);
        script.Close(chapter, area, host, keeper: Cast.Bolu, StoryLines.AllSmiling, StoryLines.TheEnd, StoryLines.Goodbye);
    }
}
