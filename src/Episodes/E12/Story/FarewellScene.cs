using Korvani.Episodes.E12.Cutscenes.FarewellZade;

namespace Korvani.Episodes.E12.Story;

/// <summary>
/// The host thanks the child, and the area's rows come back onto the tidy shelf, one thing after another.
/// After the last area the shelf is full, and everyone celebrates; in Zade's farewell a shine sweeps over the toys.
/// </summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.IsLast ? Backdrops.Town with { Light = Light.Evening } : area.Backdrop);
        StoryArt.Hang(script.Stage);
        for (var row = 0; row < StoryArt.RowsBefore(chapter.Index, chapter.Count); row++)
        {
            for (var place = 0; place < StoryArt.Count(row); place++)
                StoryArt.Put(script.Stage, row, place);
        }

        var host = script.Enter(area.Host, x: 5.4f, height: 4.3f);
        var vuvu = script.Place(Cast.Vuvu, x: -5.4f, height: 3.4f);
        script.Say(host, StoryLines.Thanks.By(area.Host.Voice), Feeling.Happy);

        var toys = new List<SpriteRenderer>();
        foreach (var row in StoryArt.RowsOf(chapter.Index, chapter.Count))
        {
            for (var place = 0; place < StoryArt.Count(row); place++)
            {
                var thing = StoryArt.Put(script.Stage, row, place);
                toys.Add(thing);
                var standsAt = thing.Transform.Position;
                thing.Transform.Position = new Vector3(standsAt.X, 7, 0);
                thing.Inactive();
                script.Timeline.Then().Show(thing.SceneObject).Jump(thing.Transform, standsAt, 1.4f, 0.55f).Sound(Sounds.Pop);
            }
        }

        if (chapter.Place == "Toyshop")
            ToyShine.Put(script.Stage, toys);
        script.Say(vuvu, StoryLines.SortedAgain, Feeling.Happy);
        script.Act(PuppetMoves.PositiveReaction, host, vuvu);
        script.SeeOff(chapter, host, vuvu, [Cast.Vuvu, area.Host], guestsAt: [8.2f, -8.2f], StoryLines.ShelfIsFull, StoryLines.TheEnd,
            StoryLines.MoreToFind, StoryLines.Goodbye.By(area.Host.Voice));
    }
}
