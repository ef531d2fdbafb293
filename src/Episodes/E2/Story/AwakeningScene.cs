namespace Korvani.Episodes.E2.Story;

/// <summary>
/// While Robin, the guardian, sleeps, a giggling chaos monster blows the numerals off the town clock. A first
/// viewing cannot be skipped, so it is
/// over in a few lines.
/// </summary>
internal sealed class AwakeningScene : CutsceneScene
{
    protected override void Write(Script script)
    {
        var clock = new TownClock(script.Stage, Light.Morning);
        var numerals = Enumerable.Range(1, TownClock.Hours).Select(clock.AddNumeral).ToList();
        var robin = script.Place(Cast.Guardian, x: -5);
        var monster = script.Place(Cast.ChaosMonster, x: 4.6f, height: 3.2f);
        script.Timeline.SetBool(robin.Animator, PuppetMoves.Sleeping, true).Meanwhile().Sound(Sounds.Snore)
            .Call(monster, static self => self.Feeling = Feeling.Laughing).Trigger(monster.Animator, PuppetMoves.Jump).Sound(Sounds.Chaos);
        foreach (var (numeral, away) in numerals.Zip(Places.Ring(TownClock.Hours, default, 15)))
            script.Timeline.Meanwhile(0.05f).Move(numeral, away.ToVector3(), 1.4f, Easing.InQuad);
        script.Timeline.Then().Sound(Sounds.Giggle);
        script.Vanish(monster);

        script.Tap(robin, StoryLines.WakeRobin.By(Voice.Girl));
        script.Timeline.SetBool(robin.Animator, PuppetMoves.Sleeping, false).Sound(Sounds.Yawn);
        script.Say(robin, StoryLines.NumeralsGone, Feeling.Surprised);
    }
}
