namespace Korvani.Episodes.E3.Story;

/// <summary>The host thanks the child with a piece of the party, says goodbye in English, and sends Zodi on to the next friend.</summary>
internal sealed class FarewellScene(Area area, Chapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop with { Light = Light.Evening });

        // The present lies where everyone stands: by the road on its far pavement, not on the road.
        var giftAt = new Vector2(0, script.Ground + 0.8f);
        var zodi = area.Host == Cast.Zodi ? script.Place(Cast.Zodi, x: 3.6f) : script.Place(Cast.Zodi, x: -4.2f);
        var host = area.Host == Cast.Zodi ? zodi : script.Enter(area.Host, x: 4, height: 4.6f);
        var gift = script.Present(giftAt, width: 2.4f);
        var piece = script.Stage.World.Picture(chapter.Gift, giftAt + new Vector2(0, 0.4f), width: 2.8f, order: 7).Inactive();

        script.Say(host, chapter.Thanks, Feeling.Happy);
        script.Unwrap(gift, StoryLines.OpenIt);
        script.Reveal(piece);
        script.Timeline.Jump(piece.Transform, (giftAt + new Vector2(0, 2.6f)).ToVector3(), height: 1.2f, duration: 0.8f);
        script.Say(zodi, chapter.GiftName, Feeling.Happy);
        script.Act(PuppetMoves.PositiveReaction, zodi, host);
        if (host != zodi)
            script.Say(host, StoryLines.Goodbye, Feeling.Happy);
        script.Say(host, StoryLines.SeeYou, Feeling.Happy);
        script.Act(PuppetMoves.Wave, host);
    }
}
