namespace Korvani.Episodes.E202.Story;

/// <summary>Leo shows the child the festival's glowing lanterns; his friends start to quarrel, and one lantern
/// after another goes out.</summary>
internal sealed class OpeningScene : CutsceneScene
{
    private const int Count = 3;

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Meadow with { Light = Light.Morning });
        var glowing = StoryArt.Lanterns(script.Stage, Count, glowing: Count);
        var dark = StoryArt.Lanterns(script.Stage, Count, glowing: 0);
        var leo = script.Place(Cast.Leo, x: 3, height: 4.2f);
        script.Tap(leo, StoryLines.SayHello);
        script.Say(leo, StoryLines.LeoHello, Feeling.Happy);
        script.Spoil(script.Timeline.Sound(Sounds.Wobble), glowing, dark, first: 0.3f, next: 0.45f, Sounds.Poof);
        script.Say(leo, StoryLines.LightsOut, Feeling.Sad);
    }
}
