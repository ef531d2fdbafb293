namespace Korvani.Episodes.E200.Story;

/// <summary>The laptop wakes up with a chime, and Bolu hops out of its screen to say hello and ask the child to play.</summary>
internal sealed class OpeningScene : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Room);
        var laptop = StoryArt.Desk(script.Stage);
        var bolu = script.Stage.Character(Cast.Bolu, StoryArt.LaptopAt + new Vector2(0, 0.4f), height: 0.6f);
        var grown = bolu.Transform.LocalScale.X * 7;
        script.Timeline.Sound(Sounds.Sparkle).Meanwhile().Scale(laptop.Transform, 1.06f, 0.2f).Then().Scale(laptop.Transform, 1, 0.2f)
            .Then().Jump(bolu.Transform, new Vector3(3, Script.Floor, 0), 2.4f, 0.8f).Meanwhile().Scale(bolu.Transform, grown, 0.8f);
        script.Tap(bolu, StoryLines.SayHello);
        script.Say(bolu, StoryLines.BoluHello, Feeling.Happy);
        script.Say(bolu, StoryLines.Quest, Feeling.Happy);
    }
}
