using System.Buffers.Binary;

namespace Korvani.Desktop;

/// <summary>
/// The runtime's note of what a start compiled (the file that <see cref="System.Runtime.ProfileOptimization"/> writes), in its
/// version 102: a header, a record for each assembly, and then, in the order in which they came, a record for each assembly that was
/// loaded, which a start that reads the note loads in turn, and one for each method compiled, each of which names its assembly and, in
/// the assembly's record, is counted.
/// </summary>
internal static class JitNote
{
    private const int Version = 102;
    private const int HeaderBytes = 64;
    private const int HeaderRecord = 1, AssemblyRecord = 2, LoadRecord = 3, MethodRecord = 4, GenericMethodRecord = 5;

    // Where the header keeps the numbers of assemblies and of loads, and an assembly's record the number of its methods.
    private const int AssemblyCountAt = 12, LoadCountAt = 20, MethodCountAt = 32;

    /// <summary>
    /// The note without the loads of the assemblies that it counts no method of, and how many assemblies those are; null where the
    /// note is not of the layout known here, or not whole.
    /// </summary>
    public static (byte[] Note, int Dropped)? WithoutAssembliesOfNoMethod(ReadOnlySpan<byte> note)
    {
        if (note.Length < HeaderBytes || Word(note, 0) != (HeaderRecord << 24 | HeaderBytes) || Word(note, 4) != Version)
            return null;

        var assemblies = Word(note, AssemblyCountAt);
        var methodless = new HashSet<uint>();
        var offset = HeaderBytes;
        for (var index = 0u; index < assemblies; index++)
        {
            if (offset + MethodCountAt + 2 > note.Length || Word(note, offset) >> 24 != AssemblyRecord)
                return null;

            if (BinaryPrimitives.ReadUInt16LittleEndian(note[(offset + MethodCountAt)..]) == 0)
                methodless.Add(index);

            offset += (int)(Word(note, offset) & 0xFFFFFF);
        }

        var kept = new List<byte>(note.Length);
        kept.AddRange(note[..offset]);
        var (loads, dropped) = (0u, new HashSet<uint>());
        while (offset < note.Length)
        {
            if (offset + 4 > note.Length)
                return null;

            var record = Word(note, offset);
            var length = (record >> 24) switch
            {
                LoadRecord => 4,
                MethodRecord => 8,
                GenericMethodRecord when offset + 6 <= note.Length =>
                    (4 + 2 + BinaryPrimitives.ReadUInt16LittleEndian(note[(offset + 4)..]) + 3) / 4 * 4,
                _ => 0,
            };
            if (length == 0 || offset + length > note.Length)
                return null;

            if (record >> 24 == LoadRecord && methodless.Contains(record & 0xFFFF))
            {
                dropped.Add(record & 0xFFFF);
            }
            else
            {
                kept.AddRange(note.Slice(offset, length));
                loads += record >> 24 == LoadRecord ? 1u : 0u;
            }

            offset += length;
        }

        var pruned = kept.ToArray();
        BinaryPrimitives.WriteUInt32LittleEndian(pruned.AsSpan(LoadCountAt), loads);
        return (pruned, dropped.Count);
    }

    private static uint Word(ReadOnlySpan<byte> note, int offset) => BinaryPrimitives.ReadUInt32LittleEndian(note[offset..]);
}
