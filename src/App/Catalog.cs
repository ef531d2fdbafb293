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
public sealed class Catalog : SceneCatalog
{
    /// <summary>
    /// Makes each shipped episode by a method of its own, so that making one loads no other episode's code: an assembly is loaded when
    /// a method that names one of its types is first compiled.
    /// </summary>
    private static readonly Func<Episode>[] MakeShipped =
    [
        () => new Episode1(), () => new Episode2(), () => new Episode3(), () => new Episode4(), () => new Episode5(), () => new Episode6(),
        () => new Episode7(), () => new Episode8(), () => new Episode9(), () => new Episode10(), () => new Episode11(),
            () => new Episode12(),
        () => new Episode13(), () => new Episode200(), () => new Episode201(), () => new Episode202(), () => new Episode203(),
        () => new Episode204(), () => new Episode205(), () => new Episode206(),
    ];

    // What an index tells of the shipped episodes, worked out from them once in a process (Listed): it holds no episode, only their
    // names, lines and places in the content tree.
    private static readonly Lazy<CatalogIndex> ShippedIndex = new(() => CatalogIndex.Of(new Catalog()));

    // The shared games, of which each episode loaded apart has a copy of its own (EpisodeApart says why).
    private static readonly IReadOnlySet<string> Kits = new HashSet<string> { typeof(FreeGames).Assembly.GetName().Name! };

    private readonly IReadOnlyList<SceneDefinition> _screens;
    private readonly CatalogIndex? _index;

    /// <summary>The episodes that ship. The first two keep their places: savegames and the older map rely on that.</summary>
    public Catalog()
        : this(Shipped(), new FreeGames())
    {
    }

    public Catalog(IReadOnlyList<Episode> episodes, Episode? freeGames = null)
        : base(episodes, Screens().Concat(episodes.Select(MapScenes.For)), freeGames)
    {
        _screens = [];
    }

    private Catalog(CatalogIndex index, IReadOnlyList<SceneDefinition> screens, string? apartIn = null)
        : base(index.Listings(Makers(index, apartIn)), screens, new FreeGames(), MapScenes.For)
    {
        _screens = screens;
        _index = index;
    }

    /// <summary>
    /// The episodes that ship, as the published program starts: with the index that was written beside it, none of them is made, nor
    /// is its code loaded, until something needs more of it than the index tells, such as one of its scenes; without an index, or with
    /// one that is out of date, they are made at once.
    /// </summary>
    /// <param name="folder">The program's own.</param>
    /// <param name="apart">
    /// Whether each episode's code is loaded apart, as it is made, and unloaded when a scene of another episode opens, as the program
    /// runs on its own; a process that has the episodes' code already, as tests do, loads it with the rest.
    /// </param>
    public static Catalog Published(string folder, bool apart = false) =>
        CatalogIndex.Read(folder) is { } index ? new Catalog(index, Screens(), apart ? folder : null) : new();

    /// <summary>
    /// The episodes that ship, each made only once something needs more of it than its listing tells, as the published program starts:
    /// for a process that starts app after app, each to play one game, which then makes that game's episode alone. The listings come
    /// from an index worked out once in the process; each catalog makes its own episodes and configs.
    /// </summary>
    public static Catalog Listed() => new(ShippedIndex.Value, Screens());

    /// <summary>Writes the index of the shipped episodes beside the program in that folder, which it describes.</summary>
    public static void WriteIndex(string folder) => CatalogIndex.Of(new Catalog()).Write(folder);

    /// <summary>How many of the episodes let go of in this process still have their code in memory: none, once collected.</summary>
    public static int EpisodesUnloading => EpisodeApart.Lingering;

    /// <summary>Sorts the scenes into bundles: one for each episode, which a server may offer, and one for all the rest.</summary>
    public ContentRegistry AddTo(ContentRegistry content)
    {
        if (_index is null)
        {
            foreach (var (scene, bundled) in Scenes.Zip(Bundled()))
                Add(content, bundled, scene.Build);
        }
        else
        {
            // The screens are at hand; a scene of an episode is found when it is first opened, which makes the episodes.
            foreach (var bundled in _index.Scenes)
                Add(content, bundled, _screens.FirstOrDefault(screen => screen.Name == bundled.Scene) is { } screen ? screen.Build : () =>
                    Opened(bundled.Scene));
        }

        return content;
    }

    /// <summary>Each scene's bundle, in the order of <see cref="SceneCatalog.Scenes"/>.</summary>
    internal IEnumerable<BundledScene> Bundled() => Scenes.Select(scene =>
        Episodes.FirstOrDefault(listed => listed == scene.Episode) is { } episode
            ? new BundledScene($"e{episode.Config.GetEpisodeNumberFromName()}", IsDownloadable: true, scene.Name)
            : new BundledScene("general", IsDownloadable: false, scene.Name));

    /// <summary>
    /// Builds a scene of an episode, or a game of free play, as it opens: the episodes that do not hold it are let go of, with the code
    /// that was loaded for them, since the scene that held them has been left.
    /// </summary>
    private void Opened(string scene)
    {
        LetGoOfAllBut(Listings.FirstOrDefault(listing => listing.Config.IncludesScene(scene)));
        (Find(scene) ?? throw new InvalidOperationException($"The index of the episodes names a scene '{scene}' that none of them has."))
            .Build();
    }

    private static IReadOnlyList<(Func<Episode> Make, Action? LetGo)> Makers(CatalogIndex index, string? apartIn) => apartIn is null
        ? [.. MakeShipped.Select(make => (make, (Action?)null))]
        : [.. index.Episodes.Select(episode => new EpisodeApart(apartIn, episode.Code.Assembly, episode.Code.Type, Kits))
            .Select(apart => ((Func<Episode>)apart.Make, (Action?)apart.LetGo))];

    private static void Add(ContentRegistry content, BundledScene bundled, Action build)
    {
        var bundle = content.Bundle(bundled.Bundle);
        bundle.IsDownloadable = bundled.IsDownloadable;
        bundle.AddScene(bundled.Scene, build);
    }

    private static IReadOnlyList<Episode> Shipped() => [.. MakeShipped.Select(make => make())];

    private static IReadOnlyList<SceneDefinition> Screens() => [.. typeof(MapScenes).Assembly.GetExportedTypes()
        .Where(type => type.IsSubclassOf(typeof(SceneDefinition)) && type.GetConstructor(Type.EmptyTypes) is not null && !type.IsAbstract)
        .Select(type => (SceneDefinition)Activator.CreateInstance(type)!)
        .OrderBy(scene => scene.Name, StringComparer.Ordinal)];
}
