using System.Globalization;
using System.Reflection;
using Korvani.Common.Configs;

namespace Korvani.App;

/// <summary>A scene and the content bundle that it lies in.</summary>
internal sealed record BundledScene(string Bundle, bool IsDownloadable, string Scene);

/// <summary>What the screens show of an episode and where it lies in the content tree, as its listing is made from.</summary>
/// <param name="Code">The assembly that holds the episode's code and the type that declares it, by their names.</param>
internal sealed record IndexedEpisode(
    string Id, (string Assembly, string Type) Code, string Host, string Icon, Color Color, string Home, int GamesOnMap,
        IndexedLine Title, IndexedLine Topic, IndexedLine Learnings,
    string FirstScene, string? LastScene, string MapScene, IReadOnlyList<string> Scenes);

/// <summary>A line as it was in its static field: its key, which names its recording, and its text in each language.</summary>
internal sealed record IndexedLine(string Key, string De, string En)
{
    public static IndexedLine Of(Line line) =>
        line.Voice == Voice.Narrator && line.FixedLanguage is null && line.Template is null
            ? new(line.Key, line.De, line.En)
            : throw new InvalidOperationException($"The line {line.Key} is not the narrator's own, so an index cannot hold it.");

    public Line Line => Line.Keyed(Key, De, En);
}

/// <summary>
/// What starting the app needs to know of the shipped episodes, written beside the published program when it is built, so that it
/// starts without loading any episode's code: who hosts the episodes, what the screens show of each before it is played, which scenes
/// each names, and which scenes lie in which bundle. It holds only while the program's assemblies are those it was written beside;
/// once one of them differs, it is out of date and is not read. An assembly is known by what was compiled into it, not by its file's
/// time, so that a copy of the program that does not keep the times of its files (<c>cp -r</c>) still starts from its index.
/// </summary>
internal sealed record CatalogIndex(IReadOnlyList<Character> Hosts, IReadOnlyList<IndexedEpisode> Episodes,
    IReadOnlyList<BundledScene> Scenes)
{
    public const string FileName = "episodes.index";

    private const string Heading = "korvani episodes 4";

    /// <summary>The stock backdrops by name.</summary>
    private static readonly Lazy<Dictionary<string, Backdrop>> StockBackdrops = new(() => Stock<Backdrop>(typeof(Backdrops)));
    private static readonly Lazy<Dictionary<string, Light>> Lights = new(() => Stock<Light>(typeof(Light)));

    public static CatalogIndex Of(Catalog catalog) => new(catalog.Hosts, [.. catalog.Episodes.Select(Indexed)], [.. catalog.Bundled()]);

    /// <summary>The index in that folder, or null if there is none, or it was written beside other assemblies.</summary>
    public static CatalogIndex? Read(string folder)
    {
        var path = Path.Join(folder, FileName);
        if (!File.Exists(path))
            return null;

        var lines = File.ReadAllLines(path);
        if (lines is not [Heading, ..])
            return null;

        var stamps = new List<string>();
        var hosts = new List<Character>();
        var episodes = new List<IndexedEpisode>();
        var scenes = new List<BundledScene>();
        foreach (var line in lines.Skip(1))
        {
            switch (line.Split('\t'))
            {
                case ["assembly", _, _, _]:
                    stamps.Add(line);
                    break;
                case ["host", var name] when Cast.Named(name) is { } host:
                    hosts.Add(host);
                    break;
                case ["episode", var id, var assembly, var type, var host, var icon, var color, var home, var count, var first, var last,
                    var map, var titleKey, var titleDe, var titleEn, var topicKey, var topicDe, var topicEn, var learningsKey,
                        var learningsDe, var learningsEn,
                    .. var named] when ParseColor(color) is { } parsed && int.TryParse(count, CultureInfo.InvariantCulture, out var games):
                    episodes.Add(new IndexedEpisode(
                        id, (assembly, type), host, icon, parsed, home, games, new(titleKey, titleDe, titleEn),
                            new(topicKey, topicDe, topicEn), new(learningsKey, learningsDe, learningsEn),
                        first, last is "" ? null : last, map, named));
                    break;
                case ["scene", var bundle, var kind and ("downloadable" or "built-in"), var scene]:
                    scenes.Add(new BundledScene(bundle, kind == "downloadable", scene));
                    break;
                default:
                    return null;
            }
        }

        return Stamps(folder) is { } current && stamps.SequenceEqual(current) ? new CatalogIndex(hosts, episodes, scenes) : null;
    }

    /// <summary>
    /// A listing of each episode, in the index's order, made by the maker in its place and let go of by what goes with it.
    /// </summary>
    public IReadOnlyList<EpisodeListing> Listings(IReadOnlyList<(Func<Episode> Make, Action? LetGo)> makers)
    {
        if (makers.Count != Episodes.Count)
            throw new InvalidOperationException($"The index lists {Episodes.Count} episodes where {makers.Count} ship.");

        return [.. Episodes.Select((episode, place) => new EpisodeListing(
            episode.Id, episode.Title.Line, episode.Topic.Line, episode.Learnings.Line,
            Cast.Named(episode.Host) ?? throw new InvalidOperationException($"The host {episode.Host} is not one of the cast."),
            Sprite.Stock(episode.Icon), episode.Color,
            ParseHome(episode.Home) ?? throw new InvalidOperationException($"There is no backdrop {episode.Home}."), episode.GamesOnMap,
            new EpisodeConfig(episode.Id)
            {
                FirstSceneName = new(episode.FirstScene),
                LastSceneName = episode.LastScene is { } last ? new(last) : null,
                MapScene = new(episode.MapScene),
            },
            episode.Scenes, makers[place].Make, makers[place].LetGo))];
    }

    /// <summary>Writes it into the folder of the program whose assemblies it describes.</summary>
    public void Write(string folder)
    {
        foreach (var host in Hosts.Concat(Episodes.Select(episode => Cast.Named(episode.Host))))
        {
            if (host is null || Cast.Named(host.Name) != host)
                throw new InvalidOperationException($"The host {host?.Name} is not one of the cast, so an index cannot name it.");
        }

        var fields = Episodes.SelectMany(episode => new[] { episode.Id, episode.Code.Assembly, episode.Code.Type, episode.Icon,
            episode.FirstScene, episode.LastScene ?? "", episode.MapScene }
            .Concat(episode.Scenes).Concat(new[] { episode.Title, episode.Topic, episode.Learnings }
                .SelectMany(line => new[] { line.Key, line.De, line.En })));
        if (fields.FirstOrDefault(field => field.Contains('\t') || field.Contains('\n') || field.Contains('\r')) is { } broken)
            throw new InvalidOperationException($"\"{broken}\" breaks a line of the index.");

        // A program that starts while it is written reads the whole of the old index or of the new one, never a part.
        var path = Path.Join(folder, FileName);
        File.WriteAllLines(path + ".new",
        [
            Heading,
            .. Stamps(folder) ?? [],
            .. Hosts.Select(host => $"host\t{host.Name}"),
            .. Episodes.Select(episode => string.Join('\t', [
                "episode", episode.Id, episode.Code.Assembly, episode.Code.Type, episode.Host, episode.Icon, FormatColor(episode.Color),
                episode.Home,
                episode.GamesOnMap.ToString(CultureInfo.InvariantCulture), episode.FirstScene, episode.LastScene ?? "",
                episode.MapScene, .. new[] { episode.Title, episode.Topic, episode.Learnings }
                    .SelectMany(line => new[] { line.Key, line.De, line.En }),
                .. episode.Scenes])),
            .. Scenes.Select(scene => $"scene\t{scene.Bundle}\t{(scene.IsDownloadable ? "downloadable" : "built-in")}\t{scene.Scene}"),
        ]);
        File.Move(path + ".new", path, overwrite: true);
    }

    private static IndexedEpisode Indexed(Episode episode) => new(
        episode.Id, (episode.GetType().Assembly.GetName().Name!, episode.GetType().FullName!), episode.Host.Name,
        episode.Icon.StockName
            ?? throw new InvalidOperationException($"The icon of {episode.Id} is no stock picture, so an index cannot name it."),
        episode.Color,
        FormatHome(EpisodeListing.HomeOf(episode))
            ?? throw new InvalidOperationException(
                $"The home of {episode.Id} is no stock backdrop, nor one varied as the index tells, so an index cannot name it."),
        episode.Config.GetNumberOfMiniGamesOnMap(), IndexedLine.Of(episode.Title), IndexedLine.Of(episode.Topic),
            IndexedLine.Of(episode.Learnings),
        episode.Config.FirstSceneName?.SceneName ?? throw new InvalidOperationException($"{episode.Id} has no first scene."),
        episode.Config.LastSceneName?.SceneName,
        episode.Config.MapScene?.SceneName ?? throw new InvalidOperationException($"{episode.Id} has no map."),
        [.. episode.Config.NamedScenes()]);

    /// <summary>A stock backdrop as an episode may vary it: with its own seed, light, accent, weather or bareness.</summary>
    private static string? FormatHome(Backdrop home) =>
        StockBackdrops.Value.GetValueOrDefault(home.Name) is { } stock
        && (stock with
        {
            Seed = home.Seed,
            Light = home.Light,
            Accent = home.Accent,
            Weather = home.Weather,
            IsBare = home.IsBare,
            Place = home.Place
        }) == home
            && Lights.Value.FirstOrDefault(light => light.Value == home.Light).Key is { } light
            ? string.Join(' ', [home.Name, home.Seed.ToString(CultureInfo.InvariantCulture), light,
                FormatColor(home.Accent).Replace(' ', ','),
                home.Weather.ToString(), home.IsBare.ToString()])
            : null;

    private static Backdrop? ParseHome(string text) =>
        text.Split(' ') is [var name, var seed, var light, var accent, var weather, var bare]
        && StockBackdrops.Value.GetValueOrDefault(name) is { } stock
        && int.TryParse(seed, CultureInfo.InvariantCulture, out var parsedSeed)
        && Lights.Value.GetValueOrDefault(light) is { } parsedLight && ParseColor(accent.Replace(',', ' ')) is { } parsedAccent
        && Enum.TryParse<Weather>(weather, out var parsedWeather) && bool.TryParse(bare, out var isBare)
            ? stock with { Seed = parsedSeed, Light = parsedLight, Accent = parsedAccent, Weather = parsedWeather, IsBare = isBare }
            : null;

    /// <summary>The values of a type that a class holds in its static properties, by name.</summary>
    private static Dictionary<string, T> Stock<T>(Type holder) => holder.GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.PropertyType == typeof(T))
        .ToDictionary(property => property.Name, property => (T)property.GetValue(null)!);

    private static string FormatColor(Color color) =>
        string.Join(' ', new[] { color.R, color.G, color.B, color.A }.Select(part => part.ToString(CultureInfo.InvariantCulture)));

    private static Color? ParseColor(string text) =>
        text.Split(' ') is [var r, var g, var b, var a] && new[] { r, g, b, a }
            .All(part => float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            ? new Color(Part(r), Part(g), Part(b), Part(a))
            : null;

    private static float Part(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// The length and module version of each of the program's own assemblies, or null if one of them is no assembly. The compiler gives
    /// a module a new version whenever what it compiles into it differs, and only its headers are read to learn it, not its code.
    /// </summary>
    private static List<string>? Stamps(string folder)
    {
        var stamps = new List<string>();
        foreach (var file in new DirectoryInfo(folder).EnumerateFiles("Korvani.*.dll").OrderBy(file => file.Name, StringComparer.Ordinal))
        {
            if (ModuleVersionOf(file) is not { } version)
                return null;
            stamps.Add(string.Create(CultureInfo.InvariantCulture, $"assembly\t{file.Name}\t{file.Length}\t{version:N}"));
        }

        return stamps;
    }

    private static Guid? ModuleVersionOf(FileInfo file)
    {
        try
        {
            if (ModuleVersion.Of(file) is { } version)
                return version;
        }
        catch (BadImageFormatException failure)
        {
            Log.Warning($"The index of the episodes is not read, as {file.Name} is no assembly: {failure.Message}");
            return null;
        }

        Log.Warning($"The index of the episodes is not read, as {file.Name} holds no metadata.");
        return null;
    }
}
