/*
 * Sets up linear matching among a friend's thoughts. AsksForRhymes decides everything that
 * differs: friend, title, thumbnail, backdrop, and whether there is an example for the tutorial's
 * intro.
 */
using Korvani.Common.Configs;
using Korvani.Episodes.E1.Heads;

namespace Korvani.Episodes.E1.LinearMatching;

/// <summary>Linear matching among a friend's thoughts: Ono's rhymes, or Tino's five vowels.</summary>
public sealed class LinearHeadScene(string words) : LinearMatchingScene(words)
{
    /// <summary>
    /// As many as LinearMatchingModel has forced vowels, so a game that takes them in turn asks for
    /// each of them once.
    /// </summary>
    private const int Rounds = 5;

    public override Line Title => AsksForRhymes ? LinearMatchingLines.OnoTitle : LinearMatchingLines.TinoTitle;

    public override Sprite Thumbnail => Thoughts.Thumbnail(Friend, AsksForRhymes ? Sprite.Stock("mouse") : Letters.Picture('A'));

    private Character Friend => AsksForRhymes ? Cast.Ono : Cast.Tino;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([Rounds], [Thoughts.Group]);

    protected override void Build(GameStage stage)
    {
        stage.ThoughtsOf(Friend, AsksForRhymes ? Backdrops.Meadow : Backdrops.Cave);
        AddBoard(stage, Thoughts.Middle + new Vector2(0, 0.55f));
        // Only the rhyme intro speaks of a pair of pictures, so the vowels go without an example.
        if (AsksForRhymes)
            AddExample(stage);
    }

    private static void AddExample(Stage stage)
    {
        // House and mouse are the pair named in LinearMatchingLines.RhymeIntro, so line and
        // pictures have to change together.
        var example = stage.World.Child("Example", Thoughts.Middle);
        example.LivePicture(Sprite.Stock("house"), new Vector2(-2.5f, 0), width: 4.2f);
        example.LivePicture(Sprite.Stock("mouse"), new Vector2(2.5f, -0.3f), width: 3.6f);
        stage.Add(new IntroPicture { Example = example });
    }
}
