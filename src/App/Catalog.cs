using Korvani.ContentSystem.BuiltIn;
using Korvani.Episodes.E1;
using Korvani.Episodes.E2;
using Korvani.Episodes.E3;
using Korvani.Episodes.E4;
using Korvani.Episodes.E5;
using Korvani.Episodes.E6;
using Korvani.Episodes.E7;
using Korvani.Episodes.E8;
using Korvani.Episodes.E9;
using Korvani.Episodes.E10;
using Korvani.Episodes.E11;
using Korvani.Episodes.E12;
using Korvani.Episodes.E13;
using Korvani.Episodes.E200;
using Korvani.Episodes.E201;
using Korvani.Episodes.E202;
using Korvani.Episodes.E203;
using Korvani.Episodes.E204;
using Korvani.Episodes.E205;
using Korvani.Episodes.E206;
using Korvani.Episodes.MiniGames;
using Korvani.General.Map;

namespace Korvani.App;

/// <summary>The game's content: its episodes, a map for each, and every screen of <c>General</c>, which are found by themselves.</summary>
public sealed class Catalog(IReadOnlyList<Episode> episodes, Episode? freeGames = null)
    : SceneCatalog(episodes, Screens().Concat(episodes.Select(MapScenes.For)), freeGames)
{
    /// <summary>The episodes that ship. The first two keep their places: savegames and the older map rely on that.</summary>
    public Catalog()
        : this([new Episode1(), new Episode2(), new Episode3(), new Episode4(), new Episode5(), new Episode6(), new Episode7(), new Episode8(), new Episode9(), new Episode10(), new Episode11(), new Episode12(), new Episode13(), new Episode200(), new Episode201(), new Episode202(), new Episode203(), new Episode204(), new Episode205(), new Episode206()], new FreeGames())
    {
    }

    /// <summary>Sorts the scenes into bundles: one for each episode, which a server may offer, and one for all the rest.</summary>
    public ContentRegistry AddTo(ContentRegistry content)
    {
        foreach (var scene in Scenes)
        {
            var episode = Episodes.FirstOrDefault(listed => listed == scene.Episode);
            var bundle = content.Bundle(episode is null ? "general" : $"e{episode.Config.GetEpisodeNumberFromName()}");
            bundle.IsDownloadable = episode is not null;
            bundle.AddScene(scene.Name, scene.Build);
        }

        return content;
    }

    private static IEnumerable<SceneDefinition> Screens() => typeof(MapScenes).Assembly.GetExportedTypes()
        .Where(type => type.IsSubclassOf(typeof(SceneDefinition)) && type.GetConstructor(Type.EmptyTypes) is not null && !type.IsAbstract)
        .Select(type => (SceneDefinition)Activator.CreateInstance(type)!)
        .OrderBy(scene => scene.Name, StringComparer.Ordinal);
}
