/*
 * Sets up the syllable game in two variants, chosen by IsBossFight: a friend's thoughts with a
 * beach behind them, or a duel in front of a sail. Configure sets the scores, Configs supplies the
 * words, the word limits and the spoken steps, and Build places everything on the stage. Build
 * puts the word row, the picture and the arcs around one point, installs the models and then adds
 * the view that connects them.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Syllables;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Episodes.E1.BossFight;
using Korvani.Episodes.E1.Heads;
using Korvani.Episodes.E1.Wordbook;

namespace Korvani.Episodes.E1.InTheHeadOfBlub;

/// <summary>Syllable tracing among Blub's thoughts, or against the monster that has muddled them.</summary>
public sealed class InTheHeadOfBlubScene : MiniGameScene
{
    /// <summary>
    /// The longest word the model asks for in a boss fight. Each syllable needs a text view of its
    /// own, since the view pairs the two one by one.
    /// </summary>
    private const int MostSyllables = 4;
    private const float LetterSize = 1.65f;
    private const float PictureSize = 3;

    // Against the monster the sail is the whole play space, so its picture and arcs are drawn large enough to fill it.
    private const float BossPictureSize = 3.9f;
    private const float BossArcWidth = 0.85f;

    private static readonly Sprite Sail = Sketch.Centered("Sail", 1360, 760, pen => pen
        .Raised(Paths.Box(0, 0, 1320, 700, 90), Palette.White)
        .Gradient(Paths.Box(0, 0, 1290, 670, 76), Palette.Water.Pale(0.8f), Palette.Water.Pale(0.45f)));

    public bool IsBossFight { get; init; }

    public override Line Title => IsBossFight ? InTheHeadOfBlubLines.BossTitle : InTheHeadOfBlubLines.Title;

    public override Sprite Thumbnail => IsBossFight ? Duels.Syllables.Thumbnail : Thoughts.Thumbnail(Cast.Blub, Sprite.Stock("banana"));

    public override Skill Skill => Skill.Syllables;

    protected override void Configure(MiniGameConfig game)
    {
        // The duel has two scores to reach, each worth Duel.Points, whereas the thoughts have a
        // single one of 5 and belong to the thoughts group.
        if (IsBossFight)
            (game.MaxScores, game.SuccessfulActionsThreshold) = ([Duel.Points, Duel.Points], 2);
        else
            (game.MaxScores, game.Groups) = ([5], [Thoughts.Group]);
    }

    protected override IEnumerable<DataAsset> Configs() =>
    [
        WordStaging.ByRhyme(IsBossFight ? WordMatchingConfig.BossfightSyllables : WordMatchingConfig.HeadOfBlubString),
        new InTheHeadOfBlubConfig { IsBossFight = IsBossFight, MaxCountOfFourSyllableWords = 2 },

        // The word is said five seconds in, between the two lines.
        Steps.Tutorial(Steps.Say(IsBossFight ? InTheHeadOfBlubLines.BossRule : InTheHeadOfBlubLines.Rule),
            Steps.Say(InTheHeadOfBlubLines.Task, delay: 3)),
        Steps.Help(InTheHeadOfBlubLines.Task),
    ];

    protected override void InstallFirst(SceneObject context) => context.Add<TracingInstaller>();

    protected override void Build(GameStage stage)
    {
        // Everything else is placed relative to this point. In the boss fight it is (-0.3, 1.15),
        // which puts the picture at (-0.3, 3.7), the centre of the sail at (-0.3, 1.8) and the
        // arcs at (-0.3, 0).
        var wordAt = IsBossFight ? new Vector2(-0.3f, 1.15f) : Thoughts.Middle + new Vector2(0, -0.4f);
        var pictureSize = IsBossFight ? BossPictureSize : PictureSize;
        var pictureAt = wordAt + new Vector2(0, IsBossFight ? 2.55f : 2.4f);
        if (IsBossFight)
        {
            Duels.Syllables.Stage(stage);
            stage.World.Picture(Sail, wordAt + new Vector2(0, 0.65f), order: -10);
        }
        else
        {
            stage.ThoughtsOf(Cast.Blub, Backdrops.Beach);
        }

        var row = stage.World.Child("Word", wordAt);
        // Has the centre and size of the picture, converted from world to canvas units, so that
        // tapping the picture says the word again.
        var button = stage.Ui.Centered("WordButton", new Vector2(pictureSize * Buttons.CanvasUnitsPerUnit),
            pictureAt * Buttons.CanvasUnitsPerUnit);
        // Fully transparent, so the button hides nothing of the picture that is drawn in the
        // world.
        button.Add(new Image { Color = Palette.White.WithAlpha(0) });

        stage.InstallWords();
        // The view injects the models that this installs, so it is added afterwards.
        stage.Install<InTheHeadOfBlubInstaller>();
        stage.Add(new InTheHeadOfBlubView
        {
            WordImage = stage.World.Child("Picture", pictureAt).Add<SpriteRenderer>().Scaled(pictureSize / 2),
            WordText = Letters(row, Palette.Ink),
            SyllableTextViewsParentTransform = row.Transform,
            SyllableTextViews = [.. Enumerable.Range(0, MostSyllables).Select(index => AddSyllable(row, Palette.Bright[index].Shade()))],
            Arcs = stage.Add(new TracingView { Style = new TracingStyle { Width = IsBossFight ? BossArcWidth : 0.55f } })
                .At(wordAt + new Vector2(0, -1.15f)),
            WordButton = button.Add<Button>(),
            WordAudioPlayer = stage.WordPlayer(),
        });
        stage.Add<LearningProgressAnalytics>();
        stage.Add<BossFightLPA>();
    }

    private static TextRenderer Letters(SceneObject row, Color color)
    {
        // Wrapping is off because the view measures each syllable from its first to its last
        // letter, which only gives a width while the word stays on one line.
        var text = row.Text("", size: LetterSize, order: 1, color: color);
        (text.IsBold, text.Wraps) = (true, false);
        return text;
    }

    private static SyllableTextView AddSyllable(SceneObject row, Color color)
    {
        // Inactive until the word is traced; the view then puts it in place of the written word.
        // Its colour sets each syllable apart.
        var text = Letters(row, color).Inactive();
        return text.SceneObject.Add(new SyllableTextView { TextComponent = text });
    }
}
