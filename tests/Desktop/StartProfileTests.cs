using System.Buffers.Binary;

namespace Korvani.Desktop.Tests;

public sealed class StartProfileTests : IDisposable
{
    private const int Loaded = 3 << 24, Method = 4 << 24, GenericMethod = 5 << 24;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("korvani-");

    public void Dispose() => _data.Delete(recursive: true);

    /// <summary>
    /// The loads of assemblies that the note counts no method of are taken out of it, and all else is left as it was: the loads of
    /// assemblies with methods, the methods, generic ones with their signatures, and the records of all assemblies, whose places the
    /// methods name. A note of another version, or one cut short, is left as it is.
    /// </summary>
    [Fact]
    public void AStartLoadsOnlyTheAssembliesOfMethodsThatTheLastOneCompiled()
    {
        // The game's own assembly with two methods, one that the runtime loaded itself to compile ahead, and a framework assembly with one.
        uint[] stream = [Loaded | 8 << 16 | 0, Method | 0x10000 | 0, 0x06000012, Loaded | 7 << 16 | 1, GenericMethod | 2, 0x0B0A_0005,
            0x0000_0D0C, Loaded | 8 << 16 | 2];
        var note = Note(version: 102, [("Korvani.Engine", 2), ("Svg.Custom", 0), ("System.Linq", 1)], stream);
        var path = Path.Join(_data.FullName, StartProfile.FileName);
        File.WriteAllBytes(path, note);

        Assert.Equal(1, StartProfile.Prune(path));
        var expected = Note(version: 102, [("Korvani.Engine", 2), ("Svg.Custom", 0), ("System.Linq", 1)], [.. stream[..3], .. stream[4..]]);
        Assert.Equal(expected, File.ReadAllBytes(path));
        Assert.Equal(0, StartProfile.Prune(path));

        foreach (var other in new[] { Note(version: 103, [("Svg.Custom", 0)], [Loaded | 0]), note[..^2], note[..100] })
        {
            File.WriteAllBytes(path, other);
            Assert.Equal(0, StartProfile.Prune(path));
            Assert.Equal(other, File.ReadAllBytes(path));
        }

        File.Delete(path);
        Assert.Equal(0, StartProfile.Prune(path));
    }

    /// <summary>
    /// A start that reads its pictures back recorded leaves out of the note what the last start compiled of the SVG reader: its
    /// methods, the generic methods of other assemblies whose types lie in it, and then its load; the rest, generic methods over the
    /// game's types among them, is left as it was. A note of another version is left as it is. The runtime counts for an assembly
    /// its own methods and, as often too, those of other assemblies whose types lie in it: the reader is left out however it counts.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AStartThatReadsItsPicturesRecordedCompilesNothingOfTheReaderAhead(ushort readersMethods)
    {
        // The game's own assembly, the reader's with a method and a generic one, and the framework's with a list of the reader's
        // elements (0x3F 01: the assembly numbered 1) and a list of the game's (0x3F 00).
        uint[] game = [Loaded | 0, Method | 0, 0x06000012];
        uint[] reader = [Loaded | 1, Method | 1, 0x06000003, GenericMethod | 1, 0x0B0A_0003, 0x0000_000C];
        uint[] overReader = [GenericMethod | 2, 0x3F15_0004, 0x0000_7701];
        uint[] overGame = [GenericMethod | 2, 0x3F15_0004, 0x0000_7700, Loaded | 2];
        (string, ushort)[] assemblies = [("Korvani.Engine", 1), ("Svg.Custom", readersMethods), ("System.Private.CoreLib", 2)];
        var path = Path.Join(_data.FullName, StartProfile.FileName);
        File.WriteAllBytes(path, Note(version: 102, assemblies, [.. game, .. reader, .. overReader, .. overGame]));

        Assert.Equal(3, StartProfile.LeaveOutReader(path));
        Assert.Equal(1, StartProfile.Prune(path));
        var expected = Note(version: 102, [("Korvani.Engine", 1), ("Svg.Custom", 0), ("System.Private.CoreLib", 1)],
            [.. game, .. overGame]);
        Assert.Equal(expected, File.ReadAllBytes(path));
        Assert.Equal(0, StartProfile.LeaveOutReader(path));

        var other = Note(version: 103, assemblies, reader);
        File.WriteAllBytes(path, other);
        Assert.Equal(0, StartProfile.LeaveOutReader(path));
        Assert.Equal(other, File.ReadAllBytes(path));
    }

    /// <summary>
    /// A folder without a note of this build begins from the note beside the program: a family's where it holds a savegame, a first
    /// start's where it does not or there is no family's. Its own note, written since the program's, is kept; one from before, which the
    /// runtime would mostly leave out as of another build, is not.
    /// </summary>
    [Fact]
    public void AFolderWithoutANoteOfThisBuildBeginsFromTheProgramsNoteOfItsKind()
    {
        var program = Directory.CreateTempSubdirectory("korvani-");
        try
        {
            var published = DateTime.UtcNow.AddHours(-1);
            var (first, familys) = (Path.Join(program.FullName, StartProfile.FileName),
                Path.Join(program.FullName, StartProfile.FamilyFileName));
            foreach (var shipped in new[] { first, familys })
            {
                File.WriteAllText(shipped, "");
                File.SetLastWriteTimeUtc(shipped, published);
            }

            var noted = Path.Join(_data.FullName, StartProfile.FileName);
            var cases = new (bool HasSavegame, double? NotedHoursAfter, string? Expected)[]
            {
                (false, null, first), (true, null, familys), (true, -24, familys), (false, -24, first), (true, 0.5, null),
                    (false, 0.5, null),
            };
            foreach (var (hasSavegame, notedHoursAfter, expected) in cases)
            {
                File.Delete(Path.Join(_data.FullName, "savegame.json"));
                File.Delete(noted);
                if (hasSavegame)
                    File.WriteAllText(Path.Join(_data.FullName, "savegame.json"), "{}");
                if (notedHoursAfter is { } hours)
                {
                    File.WriteAllText(noted, "");
                    File.SetLastWriteTimeUtc(noted, published.AddHours(hours));
                }

                Assert.Equal(expected, StartProfile.ShippedNoteFor(_data, program.FullName));
            }

            File.Delete(familys);
            File.Delete(noted);
            Assert.Equal(first, StartProfile.ShippedNoteFor(_data, program.FullName));
        }
        finally
        {
            program.Delete(recursive: true);
        }
    }

    /// <summary>A note as the runtime writes it: its header, a record for each assembly with the number of its methods, and
    /// the loads and methods.</summary>
    private static byte[] Note(int version, (string Name, ushort Methods)[] assemblies, uint[] stream)
    {
        var bytes = new List<byte>();
        void Word(uint value) => bytes.AddRange(BitConverter.GetBytes(value));
        void Padded(string text)
        {
            bytes.AddRange(text.Select(character => (byte)character));
            bytes.AddRange(new byte[(4 - text.Length % 4) % 4]);
        }

        var loads = stream.Count(word => (word & 0xFF00_0000) == Loaded);
        var counted = (uint)assemblies.Sum(assembly => assembly.Methods);
        foreach (var word in new uint[] { 1u << 24 | 64, (uint)version, 0, (uint)assemblies.Length, counted, (uint)loads })
            Word(word);
        bytes.AddRange(new byte[64 - 24]);
        foreach (var (name, methods) in assemblies)
        {
            var full = $"{name}, Version=1.0.0.0";
            var size = 44 + (name.Length + 3) / 4 * 4 + (full.Length + 3) / 4 * 4;
            Word(2u << 24 | (uint)size);
            bytes.AddRange(Enumerable.Range(0, 28).Select(index => (byte)(index * 7 + name.Length)));
            var counts = new byte[12];
            BinaryPrimitives.WriteUInt16LittleEndian(counts, methods);
            BinaryPrimitives.WriteUInt16LittleEndian(counts.AsSpan(4), 8);
            BinaryPrimitives.WriteUInt16LittleEndian(counts.AsSpan(6), (ushort)name.Length);
            BinaryPrimitives.WriteUInt16LittleEndian(counts.AsSpan(8), (ushort)full.Length);
            bytes.AddRange(counts);
            Padded(name);
            Padded(full);
        }

        foreach (var word in stream)
            Word(word);
        return [.. bytes];
    }
}
