/*
 * Writes the story's opening: Tinky waits for a tap, greets the child, and asks for help after the
 * monster has passed. Her clock goes from 10:10 to StoryClock.Muddled, the time at which the
 * clocks of the meetings and farewells start.
 */
namespace Korvani.Episodes.E11.Story;

/// <summary>Tinky shows the child her clock, and the chaos monster whirls through and sets its hands spinning.</summary>
internal sealed class OpeningScene : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Room with { Light = Light.Morning });
        var clock = StoryClock.Hang(script.Stage, new TimeSpan(10, 10, 0), Backdrops.Room);
        clock.EasingDuration = 2;
        var tinky = script.Place(Cast.Tinky, x: 3.4f, height: 3.6f);
        script.Tap(tinky, StoryLines.SayHello);
        script.Say(tinky, StoryLines.TinkyHello, Feeling.Happy);
        var monster = script.Stage.Character(Cast.ChaosMonster, new Vector2(-13, Script.Floor), height: 3.2f);
        // Going evenly from x -13 to 13 in 2.2 seconds, the monster passes the clock at x -0.6
        // after about 1.05 seconds, while the hands spin.
        script.Timeline.Then().Sound(Sounds.LongWhoosh).Meanwhile()
            .Move(monster.Transform, new Vector3(13, Script.Floor, 0), 2.2f, Easing.Linear)
            .Meanwhile(0.6f).Call(clock, static c => c.SetTime(StoryClock.Muddled, animated: true, 1.2f)).Wait(1.2f);
        script.Say(tinky, StoryLines.Muddled, Feeling.Sad);
        script.Say(tinky, StoryLines.Quest, Feeling.Happy);
    }
}
