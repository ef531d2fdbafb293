/*
 * Checks the script for recording against the lines that the code holds. SceneLines gives the
 * lines of the scenes with their templates filled in, LineScript collects lines and templates from
 * the types of an assembly, and Words decides when two lines count as the same recording.
 */
using System.Reflection;
using Korvani.App;
using Korvani.Episodes.E1;
using Korvani.Episodes.E2;
using Korvani.Episodes.E3;
using Korvani.Episodes.E4;
using Korvani.Episodes.E6;
using Korvani.Episodes.E7;
using Korvani.Episodes.MiniGames;
using Korvani.General.Map;
using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Tests;

/// <summary>The script for recording lists what a child hears: each template only as the sentences filled in from it.</summary>
public sealed class RecordingScriptTests
{
    private static readonly Assembly[] Assemblies =
    [
        typeof(Line).Assembly, typeof(MapScenes).Assembly, typeof(Catalog).Assembly, typeof(FreeGames).Assembly,
        typeof(Episode1).Assembly, typeof(Episode2).Assembly, typeof(Episode3).Assembly, typeof(Episode4).Assembly,
        typeof(Episode6).Assembly, typeof(Episode7).Assembly,
    ];

    [Fact]
    public void EveryTemplateIsListedFilledInAndNoneWithItsGaps()
    {
        var script = SceneLines.Of(Assemblies, new Catalog().Scenes).ToList();
        // Two templates with the same words in the same voice are one recording.
        var filled = script.Select(line => line.Template).OfType<Line>().Select(Words).ToHashSet();
        // Open generic types are left out, as reflection can read no static values from them. A
        // template counts as listed when a filled-in line comes from one with the same words and
        // voice, even under another key.
        var unlisted = Assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(LineScript.TemplatesOf)
            .Where(template => !filled.Contains(Words(template)))
            .Select(template => $"{template.Key}: {template.En}");

        Assert.Empty(script.Where(line => line.IsTemplate).Select(line => $"{line.Key}: {line.En}"));
        Assert.Empty(unlisted);
    }

    /// <summary>
    /// The key is left out, so equal words in both languages and the same voice make one recording,
    /// whatever the lines are called.
    /// </summary>
    private static (string, string, string) Words(Line line) => (line.De, line.En, line.Voice.Name);

    [Fact]
    public void NoTwoLinesShareTheNameOfTheirRecording()
    {
        var episodes = new Catalog().Scenes.Select(scene => scene.GetType().Assembly);
        // A key may occur several times with the same words and voice; it clashes once it stands
        // for two different recordings. The message shows only the English, so a clash in the
        // German or the voice alone shows a single text.
        var clashes = Assemblies.Concat(episodes).Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(LineScript.Of)
            .GroupBy(line => line.Key)
            .Where(named => named.Select(Words).Distinct().Count() > 1)
            .Select(named => $"{named.Key}: {string.Join(" | ", named.Select(line => line.En).Distinct())}");

        Assert.Empty(clashes);
    }

    [Fact]
    public void AMapListsEachGameThatItAnnouncesAndEachFindOfItsEpisode()
    {
        // Single also fails the test if the episode has no map or more than one.
        var map = new Catalog().Scenes.Single(scene => scene.Kind == SceneKind.Map && scene.Episode is Episode3);
        var said = SceneLines.Of(map).Select(line => line.En).ToList();

        Assert.Contains("A new game: The vehicle spinner", said);
        Assert.Contains("You have found a butterfly!", said);
        Assert.DoesNotContain(said, text => text.Contains('{'));
    }
}
