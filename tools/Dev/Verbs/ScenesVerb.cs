/*
 * Prints a tab-separated line for each scene of a new catalog, with its kind in lower case and a
 * dash where it has no episode.
 */
using System.CommandLine;
using Korvani.App;

namespace Korvani.Dev.Verbs;

internal sealed class ScenesVerb : Command
{
    public ScenesVerb()
        : base("scenes", "List every scene: name, kind and episode, separated by tabs")
    {
        SetAction(_ =>
        {
            foreach (var scene in new Catalog().Scenes)
                Console.WriteLine($"{scene.Name}\t{scene.Kind.ToString().ToLowerInvariant()}\t{scene.Episode?.Id ?? "-"}");
        });
    }
}
