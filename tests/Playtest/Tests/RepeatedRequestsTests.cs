using Korvani.App;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Playtest.Tests;

public sealed class RepeatedRequestsTests
{
    /// <summary>
    /// Asked for by the help, the tutorial says its request again and the pen shows it; the child's touch where the pen is comes
    /// first: the game hears it, and it ends the request and the pen.
    /// </summary>
    [Theory]
    [InlineData("GuidedReading")]
    [InlineData("MakingIceCream")]
    [InlineData("PaintAClock")]
    [InlineData("PhotoSafariFriends")]
    [InlineData("RoadOfNumbers")]
    [InlineData("SortMachine")]
    [InlineData("TextileTumult")]
    public void ATouchWhileTheHelpRepeatsTheRequestIsHeardAndEndsIt(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var tutorial = child.The<MinigameTutorial>();
            var pen = Scenes.FindAll<StylusAnimationService>(includeInactive: true).Single().StylusTransform.SceneObject;
            await child.Until(() => tutorial.CurrentStep is { YieldsToTheChildWhenRepeated: true } && !tutorial.IsPlayingTutorialStep
                && child.IsInputOn && !pen.ActiveSelf);
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => pen.ActiveSelf);
            seen.Add($"repeated: input {(child.IsInputOn ? "on" : "off")}, {(child.HearsVoice ? "said" : "quiet")}");
            await child.Press(pen.Transform.Position);
            seen.Add($"pressed: pen {(pen.ActiveSelf ? "shown" : "gone")}, request " +
                $"{(tutorial.TutorialAudioPlayer.IsPlaying ? "goes on" : "ended")}, input {(child.IsInputOn ? "on" : "off")}");
            await child.Lift();
        });

        Assert.Equal(["repeated: input on, said", "pressed: pen gone, request ended, input on"], seen);
    }
}
