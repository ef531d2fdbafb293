namespace Korvani.Episodes.E200.Story;

/// <summary>
/// Bolu thanks the child. After the last game Bolu says that screen time is over, the laptop's screen goes dark with a click, and
/// everyone dances away from it.
/// </summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.IsLast ? area.Backdrop with { Light = Light.Evening } : area.Backdrop);
        var laptop = StoryArt.Desk(script.Stage);
        var bolu = script.Place(area.Host, x: 3, height: 4.2f);
        script.Say(bolu, StoryLines.Thanks, Feeling.Happy);
        script.Act(PuppetMoves.PositiveReaction, bolu);
        if (!chapter.IsLast)
        {
            script.Say(bolu, StoryLines.MoreToPlay, Feeling.Happy);
            script.Act(PuppetMoves.Wave, bolu);
            return;
        }

        script.Say(bolu, StoryLines.ScreenBreak, Feeling.Happy);
        script.Timeline.Then().Sound(Sounds.Click).Meanwhile().Fade(laptop.SceneObject, 0.35f, 0.4f);
        script.Party([bolu]).Say(StoryLines.TheEnd).Sound(Sounds.Applause);
    }
}
