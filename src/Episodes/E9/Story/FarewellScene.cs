namespace Korvani.Episodes.E9.Story;

/// <summary>The host thanks the child and two flowers of the bed open. After the last area the whole garden blooms, and
/// everyone has a party.</summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.IsLast ? Backdrops.Meadow with { Light = Light.Evening } : area.Backdrop);
        var bed = FlowerBed.Plant(script, x: -0.6f, chapter.Count, blooming: chapter.Index);
        var host = script.Enter(area.Host, x: 5.6f, height: 4.3f);
        var lilu = area.Host == Cast.Explorer ? host : script.Place(Cast.Explorer, x: -6.6f, height: 4.3f);
        script.Say(host, StoryLines.Thanks.By(area.Host.Voice), Feeling.Happy);
        bed.Bloom(script, chapter.Index);
        script.Act(PuppetMoves.PositiveReaction, lilu == host ? [host] : [host, lilu]);
        script.SeeOff(chapter, host, lilu, [Cast.Explorer, area.Host], guestsAt: [3.2f, -3.8f], StoryLines.AllInBloom, StoryLines.TheEnd,
            StoryLines.MoreToBloom, StoryLines.Goodbye.By(area.Host.Voice), static _ => 3.8f);
    }
}
