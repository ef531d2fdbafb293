/*
 * Builds one memory game in two versions, chosen by MatchesLetters: pairs of rhyming words, or
 * pictures with their first letters. The card table supplies the cards, audio, outro and idle
 * timer, and the controller gets them together with the matching word config. Each card then
 * receives its texts and a component that reports to that controller, and finally the table is
 * given the help and the spoken rules.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E1.Wordbook;
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Episodes.E1.CardMatchingRhymes;

/// <summary>A memory game of rhymes with Ono, or of first letters with Tino.</summary>
public sealed class CardMatchingRhymesScene : MiniGameScene
{
    /// <summary>
    /// Decides the title, skill, colours, backdrop, character, number of pairs, word config and
    /// spoken lines, so a new difference between the versions should depend on it too.
    /// </summary>
    public bool MatchesLetters { get; init; }

    public override Line Title => MatchesLetters ? CardMatchingRhymesLines.LetterTitle : CardMatchingRhymesLines.RhymeTitle;
    public override Skill Skill => MatchesLetters ? Skill.LetterSounds : Skill.Rhymes;

    /// <summary>
    /// The examples work in both languages: Fisch and fish start with F, and Haus and Maus rhyme as
    /// house and mouse do.
    /// </summary>
    public override Sprite Thumbnail => MatchesLetters
        ? CardTable.Thumbnail(Color, Letters.Picture('F'), Nouns.Fish.Picture)
        : CardTable.Thumbnail(Color, Nouns.House.Picture, Nouns.Mouse.Picture);

    private Color Color => MatchesLetters ? Palette.Blue : Palette.Purple;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(MatchesLetters ? Backdrops.Town with { Seed = 2, Light = Light.Morning } : Backdrops.Theatre);
        stage.InstallWords();
        // The letter game has five pairs, and LetterColors below lists five colours; keep the two
        // in step when changing either.
        var table = new CardTable(stage, MatchesLetters ? Cast.Tino : Cast.Ono, pairs: MatchesLetters ? 5 : 4, Color);
        var game = stage.Add(new CardMatchingRyhmesGameController
        {
            CardSet = table.Cards,
            AudioManager = table.Audio,
            Outro = table.Outro,
            InactivityTimer = table.IdleTimer,
            IsLetterMatchingGame = MatchesLetters,
            MatchingMiniGameConfig = MatchesLetters
                ? WordStaging.ByStart(WordMatchingConfig.CardMatchingRhymesLetters)
                : WordStaging.ByRhyme(WordMatchingConfig.CardMatchingRhymes1String),
            LetterColors = [Palette.Red, Palette.Blue, Palette.Green, Palette.Purple, Palette.Orange],
            WordColor = Palette.Ink,
        });

        var speaker = stage.WordPlayer();
        // This has to follow the creation of the table and the controller, since each card
        // component needs both its base card and the controller.
        foreach (var card in table.Cards.ChildCollection)
            AddTexts(card, game, speaker);

        table.Teach(
            stage.Add(new CardMatchingRhymesHelp { Controller = game, StylusClickHelp = stage.Add<StylusClickHelp>() }),
            MatchesLetters ? CardMatchingRhymesLines.LetterRule : CardMatchingRhymesLines.RhymeRule,
            MatchesLetters ? CardMatchingRhymesLines.LetterSecond : CardMatchingRhymesLines.RhymeSecond);
    }

    private static void AddTexts(CardMatchingGameCard card, CardMatchingRyhmesGameController game, AudioPlayer speaker)
    {
        var face = CardTable.FaceOf(card);
        card.FlippableCard.SpriteRenderer.At(new Vector2(0, 0.4f)).Scaled(1.1f);
        // Both texts start empty, and InitCard later fills one. The word sits below the raised
        // picture, while the letter is large and takes the middle of the card.
        var (word, letter) = (face.Text("", new Vector2(0, -1.1f), 0.48f, order: 1), face.Text("", size: 2.4f, order: 1));
        word.IsBold = letter.IsBold = true;
        card.SceneObject.Add(new CardMatchingRhymesCard
        {
            Controller = game,
            CardBase = card,
            WordText = word,
            LetterText = letter,
            WordAudioPlayer = speaker,
        });
    }
}
