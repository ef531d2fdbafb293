/*
 * Checks how spoken lines are found and keyed, follow the language, and get their sound from a
 * recording, the cache or a synthesiser. Most sound tests build a host through `Speaking`, read
 * `Length` to make a line ready, and then tell the source by the length or by the calls that
 * `FakeSynthesiser` counted. `Farm` declares the lines that the tests look up, so its member names
 * are part of the expected keys. `Speech.Language` is set only after the host exists, and lines
 * read it when asked for their text or sound.
 */
using Korvani.Engine.Storage;

namespace Korvani.Stagecraft.Tests.Sound;

public class LineTests
{
    /// <summary>
    /// Each call makes a new `SpeechLibrary`, so two hosts share only the stores and synthesiser
    /// passed to both. The caller disposes the host.
    /// </summary>
    private static TestHost Speaking(ISpeechSynthesiser? synthesiser, IFileStore? cache = null, IFileStore? recordings = null) =>
        new(new HostServices().Provide(new SpeechLibrary(synthesiser, cache, recordings)));

    [Fact]
    public void LinesAreKeyedByWhereTheyAreDeclared()
    {
        // Numbers in a list count from 1: `Cheers.1` is "Juhu!". `Hint`, second in that array,
        // keeps its own key and is not listed twice, and the sound effect after it is no line.
        string[] keys = ["Hint", "Cheers.1", "Fruit.Apple.Singular", "Foreign"];
        Assert.Equal(keys.Select(key => "LineTests.Farm." + key).Order(), LineScript.Of(typeof(Farm)).Select(line => line.Name).Order());
        Assert.Equal(["LineTests.Farm.Invitation"], LineScript.TemplatesOf(typeof(Farm)).Select(line => line.Name));
        // Neither choosing a voice nor filling the gaps loses the way back to the declared
        // template.
        Assert.Same(Farm.Invitation, Farm.Invitation.By(Voice.Giant).With("Hund").Template);
        Assert.Contains(Farm.Hint, LineScript.Of(typeof(Farm).Assembly));
        Assert.Equal("LineTests.Farm.Hint@Giant", Farm.Hint.By(Voice.Giant).Name);
        Assert.Same(Farm.Hint.By(Voice.Giant), Farm.Hint.By(Voice.Giant));
    }

    /// <summary>
    /// A line is a template while it holds a '{' with digits and then ',', ':' or '}'; one made at run time is keyed after its English,
    /// each run of characters other than a to z and 0 to 9 one '-'.
    /// </summary>
    [Theory]
    [InlineData("Hello {0}!", true, "hello-0")]
    [InlineData("{12:D2} or {1,5}", true, "12-d2-or-1-5")]
    [InlineData("{\u0663}", true, "")]
    [InlineData("{x} {} { 1} {1", false, "x-1-1")]
    [InlineData("Über's  Straße -- 2", false, "ber-s-stra-e-2")]
    public void ALineMadeAtRunTimeIsKeyedAfterItsText(string text, bool isTemplate, string slug)
    {
        var line = new Line(text, text);

        Assert.Equal(isTemplate, line.IsTemplate);
        // The key goes on after its last '.', so only the part before it is compared. Hyphens at
        // either end are dropped: "Hello {0}!" gives "hello-0". The Arabic digit makes a template
        // but is outside 0 to 9, which leaves an empty slug.
        Assert.Equal(slug, line.Key[..line.Key.LastIndexOf('.')]);
    }

    [Fact]
    public void ALineFollowsTheLanguageUnlessItIsFixed()
    {
        using var host = new TestHost();
        var template = new Line(de: "{0} mal {1}", en: "{0} times {1}");
        // The noun goes in as a line, not as text, so it changes language with the sentence: "3
        // mal Apfel" becomes "3 times apple".
        var composed = template.With(3, Farm.Fruit["Apple"].Singular);
        Assert.Equal(("3 mal Apfel", "cow"), (composed.Text, Farm.Foreign.Text));

        Speech.Language = SpokenLanguage.English;
        Assert.Equal("3 times apple", composed.Text);
        Assert.NotEqual(composed.Name, template.With(4, Farm.Fruit["Apple"].Singular).Name);
    }

    [Fact]
    public void ARecordingWinsInItsLanguageOnly()
    {
        var recordings = new MemoryFileStore();
        using var host = Speaking(new FakeSynthesiser(), recordings: recordings);
        // 700 samples at 100 a second last 7 seconds, where the fake speaks for 9, so the length
        // alone tells which was used.
        recordings.WriteBytes("de/LineTests.Farm.Hint.wav", Wav.Write(new Waveform(new float[700], frequency: 100)));

        Assert.Equal(7, Farm.Hint.Length);
        Speech.Language = SpokenLanguage.English;
        Assert.Equal(FakeSynthesiser.Seconds, Farm.Hint.Length);
    }

    [Fact]
    public void SpeechIsCachedAcrossRunsAndADamagedFileIsMadeAgain()
    {
        var (synthesiser, cache) = (new FakeSynthesiser(), new MemoryFileStore());
        // Each run starts with an empty library, so only `cache` can spare a call. `Calls` adds up
        // over the runs: 1, 1 means that the second run read the file, and 2, 2 that the junk was
        // replaced once and then read.
        int CallsAfterARun()
        {
            using var host = Speaking(synthesiser, cache);
            Assert.Equal(FakeSynthesiser.Seconds, Farm.Hint.Length);
            return synthesiser.Calls;
        }

        Assert.Equal((1, 1), (CallsAfterARun(), CallsAfterARun()));
        cache.WriteBytes(cache.ListFiles(recursive: true).Single(), "junk"u8);
        Assert.Equal((2, 2), (CallsAfterARun(), CallsAfterARun()));
    }

    [Fact]
    public async Task OnlyAFilledLineIsSpokenOrCached()
    {
        var (synthesiser, cache) = (new FakeSynthesiser(), new MemoryFileStore());
        using var host = Speaking(synthesiser, cache);
        Speech.Language = SpokenLanguage.English;

        Assert.True(Farm.Invitation.IsTemplate);
        // The fake's 9 seconds would fall outside this range, so the length of an unfilled
        // template can't come from speech.
        Assert.InRange(Farm.Invitation.Length, 0.3, 5);
        Assert.Equal(0, (await Farm.Invitation.LoadSamples()).SampleCount);
        Assert.Equal(FakeSynthesiser.Seconds, Farm.Invitation.With(Farm.Fruit["Apple"].Singular).Length);
        Assert.Equal(["Tap the apple, and off we go!"], synthesiser.Said);
        Assert.Single(cache.ListFiles(recursive: true));
    }

    [Fact]
    public void LinesBeyondTheMemoryBudgetAreMadeAgainWhenNextHeard()
    {
        var synthesiser = new FakeSynthesiser(frequency: 60_000);
        using var host = Speaking(synthesiser);
        // 9 seconds of 60,000 two-byte samples are 1,080,000 bytes, so the high frequency fills
        // the budget with few lines.
        var lineBytes = FakeSynthesiser.Seconds * 60_000 * sizeof(short);
        var lines = Enumerable.Range(0, 2 * (int)(SpeechLibrary.BudgetBytes / lineBytes)).Select(n => Line.English($"number {n}")).ToList();
        lines.ForEach(line => Assert.Equal(FakeSynthesiser.Seconds, line.Length));

        // The newest line is still held and costs no call; the first was pushed out and costs one.
        _ = lines[^1].Length;
        Assert.Equal(lines.Count, synthesiser.Calls);
        _ = lines[0].Length;
        Assert.Equal(lines.Count + 1, synthesiser.Calls);
    }

    /// <summary>
    /// A line is kept while the scene that asked for it and the next two are shown, however few lines those ask for, as the map that a
    /// child comes back to after a game, and made again once a scene after them asks for lines: what the lines take is what the last
    /// three scenes said, not all that the budget holds.
    /// </summary>
    [Fact]
    public void ALineIsKeptWhileItsSceneAndTheNextTwoAreShownAndMadeAgainAfter()
    {
        var synthesiser = new FakeSynthesiser();
        using var host = Speaking(synthesiser);
        Speech.Language = SpokenLanguage.English;
        var (map, game, other) = (Line.English("on the map"), Line.English("in the game"), Line.English("in another game"));

        Scenes.Load("Map", () => _ = map.Length);
        Scenes.Load("Game", () => _ = game.Length);
        Scenes.Load("Map again", () => _ = map.Length);
        Assert.Equal(2, synthesiser.Calls);

        // `game` was last asked for in the second scene. This is the fourth, the last that keeps
        // it; the next one asks for a line and is one too many.
        Scenes.Load("Another game", () => _ = other.Length);
        Scenes.Load("Its map", () => _ = other.Length);
        Assert.Equal(3, synthesiser.Calls);
        _ = game.Length;
        Assert.Equal(4, synthesiser.Calls);
    }

    [Fact]
    public void ABrokenSynthesiserIsOneWarningAndSilence()
    {
        using var host = Speaking(new EspeakSynthesiser("/nowhere/espeak-ng"));
        // The four lines all fail, yet each still has a plausible length, and the warning comes
        // once rather than four times.
        Assert.All(LineScript.Of(typeof(Farm)), line => Assert.InRange(line.Length, 0.3, 5));
        Assert.Single(host.Entries, entry => entry.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData(SpokenLanguage.German)]
    [InlineData(SpokenLanguage.English)]
    public void RealSpeechIsAudibleAndAboutAsLongAsItsEstimate(SpokenLanguage language)
    {
        using var host = Speaking(EspeakSynthesiser.Find());
        var ear = new TestEar(host);
        Speech.Language = language;
        var estimate = new Utterance(Farm.Hint.Text, language, Voice.Narrator).EstimatedLength;
        Assert.InRange(Farm.Hint.Length / estimate, 0.75, 1.25);

        new SceneObject().Add(new AudioSource { Clip = Farm.Hint }).Play();
        // The lower bound rules out silence, which the length check can't, since a silent line has
        // a length too.
        Assert.InRange(ear.Listen(2).Peak, 0.3, 1);
    }

    [Fact]
    public void EveryVoiceSoundsDifferent()
    {
        // `GetValue(null)` works only while the public fields of `Voice` are all static.
        var voices = typeof(Voice).GetFields().Select(field => (Voice)field.GetValue(null)!).ToList();
        // The text starts like a command-line option: were it taken as one, the voices would not
        // be heard saying it.
        var sounds = voices.Select(voice => EspeakSynthesiser.Find()!.Speak(new Utterance("--help Hallo", SpokenLanguage.German, voice)));
        Assert.Distinct(sounds.Select(sound => Convert.ToBase64String(Wav.Write(sound))));
    }

    private sealed record Noun(Line Singular);

    private static class Farm
    {
        public static readonly Line Hint =
            new(de: "Schau oben. Welches Tier trägt diesen Hut?", en: "Look up. Which animal wears that hat?");
        /// <summary>
        /// Must stay below `Hint`: static fields are set in the order written, and above it the
        /// array would hold null.
        /// </summary>
        public static readonly AudioClip[] Cheers = [new Line(de: "Juhu!", en: "Yay!"), Hint, Sounds.Pop];
        public static readonly Dictionary<string, Noun> Fruit = new() { ["Apple"] = new(new(de: "Apfel", en: "apple")) };

        public static readonly Line Invitation = new(de: "Tippe auf den {0}, dann geht es los!", en: "Tap the {0}, and off we go!");

        public static Line Foreign { get; } = Line.English("cow");
    }

    private sealed class FakeSynthesiser(int frequency = 100) : ISpeechSynthesiser
    {
        /// <summary>
        /// Kept apart from the 7 seconds of the recording and above the 5 that bound the unspoken
        /// lengths.
        /// </summary>
        public const float Seconds = 9;

        public int Calls => Said.Count;

        public List<string> Said { get; } = [];

        public Waveform Speak(Utterance utterance)
        {
            Said.Add(utterance.Text);
            return new Waveform(new short[(int)(Seconds * frequency)], frequency: frequency);
        }
    }
}
