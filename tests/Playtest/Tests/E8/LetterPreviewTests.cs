using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Playtest.Tests.E8;

public sealed class LetterPreviewTests
{
    /// <summary>
    /// The letter is coloured wherever it stands, capital and small, as whole strings: a grapheme stays one piece. A word that sounds
    /// the letter at its start only has only its start coloured.
    /// </summary>
    [Theory]
    [InlineData("Abba", "B", "b", false, "A|[bb]|a")]
    [InlineData("Banane", "B", "b", false, "[B]|anane")]
    [InlineData("Schaf", "Sch", "sch", false, "[Sch]|af")]
    [InlineData("Fisch", "Sch", "sch", false, "Fi|[sch]")]
    [InlineData("cat", "C", "c", false, "[c]|at")]
    [InlineData("Ball", "A", "a", false, "B|[a]|ll")]
    [InlineData("window", "W", "w", true, "[w]|indow")]
    [InlineData("Hahn", "H", "h", true, "[H]|ahn")]
    public void TheLetterIsMarkedInTheWordInBothCases(string word, string upper, string lower, bool atStartOnly, string expected)
    {
        var letter = new E8Letter { UpperCaseLetter = upper, LowerCaseLetter = lower, AudioClip = Line.German("[[b@-]]") };
        var marked = LetterPreviewIconController.Segments(word, letter, atStartOnly).Select(part => part.IsLetter ? $"[{part.Text}]" : part.Text);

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
