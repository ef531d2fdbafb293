using System.CommandLine;
using System.Reflection;
using Korvani.Engine.Testing;
using Korvani.Playtest.Trials;
using Korvani.Stagecraft.Sound;

namespace Korvani.Dev.Verbs;

internal sealed class LinesVerb : Command
{
    private readonly SceneSelection _selection;

    public LinesVerb()
        : base("lines", "List the spoken lines for recording: key, German and English, separated by tabs")
    {
        _selection = new SceneSelection(this);
        SetAction(given =>
        {
            // Static fields beside the lines may hold things that only a running app can make.
            using var host = new TestHost();
            foreach (var line in Lines(given))
                Console.WriteLine($"{line.Key}\t{line.De}\t{line.En}");
        });
    }

    // A template is listed as the sentences that are filled in from it, since those are what a child hears and what is recorded.
    private IEnumerable<Line> Lines(ParseResult given) =>
        _selection.IsAll(given) ? SceneLines.Of(OurAssemblies().Where(HasLines), _selection.Scenes(given))
        : _selection.Episode(given) is { } episode ? SceneLines.Of([episode.GetType().Assembly], _selection.Scenes(given))
        : _selection.Scenes(given).SelectMany(SceneLines.Of).DistinctBy(line => line.Key);

    private static IEnumerable<Assembly> OurAssemblies() =>
        Directory.GetFiles(AppContext.BaseDirectory, "Korvani.*.dll").Select(Assembly.LoadFrom);

    private static bool HasLines(Assembly assembly) =>
        assembly.GetName().Name?.Split('.') is [_, nameof(Stagecraft) or nameof(General) or nameof(Episodes) or nameof(App), ..];
}
