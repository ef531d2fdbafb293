/*
 * Measures how long a child waits between tapping an episode's card and reaching its first game,
 * for the listed episodes in English and German. The test plays from a first start, notes the time
 * at which each new scene is seen, and then subtracts the time of the card's tap, taken from the
 * host's journal. The scene times are written to the test output, so a slow opening shows where
 * the time went.
 */
using Korvani.App;
using Korvani.Playtest.Trials;
using Xunit.Abstractions;

namespace Korvani.Playtest.Tests.Hub;

/// <summary>What a child sees of an episode before its first game cannot be skipped the first time, so it is short.</summary>
public sealed class OpeningTests(ITestOutputHelper output)
{
    /// <summary>
    /// In seconds; the upper limit for the whole way, with some room above the twenty that the
    /// test's name speaks of.
    /// </summary>
    private const float LongestOpening = 25;

    /// <summary>From the tap on the episode's card, through its opening, the map and the first meeting, to the first game.</summary>
    [Theory]
    [InlineData("Ep1Lit", "en")]
    [InlineData("Ep1Lit", "de")]
    [InlineData("Ep2Num", "en")]
    [InlineData("Ep2Num", "de")]
    [InlineData("Ep3Eng", "en")]
    [InlineData("Ep3Eng", "de")]
    [InlineData("Ep4Log", "en")]
    [InlineData("Ep4Log", "de")]
    [InlineData("Ep5Cre", "en")]
    [InlineData("Ep5Cre", "de")]
    [InlineData("Ep7Bod", "en")]
    [InlineData("Ep7Bod", "de")]
    [InlineData("Ep8Let", "en")]
    [InlineData("Ep8Let", "de")]
    [InlineData("Ep9Fee", "en")]
    [InlineData("Ep9Fee", "de")]
    [InlineData("Ep10Cnt", "en")]
    [InlineData("Ep10Cnt", "de")]
    [InlineData("Ep11Tim", "en")]
    [InlineData("Ep11Tim", "de")]
    [InlineData("Ep12Sor", "en")]
    [InlineData("Ep12Sor", "de")]
    [InlineData("Ep13Ani", "en")]
    [InlineData("Ep13Ani", "de")]
    [InlineData("Ep200", "en")]
    [InlineData("Ep200", "de")]
    [InlineData("Ep201", "en")]
    [InlineData("Ep201", "de")]
    [InlineData("Ep202", "en")]
    [InlineData("Ep202", "de")]
    public void AboutTwentySecondsPassFromTheEpisodeCardToTheFirstGame(string id, string language)
    {
        using var app = new PlayHost().Start();
        List<(string Scene, float At)> scenes = [];
        app.Play(
            async child =>
            {
                await child.Onboard("Mia", language);
                await child.ChooseProfile("Mia");
                await child.EnterEpisode(id);
                var episode = app.Model<Catalog>().Episodes.Single(each => each.Id == id);
                // Ends at the first scene that the catalog knows as a game; if none comes, the
                // timeout of 600 stops the test.
                while (app.Model<Catalog>().Find(app.SceneName ?? "") is not MiniGameScene)
                {
                    // A scene is added when it differs from the last one noted, so one that lasts
                    // many rounds gets a single entry with the time it was first seen.
                    if (app.SceneName is { } name && (scenes.Count == 0 || scenes[^1].Scene != name))
                        scenes.Add((name, Time.UnscaledElapsed));

                    // On the map, the starting game is opened directly, so the episode's
                    // configuration must name one; anywhere else the trial's usual response moves
                    // things on.
                    if (app.SceneName == episode.MapScene.SceneName)
                        await child.OpenFromMap(episode.Config.StartingMiniGameName!);
                    else
                        await JourneyTrial.Respond(child);

                    await child.Wait(0.1f);
                }

                // The loop ends before it can note the game's scene, so it is added here and is
                // the last entry, which the check below relies on.
                scenes.Add((app.SceneName!, Time.UnscaledElapsed));
            },
            timeout: 600);

        // Both times have to come from the same clock. For example, a tap at 12.0 and a game at
        // 31.5 give 19.5 seconds, which is within the limit.
        var card = app.Journal.Moves.Last(move => move.Text.StartsWith($"tap Grid/{id};", StringComparison.Ordinal)).At;
        output.WriteLine($"{id} {language}: " + string.Join(", ", scenes.Select(scene => $"{scene.Scene} at {scene.At - card:0.0} s")));
        Assert.InRange(scenes[^1].At - card, 0, LongestOpening);
    }
}
