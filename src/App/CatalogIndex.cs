using System.Globalization;

namespace Korvani.App;

/// <summary>A scene and the content bundle that it lies in.</summary>
internal sealed record BundledScene(string Bundle, bool IsDownloadable, string Scene);

/// <summary>
/// What starting the app needs to know of the shipped episodes, written beside the published program when it is built, so that it
/// starts without loading any episode's code: who hosts the episodes, and which scenes lie in which bundle. It holds only while the
/// program's assemblies are those it was written beside; once one of them differs, it is out of date and is not read.
/// </summary>
internal sealed record CatalogIndex(IReadOnlyList<Character> Hosts, IReadOnlyList<BundledScene> Scenes)
{
    public const string FileName = "episodes.index";

    private const string Heading = "korvani episodes 1";

    public static CatalogIndex Of(Catalog catalog) => new(catalog.Hosts, [.. catalog.Bundled()]);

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
                case ["scene", var bundle, var kind and ("downloadable" or "built-in"), var scene]:
                    scenes.Add(new BundledScene(bundle, kind == "downloadable", scene));
                    break;
                default:
                    return null;
            }
        }

        return stamps.SequenceEqual(Stamps(folder)) ? new CatalogIndex(hosts, scenes) : null;
    }

    /// <summary>Writes it into the folder of the program whose assemblies it describes.</summary>
    public void Write(string folder)
    {
        foreach (var host in Hosts)
        {
            if (Cast.Named(host.Name) != host)
                throw new InvalidOperationException($"The host {host.Name} is not one of the cast, so an index cannot name it.");
        }

        // A program that starts while it is written reads the whole of the old index or of the new one, never a part.
        var path = Path.Join(folder, FileName);
        File.WriteAllLines(path + ".new",
        [
            Heading,
            .. Stamps(folder),
            .. Hosts.Select(host => $"host\t{host.Name}"),
            .. Scenes.Select(scene => $"scene\t{scene.Bundle}\t{(scene.IsDownloadable ? "downloadable" : "built-in")}\t{scene.Scene}"),
        ]);
        File.Move(path + ".new", path, overwrite: true);
    }

    /// <summary>The length and time of each of the program's own assemblies, which change whenever one is built again.</summary>
    private static IEnumerable<string> Stamps(string folder) => new DirectoryInfo(folder).EnumerateFiles("Korvani.*.dll")
        .OrderBy(file => file.Name, StringComparer.Ordinal)
        .Select(file => string.Create(CultureInfo.InvariantCulture, $"assembly\t{file.Name}\t{file.Length}\t{file.LastWriteTimeUtc.Ticks}"));
}
