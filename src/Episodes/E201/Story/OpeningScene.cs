namespace Korvani.Episodes.E201.Story;

/// <summary>Bolu shows the child the town's smiling screens, and the chaos monster rushes past and muddles every one of them.</summary>
internal sealed class OpeningScene : CutsceneScene
{
    private const int Count = 3;

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Town with { Light = Light.Morning });
        var smiling = StoryArt.Screens(script.Stage, Count, smiling: Count);
        var muddled = StoryArt.Screens(script.Stage, Count, smiling: 0);
        var bolu = script.Place(Cast.Bolu, x: 3, height: 4.2f);
        script.Tap(bolu, StoryLines.SayHello);
        script.Say(bolu, StoryLines.BoluHello, Feeling.Happy);
        script.Spoil(script.RushPast(Sounds.Chaos), smiling, muddled, first: 0.6f, next: 0.35f, Sounds.Wobble);
        script.Say(bolu, StoryLines.Muddled, Feeling.Sad);
    }
}
