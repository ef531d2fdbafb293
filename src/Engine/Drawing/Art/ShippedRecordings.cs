using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The recordings of the program's own SVG pictures, the stock's and those drawn in code, made when it is published and kept beside
/// it: a first start reads them back as a later start reads those of its data folder, so that no screen loads the SVG reader for a
/// picture that the program brings. They lie in one pack, each deflated as the stock's pictures are (14 of 25 MB), with an
/// index that names the builds they were recorded by, each by the key of its SVG text; a picture whose recording cannot stand for it
/// is listed there too, with why, so that neither a start nor the next publishing tries it again.
/// </summary>
public sealed class ShippedRecordings
{
    /// <summary>The folder beside the program that holds them.</summary>
    public const string Folder = "pictures";

    private const string IndexName = "recorded.index";
    private const string PackName = "recorded.pack";
    private const string Refused = "-";

    private readonly string _pack;
    private readonly Dictionary<string, Entry> _entries;

    private ShippedRecordings(string pack, Dictionary<string, Entry> entries) => (_pack, _entries) = (pack, entries);

    /// <summary>How many pictures are recorded, and how many are listed as not.</summary>
    internal (int Recorded, int Refused) Count =>
        (_entries.Values.Count(static entry => entry.Why is null), _entries.Values.Count(static entry => entry.Why is not null));

    /// <summary>
    /// The recordings beside the program in that folder, where they were made by these builds; null where there are none, or they
    /// are of other builds, which would read the pictures otherwise.
    /// </summary>
    /// <exception cref="IOException">They cannot be read.</exception>
    /// <exception cref="InvalidDataException">The index is not one.</exception>
    internal static ShippedRecordings? Open(string programFolder, string build)
    {
        var folder = Path.Join(programFolder, Folder);
        var index = Path.Join(folder, IndexName);
        if (!File.Exists(index))
            return null;

        return ReadIndex(index, build) is { } entries ? new ShippedRecordings(Path.Join(folder, PackName), entries) : null;
    }

    /// <summary>Whether the picture with this key is listed as one whose recording does not stand for it.</summary>
    internal bool Refuses(string key) => _entries.TryGetValue(key, out var entry) && entry.Why is not null;

    /// <summary>The recording of the picture with this key, if there is one.</summary>
    /// <exception cref="IOException">The pack cannot be read.</exception>
    /// <exception cref="InvalidDataException">The recording in the pack is not deflated.</exception>
    internal byte[]? Read(string key)
    {
        if (Packed(key) is not { } packed)
            return null;

        var recording = new byte[_entries[key].Size];
        using var inflating = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        inflating.ReadExactly(recording);
        return inflating.ReadByte() < 0
            ? recording
            : throw new IOException($"The recording {key} in {_pack} is longer than its index says.");
    }

    /// <summary>The recording of the picture with this key as it lies in the pack, deflated, if there is one.</summary>
    private byte[]? Packed(string key)
    {
        if (!_entries.TryGetValue(key, out var entry) || entry.Why is not null)
            return null;

        var bytes = new byte[entry.Length];
        using var pack = File.OpenHandle(_pack);
        return RandomAccess.Read(pack, bytes, entry.Offset) == bytes.Length
            ? bytes
            : throw new IOException($"{_pack} ends before the recording at {entry.Offset}.");
    }

    private static (byte[] Packed, int Size) Deflate(byte[] recording)
    {
        var packed = new MemoryStream();
        using (var deflating = new DeflateStream(packed, CompressionLevel.Optimal))
            deflating.Write(recording);

        return (packed.ToArray(), recording.Length);
    }

    /// <summary>
    /// Records these pictures, each of another SVG text, beside the program, each checked as a start checks what it keeps in its data
    /// folder, in place of what was there. Those recorded there before by the same builds are taken as they are, so that publishing
    /// again after a change that leaves the pictures and their reader as they were records none anew.
    /// </summary>
    /// <param name="record">The recording of a picture's SVG text, or why there is none.</param>
    /// <returns>The pictures not recorded, by name, with why.</returns>
    internal static IReadOnlyList<(string Name, string Why)> Write(
        string programFolder, string build, IEnumerable<(string Name, string Svg)> pictures, Func<string, Recorded> record)
    {
        var folder = Directory.CreateDirectory(Path.Join(programFolder, Folder)).FullName;
        var before = Open(programFolder, build);
        var done = pictures
            .AsParallel().AsOrdered()
            .Select(picture =>
            {
                var key = SvgRecordings.Key(picture.Svg);
                if (before?._entries.TryGetValue(key, out var entry) == true)
                    return (picture.Name, Key: key, Packed: before.Packed(key) is { } packed ? (packed, entry.Size) : default, entry.Why);

                var (recording, why) = record(picture.Svg);
                return (picture.Name, Key: key, Packed: recording is null ? default : Deflate(recording), Why: why);
            })
            .ToList();

        var (pack, index) = (Path.Join(folder, PackName), Path.Join(folder, IndexName));
        var lines = new StringBuilder().AppendLine(build);
        using (var written = File.Create(pack + ".new"))
        {
            foreach (var (name, key, (packed, size), why) in done)
            {
                var line = packed is null
                    ? $"{key} {Refused} {name} {why}"
                    : string.Create(CultureInfo.InvariantCulture, $"{key} {written.Position} {packed.Length} {size} {name}");
                lines.AppendLine(line);
                written.Write(packed);
            }
        }

        // The index goes last, and names the pack it was written with, so that a publishing cut short leaves none that reads wrong.
        File.Delete(index);
        File.Move(pack + ".new", pack, overwrite: true);
        File.WriteAllText(index + ".new", lines.ToString());
        File.Move(index + ".new", index, overwrite: true);
        return
        [
            .. done.Where(static picture => picture.Why is not null).Select(static picture => (picture.Name, picture.Why!)),
        ];
    }

    private static Dictionary<string, Entry>? ReadIndex(string index, string build)
    {
        using var lines = File.ReadLines(index).GetEnumerator();
        if (!lines.MoveNext() || lines.Current != build)
            return null;

        var entries = new Dictionary<string, Entry>();
        while (lines.MoveNext())
        {
            // The key and where its recording lies in the pack, deflated, with its length there and as it is read; or that it has none,
            // the picture's name, and why.
            var fields = lines.Current.Split(' ', 4);
            if (fields.Length < 4)
                throw new InvalidDataException($"{index} holds a line that names no picture: {lines.Current}");

            entries[fields[0]] = fields[1] == Refused
                ? new Entry(0, 0, 0, fields[3])
                : new Entry(Number(fields[1]), (int)Number(fields[2]), (int)Number(fields[3].Split(' ')[0]), null);
        }

        return entries;
    }

    private static long Number(string field) => long.TryParse(field, CultureInfo.InvariantCulture, out var number) && number >= 0
        ? number
        : throw new InvalidDataException($"\"{field}\" is not a place or a length in the pack.");

    private readonly record struct Entry(long Offset, int Length, int Size, string? Why);
}

/// <summary>A picture's recording, or why it has none.</summary>
internal readonly record struct Recorded(byte[]? Recording, string? Why);
