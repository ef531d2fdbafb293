/*
 * Writes the scene that closes an area, as steps that play in the order they are added. The clock
 * hangs at the muddled time, the thanks are said, and only then do its hands sweep to the time
 * that StoryClock gives for the chapter's place. After that the last chapter goes on to the party,
 * and the others to a goodbye.
 */
namespace Korvani.Episodes.E11.Story;

/// <summary>
/// The host thanks the child, and the area's clock sweeps to the right time and chimes. After the last area every clock in town is
/// right, and everyone celebrates.
/// </summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        var backdrop = chapter.IsLast ? Backdrops.Town with { Light = Light.Evening } : area.Backdrop;
        script.Stage.Backdrop(backdrop);
        var clock = StoryClock.Hang(script.Stage, StoryClock.Muddled, backdrop);
        // Where Tinky is herself the host, this stays null, so that she isn't put on stage twice;
        // she then says the thanks.
        var host = area.Host == Cast.Tinky ? null : script.Enter(area.Host, x: 4.6f, height: 4.3f);
        var tinky = script.Place(Cast.Tinky, x: host is null ? 3.4f : -5, height: 3.6f);
        script.Say(host ?? tinky, StoryLines.Thanks.By((host is null ? Cast.Tinky : area.Host).Voice), Feeling.Happy);
        var rightTime = StoryClock.RightTimeIn(chapter.Place);
        // The wait of 1.8 outlasts the sweep's 1.6, so the ring comes once the hands stand still.
        script.Timeline.Then().Sound(Sounds.Ratchet).Call(clock, c => c.SetTime(rightTime, animated: true, 1.6f)).Wait(1.8f)
            .Then().Sound(Sounds.Ring).Wait(0.4f);
        script.Say(tinky, StoryLines.ListenTheClock, Feeling.Happy);
        var everyone = host is null ? new[] { tinky } : [host, tinky];
        script.Act(PuppetMoves.PositiveReaction, everyone);
        if (chapter.IsLast)
        {
            script.Say(tinky, StoryLines.AllClocksRight, Feeling.Happy);
            var guests = script.Guests(chapter, [Cast.Tinky, area.Host], places: [7.6f, 0.8f]);
            script.Party([.. guests, .. everyone]).Say(StoryLines.TheEnd).Sound(Sounds.Applause);
            return;
        }

        script.Say(tinky, StoryLines.MoreToSet, Feeling.Happy);
        if (host is not null)
            script.Say(host, StoryLines.Goodbye.By(area.Host.Voice), Feeling.Happy);
        script.Act(PuppetMoves.Wave, everyone);
    }
}
