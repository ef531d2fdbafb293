/*
 * Builds the text that goes with a failure. Of gathers labelled rows from what is bound, the
 * journal and the host's log, saves the last frame on the way, and lines the rows up with Row. It
 * needs a started app, because reading the host throws otherwise. Describe stands apart and
 * shortens an exception to its telling lines.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;

namespace Korvani.Playtest.Playing;

/// <summary>Says where the app stands after a failure, and saves its last frame.</summary>
internal static class Report
{
    private const int Recent = 6;
    private const int StackDepth = 8;

    public static string Of(PlayHost app, string pictureName)
    {
        var (journal, input) = (app.Journal, Bound.Find<InputService>());
        var lines = journal.Sounds.Where(sound => sound.Clip is Line)
            .Select(sound => (sound.At, $"{sound.Clip.Name} \"{((Line)sound.Clip).Text}\""));
        // Equal texts merge before the last three are taken, so one repeated warning cannot fill
        // the row.
        var warnings = app.Host.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.ToString()).Distinct();
        (string Label, IEnumerable<string?> Values)[] rows =
        [
            ("scene", [$"{Bound.SceneName ?? "between two"}, at {Time.UnscaledElapsed:0.0} s"]),
            ("score", [Bound.Find<ScoreModel>() is { } score ? $"{score.Score.Value} of {score.MaxScore}" : null]),
            ("tutorial", [Bound.TutorialStep ?? "not running"]),
            ("input", [input is null ? null : $"{(input.InputEnabled ? "on" : "OFF")}, {input.SupportedInputTypes}"]),
            ("waits for", [journal.WaitingFor]),
            ("said", Latest(lines)),
            ("moves", Latest(journal.Moves)),
            ("warnings", warnings.TakeLast(3)),
            ("picture", [SavePicture(app, pictureName)]),
        ];
        // Nulls drop out here, so a missing score leaves no row; further values of a row get a
        // blank label.
        return string.Join('\n', rows.SelectMany(row =>
            row.Values.OfType<string>().Select((value, i) => Row(i == 0 ? row.Label : "", value))));
    }

    public static string Row(string label, string value) => $"{label,-10}{value}";

    /// <summary>The message, and for an exception that nobody meant, the top of its stack within our own code.</summary>
    public static string Describe(Exception failure)
    {
        var lines = (failure is PlaytestException or TestHostException ? failure.Message : failure.ToString())
            .Split('\n').Select(line => line.TrimEnd());
        var depth = 0;
        return string.Join('\n', lines.Where(line =>
        {
            // Only frames of our own code raise the depth, so library frames use up none of the
            // eight. Repeated frames do, since duplicates go afterwards.
            var text = line.TrimStart();
            if (text.StartsWith("at ", StringComparison.Ordinal))
                return text.StartsWith("at Korvani.", StringComparison.Ordinal) && depth++ < StackDepth;

            return !text.StartsWith("--- End", StringComparison.Ordinal);
        }).Distinct());
    }

    /// <summary>
    /// An empty list still yields "none", which keeps its row in the report.
    /// </summary>
    private static IEnumerable<string> Latest(IEnumerable<(float At, string Text)> events) =>
        events.TakeLast(Recent).Select(entry => $"{entry.At,6:0.0} s  {entry.Text}").DefaultIfEmpty("none");

    private static string SavePicture(PlayHost app, string name)
    {
        var path = Artifacts.PathOf($"playtest/{name}.png");
        // A failed screenshot becomes the row's text, or its exception would replace the failure
        // being reported.
        try
        {
            app.Host.SaveScreenshot(path);
            return path;
        }
        catch (Exception exception)
        {
            return $"none: {exception.Message}";
        }
    }
}
