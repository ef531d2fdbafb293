using Korvani.App;

namespace Korvani.Playtest.Tests;

/// <summary>Lines that come once a game is under way: each is heard in a play that its solver wins through the tutorial.</summary>
public sealed class LinesAtTheirMomentTests
{
    [Theory]
    [InlineData("FuelFrenzy", "E10.FuelFrenzyLines.Done")]                           // the driver's thanks after the last round
    [InlineData("TimeTown", "E11.TimeTownLines.Done.1")]                             // once everyone has their clock
    [InlineData("SequenceScramble", "E11.SequenceScrambleLines.Task")]               // with the first demonstration
    [InlineData("PenguinHuddle", "E13.PenguinHuddleLines.Arrived")]                  // a penguin that reaches the huddle
    [InlineData("CharacterWallpaperPuzzle", "E200.CharacterWallpaperPuzzleLines.Fits")] // the tutorial's first piece in place
    [InlineData("FootprintHunt", "E201.FootprintHuntLines.Thanks")]                  // the owner, given the phone
    [InlineData("SmoothieMaker", "E3.SmoothieMakerLines.Full")]                      // after the burp of the last smoothie
    [InlineData("BuildingRocket", "E5.BuildingRocketLines.TapTheTick")]              // the tutorial, after the first swipe
    [InlineData("FishingLetters", "E8.FishingLettersLines.TapToHear")]               // the tutorial, before the first catch
    public void TheLineIsHeardInAPlayThatIsWon(string scene, string key)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = "en" });
        app.Solve();
        var heard = app.Journal.Lines.Select(static line => line.Key.Split('@')[0]).ToList();
        Assert.True(heard.Contains(key), $"Heard: {string.Join(", ", heard)}");
    }
}
