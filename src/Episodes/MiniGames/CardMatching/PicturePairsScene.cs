/*
 * Builds a memory game of animal pictures in order: the table supplies cards, voices, outro and
 * idle timer, the game runs on them, and the help links tutorial and hints to that game.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.MiniGames.CardMatching;

/// <summary>A memory game of animal pictures.</summary>
public sealed class PicturePairsScene : MiniGameScene
{
    public override Line Title => CardMatchingLines.Title;
    public override Sprite Thumbnail => CardTable.Thumbnail(Palette.Teal, Nouns.Frog.Picture, Nouns.Frog.Picture);
    public override Skill Skill => Skill.Memory;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        // Bare: the board of cards stands before the trees at the two sides, whose crowns would peek out beside it.
        stage.Backdrop(Backdrops.Meadow with { Seed = 7, IsBare = true });
        // Five pairs make two rows of five cards, on a tray 5 × 2.95 + 0.6 = 15.35 units wide.
        var table = new CardTable(stage, Cast.Guardian, pairs: 5, Palette.Teal);
        // Each animal gives one entry; a picture 2.1 wide leaves a margin on the 2.7-wide card.
        var game = stage.Add(new CardMatchingGame
        {
            CardSet = table.Cards,
            AudioManager = table.Audio,
            Outro = table.Outro,
            InactivityTimer = table.IdleTimer,
            WordAudioPlayer = stage.WordPlayer(),
            CardData = [.. Nouns.Animals.Select(animal => new CardMatchingCardData(animal.Picture.WithWidth(2.1f), animal.Singular))],
        });

        var help = stage.Add(new CardMatchingHelp { Controller = game, StylusClickHelp = stage.Add<StylusClickHelp>() });
        // Teach takes the game from the help's Controller, so that has to be set by now.
        table.Teach(help, CardMatchingLines.Rule, CardMatchingLines.Second);
    }
}
