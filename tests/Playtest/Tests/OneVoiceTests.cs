using Korvani.App;

namespace Korvani.Playtest.Tests;

/// <summary>A game says one thing at a time, whoever speaks and on whatever group: the later line is heard alone.</summary>
public sealed class OneVoiceTests
{
    /// <summary>
    /// Played by their solvers, games in which two lines used to sound at once: a topping counted aloud while the pizza's order is still
    /// said, a card's animal named under the praise for the pair, the octopus's letter said by the game under the tutorial's
    /// sentence about it, a giggle under the line that it spreads, an animal on the bank named under the warning of a rock, and a
    /// garment's name under the weather it is for.
    /// </summary>
    [Theory]
    [InlineData("BakingPizza", "en")]
    [InlineData("PicturePairs", "en")]
    [InlineData("BurpingOctopus", "de")]
    [InlineData("GiggleGarden", "en")]
    [InlineData("RiverRideForest", "de")]
    [InlineData("WeatherDressUp", "en")]
    public void TwoLinesAreNeverHeardAtOnce(string scene, string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = 0 });
        using var together = new LinesAtOnce(app);

        app.Solve();
        app.Advance(2);

        Assert.Empty(together.Heard);
    }

    /// <summary>
    /// A line begun while another sounds on another source silences it, whichever group either speaks on; praise begun while another
    /// line sounds is the one left out, and a line begun over praise silences the praise.
    /// </summary>
    [Theory]
    [InlineData("task", "count", "count")]
    [InlineData("name", "praise", "name")]
    [InlineData("praise", "name", "name")]
    public void TheLaterLineIsHeardUnlessItIsPraise(string first, string second, string heard)
    {
        var lines = new Dictionary<string, AudioClip>
        {
            ["task"] = new Line(de: "Lege fünf Äpfel in den Korb.", en: "Put five apples in the basket."),
            ["count"] = new Line(de: "drei", en: "three"),
            ["name"] = new Line(de: "der Marienkäfer", en: "the ladybird"),
            ["praise"] = PraiseLines.Move[0].By(Cast.Ava.Voice),
        };
        using var app = new PlayHost().Start(new AppOptions { Scene = "WhackAShape" });
        var sounding = new List<string>();
        app.Play(child =>
        {
            var scene = child.Named("World");
            scene.Child("First mouth").Add<AudioSource>().PlayOneShot(lines[first]);
            scene.Child("Second mouth").Add<AudioSource>().PlayOneShot(lines[second]);
            sounding.AddRange(lines.Where(line => AudioSource.IsAnyPlaying(clip => clip == line.Value)).Select(line => line.Key));
            return Task.CompletedTask;
        });

        Assert.Equal([heard], sounding);
    }
}
