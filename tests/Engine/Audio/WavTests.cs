/*
 * Checks that a `Wav` file reads back as written, that wider or narrower samples are read without
 * a large copy, and that a cut header is refused. `File` gives a small stereo file, while
 * `Widened` rewrites a 16-bit mono one at another width. Both rest on a header of 44 bytes with
 * the samples right after it.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Korvani.Engine.Audio;

namespace Korvani.Engine.Tests.Audio;

public class WavTests
{
    /// <summary>
    /// Each value is a whole number of 32768ths, so 16 bits hold it exactly and the tests can
    /// compare without a tolerance.
    /// </summary>
    private static readonly float[] Samples = [0, 0.5f, -0.5f, -1, 0.25f, 0.125f];

    private static byte[] File() => Wav.Write(new Waveform(Samples, channels: 2, frequency: 44100));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileReadsBackEvenIfItOverstatesItsSize(bool wasPiped)
    {
        // A piped file has its data size, the four bytes at 40, filled with ones, far more than
        // the 12 bytes that follow; the reader must stop at the file's end.
        var file = File();
        if (wasPiped)
            file.AsSpan(40, 4).Fill(0xFF);

        var read = Wav.Read(file);
        Assert.Equal(Samples, Enumerable.Range(0, read.Samples.Length).Select(index => read[index]));
        Assert.Equal((2, 44100, 3), (read.Channels, read.Frequency, read.SampleCount));
    }

    [Theory]
    [InlineData(8, 0.5f)]
    [InlineData(24, -0.25f)]
    [InlineData(32, 0.75f)]
    public void SamplesOfAnyWidthAreHeldInTwoBytes(int bits, float value)
    {
        const int count = 50_000;
        var file = Wav.Write(new Waveform(Enumerable.Repeat(value, count).ToArray()));
        var wide = Widened(file, bits);
        // Read once unmeasured, so that what a first call allocates only once is not counted
        // below.
        Wav.Read(wide);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var read = Wav.Read(wide);
        var held = GC.GetAllocatedBytesForCurrentThread() - before;

        // Room for what the runtime itself may allocate on the thread meanwhile, far below a copy of the samples as floats.
        Assert.InRange(held, count * sizeof(short), count * sizeof(short) * 3 / 2);
        Assert.Equal(value, read[count - 1]);
    }

    [Fact]
    public void AFileCutInItsHeaderIsInvalid()
    {
        for (var length = 0; length < 44; length++)
            Assert.Throws<InvalidDataException>(() => Wav.Read(File().AsSpan(0, length)));
    }

    /// <summary>The same 16-bit file with each sample widened to 8, 24 or 32 bits, as other programs write them.</summary>
    private static byte[] Widened(byte[] file, int bits)
    {
        var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(44));
        var width = bits / 8;
        var wide = new byte[44 + samples.Length * width];
        file.AsSpan(0, 44).CopyTo(wide);
        BinaryPrimitives.WriteInt32LittleEndian(wide.AsSpan(4), wide.Length - 8);
        // Bytes per second and, next, bytes per frame leave out a channel count, so this holds
        // only for mono files at the default frequency.
        BinaryPrimitives.WriteInt32LittleEndian(wide.AsSpan(28), Waveform.DefaultFrequency * width);
        BinaryPrimitives.WriteUInt16LittleEndian(wide.AsSpan(32), (ushort)width);
        BinaryPrimitives.WriteUInt16LittleEndian(wide.AsSpan(34), (ushort)bits);
        BinaryPrimitives.WriteInt32LittleEndian(wide.AsSpan(40), samples.Length * width);
        Span<byte> widest = stackalloc byte[sizeof(int)];
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = wide.AsSpan(44 + i * width, width);
            // The 16 bits go to the top of a little-endian integer, whose last bytes are then
            // kept: 0.5 is 16384, or 00 00 00 40 in hex, and 8 bits keep the 40. Samples of 8 bits
            // are unsigned in this format, so 128 is added: 64 becomes 192.
            BinaryPrimitives.WriteInt32LittleEndian(widest, samples[i] << 16);
            widest[^width..].CopyTo(sample);
            if (bits == 8)
                sample[0] += 128;
        }

        return wide;
    }
}
