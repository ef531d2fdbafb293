using Korvani.App;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E5.PaintAPoster;

namespace Korvani.Playtest.Tests;

public sealed class RepeatedRequestsTests
{
    private const string Stylus = "the stylus";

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
    [InlineData("CreateAnEcosystem", Stylus)]
    [InlineData("FlyingFood", Stylus)]
    [InlineData("GuidedReading", Stylus)]
    [InlineData("JoyRide", Stylus)]
    [InlineData("MakingIceCream", Stylus)]
    [InlineData("MatchingAnimalEmotions", Stylus)]
    [InlineData("MilktoothMayhem", "Pen on the wobbly tooth")]
    [InlineData("MixingLights", Stylus)]
    [InlineData("PaintABackground", null)]
    [InlineData("PaintAClock", Stylus)]
    [InlineData("PaintAPoster", null)]
    [InlineData("PhotoSafariFriends", Stylus)]
    [InlineData("PullTheRope", Stylus)]
    [InlineData("RoadOfNumbers", Stylus)]
    [InlineData("SavingResources", "Room pen")]
    [InlineData("SewingPattern", null)]
    [InlineData("SmoothieMaker", Stylus)]
    [InlineData("SortMachine", Stylus)]
    [InlineData("StitchAThing", Stylus)]
    [InlineData("TempleCleanUp", "Pen on the grid")]
    [InlineData("TextileTumult", Stylus)]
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
}
