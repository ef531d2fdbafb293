/*
 * Checks how an audio source keeps time and what the mix makes of it: pausing, looping, cutting
 * off, limiting, groups, sends and late samples. A test makes a `TestHost` first, then its sources
 * through `Source`. Where sound matters, it either listens through a `TestEar`, whose `Listen`
 * moves playback on as it measures, or, in `Mix`, provides an `AudioOutput` and renders from it
 * after each host step. Expected levels build on `TestEar.Tone`, which is heard at 0.4 unless it
 * is given a level.
 */
using Korvani.Engine.Audio;

namespace Korvani.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The clip may be left null for a source that plays only one-shots, which bring clips of their
    /// own.
    /// </summary>
    private static AudioSource Source(AudioClip? clip = null, MixerGroup? group = null) =>
        new SceneObject("Speaker").Add(new AudioSource { Clip = clip, MixerGroup = group });

    /// <summary>
    /// The frames are the clip's 2 seconds over the product of both pitches, at 30 frames a second:
    /// 2 / (2 × 0.25) = 4 seconds, or 120 frames.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 60, false)]
    [InlineData(1f, 1f, 60, true)]
    [InlineData(2f, 1f, 30, false)]
    [InlineData(2f, 0.25f, 120, true)]
    public void AClipLastsItsLengthOverItsPitchWithOrWithoutADevice(float pitch, float groupPitch, int frames, bool hasDevice)
    {
        using var host = new TestHost();
        // The device is provided but nothing renders from it, so the host's steps alone must move
        // the playback on.
        if (hasDevice)
            host.Services.Provide(new AudioOutput());
        var mixer = new AudioMixer("Mixer");
        mixer.SetParameter("Master-Pitch", groupPitch);
        var source = Source(TestEar.Tone(440, seconds: 2), mixer.AddGroup("Music"));
        source.Pitch = pitch;
        // With game time stopped, the source must still play to its end: playback does not follow
        // the time scale.
        Time.Scale = 0;

        source.Play();
        // One frame short of the end the source still plays. The next step ends it and takes its
        // time back to 0, so a clip that is off by a single frame fails here.
        host.Step(frames - 1);
        Assert.True(source.IsPlaying);
        host.Step();
        Assert.Equal((false, 0f), (source.IsPlaying, source.PlaybackTime));
    }

    [Fact]
    public void PauseHoldsTheTimeAndALoopWrapsIt()
    {
        using var host = new TestHost();
        var ear = new TestEar(host);
        var source = Source(TestEar.Tone(440, seconds: 1));
        source.Loop = true;
        source.Play();
        ear.Listen(0.4);

        source.Pause();
        // Lets the fade of the pause pass before silence is asserted; what is heard in this tenth
        // of a second is not judged.
        ear.Listen(0.1);
        Assert.Equal((0f, false), (ear.Listen(1).Peak, source.IsPlaying));

        source.UnPause();
        // Playback goes on from 0.4, without the 1.1 seconds spent paused: 0.4 + 1.2 = 1.6, which
        // the loop of one second wraps to 0.6.
        Assert.Equal(0.4, ear.Listen(1.2).LevelAt(440), 0.01);
        Assert.Equal(0.6, source.PlaybackTime, 0.001);
    }

    [Fact]
    public void SamplesAreNotProducedWhenNobodyListens()
    {
        using var host = new TestHost();
        // The host has no output here, so neither `Preload` nor `Play` may call for the samples;
        // the producer throws if one does. The wait in real time gives work begun on another
        // thread a chance to run.
        var clip = AudioClip.Produced("Costly", 1, () => throw new InvalidOperationException("Produced"));
        clip.Preload();
        Source(clip).Play();
        host.RunInRealTime(() => Wait.Seconds(0.2));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void EndingASourceCutsItsOneShotsWithoutAClick(string how)
    {
        using var host = new TestHost();
        var ear = new TestEar(host);
        var source = Source();
        // A constant level makes any step between two samples the work of the cut, not of the
        // sound itself.
        source.PlayOneShot(AudioClip.FromSamples("Level", [.. Enumerable.Repeat(0.5f, 50_000)]));
        Assert.Equal((0.5f, true), (ear.Listen(0.1).Left[^1], source.IsPlaying));

        if (how == "stop")
            source.Stop();
        else if (how == "disable")
            source.Enabled = false;
        else
            source.SceneObject.DestroyNow();

        var after = ear.Listen(0.1).Left;
        Assert.Equal((0f, false), (after[^1], source.IsPlaying));
        // The level heard before the cut is put in front, so that the step from it to the first
        // sample after is measured too; without it, a drop straight to 0 would pass. Steps of at
        // most 0.01 mean that the fall from 0.5 takes 50 samples or more.
        Assert.InRange(after.Prepend(0.5f).Zip(after, (a, b) => Math.Abs(a - b)).Max(), 0, 0.01);
    }

    /// <summary>The mix passes a level up to the limiter's knee untouched, bends a louder one to stay within 1, and silences
    /// what is not a number.</summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f)]
    [InlineData(-0.8f, -0.8001f, -0.7999f)]
    [InlineData(3f, 0.9f, 1f)]
    [InlineData(float.NaN, 0f, 0f)]
    public void TheLimiterBendsOnlyWhatPassesItsKnee(float level, float least, float most)
    {
        using var host = new TestHost();
        var ear = new TestEar(host);
        // With nothing playing the mix is exactly 0, so what is heard next comes from the one-shot
        // alone.
        Assert.All(ear.Listen(0.1).Left, sample => Assert.Equal(0, sample));

        Source().PlayOneShot(AudioClip.FromSamples("Level", [.. Enumerable.Repeat(level, 50_000)]));
        Assert.InRange(ear.Listen(0.1).Left[^1], least, most);
    }

    [Fact]
    public void TheMixFollowsPitchPanGroupsAndSnapshots()
    {
        using var host = new TestHost();
        var ear = new TestEar(host);
        var mixer = new AudioMixer("Mixer");
        // Drums is a child of Band, so Band's volume applies to it: -6.02 dB halves the tone's 0.4
        // to 0.2. Pitch 2 moves 300 Hz to 600, and a pan of -1 must leave the right channel at
        // exactly 0.
        var source = Source(TestEar.Tone(300, seconds: 20), mixer.AddGroup("Drums", mixer.AddGroup("Band", volume: -6.02f)));
        (source.Pitch, source.StereoPan) = (2, -1);
        source.Play();

        var heard = ear.Listen(0.5);
        Assert.Equal(0.2, heard.LevelAt(600), 0.005);
        Assert.All(heard.Right, sample => Assert.Equal(0, sample));

        mixer.SetParameter("Band-Volume", 3);
        // Half of the one-second transition takes Drums from 0 to -10 dB. The snapshot does not
        // name Band, yet takes it back to the volume it was added with: the end level is 0.4 × 0.1
        // × 0.5 = 0.02, where the 3 dB set above would have given about 0.057.
        mixer.AddSnapshot("Quiet", ("Drums-Volume", -20)).TransitionTo(seconds: 1);
        ear.Listen(0.5);
        Assert.Equal(-10, mixer.GetParameter("Drums-Volume")!.Value, 0.01);
        ear.Listen(0.5);
        Assert.Equal(0.02, ear.Listen(0.5).LevelAt(600), 0.001);
        // A parameter of a group that the mixer lacks is refused with false, not an exception.
        Assert.False(mixer.SetParameter("Flute-Volume", 0));
    }

    [Fact]
    public void ASendEchoesAfterTheSoundHasEnded()
    {
        using var host = new TestHost();
        var ear = new TestEar(host);
        var mixer = new AudioMixer("Mixer");
        var voice = mixer.AddGroup("Voice");
        voice.SendTo(mixer.AddGroup("Echo", effect: new EchoEffect(delay: 0.5f, decay: 0.5f)));
        // The parameter is named by the sending group, then the receiving one. At 0 dB the send
        // passes the voice on unchanged, which leaves the echo's decay as the only loss.
        mixer.SetParameter("Voice-SendLevel-Echo", 0);
        Source(TestEar.Tone(400, seconds: 0.2f), voice).Play();

        // The voice ends at 0.2 seconds and its echo begins at 0.5, so the next listen hears the
        // echo alone, at 0.4 × 0.5 = 0.2.
        ear.Listen(0.5);
        Assert.Equal(0.2, ear.Listen(0.2).LevelAt(400), 0.01);
    }

    /// <summary>
    /// Samples that come late, as a loop's do when it is first made: a loop goes on in silence as the game's clock does, so that what is
    /// heard once they come is where <see cref="AudioSource.PlaybackTime"/> has it; a line waits for them, and is heard from its start.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SamplesThatComeLateAreHeardWhereTheClockHasThem(bool loops)
    {
        using var host = new TestHost();
        var ear = new TestEar(host);
        var clip = new LateClip(seconds: 2);
        var source = Source(clip);
        source.Loop = loops;
        source.Play();
        Assert.Equal(0f, ear.Listen(0.4).Peak);

        clip.Arrive();
        var heard = ear.Listen(0.1).Left[^1];
        // The loop's clock has run through the silence to about 0.5 seconds, a level of 0.125; the
        // line has played only the 0.1 seconds since its samples came, a level of 0.025.
        var expected = loops ? source.PlaybackTime : 0.1f;
        Assert.Equal(LateClip.Moment(expected), heard, 0.002);
    }

    /// <summary>A clip whose samples, a ramp that tells each moment of it, are made only when the test says so.</summary>
    private sealed class LateClip(float seconds) : AudioClip
    {
        /// <summary>
        /// Stays incomplete until `Arrive`, which may be called only once: a second `SetResult`
        /// throws.
        /// </summary>
        private readonly TaskCompletionSource<Waveform> _samples = new();

        public override float Length => seconds;

        /// <summary>
        /// The two-second clip climbs from 0 to 0.5, below the limiter's knee, so a level heard,
        /// times 4, is the moment played.
        /// </summary>
        public static float Moment(float at) => at / 4;

        public void Arrive() => _samples.SetResult(new Waveform(
            [.. Enumerable.Range(0, (int)(seconds * TestEar.SampleRate)).Select(i => Moment((float)i / TestEar.SampleRate))],
            frequency: TestEar.SampleRate));

        public override Task<Waveform> LoadSamples() => _samples.Task;
    }

    [Fact]
    public void ManyLoudSoundsStayWithinRange()
    {
        using var host = new TestHost();
        var ear = new TestEar(host);
        // Ten tones in step add up to about 9, far beyond the range, and must come out near 1 but
        // not above it.
        for (var i = 0; i < 10; i++)
            Source(TestEar.Tone(440, seconds: 1, level: 0.9f)).Play();

        Assert.InRange(ear.Listen(0.2).Peak, 0.95, 1);
    }

    /// <summary>
    /// The mix of whole blocks, read at a level that holds several samples at a time, is the mix read one frame at a time to the
    /// sample: through loops and pitches, a clip of one channel and one of two at another rate, a change of volume and pan, a pause,
    /// a seek and a clip's end.
    /// </summary>
    [Fact]
    public void AMixInBlocksIsTheMixOfOneFrameAtATime()
    {
        var inBlocks = Mix(framesAtOnce: TestEar.SampleRate / Runtime.FramesPerSecond);
        // Two silent mixes would be equal as well, so the mix must first prove to hold sound.
        Assert.Contains(inBlocks, sample => Math.Abs(sample) > 0.1f);
        Assert.Equal(Mix(framesAtOnce: 1), inBlocks);
    }

    private static float[] Mix(int framesAtOnce)
    {
        using var host = new TestHost();
        var output = new AudioOutput(TestEar.SampleRate);
        host.Services.Provide(output);
        // The fixed seed gives both runs the same noise. The two clips draw from the one
        // generator, so the order in which they are made matters too.
        var random = new Random(7);
        float Noise(int _) => (float)(random.NextDouble() - 0.5);
        var stereo = Source(AudioClip.FromSamples("Stereo", [.. Enumerable.Range(0, 2 * 9000).Select(Noise)], channels: 2,
            frequency: 22050));
        var mono = Source(AudioClip.FromSamples("Mono", [.. Enumerable.Range(0, 30000).Select(Noise)], frequency: 44100));
        (stereo.Loop, stereo.Pitch, mono.Pitch, mono.StereoPan) = (true, 1.37f, 0.8f, 0.4f);
        stereo.Play();
        mono.Play();

        var mix = new List<float>();
        var frame = new float[TestEar.SampleRate / Runtime.FramesPerSecond * AudioOutput.Channels];
        // Two seconds in all. The mono clip lasts 30000 / 44100 / 0.8 = 0.85 seconds and so ends
        // near step 26, between the stereo loop's resumption and its seek.
        for (var step = 0; step < 60; step++)
        {
            host.Step();
            if (step == 10)
                (stereo.Volume, mono.StereoPan) = (0.6f, -0.7f);
            else if (step == 20)
                stereo.Pause();
            else if (step == 24)
                stereo.UnPause();
            else if (step == 30)
                stereo.PlaybackTime = 0.1f;

            // Changes are made only between steps, so both runs meet them at the same sample,
            // however finely a step is cut into requests.
            for (var start = 0; start < frame.Length; start += framesAtOnce * AudioOutput.Channels)
                output.Render(frame.AsSpan(start, Math.Min(framesAtOnce * AudioOutput.Channels, frame.Length - start)));
            mix.AddRange(frame);
        }

        return [.. mix];
    }
}
