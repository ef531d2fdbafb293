namespace Korvani.Episodes.E10.Story;

/// <summary>
/// The host thanks the child, and the area's flags come back one by one, each saying its number, and fly up onto the garland. After
/// the last area the garland is full, and everyone celebrates the fair.
/// </summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.IsLast ? Backdrops.Meadow with { Light = Light.Evening } : Garland.Under(area.Backdrop));
        Garland.Hang(script.Stage, Enumerable.Range(1, StoryArt.FlagsBefore(chapter.Index, chapter.Count)));
        var host = script.Enter(area.Host, x: 4.6f, height: 4.3f);
        var zodi = script.Place(Cast.Zodi, x: -4.2f, height: 4.3f);
        script.Say(host, StoryLines.Thanks.By(area.Host.Voice), Feeling.Happy);

        foreach (var number in StoryArt.FlagsOf(chapter.Index, chapter.Count))
        {
            var flag = Garland.Flag(script.Stage, number);
            var hangsAt = flag.Transform.Position;
            flag.Transform.Position = new Vector3(0.2f, 0.6f, 0);
            flag.Inactive();
            script.Timeline.Then().Show(flag.SceneObject).Scale(flag.Transform, 0.2f, 0).Scale(flag.Transform, 1, 0.3f, Easing.OutBack)
                .Sound(Sounds.Pop).Then().Say(Numbers.Spoken(number)).Wait(0.2f)
                .Then().Jump(flag.Transform, hangsAt, 1.2f, 0.7f);
        }

        script.Say(zodi, StoryLines.OntoTheGarland, Feeling.Happy);
        script.Act(PuppetMoves.PositiveReaction, host, zodi);
        script.SeeOff(chapter, host, zodi, [Cast.Zodi, area.Host], guestsAt: [7.6f, 0.4f], StoryLines.GarlandIsFull, StoryLines.TheEnd,
            more: StoryArt.FlagsBefore(chapter.Index, chapter.Count) > 0 ? StoryLines.MoreToFind : null,
                StoryLines.Goodbye.By(area.Host.Voice));
    }
}
