/*
 * Builds the colouring book: the sheet with its pictures, a row of paint pots, the finish button
 * and Dovu. A tap on a pot selects a colour in the ColoringGameController by index, and a tap on
 * the finish button goes to the ColoringBookGameController, which ends the round. Pictures, pots
 * and button are made first, because the two controllers take them as they are built. The tutorial
 * and the hints come last, since they call the second controller.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Coloring;

namespace Korvani.Episodes.E3.ColouringBook;

/// <summary>The child picks paint pots, named in English, and taps the parts of a picture in Dovu's colouring book; the
/// green tick ends it.</summary>
public sealed class ColouringBookScene : MiniGameScene
{
    /// <summary>
    /// The sheet is wider than the picture by 0.8, which leaves a margin of 0.4 on each side.
    /// </summary>
    private const float SheetWidth = 8.9f;
    private const float PictureWidth = 8.1f;
    private const float PotSpacing = 1.55f;

    private static readonly Vector2 SheetPlace = new(0.4f, 0f);

    /// <summary>
    /// The index is shared: pots, colours and words are all made from this list in its order, and
    /// SelectColor receives the pot's index. A new paint therefore needs only a new row here, as
    /// long as the row of pots still fits on the screen.
    /// </summary>
    private static readonly Paint[] Paints =
    [
        new(Colors.Red, ColouringBookLines.Red), new(Colors.Orange, ColouringBookLines.Orange),
        new(Colors.Yellow, ColouringBookLines.Yellow),
        new(Colors.Green, ColouringBookLines.Green), new(Colors.Blue, ColouringBookLines.Blue),
        new(Colors.Purple, ColouringBookLines.Purple),
        new(Colors.Pink, ColouringBookLines.Pink), new(Colors.Brown, ColouringBookLines.Brown),
    ];

    private readonly record struct Paint(NamedColor Color, Line Word);

    public override Line Title => ColouringBookLines.Title;

    public override Sprite Thumbnail => ColouringBookArt.Thumbnail;

    public override Skill Skill => Skill.Vocabulary;

    /// <summary>
    /// A single score entry with a maximum of 1, however much is painted.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Cave with { Seed = 7, Light = Light.Morning });
        stage.World.Picture(ColouringBookArt.Sheet, SheetPlace, width: SheetWidth, order: -1);
        // Both pictures are built at the same place and stay hidden until the game controller
        // shows one of them.
        ColoringObject[] pictures =
        [
            AddPicture(stage, "Butterfly", ColouringBookArt.Butterfly, ColouringBookArt.ButterflyLines),
            AddPicture(stage, "House", ColouringBookArt.House, ColouringBookArt.HouseLines),
        ];
        // Made into an array because the pots are read several times below, and a lazy sequence
        // would build new ones at each reading.
        var pots = Places.Row(Paints.Length, new Vector2(SheetPlace.X, -4.75f), PotSpacing).Zip(Paints)
            .Select(pot => AddPot(stage, pot.First, pot.Second.Color.Color)).ToArray();
        var colouring = stage.Add(new ColoringGameController
        {
            Objects = pictures,
            Drawer = stage.Add(new OneTapDrawer()),
            ColorButtons = pots,
            Colors = [.. Paints.Select(paint => paint.Color.Color)],
            ColorWords = [.. Paints.Select(paint => paint.Word)],
            ColoringSound = Sounds.Splat,
        });
        // The index belongs to each turn of the loop, so every pot keeps its own number in its
        // handler.
        foreach (var (index, pot) in pots.Index())
            pot.Require<Tappable>().OnTapped.Wire(colouring, colours => colours.SelectColor(index));

        var done = AddDoneButton(stage);
        var dovu = stage.Character(Cast.Dovu, new Vector2(-8f, -5.2f), height: 2.8f, order: 4);
        // Both pictures form one group, so one of the two is shown in a round. The part for the
        // tutorial is a bare point on the sheet, at (-1.1, 0.45), so the pen can show the tap
        // whichever picture was drawn.
        var book = stage.Add(new ColoringBookGameController
        {
            Tutorial = stage.Tutorial,
            ColoringGameController = colouring,
            ColoringObjectGroups = [new("Pictures", pictures)],
            DovuAnimator = dovu.Animator,
            StylusClickHelp = stage.Add(new StylusClickHelp()),
            ButtonsTransforms = pots,
            FinishButtonTransform = done.Transform,
            PartToColorForTutorial = stage.World.Child("TutorialPart", SheetPlace + new Vector2(-1.5f, 0.45f)).Transform,
            BeginningOfRoundAudio = ColouringBookLines.Begin,
            OnMultiplePartsColoredAudio = ColouringBookLines.ManyParts,
            OnMultipleColorsAppliedAudio = ColouringBookLines.ManyColours,
            OnEndGameAudio = ColouringBookLines.End,
            OnPrematureEndGameAudio = ColouringBookLines.EndEarly,
        });
        done.Require<Tappable>().OnTapped.Wire(book, static b => b.EndTheGame());
        AddTutorialAndHelp(stage, book);
    }

    /// <summary>
    /// Each tutorial line is paired with the pen at the thing it names: pot, picture, finish
    /// button. The two hints have opposite conditions on the number of colours, so the idle help
    /// never has both to choose from.
    /// </summary>
    private static void AddTutorialAndHelp(GameStage stage, ColoringBookGameController book)
    {
        stage.Tutorial.Say(ColouringBookLines.Greeting);
        stage.Tutorial.Say(ColouringBookLines.TapAPot).Does(book, static b => b.PlayStylusOnRandomColorButton());
        stage.Tutorial.Say(ColouringBookLines.TapAPart).Does(book, static b => b.PlayStylusOnRandomPart());
        stage.Tutorial.Say(ColouringBookLines.TapDone).Does(book, static b => b.PlayStylusOnFinishButton());
        var colourMore = stage.Help.Hint(ColouringBookLines.PickColours).Does(book, static b => b.PlayStylusOnRandomColorButton());
        colourMore.TriggerConditions.Wire(book, static (b, dto) => b.DetermineIfFewColorsAreUsed(dto));
        var finish = stage.Help.Hint(ColouringBookLines.Finish).Does(book, static b => b.PlayStylusOnFinishButton());
        finish.TriggerConditions.Wire(book, static (b, dto) => b.DetermineIfEnoughColorsAreUsed(dto));
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Builds one hidden picture: a sprite, a collider and a ColoringComponent for each part, and
    /// the lines above them.
    /// </summary>
    private static ColoringObject AddPicture(Stage stage, string name, ColouringBookArt.PicturePart[] parts, Sprite lines)
    {
        var picture = stage.World.Child(name, SheetPlace).Inactive();
        var regions = parts.Select(part =>
        {
            var renderer = picture.Picture(part.Part, width: PictureWidth, order: part.Order, name: part.Name);
            // The collider takes the outline of the part's own sprite, so a tap counts on the
            // shape and not on the whole sheet, which every part's sprite covers.
            var collider = renderer.SceneObject.Add(new PolygonCollider { Paths = part.Part.Outline, IsTrigger = true });
            return renderer.SceneObject.Add(new ColoringComponent { ColoringRenderer = renderer, ColoringCollider = collider });
        }).ToArray();
        // Order 6 is above the parts, which go up to 3, so the lines stay visible after painting.
        // They have the same width as the parts to fit them, and no collider.
        picture.Picture(lines, width: PictureWidth, order: 6);
        return picture.Add(new ColoringObject { Parts = regions });
    }

    private static Transform AddPot(Stage stage, Vector2 at, Color paint)
    {
        var pot = stage.World.Picture(ColouringBookArt.Pot(paint), at, width: 1.4f, order: 2).SceneObject;
        // The radius is just under half of the pot's width of 1.4. With pots 1.55 apart, 0.19
        // remains between two circles, so a tap cannot hit two pots.
        pot.Add(new Tappable { Collider2D = pot.Add(new CircleCollider { Radius = 0.68f, IsTrigger = true }) });
        return pot.Transform;
    }

    /// <summary>
    /// Returns the whole object, because Build needs its transform for the pen and its Tappable for
    /// the tap.
    /// </summary>
    private static SceneObject AddDoneButton(Stage stage)
    {
        var done = stage.World.LivePicture(ColouringBookArt.Done, new Vector2(8.3f, -2.6f), width: 1.7f, order: 3,
            name: "Done").SceneObject;
        // Half of the button's width of 1.7, so the circle covers the round button to its edge.
        done.Add(new Tappable { Collider2D = done.Add(new CircleCollider { Radius = 0.85f, IsTrigger = true }) });
        return done;
    }
}
