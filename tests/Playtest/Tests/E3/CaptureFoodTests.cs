/*
 * Skips the tutorial early and late in the intro of the CaptureFood scene, and checks that the
 * intro stops, input comes on and the catching begins.
 */
using Korvani.App;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.MiniGames.CaptureCreatures;

namespace Korvani.Playtest.Tests.E3;

public sealed class CaptureFoodTests
{
    [Theory]
    [InlineData(0.2f)]
    [InlineData(2.5f)]
    public void SkippingDuringTheIntroEndsItAndStillDealsTheFood(float seconds)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CaptureFood" });
        app.Play(async child =>
        {
            var intro = child.Named("Intro").Require<TimelineDirector>();
            await child.Wait(seconds);
            // Shows that the skip really falls within the intro: at both 0.2 s and 2.5 s the
            // catching has not begun.
            Assert.False(child.Model<CaptureCreaturesModel>().IsCatching);
            child.Model<TutorialModel>().SkipTutorial();
            await child.Until(() => child.Model<CaptureCreaturesModel>().IsCatching);
            Assert.False(intro.IsPlaying);
            Assert.True(child.IsInputOn);
        });
    }
}
