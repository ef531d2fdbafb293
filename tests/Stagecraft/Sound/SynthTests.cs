using Korvani.Common.Services.Audio;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Korvani.Engine.Storage;

namespace Korvani.Stagecraft.Tests.Sound;

public class SynthTests
{
    private static IEnumerable<AudioClip> ClipsOf(Type type) => type.GetFields().Select(field => (AudioClip)field.GetValue(null)!);

    /// <summary>Only the last three loops of music heard keep their samples; one heard before them makes the same ones again.</summary>
    [Fact]
    public async Task OnlyTheLastLoopsOfMusicHeardKeepTheirSamples()
    {
        var first = await Music.Episode1.LoadSamples();
        Assert.Same(first, await Music.Episode1.LoadSamples());
        await Music.Episode2.LoadSamples();
        var third = await Music.Episode3.LoadSamples();
        await Music.Episode4.LoadSamples();

        var again = await Music.Episode1.LoadSamples();
        Assert.NotSame(first, again);
        Assert.Equal(first.Samples.ToArray(), again.Samples.ToArray());
        Assert.Same(third, await Music.Episode3.LoadSamples());
    }

    /// <summary>
    /// A loop that none of the last three scenes asked for lets its samples go, as the hub's while a child plays an episode, though
    /// fewer than three loops were heard since; it makes the same ones again when it is heard again.
    /// </summary>
    [Fact]
    public void ALoopThatTheLastThreeScenesDidNotAskForLetsItsSamplesGo()
    {
        using var host = new TestHost(new HostServices());
        // The loops are made on a worker thread.
        host.RunInRealTime(async () =>
        {
            Scenes.Load("Hub", static () => { });
            var hub = await Music.Hub.LoadSamples();
            Scenes.Load("Map", static () => { });
            await Music.Episode5.LoadSamples();
            Scenes.Load("Game", static () => { });
            Scenes.Load("Map again", static () => { });
            await Music.Episode5.LoadSamples();

            var again = await Music.Hub.LoadSamples();
            Assert.NotSame(hub, again);
            Assert.Equal(hub.Samples.ToArray(), again.Samples.ToArray());
        }, timeout: 120);
    }

    /// <summary>
    /// A game's sound keeps its samples while it is among the sounds heard last; once twice the budget of other sounds has been heard
    /// after it, it has let them go, and makes the same ones again when it is heard again. Sounds that other tests hear meanwhile only
    /// make it go sooner.
    /// </summary>
    [Fact]
    public async Task ASoundHeardBeforeManyOthersLetsItsSamplesGoAndMakesTheSameAgain()
    {
        var sound = Synth.Effect([new(Timbre.Marimba, 523, 0.4f)]);
        var first = await sound.LoadSamples();
        Assert.Same(first, await sound.LoadSamples());

        for (var heard = 0L; heard < 2 * RemadeSamples.BudgetBytes;)
            heard += (await Synth.Loop(10, [new(Timbre.Pad, 200 + heard % 997, 10)]).LoadSamples()).Samples.Length * sizeof(short);

        var again = await sound.LoadSamples();
        Assert.NotSame(first, again);
        Assert.Equal(first.Samples.ToArray(), again.Samples.ToArray());
    }

    /// <summary>
    /// A sound is kept while the scene that asked for it and the next two are shown, however little the others take, and made again,
    /// the same, once a scene after them asks for sounds: a game left three scenes ago keeps none.
    /// </summary>
    [Fact]
    public void ASoundOfAGameLeftThreeScenesAgoIsMadeAgain()
    {
        using var host = new TestHost(new HostServices());
        var (sound, other) = (Synth.Effect([new(Timbre.Marimba, 587, 0.3f)]), Synth.Effect([new(Timbre.Marimba, 659, 0.3f)]));
        // The sounds are made on a worker thread.
        host.RunInRealTime(async () =>
        {
            Scenes.Load("Game", static () => { });
            var first = await sound.LoadSamples();
            Scenes.Load("Map", static () => { });
            await other.LoadSamples();
            Scenes.Load("Game again", static () => { });
            Assert.Same(first, await sound.LoadSamples());

            foreach (var scene in new[] { "Another game", "Its map", "A third game" })
                Scenes.Load(scene, static () => { });
            await other.LoadSamples();
            var again = await sound.LoadSamples();
            Assert.NotSame(first, again);
            Assert.Equal(first.Samples.ToArray(), again.Samples.ToArray());
        }, timeout: 60);
    }

    /// <summary>
    /// A loop heard again once three others were heard after it is read back from the host's cache, where it was made anew, which
    /// takes some tenths of a second, and began that much late; the cache holds what was first made, and what it holds is what is heard.
    /// </summary>
    [Fact]
    public void ALoopHeardAgainAfterThreeOthersIsReadBackFromTheCache()
    {
        var files = new MemoryFileStore();
        using var host = new TestHost(new HostServices().Provide(new MusicCache(files)));
        AudioClip[] loops = [.. Enumerable.Range(0, 4).Select(seed => Music.Loop(Mood.Cafe, seed: 9000 + seed))];
        // The loops are made on a worker thread.
        host.RunInRealTime(async () =>
        {
            var first = await loops[0].LoadSamples();
            var file = Assert.Single(files.ListFiles(), name => name.StartsWith(loops[0].Name + ".", StringComparison.Ordinal));
            Assert.Equal(first.Samples.ToArray(), Wav.Read(files.ReadBytes(file)).Samples.ToArray());

            var quiet = new Waveform(new short[first.Samples.Length]);
            files.WriteBytes(file, Wav.Write(quiet));
            foreach (var other in loops[1..])
                await other.LoadSamples();
            Assert.Equal(quiet.Samples.ToArray(), (await loops[0].LoadSamples()).Samples.ToArray());
        }, timeout: 300);
    }

    /// <summary>
    /// Every sound is heard, below the level of speech, for as long as it says, and made of the same samples, bit for bit, as when it
    /// was last changed on purpose (<see cref="SoundDigests"/>): a faster way of making them must make the same ones.
    /// </summary>
    [Fact]
    public async Task EverySoundIsAudibleSoftAsLongAsItSaysAndMadeOfTheSameSamples()
    {
        AudioClip[] loops = [.. ClipsOf(typeof(Loops)), Music.Hub, Music.Episode1, Music.Episode2, Music.Episode3, Music.Episode4,
            Music.Episode5, Music.Episode6, Music.Episode7, Music.Episode8, Music.Episode9, Music.Episode10, Music.Episode11,
                Music.Episode12, Music.Episode13, Music.Episode200, Music.Episode201, Music.Episode202, Music.Episode203, Music.Episode204,
                    Music.Episode205, Music.Episode206];
        AudioClip[] clips = [.. ClipsOf(typeof(Sounds)), .. loops];
        var waveforms = await Task.WhenAll(clips.Select(clip => clip.LoadSamples()));

        Assert.Distinct(clips.Select(clip => clip.Name));
        var digests = clips.Zip(waveforms, (clip, waveform) => (clip.Name, Digest: Digest(waveform))).ToList();
        Assert.Equal(SoundDigests.Of.Keys.Order(), digests.Select(sound => sound.Name).Order());
        Assert.Empty(digests.Where(sound => sound.Digest != SoundDigests.Of[sound.Name])
            .Select(sound => $"[\"{sound.Name}\"] = \"{sound.Digest}\""));
        Assert.All(clips.Zip(waveforms), sound =>
        {
            var samples = Enumerable.Range(0, sound.Second.Samples.Length).Select(index => sound.Second[index]).ToArray();
            var steepest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
            Assert.Equal(sound.First.Length, sound.Second.Length, 0.001);
            Assert.InRange(samples.Max(Math.Abs), 0.04, 0.41);
            if (loops.Contains(sound.First))
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest);
            else
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.005);
        });
    }

    private static string Digest(Waveform waveform) =>
        Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(waveform.Samples.Span)))[..16];

    [Fact]
    public void NotesAreInTune()
    {
        using var host = new TestHost();
        var ear = new TestEar(host);
        var note = Notes.Of("Bb4", Timbre.Flute);
        host.RunInRealTime(note.LoadSamples);
        new SceneObject().Add(new AudioSource { Clip = note }).Play();

        var heard = ear.Listen(0.5);
        Assert.True(heard.LevelAt(466.16f) > 20 * heard.LevelAt(440));
        Assert.Same(Notes.Of("B3"), Notes.Step(-1));
        Assert.Throws<FormatException>(() => Notes.Of("H4"));
    }

    [Fact]
    public void EveryEffectNameHasASound()
    {
        static IEnumerable<string> Names(Type type) => type.GetFields()
            .Where(field => !field.Name.Contains("Base"))
            .Select(field => (string)field.GetValue(null)!)
            .Concat(type.GetNestedTypes().SelectMany(Names));

        Assert.Empty(Names(typeof(Sfx)).Except(NamedSounds.All.Keys));
    }
}
