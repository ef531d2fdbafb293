namespace Korvani.Episodes.E4.Story;

/// <summary>
/// Zuri has stood asleep at the temple gate as a statue of stone. The chaos bug steals the three light stones of the gate, and the child
/// wakes Zuri. A first viewing cannot be skipped, so it is over in a few lines.
/// </summary>
internal sealed class AwakeningScene : CutsceneScene
{
    /// <summary>Both awakenings take this long, so that the story goes on alike after either.</summary>
    private const float AwakeningSeconds = 3.6f;

    private const float ZuriX = -4.6f;

    protected override void Write(Script script)
    {
        var gate = new TempleGate(script.Stage, Light.Night);
        var stones = Enumerable.Range(0, TempleGate.Stones).Select(gate.AddStone).ToList();
        var statue = script.Place(StoryCast.StoneZuri, x: ZuriX);
        var zuri = script.Place(Cast.Zuri, x: ZuriX).Inactive();
        script.Timeline.SetBool(statue.Animator, PuppetMoves.Sleeping, true);

        var bug = script.Place(StoryCast.ChaosBug, x: 4.4f, height: 3);
        script.Timeline.Call(bug, static self => self.Feeling = Feeling.Laughing).Trigger(bug.Animator, PuppetMoves.Jump)
            .Sound(Sounds.Chaos);
        foreach (var (stone, index) in stones.Select((stone, index) => (stone, index)))
            script.Timeline.Meanwhile(0.15f).Jump(stone, new Vector3(5 + index, -3.4f, 0), height: 2, duration: 1);
        script.Timeline.Then();
        foreach (var stone in stones)
            script.Timeline.Meanwhile().Hide(stone.SceneObject);
        script.Timeline.Then().Sound(Sounds.Giggle);
        script.Vanish(bug);

        script.Tap(statue, StoryLines.WakeZuri);
        var awakening = script.Timeline.Director.SceneObject;
        script.Stage.Add(new AwakeningZuriCutscene
        {
            AnimationToPlayFirstTime = FirstAwakening(script.Stage, awakening, statue, zuri),
            AnimationToPlayEverytimeExceptFirstTime = QuickAwakening(script.Stage, awakening, statue, zuri),
        });
        script.Timeline.Wait(AwakeningSeconds);
        script.Say(zuri, StoryLines.StonesGone, Feeling.Sad);
    }

    /// <summary>The stone cracks three times, bursts, and Zuri yawns and blinks at the child.</summary>
    private static SceneObject FirstAwakening(Stage stage, SceneObject step, Puppet statue, Puppet zuri)
    {
        var animation = step.Child("First awakening").Inactive();
        var dust = stage.World.Effect(Effects.Puff(), new Vector2(ZuriX, -2));
        animation.Add(new TimelineDirector { PlayOnEnable = true }).Compose("First awakening")
            .Sound(Sounds.Crack).Trigger(statue.Animator, PuppetMoves.Startle).Wait(0.8f)
            .Sound(Sounds.Crack).Trigger(statue.Animator, PuppetMoves.Startle).Wait(0.7f)
            .Sound(Sounds.Crack).Trigger(statue.Animator, PuppetMoves.Startle).Wait(0.5f)
            .Play(dust).Sound(Sounds.Poof).Hide(statue.SceneObject).Show(zuri.SceneObject)
            .SetBool(zuri.Animator, PuppetMoves.Sleeping, true).Wait(0.6f)
            .SetBool(zuri.Animator, PuppetMoves.Sleeping, false).Sound(Sounds.Yawn).Wait(0.6f)
            .Trigger(zuri.Animator, PuppetMoves.Startle);
        return animation;
    }

    /// <summary>One crack and a sparkle, and Zuri jumps out of the stone at once.</summary>
    private static SceneObject QuickAwakening(Stage stage, SceneObject step, Puppet statue, Puppet zuri)
    {
        var animation = step.Child("Quick awakening").Inactive();
        var dust = stage.World.Effect(Effects.Puff(), new Vector2(ZuriX, -2));
        var sparkle = stage.World.Effect(Effects.Magic(), new Vector2(ZuriX, -1));
        animation.Add(new TimelineDirector { PlayOnEnable = true }).Compose("Quick awakening")
            .Sound(Sounds.Crack).Trigger(statue.Animator, PuppetMoves.Startle).Wait(0.5f)
            .Play(dust).Sound(Sounds.Poof).Hide(statue.SceneObject).Show(zuri.SceneObject)
            .Sound(Sounds.Yawn).Trigger(zuri.Animator, PuppetMoves.Jump).Wait(0.9f)
            .Play(sparkle).Sound(Sounds.Sparkle).Trigger(zuri.Animator, PuppetMoves.Wave);
        return animation;
    }
}
