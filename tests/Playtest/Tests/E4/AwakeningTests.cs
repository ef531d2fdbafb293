/*
 * Opens the awakening cutscene twice in one app and checks that the animation object for a first
 * viewing gives way to the other one.
 */
using Korvani.App;
using Korvani.Episodes.E4.Story;

namespace Korvani.Playtest.Tests.E4;

public sealed class AwakeningTests
{
    [Fact]
    public void TheFirstViewingGetsTheLongAwakeningAndALaterOneTheShortOne()
    {
        var opening = new AppOptions { Scene = "E4_cutscene_awakeningZuri" };
        using var app = new PlayHost().Start(opening);
        var first = Scenes.Find<AwakeningZuriCutscene>()!;

        Assert.True(first.AnimationToPlayFirstTime.ActiveSelf);
        Assert.False(first.AnimationToPlayEverytimeExceptFirstTime.ActiveSelf);

        // Restarting the same app, not a new host, carries the first viewing over.
        app.Start(opening);
        var later = Scenes.Find<AwakeningZuriCutscene>()!;

        Assert.False(later.AnimationToPlayFirstTime.ActiveSelf);
        Assert.True(later.AnimationToPlayEverytimeExceptFirstTime.ActiveSelf);
    }
}
