/*
 * Plays the ending in script order: the laid table, the guests' entrance, the monster's apology
 * and invitation, then the party for everyone on stage.
 */
namespace Korvani.Episodes.E3.Story;

/// <summary>The ending: the garden is ready, every friend comes, and the chaos monster may join the party too.</summary>
internal sealed class PartyScene(IReadOnlyList<Character> hosts) : CutsceneScene
{
    /// <summary>
    /// Zip pairs guests with places and stops at the shorter list, so a fourth guest would be left
    /// out without an error.
    /// </summary>
    private static readonly float[] GuestPlaces = [-8.2f, 8.2f, 5.6f];

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Meadow with { Light = Light.Evening, Seed = 5 });
        var spots = PartyTable.Set(script.Stage.World, new Vector2(0, Script.Floor - 0.3f));
        for (var index = 0; index < Chapter.Gifts.Count; index++)
            PartyTable.Piece(script.Stage.World, spots, index);

        var zodi = script.Place(Cast.Zodi, x: -5.4f);
        // ToList makes the guests enter here. Left lazy, the query would not run before the party
        // call, after the lines that say everyone has come.
        var guests = hosts.Where(host => host != Cast.Zodi).Zip(GuestPlaces, (guest, x) => script.Enter(guest, x, height: 3.8f)).ToList();
        script.Say(zodi, StoryLines.AllHere, Feeling.Happy);

        // Placed inactive, so that the monster stays unseen until it is revealed.
        var monster = script.Place(Cast.ChaosMonster, x: 4.9f, height: 3).Inactive();
        script.Reveal(monster);
        script.Say(monster, StoryLines.MayIJoin, Feeling.Sad);
        script.Tap(monster, StoryLines.Invite);
        script.Say(monster, StoryLines.Hooray, Feeling.Happy);

        script.Party(guests.Append(zodi).Append(monster));
        script.Say(zodi, StoryLines.ThankYou, Feeling.Happy);
        script.Say(zodi, StoryLines.TheEnd, Feeling.Happy);
        script.Timeline.Sound(Sounds.Applause);
    }
}
