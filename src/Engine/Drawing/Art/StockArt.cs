using System.Globalization;
using System.IO.Compression;

namespace Korvani.Engine.Drawing;

/// <summary>The stock pictures that ship beside the program, by name ("red-apple"). Only a small index is ever read whole.</summary>
public static class StockArt
{
    /// <summary>Width and height of every stock picture, in pixels.</summary>
    public const int Size = 128;

    private static readonly Lazy<Dictionary<string, (long Offset, int Length)>> Index = new(ReadIndex);

    public static IReadOnlyCollection<string> Names => Index.Value.Keys;

    public static bool Contains(string name) => Index.Value.ContainsKey(name);

    /// <summary>The picture's SVG elements without a root, to be placed inside or recoloured for a picture of one's own.</summary>
    public static string Markup(string name)
    {
        Require(name);
        var (offset, length) = Index.Value[name];
        var packed = new byte[length];
        using (var pack = File.OpenHandle(PathOf("stock.pack")))
            RandomAccess.Read(pack, packed, offset);

        using var reader = new StreamReader(new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress));
        return reader.ReadToEnd();
    }

    internal static void Require(string name)
    {
        if (Contains(name))
            return;

        var words = name.Split('-');
        var similar = Names.Where(other => other.Split('-').Intersect(words).Any()).OrderBy(other => other.Length).Take(8);
        throw new ArgumentException($"There is no stock picture \"{name}\". Similar names: {string.Join(", ", similar)}", nameof(name));
    }

    internal static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "art", file);

    private static Dictionary<string, (long, int)> ReadIndex() =>
        File.ReadLines(PathOf("stock.index"))
            .Select(line => line.Split(' '))
            .ToDictionary(
                fields => fields[0],
                fields => (long.Parse(fields[1], CultureInfo.InvariantCulture), int.Parse(fields[2], CultureInfo.InvariantCulture)));
}
