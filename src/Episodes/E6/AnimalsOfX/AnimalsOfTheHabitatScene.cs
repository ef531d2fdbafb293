/*
 * Builds the clearing, the row of choices and the residents, then hands them to the controller
 * that runs the questions. Every resident is made twice, as an icon for a button and as a figure
 * at its place in the clearing; the other animals get only an icon and a line about their home.
 * The row starts above the view and is moved by two tweens, one for each direction. Tutorial, help
 * and learning analytics all refer to the same controller, so it is created before them.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Animals;

namespace Korvani.Episodes.E6.AnimalsOfX;

/// <summary>
/// A clearing in the forest, and a row of round buttons in the sky with animals on them. The child taps the one that lives in the
/// forest; it comes to live in the clearing and tells something about itself. The difficulty sets how many animals are offered at once.
/// </summary>
public sealed class AnimalsOfTheHabitatScene : MiniGameScene
{
    /// <summary>
    /// With the spacing of 2.5 + 1.1 = 3.6, four buttons take up 3 * 3.6 + 2.5 = 13.3 units, well
    /// within the 20 units of the leaves above them.
    /// </summary>
    private const float ButtonWidth = 2.5f;
    private const float RowY = 2.3f;

    /// <summary>The canopy's lowest leaves are in front of the choices, which rise into them as they go.</summary>
    private const int LeavesOrder = 40;

    /// <summary>
    /// Each place is where the animal stands, with its picture rising from there. The owl's place
    /// belongs to the stump in Build, so move the two together.
    /// </summary>
    private static readonly Resident[] Residents =
    [
        new(Nouns.Hedgehog, AnimalsOfTheHabitatLines.Hedgehog, new(-6.4f, -4.6f), 2.3f),
        new(Nouns.Mouse, AnimalsOfTheHabitatLines.WoodMouse, new(-3.1f, -3.9f), 2.1f),
        new(Nouns.Deer, AnimalsOfTheHabitatLines.Deer, new(0.9f, -3.3f), 3.6f),
        new(Nouns.Badger, AnimalsOfTheHabitatLines.Badger, new(4.6f, -4.6f), 2.7f),
        new(Nouns.Owl, AnimalsOfTheHabitatLines.Owl, new(7.2f, -1.5f), 1.9f),
    ];

    private readonly record struct Resident(Noun Animal, Line Fact, Vector2 At, float Width);

    /// <summary>
    /// The name is given to the icon and is also the key for the line about the animal's home.
    /// Names must differ, as a duplicate would make ToDictionary throw while the scene is built.
    /// </summary>
    private static readonly Stranger[] Strangers =
    [
        new(nameof(Nouns.Penguin), Nouns.Penguin.Picture, AnimalsOfTheHabitatLines.Penguin),
        new(nameof(Nouns.Lion), AnimalFigures.Lion, AnimalsOfTheHabitatLines.Lion),
        new(nameof(Nouns.Giraffe), Nouns.Giraffe.Picture, AnimalsOfTheHabitatLines.Giraffe),
        new(nameof(Nouns.Zebra), Nouns.Zebra.Picture, AnimalsOfTheHabitatLines.Zebra),
        new("Camel", Sprite.Stock("camel"), AnimalsOfTheHabitatLines.Camel),
    ];

    private readonly record struct Stranger(string Name, Sprite Picture, Line Home);

    /// <summary>Leaves, mushrooms, a log and seedlings between the places where the residents come out.</summary>
    private static readonly ForestFloorRow[] ForestFloor =
    [
        new("fallen-leaf", -8.2f, -4.9f, 1), new("mushroom", -4.8f, -3.4f, 0.9f), new("chestnut", -1.2f, -4.9f, 0.7f),
            new("seedling", -1.4f, -2.9f, 0.8f),
        new("wood", 2.8f, -3.0f, 1.6f), new("maple-leaf", 2.6f, -5.1f, 0.8f), new("shamrock", 6.4f, -5.0f, 0.8f),
        new("herb", 8.9f, -4.3f, 1.2f),
    ];

    private readonly record struct ForestFloorRow(string Stock, float X, float Y, float Width);

    public override Line Title => AnimalsOfTheHabitatLines.Title;

    public override Sprite Thumbnail => Nouns.Hedgehog.Picture;

    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1, 1, 1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Forest with { Seed = 14 });
        // The stump is drawn 180 wide and shown 1.8 wide, so its top at 196 lies 1.96 above its
        // foot: -3.6 + 1.96 = -1.64, just below the owl's -1.5.
        stage.World.Picture(AnimalsOfTheHabitatArt.Stump, new Vector2(7.2f, -3.6f), width: 1.8f, order: 0);
        // Order 0 keeps these behind the residents, whose shadows are at 1 and figures at 2.
        foreach (var (stock, x, y, width) in ForestFloor)
            stage.World.Standing(stock, new Vector2(x, y), width, order: 0);
        stage.World.Picture(AnimalsOfTheHabitatArt.Leaves, new Vector2(0, Camera.StandardSize), width: 20, order: LeavesOrder);
        // The row begins at 2.3 + 9 = 11.3, the same place as the marker out of view, so its first
        // move brings it down. The two markers are empty objects that only serve as targets for
        // the tweens.
        var row = stage.World.Child("Button row", new Vector2(0, RowY + 9));
        var inView = stage.World.Child("Row in view", new Vector2(0, RowY));
        var outOfView = stage.World.Child("Row out of view", new Vector2(0, RowY + 9));
        // Must be at least as many as the largest entry of ButtonsByDifficulty, which is 4.
        var buttons = new AnimalButton[4];
        for (var i = 0; i < buttons.Length; i++)
            buttons[i] = AddButton(row, i);

        var residents = Residents.Select(resident => AddResident(stage, resident.Animal, resident.Fact, resident.At, resident.Width))
            .ToList();
        var strangers = Strangers.Select(stranger => Icon(stage, stranger.Name, stranger.Picture)).ToList();
        var game = stage.Add(new AnimalsOfTheXController
        {
            AnimalButtons = buttons,
            AnimalsInHabitat = residents,
            WrongAnimals = strangers,
            WrongAnimalHomes = Strangers.ToDictionary(stranger => stranger.Name, stranger => stage.VoicePlayer(stranger.Home)),
            Welcome = stage.VoicePlayer(AnimalsOfTheHabitatLines.Welcome),
            StylusHelp = stage.VoicePlayer(AnimalsOfTheHabitatLines.Task),
            Outro = stage.VoicePlayer(AnimalsOfTheHabitatLines.Outro),
            PositiveFeedback = stage.VoicePlayer([.. AnimalsOfTheHabitatLines.Positive]),
            NegativeFeedback = stage.VoicePlayer(AnimalsOfTheHabitatLines.Negative),
            CorrectButtonColor = Palette.Green,
            CorrectOutlineColor = Palette.White,
            WrongButtonColor = Palette.Red.Pale(0.3f),
            WrongOutlineColor = Palette.Red.Shade(2),
            MoveIntoViewTweenAnimation = Tween(row, inView, Easing.OutBack),
            MoveOutOfViewTweenAnimation = Tween(row, outOfView, Easing.InBack),
            ButtonsByDifficulty = [2, 3, 4],
            ButtonSpacing = ButtonWidth + 1.1f,
        });
        // Leads from an answer that has been heard to the next question or the end, which keeps
        // the game going from round to round.
        game.OnAnswerHeard.Wire(game, static self => self.AskNextOrFinish());
        stage.Add(new AnimalsOfTheXLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        var help = stage.Add(new AnimalsOfTheXTutorialAndHelp { Controller = game, StylusHelp = stage.Add<StylusClickHelp>() });
        stage.Tutorial.Say(AnimalsOfTheHabitatLines.Welcome);
        // This step lasts until a correct animal is chosen, so a wrong tap does not end the
        // tutorial.
        stage.Tutorial.Ask(AnimalsOfTheHabitatLines.Task).Does(help, static self => self.DisplayStylusAtCorrectAnimal(0.5f))
            .Until(game.OnCorrectAnimalChosen);
        stage.Help.Hint(AnimalsOfTheHabitatLines.Task).When(game, static self => self.IsAsking)
            .Does(help, static self => self.DisplayStylusAtCorrectAnimal(0));
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Both tweens sit on the same row and pull it to opposite places, so neither may start moving
    /// just because it is enabled.
    /// </summary>
    private static TweenMoveToSceneObject Tween(SceneObject row, SceneObject target, Easing ease) => row.Add(new TweenMoveToSceneObject
    {
        ThisTransform = row.Transform,
        TargetTransform = target.Transform,
        Duration = 0.7f,
        NoMovementOnEnable = true,
        Ease = ease,
    });

    /// <summary>
    /// All the buttons are made at the row's origin, and the index only names them; the controller
    /// is given the spacing. From back to front the layers are cords 29, outline 30, background 31
    /// and icon 32, with the canopy's leaves at 40 over them all.
    /// </summary>
    private static AnimalButton AddButton(SceneObject row, int index)
    {
        var button = row.Child($"Button {index}", default);
        // The cords end at a height of 2.5 * 0.44 = 1.1. At x = 0.55 the disc's edge is at about
        // 1.12, so the ends are hidden behind the disc.
        foreach (var x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
            button.Picture(AnimalsOfTheHabitatArt.Cord, new Vector2(x, ButtonWidth * 0.44f), width: 0.16f, order: 29);
        var outline = button.Picture(PropArt.Disc, width: ButtonWidth, order: 30);
        outline.Color = Palette.Wood.Shade();
        // Being 0.24 narrower than the outline, it leaves a ring 0.12 wide showing all round.
        var background = button.Picture(PropArt.Disc, width: ButtonWidth - 0.24f, order: 31);
        background.Color = Palette.Cream;
        var placeholder = button.Child("Icon", default);
        button.HitCircle(ButtonWidth / 2).IsTrigger = true;
        var tappable = button.Add(new Tappable());
        button.Add(new TouchFeedback());
        return button.Add(new AnimalButton
        {
            IconPlaceholder = placeholder.Transform,
            ButtonOutline = outline,
            ButtonBackground = background,
            Button = tappable,
            MagicEffect = button.Effect(Effects.Magic()),
            ChaosEffect = button.Effect(Effects.Chaos()),
            CloudEffect = button.Effect(Effects.Puff()),
        });
    }

    /// <summary>
    /// The icon is 2.5 * 0.68 = 1.7 wide, so it fits inside the background of 2.26.
    /// </summary>
    private static SceneObject Icon(GameStage stage, string name, Sprite picture)
    {
        var icon = stage.World.Child(name, default);
        icon.Picture(picture, width: ButtonWidth * 0.68f, order: 32);
        return icon;
    }

    private static IconAndAnimal AddResident(GameStage stage, Noun animal, Line fact, Vector2 at, float width)
    {
        var name = animal.Singular.En.ToString();
        var home = stage.World.Child($"{name} at home", at);
        home.Picture(PropArt.Shadow, width: width * 0.9f, order: 1);
        // A tap on the resident sets the trigger named by TapTrigger, and the alias turns that
        // into a jump.
        var figure = home.LivePicture(animal.Picture, new Vector2(0, width * 0.45f), width: width, order: 2,
            moves: PuppetMoves.PictureGraph()
            .Alias(AnimalInHabitat.TapTrigger, PuppetMoves.Jump));
        // Has to come before AnimalInHabitat is added, which fetches this collider as its input
        // area; without one the animal would log an error and ignore taps.
        home.HitBox(width, width, offset: new Vector2(0, width * 0.45f)).IsTrigger = true;
        // The input area stays on after a tap, so the child can hear the fact as often as they
        // like.
        home.Add(new AnimalInHabitat
        {
            Animator = figure,
            InputArea = home.Get<Collider>(),
            DeactivateAfterFirstTap = false,
            AudioPlayer = stage.VoicePlayer(fact),
        });
        return new IconAndAnimal(Icon(stage, name, animal.Picture), home);
    }
}
