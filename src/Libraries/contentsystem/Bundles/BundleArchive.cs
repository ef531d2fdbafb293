/*
 * Packs a bundle definition into zip bytes and turns such bytes back into a ContentBundle. Pack
 * writes the manifest, which lists all paths, and then the files. Unpack checks the CRC, reads the
 * entries into memory, takes the manifest out and hands on the rest as readers. The CRC covers the
 * whole archive, not single entries.
 */
using System.IO.Compression;
using System.Text;
using Korvani.ContentSystem.BuiltIn;
using Korvani.ContentSystem.Catalogs;
using Newtonsoft.Json;

namespace Korvani.ContentSystem.Bundles;

/// <summary>A bundle as a file: a zip with a manifest of asset paths, and those assets that are files. It never carries code.</summary>
public static class BundleArchive
{
    public const string ManifestName = "manifest.json";

    /// <summary>
    /// The CRC-32 polynomial in bit-reversed form, which is why the calculation shifts to the
    /// right.
    /// </summary>
    private const uint CrcPolynomial = 0xEDB88320;

    /// <summary>The same content must give the same bytes, or every publication would be a new download.</summary>
    private static readonly DateTimeOffset FixedWriteTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(value => CrcOfByte((uint)value))];

    public static byte[] Pack(BundleDefinition bundle)
    {
        using var bytes = new MemoryStream();
        // The zip's directory is written on disposal, so this block must end before the bytes are
        // taken. ToArray still works on the stream that the disposal closes.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Write(zip, ManifestName, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(bundle.Paths.Select(ContentAssetInfo.For))));
            foreach (var (path, read) in bundle.Files)
                Write(zip, path, read());
        }

        return bytes.ToArray();
    }

    /// <param name="expectedCrc">0 for no check.</param>
    /// <exception cref="InvalidDataException">The bytes are not the expected bundle, or no sound bundle at all.</exception>
    public static ContentBundle Unpack(byte[] archive, uint expectedCrc)
    {
        if (expectedCrc != 0 && Crc(archive) != expectedCrc)
            throw new InvalidDataException("The CRC does not match the catalog.");

        using var zip = new ZipArchive(new MemoryStream(archive));
        Dictionary<string, Func<byte[]>> files = [];
        foreach (var entry in zip.Entries)
        {
            // Folder entries end in a slash, which is trimmed before the check.
            if (!HelperFunctions.IsPlainPath(entry.FullName.TrimEnd('/')))
                throw new InvalidDataException($"The entry '{entry.FullName}' leads outside the bundle.");

            // Read at once, because the zip is closed on return. Each call of the reader gives the
            // same array, so a change to it would show in later reads.
            var content = Read(entry);
            files[entry.FullName] = () => content;
        }

        // Removing the manifest keeps it out of the bundle's own files.
        return files.Remove(ManifestName, out var manifest)
            ? new ContentBundle(ParseManifest(manifest()), files)
            : throw new InvalidDataException("The bundle has no manifest.");
    }

    /// <summary>
    /// Starts from all ones and ends with the complement, so empty input gives 0.
    /// </summary>
    public static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes)
            crc = CrcTable[(byte)(crc ^ next)] ^ (crc >> 8);
        return ~crc;
    }

    /// <summary>
    /// Takes one step for each bit; the product is the polynomial if the lowest bit is set, else 0.
    /// The value 1 ends as 0x77073096.
    /// </summary>
    private static uint CrcOfByte(uint value)
    {
        for (var bit = 0; bit < 8; bit++)
            value = (value >> 1) ^ ((value & 1) * CrcPolynomial);
        return value;
    }

    private static List<string> ParseManifest(byte[] manifest)
    {
        try
        {
            // JSON null counts as an empty list, and entries without a path are dropped.
            var assets = JsonConvert.DeserializeObject<ContentAssetInfo?[]>(Encoding.UTF8.GetString(manifest)) ?? [];
            return [.. assets.Select(asset => asset?.Path).OfType<string>()];
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException("The bundle's manifest cannot be read.", exception);
        }
    }

    private static byte[] Read(ZipArchiveEntry entry)
    {
        using var source = entry.Open();
        using var content = new MemoryStream();
        source.CopyTo(content);
        return content.ToArray();
    }

    private static void Write(ZipArchive zip, string path, byte[] content)
    {
        var entry = zip.CreateEntry(path);
        // Must be set before Open: in Create mode an entry that has been opened for writing
        // refuses a new time.
        entry.LastWriteTime = FixedWriteTime;
        using var target = entry.Open();
        target.Write(content);
    }
}
