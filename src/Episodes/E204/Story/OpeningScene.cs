namespace Korvani.Episodes.E204.Story;

/// <summary>Rara shows the child her washing line, and the chaos monster rushes past and blows all her clothes away.</summary>
internal sealed class OpeningScene : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Meadow with { Seed = 204, Light = Light.Morning });
        var clothes = StoryArt.WashingLine(script.Stage, hung: true);
        var rara = script.Place(Cast.Rara, x: 4, height: 4.2f);
        script.Tap(rara, StoryLines.SayHello);
        script.Say(rara, StoryLines.RaraHello, Feeling.Happy);
        var gust = script.RushPast(Sounds.Chaos, seconds: 2.4f);
        foreach (var (index, piece) in clothes.Index())
        {
            var away = new Vector3(14 + index, 5 + index % 3, 0);
            gust = gust.Meanwhile(index == 0 ? 0.4f : 0.15f).Move(piece.Transform, away, 1.4f, Easing.InQuad).Sound(Sounds.Whoosh);
        }

        script.Say(rara, StoryLines.BlownAway, Feeling.Sad);
    }
}
