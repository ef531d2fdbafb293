using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Korvani.Engine.Audio;

namespace Korvani.Engine.Tests.Audio;

/// <summary>What the device is given: the mix of a scene at play, as the device asks for it.</summary>
public class AudioOutputTests
{
    private const int DeviceRate = 48000;
    private const int DeviceFrames = 1024;

    /// <summary>
    /// A scene's sound as the device hears it, to the bit: a music loop ducked under a line and back, a tap's sound at a pitch and
    /// panned, a loop paused and resumed, one sought, one muted and heard again, one played with an echo; rendered a device's request
    /// at a time, 1,024 frames at 48 kHz, while the game steps at 30 frames a second. The digest is that of the mix as it was made
    /// one block after another, with every sound read into a block of its own and then added, before the mix was made in one pass.
    /// </summary>
    [Fact]
    public void ASceneAtPlayIsMixedToTheSameSamples()
    {
        var mix = SceneAtPlay();
        Assert.Contains(mix, sample => Math.Abs(sample) > 0.2f);
        Assert.Equal("63ED3FD0D4D02B2C", Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(mix.AsSpan())))[..16]);
    }

    /// <summary>
    /// A loop that the game has paused is silent until it resumes: once it has faded out and its echo has died away, the output says
    /// that nothing sounds, so that the device may rest; resumed, it is heard again at once.
    /// </summary>
    [Fact]
    public void APausedLoopLetsTheDeviceRestUntilItResumes()
    {
        using var host = new TestHost();
        var output = new AudioOutput(DeviceRate);
        host.Services.Provide(output);
        var mixer = new AudioMixer("Scene");
        var (scrubbing, echo) = (mixer.AddGroup("Scrubbing"), mixer.AddGroup("Echo", effect: new EchoEffect(delay: 0.05f, decay: 0.3f)));
        scrubbing.SendTo(echo, level: -6);
        var scrub = Source(TestEar.Tone(300, seconds: 0.5f), scrubbing, loop: true);
        scrub.Play();
        var request = new float[DeviceFrames * AudioOutput.Channels];
        float Peak(double seconds)
        {
            var peak = 0f;
            for (var heard = 0; heard < seconds * DeviceRate; heard += DeviceFrames)
            {
                host.Step();
                output.Render(request);
                peak = Math.Max(peak, request.Max(Math.Abs));
            }

            return peak;
        }

        Assert.True(Peak(0.2) > 0.1f && output.IsSounding);
        scrub.Pause();
        Assert.True(Peak(0.2) > 0.01f && output.IsSounding, "The echo of the pause still sounds.");
        Peak(4);
        Assert.Equal((0f, false), (Peak(0.1), output.IsSounding));

        scrub.UnPause();
        host.Step();
        Assert.True(output.IsSounding);
        Assert.True(Peak(0.1) > 0.1f);
    }

    private static float[] SceneAtPlay()
    {
        using var host = new TestHost();
        var output = new AudioOutput(DeviceRate);
        host.Services.Provide(output);
        var random = new Random(11);
        short[] Noise(int count, float level) => [.. Enumerable.Range(0, count).Select(_ => (short)(level * (random.Next(65536) - 32768)))];
        AudioClip Clip(string name, float seconds, float level, int channels = 1) =>
            AudioClip.FromWaveform(name, new Waveform(Noise((int)(seconds * Waveform.DefaultFrequency) * channels, level), channels));

        var mixer = new AudioMixer("Scene");
        var (music, voices) = (mixer.AddGroup("Music", volume: -4), mixer.AddGroup("Voices"));
        var effects = mixer.AddGroup("Effects", volume: -2);
        var echo = mixer.AddGroup("Echo", effect: new EchoEffect(delay: 0.05f, decay: 0.5f));
        effects.SendTo(echo, level: -6);
        var ducked = mixer.AddSnapshot("Ducked", ("Music-Volume", -14));
        var open = mixer.AddSnapshot("Open", ("Music-Volume", -4));

        var song = Source(Clip("Song", 1.3f, 0.3f), music, loop: true);
        var line = Source(Clip("Line", 1.1f, 0.4f), voices);
        var tap = Source(null, effects);
        var scrub = Source(Clip("Scrub", 0.4f, 0.2f, channels: 2), effects, loop: true);
        var hum = Source(Clip("Hum", 0.7f, 0.2f), music, loop: true);
        (tap.Pitch, tap.StereoPan, hum.Mute) = (1.25f, -0.5f, true);
        song.Play();
        scrub.Play();
        hum.Play();

        var mix = new List<float>();
        var request = new float[DeviceFrames * AudioOutput.Channels];
        for (var step = 0; step < 5 * Runtime.FramesPerSecond; step++)
        {
            host.Step();
            switch (step)
            {
                case 10:
                    tap.PlayOneShot(Clip("Tap", 0.15f, 0.6f));
                    break;
                case 20:
                    ducked.TransitionTo(seconds: 0.3f);
                    line.Play();
                    break;
                case 40:
                    scrub.Pause();
                    break;
                case 55:
                    open.TransitionTo(seconds: 0.5f);
                    hum.Mute = false;
                    break;
                case 70:
                    scrub.UnPause();
                    tap.PlayOneShot(Clip("Knock", 0.2f, 0.5f), volume: 0.7f);
                    break;
                case 90:
                    song.PlaybackTime = 0.5f;
                    break;
                case 110:
                    scrub.Stop();
                    hum.Volume = 0.3f;
                    break;
            }

            // The device asks for its requests at its own pace: as many as the frames the game has stepped through.
            while (mix.Count / AudioOutput.Channels + DeviceFrames <= (step + 1) * DeviceRate / Runtime.FramesPerSecond)
            {
                output.Render(request);
                mix.AddRange(request);
            }
        }

        return [.. mix];
    }

    private static AudioSource Source(AudioClip? clip, MixerGroup group, bool loop = false) =>
        new SceneObject(clip?.Name ?? "Taps").Add(new AudioSource { Clip = clip, MixerGroup = group, Loop = loop });
}
