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
    private const int AssemblyCountAt = 12, MethodTotalAt = 16, LoadCountAt = 20, MethodCountAt = 32, NameLengthAt = 38, NameAt = 44;

    // What stands before an assembly's number in a generic method's signature.
    private const byte ModuleInSignature = 0x3F;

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
            if (RecordAt(note, offset) is not (var record, var length))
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

    /// <summary>
    /// The note without the methods of the assemblies so named, nor the generic methods whose types name one of them, which it then
    /// counts no method of, and how many methods were taken out; null where the note is not of the layout known here, or not whole.
    /// </summary>
    /// <remarks>
    /// A generic method's signature names each assembly that its types lie in by a byte 0x3F and the assembly's number; the same pair
    /// can stand in a type's token too, and such a method is then taken out with them: it is compiled where it is first run.
    /// </remarks>
    public static (byte[] Note, int Dropped)? WithoutMethodsOf(ReadOnlySpan<byte> note, IReadOnlySet<string> names)
    {
        if (note.Length < HeaderBytes || Word(note, 0) != (HeaderRecord << 24 | HeaderBytes) || Word(note, 4) != Version)
            return null;

        var assemblies = Word(note, AssemblyCountAt);
        var named = new HashSet<uint>();
        var countsAt = new List<int>();
        var offset = HeaderBytes;
        for (var index = 0u; index < assemblies; index++)
        {
            if (offset + NameAt > note.Length || Word(note, offset) >> 24 != AssemblyRecord)
                return null;

            var length = BinaryPrimitives.ReadUInt16LittleEndian(note[(offset + NameLengthAt)..]);
            if (offset + NameAt + length > note.Length)
                return null;

            if (names.Contains(System.Text.Encoding.ASCII.GetString(note.Slice(offset + NameAt, length))))
                named.Add(index);

            countsAt.Add(offset + MethodCountAt);
            offset += (int)(Word(note, offset) & 0xFFFFFF);
        }

        var head = note[..offset].ToArray();
        var kept = new List<byte>(note.Length);
        var dropped = 0;
        while (offset < note.Length)
        {
            if (RecordAt(note, offset) is not (var record, var length))
                return null;

            var assembly = record & 0xFFFF;
            var isNamed = (record >> 24) switch
            {
                MethodRecord => named.Contains(assembly),
                GenericMethodRecord => named.Contains(assembly)
                    || NamesAny(note.Slice(offset + 6, BinaryPrimitives.ReadUInt16LittleEndian(note[(offset + 4)..])), named),
                _ => false,
            };
            if (isNamed && assembly < countsAt.Count)
            {
                dropped++;
                var at = countsAt[(int)assembly];
                BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(at),
                    (ushort)(BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(at)) - 1));
            }
            else
            {
                kept.AddRange(note.Slice(offset, length));
            }

            offset += length;
        }

        // The runtime counts for an assembly also the generic methods of others whose types lie in it, which were taken out with the
        // rest but counted off their own assembly: an assembly so named keeps no method, and its load is then taken out.
        var uncounted = 0u;
        foreach (var index in named.Where(index => index < countsAt.Count))
        {
            var at = head.AsSpan(countsAt[(int)index]);
            uncounted += BinaryPrimitives.ReadUInt16LittleEndian(at);
            BinaryPrimitives.WriteUInt16LittleEndian(at, 0);
        }

        BinaryPrimitives.WriteUInt32LittleEndian(head.AsSpan(MethodTotalAt), Word(head, MethodTotalAt) - (uint)dropped - uncounted);
        return ([.. head, .. kept], dropped);
    }

    /// <summary>The record at the offset, after the assemblies', and its length in bytes; null where it is not whole.</summary>
    private static (uint Record, int Length)? RecordAt(ReadOnlySpan<byte> note, int offset)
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
        return length == 0 || offset + length > note.Length ? null : (record, length);
    }

    private static bool NamesAny(ReadOnlySpan<byte> signature, HashSet<uint> assemblies)
    {
        for (var at = 0; at + 1 < signature.Length; at++)
        {
            if (signature[at] == ModuleInSignature && assemblies.Contains(signature[at + 1] < 0x80
                ? signature[at + 1]
                : at + 2 < signature.Length ? (uint)((signature[at + 1] & 0x3F) << 8 | signature[at + 2]) : uint.MaxValue))
            {
                return true;
            }
        }

        return false;
    }

    private static uint Word(ReadOnlySpan<byte> note, int offset) => BinaryPrimitives.ReadUInt32LittleEndian(note[offset..]);
}
