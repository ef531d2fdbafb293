namespace Korvani.Episodes.E13.Story;

/// <summary>
/// Asa thanks the child, and the biome's pages come back one by one, each saying its animal's name, and fly into the open book. After
/// the last biome the book is whole, and Asa celebrates with the animals.
/// </summary>
internal sealed class FarewellScene(Area area, Chapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.IsLast ? area.Backdrop with { Light = Light.Evening } : area.Backdrop);
        script.Stage.World.Picture(StoryArt.Book, StoryArt.BookAt, width: 3.3f, order: 2);
        var asa = script.Place(area.Host, x: 4.4f, height: 4.3f);
        script.Say(asa, StoryLines.Thanks, Feeling.Happy);

        foreach (var (index, animal) in chapter.Pages.Index())
        {
            var page = script.Stage.World.Picture(StoryArt.Page(animal), new Vector2(-6 + index * 1.9f, 2.6f), width: 1.5f, order: 3);
            page.Inactive();
            script.Timeline.Then().Show(page.SceneObject).Scale(page.Transform, 0.2f, 0).Scale(page.Transform, 1, 0.3f, Easing.OutBack)
                .Sound(Sounds.Flip).Then().Say(animal.NameVoAudio).Wait(0.15f)
                .Then().Jump(page.Transform, new Vector3(StoryArt.BookAt.X, StoryArt.BookAt.Y + 0.2f, 0), 1.2f, 0.6f)
                .Meanwhile().Scale(page.Transform, 0.4f, 0.6f);
        }

        script.Act(PuppetMoves.PositiveReaction, asa);
        if (chapter.IsLast)
        {
            script.Say(asa, StoryLines.BookIsFull, Feeling.Happy);
            script.Party([asa]).Say(StoryLines.TheEnd).Sound(Sounds.Applause);
            return;
        }

        script.Say(asa, StoryLines.MoreToFind, Feeling.Happy);
        script.Act(PuppetMoves.Wave, asa);
    }
}
