using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Korvani.App;

/// <summary>
/// The module version of an assembly's file, read from its headers alone: the few hundred bytes that lead from the file's header to its
/// metadata, the first row of its table of modules and the version that it names. A reader of all the metadata, loaded for this at each
/// start, kept some 2 MiB of its own code in memory for as long as the program ran.
/// </summary>
public static class ModuleVersion
{
    private const int CliHeaderDirectory = 14;
    private const uint MetadataSignature = 0x424A5342;

    /// <summary>The version, or null where the file is a program without metadata; a file that is no program is refused.</summary>
    /// <exception cref="BadImageFormatException">The file is no program, or its headers lead outside it.</exception>
    public static Guid? Of(FileInfo file)
    {
        using var handle = File.OpenHandle(file.FullName);
        var length = RandomAccess.GetLength(handle);

        Span<byte> dos = stackalloc byte[64];
        Read(handle, length, 0, dos);
        if (dos[0] != 'M' || dos[1] != 'Z')
            throw new BadImageFormatException("It has no program header.");

        var pe = UInt(dos, 0x3C);
        Span<byte> headers = stackalloc byte[24 + 240];
        Read(handle, length, pe, headers[..24]);
        if (UInt(headers, 0) != 0x4550)
            throw new BadImageFormatException("It has no PE header.");

        int sections = UShort(headers, 6);
        int optionalSize = UShort(headers, 20);
        var optional = headers[24..][..Math.Min(optionalSize, 240)];
        Read(handle, length, pe + 24, optional);
        var (countAt, directoriesAt) = optional.Length < 2 ? default : UShort(optional, 0) switch
        {
            0x10B => (92, 96),
            0x20B => (108, 112),
            _ => default,
        };
        if (directoriesAt == 0 || optional.Length < directoriesAt)
            throw new BadImageFormatException("Its optional header is of no known kind.");

        if (UInt(optional, countAt) <= CliHeaderDirectory)
            return null;

        if (optional.Length < directoriesAt + 8 * (CliHeaderDirectory + 1))
            throw new BadImageFormatException("Its optional header is cut short.");

        var cliRva = UInt(optional, directoriesAt + 8 * CliHeaderDirectory);
        if (cliRva == 0)
            return null;

        var table = new byte[40 * sections];
        Read(handle, length, pe + 24 + optionalSize, table);
        Span<byte> cli = stackalloc byte[16];
        Read(handle, length, Offset(table, cliRva), cli);

        // The metadata's root: its version text, then the headers of its streams, each an offset, a size and a padded name.
        var root = Offset(table, UInt(cli, 8));
        Span<byte> start = stackalloc byte[16];
        Read(handle, length, root, start);
        if (UInt(start, 0) != MetadataSignature)
            throw new BadImageFormatException("Its metadata has no signature.");

        var streamsAt = 16 + (long)UInt(start, 12);
        Span<byte> count = stackalloc byte[4];
        Read(handle, length, root + streamsAt, count);
        var streams = new byte[Math.Min(32 * UShort(count, 2), 1024)];
        Read(handle, length, root + streamsAt + 4, streams, partly: true);
        var (tables, guids) = (-1L, -1L);
        for (var at = 0; at + 8 < streams.Length && (tables < 0 || guids < 0);)
        {
            var offset = UInt(streams, at);
            var name = streams.AsSpan(at + 8);
            var end = name.IndexOf((byte)0);
            if (end < 0)
                break;

            if (name[..end].SequenceEqual("#~"u8) || name[..end].SequenceEqual("#-"u8))
                tables = root + offset;
            else if (name[..end].SequenceEqual("#GUID"u8))
                guids = root + offset;

            at += 8 + ((end + 4) & ~3);
        }

        if (tables < 0 || guids < 0)
            throw new BadImageFormatException("Its metadata lacks its tables or its versions.");

        // The table of modules comes first, after a count of rows for each table present: its row is a generation, an index of the
        // module's name and the index of its version, each index two bytes long or four in a large heap.
        Span<byte> tablesHeader = stackalloc byte[24];
        Read(handle, length, tables, tablesHeader);
        var heaps = tablesHeader[6];
        var present = BinaryPrimitives.ReadUInt64LittleEndian(tablesHeader[8..]);
        if ((present & 1) == 0)
            throw new BadImageFormatException("Its metadata has no module.");

        var rowAt = tables + 24 + 4L * (long)ulong.PopCount(present) + ((heaps & 0x40) != 0 ? 4 : 0);
        Span<byte> row = stackalloc byte[10];
        Read(handle, length, rowAt, row);
        var versionAt = 2 + ((heaps & 1) != 0 ? 4 : 2);
        var index = (heaps & 2) != 0 ? UInt(row, versionAt) : UShort(row, versionAt);
        if (index == 0)
            throw new BadImageFormatException("Its module has no version.");

        Span<byte> version = stackalloc byte[16];
        Read(handle, length, guids + 16L * (index - 1), version);
        return new Guid(version);
    }

    /// <summary>Where in the file the section that holds an address of the loaded program lies.</summary>
    private static long Offset(byte[] sections, uint address)
    {
        for (var at = 0; at + 40 <= sections.Length; at += 40)
        {
            var (size, start, raw, pointer) = (UInt(sections, at + 8), UInt(sections, at + 12), UInt(sections, at + 16),
                UInt(sections, at + 20));
            if (address >= start && address - start < Math.Max(size, raw))
                return pointer + (long)(address - start);
        }

        throw new BadImageFormatException("Its headers lead outside its sections.");
    }

    private static void Read(SafeFileHandle handle, long length, long offset, Span<byte> into, bool partly = false)
    {
        if (offset < 0 || offset >= length || (!partly && offset + into.Length > length))
            throw new BadImageFormatException("Its headers lead outside the file.");

        var read = 0;
        while (read < into.Length && RandomAccess.Read(handle, into[read..], offset + read) is > 0 and var got)
            read += got;

        into[read..].Clear();
    }

    private static uint UInt(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]);

    private static ushort UShort(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);
}
