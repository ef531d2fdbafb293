namespace Korvani.Episodes.E203.Story;

/// <summary>The host thanks the child and this part's book gets its letters back. After the last part everyone celebrates.</summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        var count = StoryArt.Count;
        script.Stage.Backdrop(chapter.IsLast ? area.Backdrop with { Light = Light.Evening } : area.Backdrop);
        var before = StoryArt.Books(script.Stage, count, chapter.Index);
        var host = script.Place(area.Host, x: 3, height: 4.3f);
        script.Say(host, StoryLines.Thanks.By(area.Host.Voice), Feeling.Happy);
        // After the last part every book that still lacks its letters gets them back too.
        var mending = chapter.IsLast ? count - chapter.Index : 1;
        foreach (var index in Enumerable.Range(chapter.Index, mending))
        {
            var mended = script.Stage.World.Picture(StoryArt.Book(mended: true), StoryArt.BookAt(index, count), width: 2.6f, order: 2);
            mended.Inactive();
            script.Timeline.Then().Show(mended.SceneObject).Scale(mended.Transform, 0.6f, 0).Scale(mended.Transform, 1, 0.35f, Easing.OutBack)
                .Sound(Sounds.Sparkle).Meanwhile().Hide(before[index].SceneObject);
        }

        script.Act(PuppetMoves.PositiveReaction, host);
        if (chapter.IsLast)
        {
            var ziziv = area.Host == Cast.Ziziv ? host : script.Enter(Cast.Ziziv, x: -3.6f, height: 4.2f);
            script.Say(ziziv, StoryLines.AllMended, Feeling.Happy);
            script.Party(ziziv == host ? [host] : [ziziv, host]).Say(StoryLines.TheEnd).Sound(Sounds.Applause);
            return;
        }

        script.Say(host, StoryLines.Goodbye.By(area.Host.Voice), Feeling.Happy);
        script.Act(PuppetMoves.Wave, host);
    }
}
