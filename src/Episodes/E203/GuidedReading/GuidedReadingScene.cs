/*
 * Builds the read-along game and wires it up: the stage, the pages in the current language, a
 * fixed row of word places, and the flow that goes through the pages. GuidedReadingBook sits in
 * the middle: the flow's steps tell it to turn a page, read aloud or let the child read, taps on
 * the words go to it, and its events end the waiting steps and set off sounds, cheers and the
 * count of wrong taps. The page number is a variable that the loop writes and the steps use as an
 * index from 0. The tutorial and the help share one pen that points at the next word.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Localization.Tinting;
using static Korvani.Episodes.E203.GuidedReading.GuidedReadingLines;

namespace Korvani.Episodes.E203.GuidedReading;

/// <summary>
/// Zade reads a little storybook with the child in the library: on each page he reads the sentence while its words light up, and
/// then the child reads along, tapping the words from the first to the last. On the easiest level the word to tap next is marked; on
/// the hardest the words do not light up as he reads either. A child who comes over from the explorer room is greeted as such.
/// </summary>
public sealed class GuidedReadingScene : MiniGameScene
{
    /// <summary>
    /// The word places are made once and used again for each page, so there must be at least as
    /// many as the longest sentence has words: five in both languages, which leaves one spare.
    /// </summary>
    private const int MostWords = 6;
    private static readonly Vector2 BookAt = new(1.5f, -0.4f);
    private static readonly Vector2 PictureAt = new(-1.8f, -0.2f);
    /// <summary>
    /// Start of the first line of words; the positions a page works out are relative to it. Lines
    /// run right to at most 2.2 + 5.7 = 7.9, and the second line lies at 1.3 - 1.45 = -0.15.
    /// </summary>
    private static readonly Vector2 FirstWordAt = new(2.2f, 1.3f);

    /// <summary>
    /// The class name is needed: a bare Title would mean this property itself and call it without
    /// end, despite the static using.
    /// </summary>
    public override Line Title => GuidedReadingLines.Title;

    public override Sprite Thumbnail => GuidedReadingArt.Thumbnail;

    public override Skill Skill => Skill.LetterSounds;

    /// <summary>By level: whether the words light up as Zade reads them, and whether the word to tap next is marked.</summary>
    public static readonly Level[] Levels = [new(true, true), new(true, false), new(false, false)];

    public readonly record struct Level(bool LightsWhileReading, bool MarksNextWord);

    /// <summary>
    /// One point for each page, matching the ScoreGSC at the end of each pass through the loop.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) =
        ([Sentences.Length], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Library with { Seed = 2033 });
        var zade = stage.Character(Cast.Zade, new Vector2(-7.8f, -4.7f), height: 3.4f, order: 20);
        stage.World.Picture(GuidedReadingArt.Book, BookAt, width: 14, order: 1);
        var picture = stage.World.Picture(GuidedReadingArt.Pages[0], PictureAt, width: 5, order: 2);
        // Read once, so that the written words and the spoken ones are in the same language.
        var language = Speech.Language;
        var spoken = language == SpokenLanguage.German ? GermanWords : EnglishWords;
        var pages = new List<GuidedReadingPage>();
        // The words on the pages built so far tell where this page's spoken words begin: with 5,
        // 4, 4 and 4 words, the pages skip 0, 5, 9 and 13. The sum is taken before the new page is
        // added.
        foreach (var (index, sentence) in Sentences.Index())
            pages.Add(GuidedReadingPage.Of(GuidedReadingArt.Pages[index], sentence,
                [.. spoken.Skip(pages.Sum(static page => page.Words.Count))], language));

        var words = stage.World.Child("Words", FirstWordAt);
        var places = Enumerable.Range(0, MostWords).Select(index => Word(words, index)).ToArray();
        var book = stage.Add(new GuidedReadingBook
        {
            Pages = pages, Picture = picture, Words = places, Reader = stage.VoicePlayer(),
            Sparkle = stage.World.Effect(Effects.Magic(), FirstWordAt + new Vector2(2.6f, -0.7f)),
        });
        foreach (var place in places)
            place.Require<Tappable>().OnTapped.Wire(book, self => self.Tap(place));

        var welcome = stage.VoicePlayer(FromMap);
        // Starts out with the greeting for the map; the arrival component then sets the fitting
        // clip when it starts, so both events are wired here while the scene is being built.
        var arrival = stage.Add(new NavigatedFromExplorerRoom());
        arrival.OnCameFromExplorerRoom.Wire(welcome, static self => self.AudioClips = [FromRoom]);
        arrival.OnCameFromMap.Wire(welcome, static self => self.AudioClips = [FromMap]);

        book.OnWordRead.Plays(stage.SoundPlayer(Sounds.Ding));
        zade.CheersAt(book.OnReadAlong);
        book.OnReadAlong.Plays(stage.SoundPlayer(Sounds.Sparkle));
        book.OnWrongWord.Plays(stage.SoundPlayer(Sounds.Wobble));
        book.OnWrongWord.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        var comesNext = stage.VoicePlayer(NextWord);
        // A prompt that is still being spoken is left to finish, so several wrong taps in a row do
        // not keep starting it again.
        book.OnWrongWord.Wire(comesNext, static voice =>
        {
            if (!voice.IsPlaying)
                voice.PlayRandomAudio();
        });

        var pen = stage.Add(new StylusClickHelp { Duration = 0.9f });
        var (flow, readingAlong) = Flow(stage, book, welcome);
        var difficulty = stage.Difficulty;
        // The first child is the Welcome step. The difficulty is read as that step starts, not
        // while the scene is built, and the book has its settings before the first page is read
        // aloud.
        flow.GetDirectChildren()[0].StepStarted.Wire(book, self => (self.LightsWhileReading, self.MarksNextWord) =
            difficulty.Difficulty.Pick(Levels));
        stage.Tutorial.Starts(flow);
        // Holds the request back through the welcome, the page turn and the reading aloud, until
        // there is a word to tap.
        stage.Tutorial.Await().Until(readingAlong.StepStarted);
        // The child reads along once asked to: the first word, tapped at once, cut the request off.
        stage.Tutorial.Ask(NextWord, mayPlayMeanwhile: false).Does(book, self => ShowNextWord(self, pen)).Until(book.OnWordRead)
            .YieldsToTheChildWhenRepeated();

        stage.Help.Hint(NextWord).When(book, static self => self.IsReadingAlong).Does(book, self => ShowNextWord(self, pen));
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Points the pen at the word the book expects; when there is none, nothing is shown.
    /// </summary>
    private static void ShowNextWord(GuidedReadingBook book, StylusClickHelp pen)
    {
        if (book.NextWord is { } word)
            pen.PerformCustomClickAnimation(word.Transform);
    }

    /// <summary>Welcome; then each page: turn it, Zade reads it, the child reads along, praise and a point.</summary>
    private static (GameFlow Flow, GameStep ReadingAlong) Flow(GameStage stage, GuidedReadingBook book, AudioPlayer welcome)
    {
        var flow = stage.Flow();
        flow.AddNewStep("Welcome", new AudioGSC { AudioPlayer = welcome });
        var page = new IntVariable();
        // Starting at -1 lets the page count from 0, so it can index the sentences, the prompts
        // and the praise directly.
        var pages = new ForFlow { Repetitions = Sentences.Length, StartRepetition = -1, CurrentRepetition = page };
        flow.AddNewStep("Pages", pages);

        var turn = pages.AddNewStep("Turn the page", new InstantGSC());
        turn.StepStarted.Wire(book, self => self.TurnPage(page.RuntimeValue));
        turn.StepStarted.Plays(stage.SoundPlayer(Sounds.Flip));
        // This step only listens: ReadAloud starts with it, and the book's OnReadAloud ends it.
        // The read-along step below works the same way with OnReadAlong.
        var reading = pages.AddNewStep("Read aloud", new SOEventListenerGSC());
        reading.StepStarted.Wire(book, static self => self.ReadAloud());
        book.OnReadAloud.Stops(reading);
        // The full instruction is said on page 0 and the short one on the other three: the list is
        // YourTurn followed by Now three times, one entry for each page.
        pages.AddNewStep("Your turn", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer([YourTurn, .. Enumerable.Repeat(Now, Sentences.Length - 1)]), AudioType = AudioGSC.Type.Indexed,
            AudioIndex = page,
        });
        var readingAlong = pages.AddNewStep("Read along", new SOEventListenerGSC());
        readingAlong.StepStarted.Wire(book, static self => self.BeginReadingAlong());
        book.OnReadAlong.Stops(readingAlong);
        // The praise follows the page's last word, which it cut off as the child tapped it.
        pages.AddNewStep("Praise", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(AfterPage), AudioType = AudioGSC.Type.Indexed, AudioIndex = page,
            WaitsFor = book.HasSaidTheWords,
        });
        pages.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        return (flow, readingAlong);
    }

    /// <summary>
    /// Makes an empty, hidden word place. GuidedReadingWord.Show later gives it its text, position,
    /// width and clip, so the position and width set here do not last.
    /// </summary>
    private static GuidedReadingWord Word(SceneObject words, int index)
    {
        var root = words.Child($"Word {index + 1}", new Vector2(index, 0));
        var mark = root.Picture(GuidedReadingArt.Mark, width: 1, order: 3);
        // The text takes its style from GuidedReadingPage.Writing, with which the page measures
        // the words; another size or weight here would no longer fit the widths worked out there.
        var text = root.Child("Text")
            .Add(new TextRenderer
            {
                FontSize = GuidedReadingPage.Writing.FontSize, IsBold = GuidedReadingPage.Writing.IsBold, Color = Palette.Ink,
                SortingOrder = 4, Wraps = GuidedReadingPage.Writing.Wraps,
            });
        var tinting = text.SceneObject.Add(new TextMeshTextTintingByProgress { TintColor = Palette.Orange.Shade(0.8f) });
        // Show changes only the width and keeps this height of 1.3, which is below the line step
        // of 1.45, so the touch areas of two lines stay 0.15 apart.
        var area = root.HitBox(1, 1.3f);
        root.Add(new TouchFeedback { Face = text.Transform, Sound = Sounds.Tap });
        root.Add(new Tappable());
        var voice = root.Add(new AudioPlayer { MixerGroup = MixerGroups.SingleWords, PlayInPlace = true });
        root.SetActive(false);
        return root.Add(new GuidedReadingWord { Text = text, Mark = mark, Voice = voice, Area = area, Tinting = tinting });
    }
}
