/*
 * Builds the mini-game in one pass: Lilu with her drop target, the thought bubble, a separate set
 * of cards for each difficulty, and the controller that receives the bubble, the cards and the
 * situations. Feedback, tutorial and learning progress are added after the controller, since each
 * is given it and subscribes to its events. The tutorial and help steps come last, because they
 * call methods of the feedback and the tutorial. The private helpers turn stock names and sizes
 * into situations, cards and timelines.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E7.ProtectionHelper;

/// <summary>
/// Lilu stands on the meadow thinking of a bike ride, the hot sun, snow or rain; the child drags the card with what protects her to her.
/// Easy offers two cards, Medium three, Pro four, where two cards may both be right.
/// </summary>
public sealed class ProtectionMatchingScene : MiniGameScene
{
    /// <summary>
    /// Side of the square card. The card's art and its hit box both use it, and the picture width
    /// is 0.72 of it, about 1.87, so they grow and shrink together.
    /// </summary>
    private const float CardSize = 2.6f;
    private const float CardsY = -2.9f;
    private const float PictureWidth = CardSize * 0.72f;
    /// <summary>
    /// Shared by the bubble's first picture and every situation's sprite: the thought bubble swaps
    /// only the sprite, so a new one must already have the right width.
    /// </summary>
    private const float EncounterWidth = 3;
    /// <summary>
    /// Used for both the figure and her drop target, which are separate objects and must stay in
    /// the same place.
    /// </summary>
    private static readonly Vector2 LiluAt = new(5.6f, Script.Floor);
    private static readonly Vector2 BubbleAt = new(1.6f, 2.2f);

    /// <summary>
    /// None of these is a protection picture of any situation, so a card that shows one is wrong in
    /// all four.
    /// </summary>
    private static readonly string[] Fillups = ["teddy-bear", "balloon", "kite", "lollipop", "soccer-ball", "crayon", "yo-yo"];

    public override Line Title => ProtectionMatchingLines.Title;

    public override Sprite Thumbnail => ProtectionMatchingArt.BikeHelmet;

    public override Skill Skill => Skill.Body;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1, 1, 1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 75 });
        stage.Install<SimpleDraggableInstaller>();
        // The hat is taken off the stock look because the feedback puts one on only after a right
        // card and takes it off again when the next round starts.
        var lilu = stage.Character(Cast.Explorer with { Skin = Cast.Explorer.Skin with { Hat = Hat.None } }, LiluAt, height: 4.4f);
        var target = stage.World.Child("Lilu", LiluAt);
        // The box is taller than Lilu's 4.4 and is shifted up because the target's origin is at
        // her feet, on the floor.
        target.HitBox(4.4f, 5, offset: new Vector2(0, 2.4f)).IsTrigger = true;
        target.Add<SimpleDraggableTargetView>();
        stage.World.Picture(PropArt.ThoughtBubble(5, 3.9f, trailsRight: true), BubbleAt, order: 5);
        var bubble = stage.World.Child("Thought", BubbleAt + new Vector2(0, 0.15f));
        var thought =
            bubble.Add(new ProtectionHelperThoughtBubble
            {
                SpriteRenderer =
                bubble.Picture(Sprite.Stock("sun"), width: EncounterWidth, order: 6)
            });

        var row = stage.World.Child("Cards", default);
        // All three sets are built up front around the same spot, so cards of different
        // difficulties overlap and depend on being shown and hidden. The level in the name keeps
        // the sets apart.
        ProtectionHelperDraggable[] Cards(DifficultyLevel level, int count) =>
            [.. Places.Row(count, new Vector2(-3.3f, CardsY), CardSize + 0.45f).Select((at, index) => Card(row, $"{level} {index}", at))];
        // The second value is the number of situations to win, which also times the last-round
        // line: on Easy, with 3, it plays when a round starts with 2 completed.
        ProtectionHelperDifficultySetup[] setups =
        [
            new(DifficultyLevel.Easy, 3, Cards(DifficultyLevel.Easy, 2), CanHaveTwoSolutions: false),
            new(DifficultyLevel.Medium, 4, Cards(DifficultyLevel.Medium, 3), CanHaveTwoSolutions: false),
            new(DifficultyLevel.Pro, 4, Cards(DifficultyLevel.Pro, 4), CanHaveTwoSolutions: true),
        ];
        // Gathers 2 + 3 + 4 = 9 faces. The list is made once because both timelines go through it.
        var faces = setups.SelectMany(setup => setup.Draggables).Select(card => card.Face).ToList();
        // The bike has a single protection picture, so it has no second solution to offer even on
        // Pro. Snow and rain name no hat, so Lilu stays bareheaded after a right card there.
        var game = stage.Add(new ProtectionHelperController
        {
            Matches =
            [
                Match("Bike", "person-biking", [Sized(ProtectionMatchingArt.BikeHelmet)], ProtectionMatchingLines.AskBike,
                    ProtectionMatchingLines.Helmet, Hat.CycleHelmet),
                Match("Sun", "sun", [Sized("womans-hat"), Sized(ProtectionMatchingArt.SunCream)], ProtectionMatchingLines.AskSun,
                    ProtectionMatchingLines.SunHatAndCream, Hat.Explorer),
                Match("Snow", "snowman", [Sized("gloves"), Sized("scarf")], ProtectionMatchingLines.AskSnow,
                    ProtectionMatchingLines.GlovesAndScarf),
                Match("Rain", "cloud-with-rain", [Sized("umbrella"), Sized(ProtectionMatchingArt.Wellies)], ProtectionMatchingLines.AskRain,
                    ProtectionMatchingLines.UmbrellaAndWellies),
            ],
            DifficultySetups = setups,
            ThoughtBubble = thought,
            FillupSprites = [.. Fillups.Select(Sized)],
            DespawnItemsDirector = Faces(stage, "Cards leave", faces, 0, Easing.InBack, Sounds.Whoosh),
            SpawnItemsDirector = Faces(stage, "Cards come", faces, 1, Easing.OutBack, Sounds.Pop),
        });

        // CorrectItemVoiceline gets no line of its own, because the feedback passes it the current
        // situation's question or praise on each call.
        var feedback = stage.Add(new ProtectionHelperFeedback
        {
            Controller = game,
            IncompleteDragVoiceline = stage.VoicePlayer(ProtectionMatchingLines.AllTheWay),
            WrongItemVoiceline = stage.VoicePlayer(ProtectionMatchingLines.NotThisTime),
            CorrectItemVoiceline = stage.VoicePlayer(),
            NextRoundVoiceline = stage.VoicePlayer(ProtectionMatchingLines.SomethingNew),
            LastRoundVoiceline = stage.VoicePlayer(ProtectionMatchingLines.LastOne),
            AllRoundsFinishedVoiceline = stage.VoicePlayer(ProtectionMatchingLines.WellProtected),
            WinVoiceline = stage.VoicePlayer(ProtectionMatchingLines.YouKnowHow),
            PositiveVFX = target.Effect(Effects.Magic(), new Vector2(0, 3)),
            NegativeVFX = target.Effect(Effects.Chaos(), new Vector2(0, 3)),
            Friend = lilu,
        });
        // The step that a right card completes cannot be given here, since that step itself needs
        // this object; it is set further down.
        var tutorial = stage.Add(new ProtectionHelperTutorial
        {
            Tutorial = stage.Tutorial,
            Controller = game,
            InteractionReminder = stage.VoicePlayer(ProtectionMatchingLines.Reminder),
            StylusDragHelp =
                stage.Add(new StylusDragHelp { From = setups[0].Draggables[0].Transform, To = target.Transform, Duration = 1.6f }),
        });
        // With the controller handed over, the adapter needn't search the scene for it; without
        // one it would subscribe to nothing and record no rounds or errors.
        stage.Add(new ProtectionHelperLPA
        {
            ProtectionHelperController = game,
            LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>()
        });

        // Subscribing comes first, so that the reactions are in place before the child is asked to
        // drag anything.
        stage.Tutorial.Do(feedback, static self => self.SetupSubscriptions());
        stage.Tutorial.Say(ProtectionMatchingLines.Welcome);
        stage.Tutorial.Do(feedback, static self => self.AskForProtection());
        // Kept so that the first right card can complete this very step; the tutorial reads the
        // property only when that card is picked, so setting it now is early enough.
        tutorial.InteractionStep = stage.Tutorial.Ask(ProtectionMatchingLines.Task).Does(tutorial, static self => self.ShowDrag());
        // The question waits until the reminder has been spoken, while the pen shows the drag
        // without waiting for it.
        stage.Help.Hint(ProtectionMatchingLines.Reminder).Does(feedback, static self => self.AskAgainAfterTheReminder())
            .Does(tutorial, static self => self.ShowDrag());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Leaving out the hat means that Lilu wears none once protected. The lines are given as Line
    /// and stored as the clips that the feedback plays.
    /// </summary>
    private static ProtectionHelperItemMatch Match(string name, string encounter, Sprite[] protection, Line ask, Line success,
        Hat worn = Hat.None) => new()
        {
            Worn = worn,
            Name = name,
            EncounterSprite = Sprite.Stock(encounter).WithWidth(EncounterWidth),
            ProtectionSprites = protection,
            RequestVoiceline = ask,
            SuccessVoiceline = success,
        };

    private static Sprite Sized(string stock) => Sized(Sprite.Stock(stock));

    /// <summary>
    /// Brings every card picture to one width beforehand, because a card changes its picture by
    /// swapping the sprite alone.
    /// </summary>
    private static Sprite Sized(Sprite picture) => picture.WithWidth(PictureWidth);

    /// <summary>
    /// Art and picture hang on a child face, while the hit box sits on the card itself. Hiding or
    /// scaling the face therefore leaves the card's place and hit box as they are.
    /// </summary>
    private static ProtectionHelperDraggable Card(SceneObject row, string name, Vector2 at)
    {
        var card = row.Child(name, at);
        var face = card.Child("Face", default);
        face.Picture(PropArt.Card(CardSize, CardSize), width: CardSize, order: 10);
        var image = face.Picture(Sprite.Stock("kite"), width: PictureWidth, order: 11);
        card.HitBox(CardSize, CardSize);
        card.Add<TouchFeedback>();
        return card.Add(new ProtectionHelperDraggable { Image = image, Face = face.Transform });
    }

    /// <summary>
    /// Scale 0 makes the cards leave and 1 brings them back to full size.
    /// </summary>
    private static TimelineDirector Faces(GameStage stage, string name, IEnumerable<Transform> faces, float scale, Easing ease,
        AudioClip sound)
    {
        var timeline = stage.Timeline(name).Sound(sound);
        // Each face starts alongside the others, so nine cards take 0.45 together instead of 4.05
        // one after another.
        foreach (var face in faces)
            timeline.Meanwhile().Scale(face, scale, 0.45f, ease);
        return timeline;
    }
}
