/*
 * Sets up a pairs game on a card table and connects it to its pen help. Build creates the table
 * first, because the game takes its cards, audio, outro and idle timer from it. The help and both
 * target setters then read the state of that one game, and Teach ties the spoken lines to the
 * help's checks.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Episodes.E6.CardMatching;

/// <summary>
/// A memory game of what grows and lives in the forest and the meadow beside it (the sunflower, the tulip and the bee are no forest's);
/// the help shows which card to turn next.
/// </summary>
public sealed class CardMemoryScene : MiniGameScene
{
    private const int Pairs = 5;

    public override Line Title => CardMemoryLines.Title;
    public override Sprite Thumbnail => CardTable.Thumbnail(Palette.Green, Nouns.Hedgehog.Picture, Nouns.Hedgehog.Picture);
    public override Skill Skill => Skill.Memory;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Forest with { Seed = 6 });
        var table = new CardTable(stage, Cast.Explorer, Pairs, Palette.Green);
        var game = stage.Add(new CardMatchingGame
        {
            CardSet = table.Cards,
            AudioManager = table.Audio,
            Outro = table.Outro,
            InactivityTimer = table.IdleTimer,
            WordAudioPlayer = stage.WordPlayer(),
            CardData = [.. Nouns.Nature.Select(thing => new CardMatchingCardData(thing.Picture.WithWidth(2.1f), thing.Singular))],
        });

        // Both target setters look up the StylusClickHelp on their own object when they start, so
        // they are added to the pen's object. One pen serves both hints, as only one of them plays
        // at a time.
        var pen = stage.Add<StylusClickHelp>();
        var help = stage.Add(new E6CardMatchingHelp
        {
            MatchingGame = game,
            FirstCardStylus = pen,
            FirstCardStylusTargetSet = pen.SceneObject.Add(new SetStylusTargetRandom { CardMatchingGame = game }),
            SecondCardStylus = pen,
            SecondCardStylusSetTarget = pen.SceneObject.Add(new SetStylusTargetMatch { CardMatchingGame = game }),
        });

        // The static lambdas capture nothing and work on the help handed to them. Each line is
        // paired with the check that decides whether its hint may trigger.
        table.Teach(
            game, help, static h => h.OnlyPlayStylusHelp(), CardMemoryLines.Rule,
            (CardMemoryLines.First, static (h, dto) => h.OpenSecondCardHelp(dto)),
            (CardMemoryLines.Second, static (h, dto) => h.CheckMatchingCheck(dto)));
    }
}
