using Korvani.Engine.Audio;

namespace Korvani.Engine.Tests.Audio;

public class WavTests
{
    private static readonly float[] Samples = [0, 0.5f, -0.5f, -1, 0.25f, 0.125f];

    private static byte[] File() => Wav.Write(new Waveform(Samples, channels: 2, frequency: 44100));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileReadsBackEvenIfItOverstatesItsSize(bool wasPiped)
    {
        var file = File();
        if (wasPiped)
            file.AsSpan(40, 4).Fill(0xFF);

        var read = Wav.Read(file);
        Assert.Equal(Samples, read.Samples.ToArray());
        Assert.Equal((2, 44100, 3), (read.Channels, read.Frequency, read.SampleCount));
    }

    [Fact]
    public void AFileCutInItsHeaderIsInvalid()
    {
        for (var length = 0; length < 44; length++)
            Assert.Throws<InvalidDataException>(() => Wav.Read(File().AsSpan(0, length)));
    }
}
