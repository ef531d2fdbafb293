namespace Korvani.Episodes.E13.Story;

/// <summary>Asa arrives in a biome with her open book and says who lives there.</summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        script.Stage.World.Picture(StoryArt.Book, StoryArt.BookAt, width: 3.3f, order: 2);
        var asa = chapter.IsFirst ? script.Place(area.Host, x: 3.6f, height: 4.3f) : script.Enter(area.Host, x: 3.6f, height: 4.3f);
        script.Say(asa, StoryLines.HelloIn(chapter.Place), Feeling.Happy);
        if (!chapter.IsFirst)
            script.Act(PuppetMoves.Wave, asa);
    }
}
