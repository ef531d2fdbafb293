/*
 * Scripts the scene that follows an area's last game. Write sets out the gate with the stones won
 * so far, has the host hand over a present, and sends the stone from it up to its socket. Then it
 * either says how many are missing or, in the last chapter, leaves the ending to Celebrate.
 */
namespace Korvani.Episodes.E4.Story;

/// <summary>A host gives back a light stone for the temple gate. With the last of them the gate shines again,
/// and the feast begins.</summary>
internal sealed class FarewellScene(Character host, Chapter chapter, IReadOnlyList<Character> friends) : CutsceneScene
{
    private static readonly Vector2 Gift = new(0, Script.Floor + 0.6f);

    protected override void Write(Script script)
    {
        var gate = new TempleGate(script.Stage, chapter.IsLast ? Light.Evening : Light.Day);
        // For stone 2 this fills sockets 0 and 1; for stone 0 it fills none.
        for (var earlier = 0; earlier < chapter.Stone; earlier++)
            gate.AddStone(earlier);
        var friend = script.Enter(host, x: 3.8f, height: host == Cast.Thinker ? 3.4f : 4.2f);
        // When Zuri is the host, one puppet plays both parts, so she isn't placed twice.
        var zuri = host == Cast.Zuri ? friend : script.Place(Cast.Zuri, x: -3.8f);
        var gift = script.Present(Gift, width: 2.2f);

        script.Say(friend, chapter.Thanks, Feeling.Happy);
        script.Unwrap(gift, StoryLines.OpenIt);
        // AddStone puts the stone in its socket; At moves it to the present, from where the jump
        // below brings it back while it shrinks from 2.4 to 1.
        var stone = gate.AddStone(chapter.Stone).At(Gift).Scaled(2.4f).Inactive();
        script.Timeline.Show(stone.SceneObject).Sound(Sounds.Sparkle)
            .Jump(stone, TempleGate.PlaceOf(chapter.Stone), height: 1.5f, duration: 0.9f)
            .Meanwhile().Scale(stone, 1, 0.9f)
            .Then().Sound(Sounds.Snap);
        script.Act(PuppetMoves.PositiveReaction, zuri, friend);

        if (chapter.IsLast)
        {
            Celebrate(script, zuri);
            return;
        }

        script.Say(zuri, chapter.Stone == 0 ? StoryLines.TwoMissing : StoryLines.OneMissing);
        script.Say(friend, StoryLines.Goodbye, Feeling.Happy);
        script.Act(PuppetMoves.Wave, friend, zuri);
    }

    private void Celebrate(Script script, Puppet zuri)
    {
        var glow = script.Stage.World.Picture(PropArt.Sunburst, new Vector2(0, 1.6f), width: 9, order: -5).Inactive();
        script.Reveal(glow);
        script.Timeline.Sound(Sounds.Gong);
        script.Say(zuri, StoryLines.GateShines, Feeling.Happy);
        float[] places = [-7.8f, 7.8f];
        // Zip stops at the shorter list, so at most two friends come, one for each place.
        var guests = friends.Where(other => other != Cast.Zuri)
            .Zip(places, (guest, x) => script.Enter(guest, x, height: guest == Cast.Thinker ? 3 : 3.6f)).ToList();

        var bug = script.Place(StoryCast.ChaosBug, x: 0, height: 2.8f).Inactive();
        script.Reveal(bug);
        script.Say(bug, StoryLines.Sorry, Feeling.Sad);
        script.Tap(bug, StoryLines.Invite);
        script.Say(bug, StoryLines.Hooray, Feeling.Happy);

        script.Party(guests.Append(zuri).Append(bug)).Say(StoryLines.TheEnd).Sound(Sounds.Applause);
    }
}
