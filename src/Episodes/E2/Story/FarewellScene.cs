namespace Korvani.Episodes.E2.Story;

/// <summary>A friend brings numerals back to the clock. With the last of them it strikes again, and the party begins.</summary>
internal sealed class FarewellScene(Character host, Chapter chapter, IReadOnlyList<Character> friends) : CutsceneScene
{
    private static readonly Vector2 Gift = new(0, Script.Floor + 0.6f);
    private static readonly float[] GuestPlaces = [-8.4f, -6.2f, 6.2f, 8.4f];

    public override IEnumerable<Line> FilledLines => chapter.IsLast ? [] : [StillMissing];

    private Line StillMissing => StoryLines.StillMissing.With(Numbers.Words[TownClock.Hours - chapter.LastNumeral]);

    protected override void Write(Script script)
    {
        var clock = new TownClock(script.Stage, chapter.IsLast ? Light.Evening : Light.Day);
        for (var hour = 1; hour < chapter.FirstNumeral; hour++)
            clock.AddNumeral(hour);
        var robin = script.Place(Cast.Guardian, x: -3.8f);
        var friend = script.Enter(host, x: 3.8f);
        var gift = script.Present(Gift, width: 2.2f);

        script.Say(friend, chapter.Thanks, Feeling.Happy);
        script.Unwrap(gift, StoryLines.OpenIt);
        for (var hour = chapter.FirstNumeral; hour <= chapter.LastNumeral; hour++)
            Return(script, clock.AddNumeral(hour).At(Gift).Scaled(2.4f).Inactive(), hour);
        script.Act(PuppetMoves.PositiveReaction, robin, friend);

        if (chapter.IsLast)
        {
            Celebrate(script, clock, robin, friend);
            return;
        }

        script.Say(robin, StillMissing);
        script.Say(friend, StoryLines.Goodbye, Feeling.Happy);
        script.Act(PuppetMoves.Wave, friend, robin);
    }

    private static void Return(Script script, Transform numeral, int hour) => script.Timeline
        .Show(numeral.SceneObject)
        .Say(Numbers.Words[hour])
        .Jump(numeral, TownClock.PlaceOf(hour), height: 1.5f, duration: 0.9f)
        .Meanwhile().Scale(numeral, 1, 0.9f)
        .Then().Sound(Sounds.Snap);

    private void Celebrate(Script script, TownClock clock, Puppet robin, Puppet friend)
    {
        script.Timeline.TurnBy(clock.Minutes, -360, 1.5f).Sound(Sounds.Gong);
        script.Say(robin, StoryLines.ClockRuns, Feeling.Happy);
        var guests = friends.Where(other => other != host).Zip(GuestPlaces, (guest, x) => script.Enter(guest, x, height: 3.4f)).ToList();

        var monster = script.Place(Cast.ChaosMonster, x: 0, height: 2.8f).Inactive();
        script.Reveal(monster);
        script.Say(monster, StoryLines.Sorry, Feeling.Sad);
        script.Tap(monster, StoryLines.Invite);
        script.Say(monster, StoryLines.Hooray, Feeling.Happy);

        script.Party(guests.Concat([robin, friend, monster])).Say(StoryLines.TheEnd).Sound(Sounds.Applause);
    }
}
