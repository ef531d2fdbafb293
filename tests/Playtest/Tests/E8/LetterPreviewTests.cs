using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Playtest.Tests.E8;

public sealed class LetterPreviewTests
{
    /// <summary>
    /// The letter is coloured wherever the word sounds it, capital and small, as whole strings: a grapheme stays one piece. A place
    /// where the letter is silent or says another sound stays ink: the w written again in "window", the h of the "gh" in "lighthouse",
    /// whose h of "house" is coloured, the murmured e of a German ending ("Besen").
    /// </summary>
    [Theory]
    [InlineData("de", "B", "Abba", "A|[bb]|a")]
    [InlineData("de", "B", "Banane", "[B]|anane")]
    [InlineData("de", "Sch", "Schaf", "[Sch]|af")]
    [InlineData("de", "Sch", "Fisch", "Fi|[sch]")]
    [InlineData("de", "A", "Ball", "B|[a]|ll")]
    [InlineData("de", "H", "Hahn", "[H]|ahn")]
    [InlineData("de", "E", "Besen", "B|[e]|sen")]
    [InlineData("de", "E", "Esel", "[E]|sel")]
    [InlineData("de", "E", "Erdbeere", "[E]|rdb|[ee]|re")]
    [InlineData("de", "B", "Hubschrauber", "Hubschrau|[b]|er")]
    [InlineData("en", "C", "cat", "[c]|at")]
    [InlineData("en", "W", "window", "[w]|indow")]
    [InlineData("en", "H", "lighthouse", "light|[h]|ouse")]
    [InlineData("en", "H", "hedgehog", "[h]|edge|[h]|og")]
    public void TheLetterIsMarkedInTheWordWhereItIsHeard(string language, string written, string text, string expected)
    {
        var alphabet = LetterLand.For(language == "de" ? SpokenLanguage.German : SpokenLanguage.English);
        var letter = alphabet.Find(written)!;
        var word = alphabet.Words.CollectionOf(letter)!.Words.FirstOrDefault(candidate => candidate.Word == text)
            ?? new E8Word(text, Nouns.Apple.Picture, Line.German(text));
        var marked = LetterPreviewIconController.Segments(word, letter).Select(part => part.IsLetter ? $"[{part.Text}]" : part.Text);

        Assert.Equal(expected, string.Join('|', marked));
    }

    [Fact]
    public void ALetterThatStartsNoWordShowsOnlyItsSmallForm()
    {
        Assert.Equal("ß", LetterPreviewLetterController.Shown(LetterLand.German.Find("ß")!));
        Assert.Equal("M m", LetterPreviewLetterController.Shown(LetterLand.German.Find("M")!));
    }

    /// <summary>
    /// A letter without an explanation is logged as a fault of the data, and goes straight to the tapping, so the tick shows and the
    /// game after it starts; the tick ends the step once, and the cards show three different words that hold the letter.
    /// </summary>
    [Fact]
    public void WithoutAnExplanationTheTickStillComesAndEndsTheStep()
    {
        var episode = new PreviewEpisode();
        const string missing = "No explanation found for letter M-m";
        using var app = new PlayHost { ToleratedErrors = [missing] }
            .Start(new AppOptions { Catalog = new Catalog([episode]), Scene = PreviewScene.SceneName, Language = "de" });
        app.Host.ExpectError(missing);
        app.Play(async child =>
        {
            var preview = child.The<LetterPreviewController>();
            await child.Until(() => preview.IsExplorable);
            Assert.Equal(3, preview.ExampleWords.Distinct().Count());
            Assert.All(preview.ExampleWords, word => Assert.True(word.ContainsLetter(preview.AreaLetter)));

            var ended = 0;
            preview.OnEndThisStep.AddListener(() => ended++);
            await child.Tap(preview.DoneButton.Transform.Position.XY());
            await child.Until(() => preview.IsDone);
            Assert.Equal(1, ended);
        });
    }

    private sealed class PreviewScene : MiniGameScene
    {
        public const string SceneName = "LetterPreviewTrial";

        public PreviewScene() => Name = SceneName;

        public override Line Title => Nouns.Apple.Singular;

        public override Sprite Thumbnail => Nouns.Apple.Picture;

        public override Skill Skill => Skill.LetterSounds;

        protected override void Configure(MiniGameConfig game) => game.SkipWinScreen = true;

        protected override void Build(GameStage stage)
        {
            var preview = LetterPreview.Build(stage, LetterLand.German.Find("M")!, LetterLand.German);
            (preview.Explanations, preview.StartsByItself) = (new E8ExplanationCollection(), true);
            preview.OnEndThisStep.Wire(stage.Add<ScoreComponent>(), static score => score.IncreaseScore());
        }
    }

    private sealed class PreviewEpisode() : Episode(
        "Ep9Test", OneGame.Trial, OneGame.Trial, OneGame.Trial, Cast.Guardian, Nouns.Apple.Picture, Palette.Purple,
        Stagecraft.Sound.Music.Episode1, MapKind.Component)
    {
        public override IReadOnlyList<Area> Areas => field ??= [new(Backdrops.Meadow, Cast.Explorer, [new PreviewScene()])];
    }
}
