using Korvani.Engine.Audio;

namespace Korvani.Engine.Testing;

/// <summary>Stands in for the audio device: it renders the mix frame by frame, for a test to measure. Make it before any sound.</summary>
public sealed class TestEar
{
    public const int SampleRate = 24000;

    private readonly TestHost _host;
    private readonly AudioOutput _output = new(SampleRate);

    public TestEar(TestHost host)
    {
        _host = host;
        host.Services.Provide(_output);
    }

    /// <summary>A sine tone to play in a test.</summary>
    public static AudioClip Tone(float hertz, float seconds, float level = 0.4f) => AudioClip.FromSamples(
        $"{hertz} Hz",
        [.. Enumerable.Range(0, (int)(seconds * SampleRate)).Select(i => level * (float)Math.Sin(Math.Tau * hertz * i / SampleRate))],
        frequency: SampleRate);

    /// <summary>Runs the game for a while and returns what it sounded like.</summary>
    public Heard Listen(double seconds)
    {
        var frames = new float[(int)Math.Round(seconds * Runtime.FramesPerSecond)][];
        foreach (ref var frame in frames.AsSpan())
        {
            _host.Step();
            frame = new float[SampleRate / Runtime.FramesPerSecond * AudioOutput.Channels];
            _output.Render(frame);
        }

        var pairs = frames.SelectMany(frame => frame).Chunk(AudioOutput.Channels).ToList();
        return new Heard([.. pairs.Select(pair => pair[0])], [.. pairs.Select(pair => pair[1])]);
    }

    /// <summary>A stretch of the mix. The measures are those of its left channel.</summary>
    public sealed record Heard(float[] Left, float[] Right)
    {
        public float Peak => Left.Max(Math.Abs);

        /// <summary>The amplitude of one frequency.</summary>
        public double LevelAt(float hertz) => 2.0 / Left.Length * Left
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / SampleRate))
            .Aggregate(Complex.Add).Magnitude;
    }
}
