/*
 * Lays out the sense-sorting game and wires its parts together; the play itself runs in the
 * controller made here. Build turns the table of senses into shared picture and sense objects,
 * then makes the friends, the cards for each difficulty and the row of boxes, and hands them to
 * the controller. Feedback, tutorial, help and analytics are added after it because they take the
 * controller or each other as input. A card released over the friend's spot goes to the
 * controller, which fills a box and starts the next round, or reports a wrong picture to its
 * subscribers.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;
using Figure = Korvani.Stagecraft.Puppets.Build;

namespace Korvani.Episodes.E7.WhatchaX;

/// <summary>
/// Five friends on the meadow, one for each sense, each with a sign of its part of the body. One friend waits at a time; the child drags
/// the picture that goes with that sense to it, and the picture fills the next box of the row at the top.
/// </summary>
public sealed class SenseSortingScene : MiniGameScene
{
    private const float CardSize = 2.5f;
    private const float PictureWidth = 1.9f;
    private const float BoxSize = 1.5f;
    /// <summary>
    /// One box is one round. The same sense is not asked twice running, so in five rounds it comes
    /// up at most three times (rounds 1, 3 and 5), within its four pictures. With nine boxes a
    /// sense could come up five times and run out of pictures.
    /// </summary>
    private const int Boxes = 5;
    private const float FriendX = 6.1f;
    private const float CardsY = -2.2f;

    // A friend thinks of its sense in a bubble beside its head, towards the cards, below the row of boxes and clear of the sun.
    private static readonly Vector2 Thought = new(-3, 5.3f);

    /// <summary>Each sense: its friend, the part of the body on its sign, its lines, its pictures, and pictures of others
    /// that could pass for it.</summary>
    private static readonly Sense[] Senses =
    [
        new("Seeing", new Skin(Figure.Round, Palette.Blue) { HasGlasses = true, Hair = Hair.Tuft }, "eye",
            SenseSortingLines.WhichForSeeing, SenseSortingLines.WeSeeIt, ["rainbow", "fireworks", "framed-picture", "glasses"], []),
        new("Hearing", new Skin(Figure.Bean, Palette.Orange) { Ears = Ears.Long, Markings = Markings.Belly }, "ear",
            SenseSortingLines.WhichForHearing, SenseSortingLines.WeHearIt, ["bell", "drum", "trumpet", "guitar"], ["fireworks"]),
        new("Smelling", new Skin(Figure.Pear, Palette.Pink) { Nose = Nose.Snout, Ears = Ears.Round }, "nose",
            SenseSortingLines.WhichForSmelling, SenseSortingLines.WeSmellIt, ["rose", "bouquet", "skunk", "garlic"],
                ["lemon", "strawberry"]),
        new("Tasting", new Skin(Figure.Fluffy, Palette.Yellow) { Hat = Hat.Chef, Clothes = Clothes.Apron, Cloth = Palette.Red }, "tongue",
            SenseSortingLines.WhichForTasting, SenseSortingLines.WeTasteIt, ["lemon", "lollipop", "soft-ice-cream", "strawberry"],
                ["garlic"]),
        new("Touching", new Skin(Figure.Tall, Palette.Green) { Hair = Hair.Mop, Markings = Markings.Spots }, "raised-hand",
            SenseSortingLines.WhichForTouching, SenseSortingLines.WeFeelIt, ["feather", "sponge", "teddy-bear", "ice"], []),
    ];

    /// <summary>
    /// Items and Excluded hold stock picture names. A name in Excluded must also be among the Items
    /// of some sense, because Build looks it up in a dictionary made from Items alone and an
    /// unknown name throws.
    /// </summary>
    private readonly record struct Sense(string Name, Skin Friend, string Organ, Line Request, Line Praise, string[] Items,
        string[] Excluded);

    public override Line Title => SenseSortingLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("ear");

    public override Skill Skill => Skill.Body;

    /// <summary>
    /// Winning sets the score to its maximum in one go when the last box is full, so there are no
    /// partial points to count.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1, 1, 1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 71 });
        stage.Install<SimpleDraggableInstaller>();
        // Each name gets a single item object, shared by every list that mentions it. The
        // controller finds right, excluded and already picked pictures by comparing these objects,
        // so a second object for "garlic" would slip past the exclusion for Tasting.
        var items = Senses.SelectMany(sense => sense.Items).Distinct().ToDictionary(name => name, Item);
        // The array is made once here and used for both the controller's categories and the
        // friends. A lazy query would make new sense objects at each pass, and no friend would
        // then match the sense asked for.
        var senses = Senses.Select(sense => new WhatchaSense
        {
            Name = sense.Name,
            Items = [.. sense.Items.Select(name => items[name])],
            ExcludedItems = [.. sense.Excluded.Select(name => items[name])],
            Request = sense.Request,
            Praise = sense.Praise,
        }).ToArray();

        var friendSpot = stage.World.Child("Friends", new Vector2(FriendX, Script.Floor));
        friendSpot.Picture(PropArt.Shadow, width: 3.4f);
        // The drop target sits on the spot that all friends share, so it stays in place while the
        // controller switches friends on and off.
        friendSpot.HitBox(5, 8.4f, offset: new Vector2(0, 3.9f)).IsTrigger = true;
        friendSpot.Add<SimpleDraggableTargetView>();
        // Pairs by position, which holds because the sense objects were made in the order of the
        // table.
        var helpers = Senses.Zip(senses, (sense, asset) => Friend(friendSpot, sense.Friend, sense.Organ, asset)).ToArray();

        var cards = stage.World.Child("Cards", default);
        // Cards for all difficulties are made here; on start the controller shows only the set in
        // play. The number of boxes decides when the game is won. The round timeline scales the
        // whole spot, after the controller has already switched friends, so the newcomer pops up
        // from 0.3 to full size. The first round does not play it.
        var game = stage.Add(new WhatchaController
        {
            Categories = senses,
            IsMixedCategories = true,
            EasyDraggables = [.. Places.Row(3, new Vector2(-3.4f, CardsY), 3.3f).Select((at, index) => Card(cards, $"Easy {index}", at))],
            MediumDraggables = [.. Places.Row(4, new Vector2(-3.1f, CardsY), 2.95f)
                .Select((at, index) => Card(cards, $"Medium {index}", at, wanders: true))],
            ProDraggable = Card(cards, "Pro", new Vector2(-2.6f, CardsY + 0.3f), size: 3.2f),
            TargetContainers = [.. Places.Row(Boxes, new Vector2(0, 4.25f), BoxSize + 0.3f).Select(Box(stage))],
            Helpers = helpers,
            RoundStartDirector = stage.Timeline("Next friend")
                .Scale(friendSpot.Transform, 0.3f, 0).Sound(Sounds.Appear)
                .Then().Scale(friendSpot.Transform, 1, 0.45f, Easing.OutBack),
        });

        // Voice is made without a line because each request or praise is given to it when played.
        // The wrong-picture line here is only subscribed once the tutorial is completed; until
        // then the tutorial answers with its own.
        var feedback = stage.Add(new WhatchaFeedback
        {
            Controller = game,
            Tutorial = stage.Tutorial,
            NegativeParticle = friendSpot.Effect(Effects.Chaos(), new Vector2(0, 3)),
            PositiveParticle = friendSpot.Effect(Effects.Magic(), new Vector2(0, 3)),
            Voice = stage.VoicePlayer(),
            WrongItemVoiceline = stage.VoicePlayer(SenseSortingLines.OtherSense),
            AllItemsVoiceline = stage.VoicePlayer(SenseSortingLines.AllBoxesFull),
            WinVoiceline = stage.VoicePlayer(SenseSortingLines.YouKnowTheSenses),
        });
        // DifficultyAudio is indexed by the difficulty's number, so its order must stay Easy,
        // Medium, Pro. The pen's starting card given here is replaced before each showing by the
        // card with the right picture, or the middle one.
        var tutorial = stage.Add(new WhatchaTutorial
        {
            Controller = game,
            Feedback = feedback,
            Tutorial = stage.Tutorial,
            StylusDragHelp =
                stage.Add(new StylusDragHelp { From = game.EasyDraggables[1].Transform, To = friendSpot.Transform, Duration = 1.6f }),
            InteractionReminder = stage.VoicePlayer(SenseSortingLines.DragToTheFriend),
            WrongItemVoiceline = stage.VoicePlayer(SenseSortingLines.TryAnother),
            IncompleteDragReminder = stage.VoicePlayer(SenseSortingLines.AllTheWay),
            DifficultyAudio =
            [
                stage.VoicePlayer(SenseSortingLines.DragToTheFriend),
                stage.VoicePlayer(SenseSortingLines.CatchTheWobbly),
                stage.VoicePlayer(SenseSortingLines.CatchTheChanging),
            ],
        });
        var help = stage.Add(new WhatchaHelp());
        stage.Add(new WhatchaLPA { WhatchaController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        stage.Tutorial.Say(SenseSortingLines.FiveSenses);
        // The step is kept on the tutorial so that the first right picture can complete it.
        tutorial.InteractionStep = stage.Tutorial.Await().Does(tutorial, static self => self.PlayInteraction());
        // A skipped tutorial never reaches the step that asks for the first sense, so the request
        // is made from here instead.
        stage.Tutorial.OnSkip(feedback, static self => self.AnnounceRound(), before: tutorial.InteractionStep);
        stage.Help.Hint(tutorial, static (self, dto) => self.PlayHelp(dto)).When(help, static self => self.IsEasyOrMedium);
        // Pro has a single card, so the pen starts there whatever picture it shows.
        stage.Help.Hint(SenseSortingLines.CatchTheChanging).Does(tutorial, static self => self.PlayStylusDragHelp());
        stage.Help.WhenIdle();
    }

    private static WhatchaItem Item(string stock) => new()
    {
        Name = stock,
        Icon = Sprite.Stock(stock).WithWidth(BoxSize * 0.72f),
        IconOutlined = Sprite.Stock(stock).WithWidth(PictureWidth),
    };

    /// <summary>
    /// All friends stand at the same point; the controller keeps only the one for the current sense
    /// active.
    /// </summary>
    private static WhatchaHelper Friend(SceneObject spot, Skin skin, string organ, WhatchaSense sense)
    {
        var friend = spot.Child(sense.Name, default);
        var puppet = friend.Puppet(skin, new Vector2(0, 0), height: 4.2f, order: 4);
        friend.Picture(PropArt.ThoughtBubble(3, 2.6f, trailsRight: true), Thought, order: 5);
        friend.Picture(organ, Thought + new Vector2(0, 0.15f), width: 1.9f, order: 6);
        return friend.Add(new WhatchaHelper { Animator = puppet.Animator, Category = sense });
    }

    private static WhatchaDraggable Card(SceneObject parent, string name, Vector2 at, bool wanders = false, float size = CardSize)
    {
        var card = parent.Child(name, at);
        card.Picture(PropArt.Card(size, size), width: size, order: 10);
        // Keeps the picture at 76% of the card's width: 1.9 on a card of 2.5, about 2.43 on the
        // Pro card of 3.2. The rainbow gives way to the item's own picture when the controller
        // deals the round.
        var picture = card.Picture(Sprite.Stock("rainbow"), width: size * PictureWidth / CardSize, order: 11);
        card.HitBox(size, size);
        card.Add<TouchFeedback>();
        return card.Add(new WhatchaDraggable { SpriteRenderer = picture, IsMoving = wanders, MovementAmount = 0.35f });
    }

    /// <summary>
    /// Returns a function so that the stage is fixed once and Select can supply each place and its
    /// index.
    /// </summary>
    private static Func<Vector2, int, WhatchaTargetContainer> Box(GameStage stage) => (at, index) =>
    {
        var box = stage.World.Child($"Box {index}", at);
        box.Picture(PropArt.Card(BoxSize, BoxSize), width: BoxSize, order: 20);
        var filled = box.Child("Filled", default);
        var icon = filled.Picture(Sprite.Stock("rainbow"), width: BoxSize * 0.7f, order: 21);
        // Hidden until the fill timeline shows it; the container also reads this as the box being
        // empty.
        filled.SetActive(false);
        var sparkle = box.Effect(Effects.Magic());
        // Shrinks the picture before showing it, so it does not flash at full size. It then
        // overshoots to 1.15 and settles at 1, 0.45 seconds in all, and the controller waits for
        // the timeline before the next round.
        var fill = stage.Timeline($"Fill box {index}")
            .Scale(filled.Transform, 0.2f, 0).Show(filled).Sound(Sounds.Sparkle)
            .Play(sparkle)
            .Then().Scale(filled.Transform, 1.15f, 0.3f, Easing.OutBack)
            .Then().Scale(filled.Transform, 1, 0.15f);
        return box.Add(new WhatchaTargetContainer { FillDirector = fill, Icon = icon });
    };
}
