/*
 * Puts together the dressing-up game: a stage with a drop target in the middle, shelves of
 * stickers, and a StyleGame that joins the characters, the slots, the undo and finish buttons and
 * the outro. Build makes the target and the layers first, because the game is built from them, and
 * passes the finished game to Teach. Teach then adds the tutorial steps and the idle hints, which
 * wait for the game's own events and read its sticker count.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Drawing;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Styling;

namespace Korvani.Episodes.E1.StylingX;

/// <summary>One of the four friends stands on the stage between two shelves, and the child dresses them up for the party.</summary>
public sealed class StylingScene : MiniGameScene
{
    public override Line Title => StylingLines.Title;
    public override Skill Skill => Skill.Creativity;

    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen =>
        pen.Picture(Puppet.Portrait(Skins.Ono, Feeling.Happy), 0, 10, 430).Stock("top-hat", 0, -130, 170).Stock("ribbon", 0, 120, 110));

    /// <summary>
    /// A single point is the whole score, as there is one outfit to finish and no right or wrong
    /// choice.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override IEnumerable<DataAsset> Configs() =>
        [new StyleGameConfig { StickerSprites = StickerShelves.Stickers }];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Theatre with { Seed = 2, Accent = Palette.Purple });
        stage.World.Picture(PropArt.Glow, width: 11).Alpha = 0.6f;
        var target = stage.World.Child("Target");
        target.HitBox(7, 10);
        target.Add<SimpleDraggableTargetView>();

        var layers = StickerShelves.Install(stage, wornScale: 1.6f);
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, -5));

        Teach(stage, target.Transform, stage.Add(new StyleGame
        {
            Characters = [.. StylingLines.Wishes.Select(wish => stage.Character(wish.Who, new Vector2(0, -4.7f), height: 6.4f, order: 2))],
            RandomizeFirstCharacter = true,
            Outfit = layers.Outfit.Transform,
            Slots = StickerShelves.AddShelves(stage, layers),
            UndoManager = stage.Add(new StyleGameUndoManager { UndoButton = layers.Undo }),
            FinishButton = stage.Ui.RoundButton(
                "FinishButton", Icons.Check, Palette.Green, new Vector2(-375, 92), Anchors.BottomRight, 150),
            Outro = stage.Timeline("Outro").Play(confetti)
                .Sound(Sounds.Applause).Meanwhile().Say(StylingLines.End).Director,
        }));
    }

    /// <summary>
    /// Needs a game whose slots and finish button are already set, since the pointing helps take
    /// their positions from them. At least two slots must exist, because the drag starts at index
    /// 1.
    /// </summary>
    private static void Teach(GameStage stage, Transform target, StyleGame game)
    {
        var drag = stage.Add(new StylusDragHelp { From = game.Slots[1].SpawnCanvasTransform, To = target });
        var tap = stage.Add(new StylusClickHelp { ClickTransform = game.FinishButton.Transform });
        // The first wish only fills the step for now. The game starts with a random character, so
        // SetExplanation swaps in the matching clip: with ShownIndex 3 it is Tino's.
        var wish = stage.Tutorial.Say(StylingLines.Wishes[0].Wish);
        var explanations = stage.Add(new SetExplanationByStylingCharacterIndex
        {
            StyleGame = game,
            Explanations = [.. StylingLines.Wishes.Select(each => each.Wish)],
            TutorialStep = wish,
        });

        wish.Does(explanations, static e => e.SetExplanation());
        stage.Tutorial.Ask(StylingLines.Drag).Does(drag, static d => d.PerformDragAnimation()).Until(game.OnStickerPlaced);
        // The child may tap the tick before the line has been spoken to its end.
        stage.Tutorial.Say(StylingLines.Finish).Does(tap, static t => t.PerformClickAnimationWorldOnCanvas()).Until(game.OnFinished)
            .InputAllowedWhileAudioIsPlaying = true;

        // This hint applies while nothing is worn yet. From the first sticker on its condition
        // fails, which leaves the hint about the green tick.
        stage.Help.Hint(StylingLines.Drag).When(game, static g => g.StickerCount == 0).Does(drag, static d => d.PerformDragAnimation());
        stage.Help.Hint(StylingLines.Finish).Does(tap, static t => t.PerformClickAnimationWorldOnCanvas());
        stage.Help.WhenIdle(20);
    }
}
