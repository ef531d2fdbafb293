using Korvani.App;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E5.PaintAPoster;

namespace Korvani.Playtest.Tests;

public sealed class RepeatedRequestsTests
{
    private const string Stylus = "the stylus";
    private const string DrawingPen = "the pen that draws";

    /// <summary>What the child does first in a game whose first such request comes later.</summary>
    private static readonly Dictionary<string, Func<Child, Task>> Before = new()
    {
        ["PaintAPoster"] = static async child =>
        {
            var game = child.The<PaintAPosterController>();
            await child.Until(() => game.MayChooseAPicture && game.DrawingTemplateSpots[0].SceneObject.ActiveInHierarchy);
            await child.Tap(game.DrawingTemplateSpots[0].Transform.Parent!);
        },
    };

    /// <summary>
    /// Asked for by the help, the tutorial says its request again and the pen shows it; the child's touch where the pen is comes
    /// first: the game hears it, and it ends the request and the pen, which does not come back while the finger stays down. A game
    /// may show its own pen, named here, or none, and is then touched in the middle.
    /// </summary>
    [Theory]
    [InlineData("AnimalEmotionsGenerator", Stylus)]
    [InlineData("BouncyArms", Stylus)]
    [InlineData("CreateAnEcosystem", Stylus)]
    [InlineData("CrocTower", Stylus)]
    [InlineData("FishingNumbers", DrawingPen)]
    [InlineData("FlyingFood", Stylus)]
    [InlineData("GuidedReading", Stylus)]
    [InlineData("HungryFish", Stylus)]
    [InlineData("HungryFishRiverside", Stylus)]
    [InlineData("JoyRide", Stylus)]
    [InlineData("LetterRun", null)]
    [InlineData("LetterRunTown", null)]
    [InlineData("MakingIceCream", Stylus)]
    [InlineData("MatchingAnimalEmotions", Stylus)]
    [InlineData("MilktoothMayhem", "Pen on the wobbly tooth")]
    [InlineData("MixingLights", Stylus)]
    [InlineData("PaintABackground", null)]
    [InlineData("PaintAClock", Stylus)]
    [InlineData("PaintAPoster", null)]
    [InlineData("PhoneLine", Stylus)]
    [InlineData("PhotoSafariFriends", Stylus)]
    [InlineData("PullTheRope", Stylus)]
    [InlineData("RoadOfNumbers", Stylus)]
    [InlineData("SafariDesert", Stylus)]
    [InlineData("SafariForest", Stylus)]
    [InlineData("SavingResources", "Room pen")]
    [InlineData("SewingPattern", null)]
    [InlineData("SmoothieMaker", Stylus)]
    [InlineData("SnackRush", Stylus)]
    [InlineData("SortMachine", Stylus)]
    [InlineData("StitchAFreeToy", Stylus)]
    [InlineData("StitchAThing", Stylus)]
    [InlineData("StitchAToy", Stylus)]
    [InlineData("TempleCleanUp", "Pen on the grid")]
    [InlineData("TextileTumult", Stylus)]
    [InlineData("ToyTetris", Stylus)]
    [InlineData("VehicleGenerator", Stylus)]
    [InlineData("ZodisJoyRide", "Arrow to the upper lane")]
    public void ATouchWhileTheHelpRepeatsTheRequestIsHeardAndEndsIt(string scene, string? shows)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            if (Before.TryGetValue(scene, out var before))
                await before(child);
            var tutorial = child.The<MinigameTutorial>();
            var pen = shows switch
            {
                null => null,
                Stylus => Scenes.FindAll<StylusAnimationService>(includeInactive: true).Single().StylusTransform.SceneObject,
                DrawingPen => Scenes.FindAll<StylusAnimationService>(includeInactive: true).Single().AutomaticDrawingView!.Pen.SceneObject,
                _ => Scenes.FindByName(shows, includeInactive: true)!,
            };
            var heard = 0;
            using var presses = child.Model<InputService>().OnMouseDownEvent.Subscribe(_ => heard++);
            await child.Until(() => tutorial.CurrentStep is { YieldsToTheChildWhenRepeated: true } && !tutorial.IsPlayingTutorialStep
                && child.IsInputOn && pen is not { ActiveSelf: true });
            await child.TapButton(FrameButtons.Help);
            heard = 0;
            await child.Until(() => tutorial.IsPlayingTutorialStep && child.HearsVoice && pen is null or { ActiveSelf: true });
            seen.Add($"repeated: input {(child.IsInputOn ? "on" : "off")}, {(child.HearsVoice ? "said" : "quiet")}");
            Place at = pen is null ? Vector3.Zero : pen.Get<UiRect>() is not null ? pen : pen.Transform.Position;
            await child.Press(at);
            seen.Add($"pressed: pen {(pen is { ActiveSelf: true } ? "shown" : "gone")}, request " +
                $"{(tutorial.TutorialAudioPlayer.IsPlaying ? "goes on" : "ended")}, the game heard {heard}");
            await child.Wait(1.5f);
            seen.Add($"held: pen {(pen is { ActiveSelf: true } ? "shown" : "gone")}");
            await child.Lift();
        });

        Assert.Equal(["repeated: input on, said", "pressed: pen gone, request ended, the game heard 1", "held: pen gone"], seen);
    }

    /// <summary>
    /// Played by its solver, a game has each of its requests that hold the child off at first asked for again by the help as soon as
    /// it waits for the child, not only the first: the temple's merging, cutting and dragging, the category bar that the pen goes along
    /// at the stitched creature. Each repeat ends at the child's touch where its pen is, or in the middle, and every pen, the game's own
    /// too, is gone and stays gone while the finger is down. The pieces that a demonstration moved are back, so the solver wins.
    /// </summary>
    [Theory]
    [InlineData("AnimalEmotionsGenerator")]
    [InlineData("BouncyArms")]
    [InlineData("CreateAnEcosystem")]
    [InlineData("CrocTower")]
    [InlineData("FishingNumbers")]
    [InlineData("FlyingFood")]
    [InlineData("HideAndHustle")]
    [InlineData("HungryFish")]
    [InlineData("HungryFishRiverside")]
    [InlineData("JoyRide")]
    [InlineData("LetterRun")]
    [InlineData("LetterRunTown")]
    [InlineData("MatchingAnimalEmotions")]
    [InlineData("MilktoothMayhem")]
    [InlineData("MixingLights")]
    [InlineData("PaintABackground")]
    [InlineData("PaintAClock")]
    [InlineData("PaintAPoster")]
    [InlineData("PhoneLine")]
    [InlineData("PullTheRope")]
    [InlineData("SafariSavanna")]
    [InlineData("SafariTundra")]
    [InlineData("SavingResources")]
    [InlineData("SewingPattern")]
    [InlineData("SmoothieMaker")]
    [InlineData("SnackRush")]
    [InlineData("StitchAFreeToy")]
    [InlineData("StitchAThing")]
    [InlineData("StitchAToy")]
    [InlineData("TempleCleanUp")]
    [InlineData("ToyTetris")]
    [InlineData("VehicleGenerator")]
    [InlineData("ZodisJoyRide")]
    public void EveryRepeatOfTheTutorialYieldsToATouchAndTheGameIsWon(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = "en", Difficulty = 0 });
        var tutorial = Scenes.Find<MinigameTutorial>()!;
        var stylus = Scenes.FindAll<StylusAnimationService>(includeInactive: true).Single();
        SceneObject[] pens = [stylus.StylusTransform.SceneObject, stylus.StylusTransformOnCanvas.SceneObject,
            .. new[] { stylus.AutomaticDrawingView?.Pen.SceneObject }.OfType<SceneObject>(),
            .. OwnPens.Select(name => Scenes.FindByName(name, includeInactive: true)).OfType<SceneObject>()];
        // A step that the solver passes before it waits, doing at once what the next one asks, is not asked for.
        var yielding = tutorial.TutorialSteps.Where(step => step.YieldsToTheChildWhenRepeated).ToList();
        var tried = new List<TutorialStepData>();
        var seen = new List<string>();
        var heard = 0;
        using var presses = app.Model<InputService>().OnMouseDownEvent.Subscribe(_ => heard++);

        app.Solve(beforeEachMove: async child =>
        {
            if (tutorial.CurrentStep is not { YieldsToTheChildWhenRepeated: true } step || tried.Contains(step))
                return;

            await child.Until(() => tutorial.CurrentStep != step || (!tutorial.IsPlayingTutorialStep && child.IsInputOn
                && FrameButtons.Usable(FrameButtons.Help) is not null));
            if (tutorial.CurrentStep != step)
                return;

            tried.Add(step);
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => tutorial.IsPlayingTutorialStep && child.HearsVoice);
            await child.Wait(0.7f);
            var shown = pens.FirstOrDefault(pen => pen.ActiveInHierarchy);
            Place at = shown is null ? Vector3.Zero : shown.Get<UiRect>() is not null ? shown : shown.Transform.Position;
            var said = tutorial.TutorialAudioPlayer.IsPlaying ? "said" : "quiet";
            heard = 0;
            // The pen may be gliding over nothing that takes the touch; the child's finger follows it all the same.
            child.TouchesOnlyWhatItSees = false;
            await child.Press(at);
            child.TouchesOnlyWhatItSees = true;
            var request = tutorial.CurrentStep == step && tutorial.TutorialAudioPlayer.IsPlaying ? "goes on" : "ended";
            seen.Add($"{step.AudioClip?.Name}, {said}: pressed, {Shown(pens)} shown, request {request}, the game heard {heard}");
            await child.Wait(1.5f);
            seen.Add($"{step.AudioClip?.Name}: held, {Shown(pens)} shown");
            await child.Lift();
        });

        Assert.NotEmpty(tried);
        Assert.All(tried, step => Assert.Contains(step, yielding));
        Assert.Equal(tried.SelectMany(step => (string[])[
                $"{step.AudioClip?.Name}, said: pressed, none shown, request ended, the game heard 1",
                $"{step.AudioClip?.Name}: held, none shown"]),
            seen);
    }

    // The pens that games show of their own, beside the stylus.
    private static readonly string[] OwnPens =
        ["Pen on the wobbly tooth", "Room pen", "Appliance pen", "Arrow to the upper lane", "Arrow to the lower lane", "Pen on the grid"];

    private static string Shown(SceneObject[] pens) =>
        pens.Where(pen => pen.ActiveInHierarchy).Select(pen => pen.Name).DefaultIfEmpty("none").Aggregate((a, b) => $"{a} and {b}");
}
