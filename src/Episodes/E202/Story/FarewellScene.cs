namespace Korvani.Episodes.E202.Story;

/// <summary>The host thanks the child and this part's lantern glows again. After the last part every lantern glows, and the festival begins.</summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    private const int Count = 3;

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.IsLast ? area.Backdrop with { Light = Light.Evening } : area.Backdrop);
        var before = StoryArt.Lanterns(script.Stage, Count, chapter.Index);
        var after = StoryArt.Lantern(glowing: true);
        var host = script.Place(area.Host, x: 3, height: area.Host == Cast.Flexi ? 3 : 4.3f);
        script.Say(host, StoryLines.Thanks.By(area.Host.Voice), Feeling.Happy);
        // After the last part every lantern that is still dark lights up too.
        var lighting = chapter.IsLast ? Count - chapter.Index : 1;
        foreach (var index in Enumerable.Range(chapter.Index, lighting))
        {
            var lit = script.Stage.World.Picture(after, StoryArt.LanternAt(index, Count), width: 1.4f, order: 2);
            lit.Inactive();
            script.Timeline.Then().Show(lit.SceneObject).Scale(lit.Transform, 0.6f, 0).Scale(lit.Transform, 1, 0.35f, Easing.OutBack)
                .Sound(Sounds.Sparkle).Meanwhile().Hide(before[index].SceneObject);
        }

        script.Act(PuppetMoves.PositiveReaction, host);
        if (chapter.IsLast)
        {
            var leo = area.Host == Cast.Leo ? host : script.Enter(Cast.Leo, x: -3.6f, height: 4.2f);
            script.Say(leo, StoryLines.AllGlowing, Feeling.Happy);
            script.Party(leo == host ? [host] : [leo, host]).Say(StoryLines.TheEnd).Sound(Sounds.Applause);
            return;
        }

        script.Say(host, StoryLines.Goodbye.By(area.Host.Voice), Feeling.Happy);
        script.Act(PuppetMoves.Wave, host);
    }
}
