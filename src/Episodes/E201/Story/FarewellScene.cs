namespace Korvani.Episodes.E201.Story;

/// <summary>The host thanks the child and this part's screen smiles again. After the last part every screen smiles, and everyone celebrates.</summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    private const int Count = 3;

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.IsLast ? area.Backdrop with { Light = Light.Evening } : area.Backdrop);
        var before = StoryArt.Screens(script.Stage, Count, chapter.Index);
        var after = StoryArt.Screen(smiling: true);
        var host = script.Place(area.Host, x: 3, height: 4.3f);
        script.Say(host, StoryLines.Thanks.By(area.Host.Voice), Feeling.Happy);
        // After the last part every screen that is still muddled lights up too.
        var lighting = chapter.IsLast ? Count - chapter.Index : 1;
        foreach (var index in Enumerable.Range(chapter.Index, lighting))
        {
            var lit = script.Stage.World.Picture(after, StoryArt.ScreenAt(index, Count), width: 2, order: 2);
            lit.Inactive();
            script.Timeline.Then().Show(lit.SceneObject).Scale(lit.Transform, 0.6f, 0).Scale(lit.Transform, 1, 0.35f, Easing.OutBack)
                .Sound(Sounds.Sparkle).Meanwhile().Hide(before[index].SceneObject);
        }

        script.Act(PuppetMoves.PositiveReaction, host);
        if (chapter.IsLast)
        {
            var bolu = area.Host == Cast.Bolu ? host : script.Enter(Cast.Bolu, x: -3.6f, height: 4.2f);
            script.Say(bolu, StoryLines.AllSmiling, Feeling.Happy);
            script.Party(bolu == host ? [host] : [bolu, host]).Say(StoryLines.TheEnd).Sound(Sounds.Applause);
            return;
        }

        script.Say(host, StoryLines.Goodbye.By(area.Host.Voice), Feeling.Happy);
        script.Act(PuppetMoves.Wave, host);
    }
}
