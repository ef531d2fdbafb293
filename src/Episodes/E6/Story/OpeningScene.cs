namespace Korvani.Episodes.E6.Story;

/// <summary>Asa the ranger greets the child in her meadow and asks for help before the summer party.</summary>
internal sealed class OpeningScene : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Meadow with { Light = Light.Morning });
        script.Stage.World.Picture(PropArt.Shadow, new Vector2(-5.6f, Script.Floor), width: 2.6f);
        script.Stage.World.Picture("wilted-flower", new Vector2(-5.6f, Script.Floor + 1), width: 2, order: 1);
        var asa = script.Enter(Cast.Asa, x: 2.6f, height: 4.6f);
        script.Tap(asa, StoryLines.SayHello);
        script.Act(PuppetMoves.Wave, asa);
        script.Say(asa, StoryLines.AsaHello, Feeling.Happy);
        script.Say(asa, StoryLines.Party, Feeling.Sad);
        script.Say(asa, StoryLines.Quest, Feeling.Happy);
        script.Exit(asa, toTheRight: true);
    }
}
