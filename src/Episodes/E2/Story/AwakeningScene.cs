namespace Korvani.Episodes.E2.Story;

/// <summary>While Robin, the guardian, sleeps, chaos monsters shake the numerals off the town clock.</summary>
internal sealed class AwakeningScene : CutsceneScene
{
    protected override void Write(Script script)
    {
        var clock = new TownClock(script.Stage, Light.Morning);
        var numerals = Enumerable.Range(1, TownClock.Hours).Select(clock.AddNumeral).ToList();
        var robin = script.Place(Cast.Guardian, x: -5);
        script.Timeline.SetBool(robin.Animator, PuppetMoves.Sleeping, true).Sound(Sounds.Snore);

        var monster = script.Enter(Cast.ChaosMonster, x: 4.6f, height: 3.2f);
        script.Say(monster, StoryLines.Mischief, Feeling.Laughing);
        script.Timeline.Trigger(monster.Animator, PuppetMoves.Jump).Sound(Sounds.Chaos);
        foreach (var (numeral, away) in numerals.Zip(Places.Ring(TownClock.Hours, default, 15)))
            script.Timeline.Meanwhile(0.12f).Move(numeral, away.ToVector3(), 1.4f, Easing.InQuad);
        script.Timeline.Then().Sound(Sounds.Giggle);
        script.Exit(monster);

        script.Tap(robin, StoryLines.WakeRobin.By(Voice.Girl));
        script.Timeline.SetBool(robin.Animator, PuppetMoves.Sleeping, false).Sound(Sounds.Yawn);
        script.Act(PuppetMoves.Startle, robin);
        script.Say(robin, StoryLines.NumeralsGone, Feeling.Surprised);
        script.Say(robin, StoryLines.Quest, Feeling.Happy);
        script.Exit(robin);
    }
}
