/*
 * Converts between the bytes of a WAV file and a waveform's interleaved 16-bit samples. Reading
 * checks the file header, looks up the format chunk and then the data chunk by walking the chunk
 * list from its start, so their order and any chunks between them do not matter. The format's
 * encoding and bit depth then decide how each sample is narrowed to 16 bits. Writing lays out one
 * fixed header followed by the samples. No state is kept between calls.
 */
using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Korvani.Engine.Audio;

/// <summary>Reads WAV files (8, 16, 24 and 32-bit integer, 32-bit float) and writes 16-bit ones.</summary>
public static class Wav
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int SubFormatOffset = 24;
    private const ushort IntegerEncoding = 1;
    private const ushort FloatEncoding = 3;
    private const ushort ExtensibleEncoding = 0xFFFE;

    /// <exception cref="InvalidDataException">The bytes are not a WAV file that can be played.</exception>
    public static Waveform Read(ReadOnlySpan<byte> file)
    {
        // The length goes first, since slicing a shorter span would throw a different exception.
        // The size stated in bytes 4 to 7 is not looked at.
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("Not a WAV file.");

        var format = Chunk(file, "fmt "u8);
        if (format.Length < FormatSize)
            throw new InvalidDataException("The format of the WAV file is cut short.");

        var encoding = ReadUInt16LittleEndian(format);
        // An extensible format names its real encoding in the first two bytes of the sub-format.
        // One too short to hold it keeps 0xFFFE and is refused below.
        if (encoding == ExtensibleEncoding && format.Length >= SubFormatOffset + sizeof(ushort))
            encoding = ReadUInt16LittleEndian(format[SubFormatOffset..]);
        int channels = ReadUInt16LittleEndian(format[2..]);
        var frequency = ReadInt32LittleEndian(format[4..]);
        int bits = ReadUInt16LittleEndian(format[14..]);
        // Past this check the width is 1 to 4 bytes and the channels at least 1, so the division
        // below cannot be by zero.
        if (channels == 0 || frequency <= 0 || (encoding, bits) is not ((IntegerEncoding, 8 or 16 or 24 or 32) or (FloatEncoding, 32)))
            throw new InvalidDataException($"Unsupported WAV format {encoding}: {channels} channels, {bits} bits, {frequency} Hz.");

        var data = Chunk(file, "data"u8);
        var width = bits / 8;
        // Only whole frames count: 10 bytes of 16-bit stereo give 10 / 4 * 2 = 4 samples, and the
        // last 2 bytes are dropped.
        var samples = new short[data.Length / (width * channels) * channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Decode(data.Slice(i * width, width), encoding);
        return new Waveform(samples, channels, frequency);
    }

    public static byte[] Write(Waveform waveform)
    {
        var dataSize = waveform.Samples.Length * sizeof(short);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Counts all that follows this field: 36 bytes of headers plus the data, which is always
        // even and needs no padding.
        writer.Write(4 + ChunkHeaderSize + FormatSize + ChunkHeaderSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        // The constant's type sets how many bytes are written: two here, four for the int above.
        writer.Write(IntegerEncoding);
        writer.Write((ushort)waveform.Channels);
        writer.Write(waveform.Frequency);
        writer.Write(waveform.Frequency * waveform.Channels * sizeof(short));
        writer.Write((ushort)(waveform.Channels * sizeof(short)));
        writer.Write((ushort)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in waveform.Samples.Span)
            writer.Write(sample);
        return stream.ToArray();
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var rest = file[FileHeaderSize..]; rest.Length >= ChunkHeaderSize;)
        {
            // A program that writes to a pipe cannot know the size beforehand, and states one that is too large.
            var size = (int)Math.Min(ReadUInt32LittleEndian(rest[4..]), rest.Length - ChunkHeaderSize);
            if (rest.StartsWith(id))
                return rest.Slice(ChunkHeaderSize, size);
            // Chunks start at even offsets, so a size of 5 moves on by 8 + 5 + 1 = 14 bytes; the
            // minimum allows for a last chunk without its padding byte.
            rest = rest[Math.Min(rest.Length, ChunkHeaderSize + size + size % 2)..];
        }

        throw new InvalidDataException($"The WAV file has no '{Encoding.ASCII.GetString(id)}' chunk.");
    }

    // Wider integers keep their top 16 bits.
    private static short Decode(ReadOnlySpan<byte> bytes, ushort encoding) => bytes.Length switch
    {
        1 => (short)((bytes[0] - 128) << 8),
        2 => ReadInt16LittleEndian(bytes),
        3 => (short)(bytes[1] | (sbyte)bytes[2] << 8),
        _ when encoding == FloatEncoding => Waveform.Quantise(ReadSingleLittleEndian(bytes)),
        _ => (short)(ReadInt32LittleEndian(bytes) >> 16),
    };
}
