/*
 * Builds the game from the Vehicles table: Configure sets the scores, and Build makes the word
 * card, the stop, the guests, the vehicles and the cards, then the controller and the components
 * that work with it, and near the end the speech and the tutorial. Steps take objects made before
 * them, so the order in Build matters. Option turns a table row into a card's data and one
 * departure timeline per load, while Arrival composes the walk of one to six guests. The timelines
 * share the guests, helmets and rides, so each has to place, show and hide what it uses.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Audio.Components;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Particles;
using Korvani.Common.UI.InformationBox;
using Korvani.Common.UI.MoveInOut;
using Korvani.Common.UI.ScaleInOut;
using Korvani.Episodes.E3.Words;
using Korvani.Episodes.MiniGames.Animals;

namespace Korvani.Episodes.E3.VehicleSelection;

/// <summary>Party guests wait at the stop and ask for a vehicle by its English name; the child drags that vehicle's card to them.</summary>
public sealed class VehicleSelectionScene : MiniGameScene
{
    private const float Lane = -3.1f;
    private const float Kerb = -1.45f;
    private const float StopX = -4.6f;
    /// <summary>
    /// Distance from the middle at which a vehicle starts on the left and disappears on the right.
    /// </summary>
    private const float Wings = 13;
    private const float CardSpacing = 3.5f;
    private const float IconWidth = 2.6f;
    private const float GuestWidth = 2.5f;
    private const float VehicleWidth = 4.4f;
    /// <summary>
    /// Must not be less than the difficulty's MaxNumOptions, which is 3 by default. Otherwise a
    /// round could hold an option, perhaps the right one, that has no card to drag.
    /// </summary>
    private const int MostCards = 3;

    private static readonly Vector2 RowAt = new(4.6f, -4.1f);
    /// <summary>
    /// The order is the order in the waiting row, and a party of n is the first n of these.
    /// Arrivals are composed for up to six, so removing a name would leave a larger party a guest
    /// short.
    /// </summary>
    private static readonly Sprite[] Guests = [.. new[] { "rabbit", "fox", "hedgehog", "duck", "cat", "dog" }.Select(AnimalFigures.Whole)];

    /// <summary>
    /// Where the heads of the guests who may ride a bike, a scooter or a motorbike are, in the picture as it faces left: a guest wears a
    /// helmet on one, as every child should. Those vehicles carry one or two, the first guests of the row.
    /// </summary>
    private static readonly Vector2[] Heads = [new(-0.36f, 0.47f), new(-0.75f, 0.2f)];

    /// <summary>
    /// Compared with the Stock name of a row, not with the spoken name: "motorcycle" matches,
    /// "motorbike" would not. A vehicle listed here should carry no more guests than Heads has
    /// places, or the rest would ride without a helmet.
    /// </summary>
    private static readonly HashSet<string> TwoWheelers = ["bicycle", "kick-scooter", "motorcycle"];

    /// <summary>Each vehicle leaves only with an exact load, so the guests' number rules out the wrong cards.</summary>
    private static readonly VehicleRow[] Vehicles =
    [
        new("bicycle", "bike", EnglishWords.Bike, [1]),
        new("kick-scooter", "scooter", EnglishWords.Scooter, [1]),
        new("motorcycle", "motorbike", EnglishWords.Motorbike, [2]),
        new("automobile", "car", EnglishWords.Car, [2, 3]),
        new("taxi", "taxi", EnglishWords.Taxi, [3]),
        new("tractor", "tractor", EnglishWords.Tractor, [1]),
        new("bus", "bus", EnglishWords.Bus, [4, 5]),
        new("airplane", "plane", EnglishWords.Plane, [6]),
    ];

    /// <summary>
    /// Stock picks the picture, Name is the text on the word card, and Word is the spoken line.
    /// Each load needs an arrival of the same size, from 1 to 6, because the controller looks for a
    /// challenge that fits the vehicle it has drawn.
    /// </summary>
    private readonly record struct VehicleRow(string Stock, string Name, Line Word, int[] Loads);

    public override Line Title => VehicleSelectionLines.Title;

    public override Sprite Thumbnail => VehicleSelectionArt.Thumbnail(Sprite.Stock("bus"), Guests[0]);

    public override Skill Skill => Skill.Vocabulary;

    /// <summary>
    /// Each won round uses up one vehicle as the right answer, and the table has eight. The scores
    /// to reach therefore have to stay within eight rounds, or the controller would have nothing
    /// left to draw.
    /// </summary>
    protected override void Configure(MiniGameConfig game) =>
        (game.MaxScores, game.SuccessfulActionsThreshold, game.WrongActionsThreshold) = ([4, 5, 6], 2, 3);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Road with { Seed = 4 });
        stage.Install<SimpleDraggableInstaller>();
        var box = WordCard(stage);
        Dress(stage);
        var bay = stage.World.Child("Stop", new Vector2(StopX, Lane + 0.45f));
        bay.Picture(VehicleSelectionArt.Bay, width: 7.4f, order: 1);
        // Much taller than the painted bay and shifted upwards, so that a card let go over the
        // guests by the bay, and not just on the road, lands on the target.
        bay.HitBox(7.6f, 4.4f, offset: new Vector2(0, 1.2f));
        var stop = bay.Add<SimpleDraggableTargetView>();

        var guests = Guests.Select((guest, index) => stage.World.LivePicture(guest, new Vector2(-Wings, Kerb + 1.1f), width: GuestWidth,
            order: 4 + index)).ToArray();
        // The pictures face left; the guests walk and ride to the right, as the vehicles do.
        foreach (var guest in guests)
        {
            guest.Transform.LocalScale = new Vector3(-1, 1, 1);
            guest.SceneObject.SetActive(false);
        }
        // As children of the first two guests, the helmets hop and ride along without moves of
        // their own. The guests' mirroring also flips the head positions, which is why Heads is
        // measured on the picture facing left.
        var helmets = Heads.Select((head, index) => guests[index].SceneObject.Child("Helmet", head)
            .Picture(VehicleSelectionArt.Helmet, width: 1.1f, order: 20).SceneObject.Inactive()).ToArray();
        var options = Vehicles.Select(vehicle => Option(stage, vehicle, guests, helmets)).ToArray();
        var cardRow = stage.World.Child("Cards", RowAt);
        // The bike's picture only fills the cards at first; the tutorial and each round assign
        // their own vehicles.
        var cards = Enumerable.Range(0, MostCards).Select(index => Card(cardRow, index, options[0].Vehicle)).ToList();
        // The tutorial uses the first two cards, so the third stays hidden until a round deals
        // three.
        cards[^1].SceneObject.SetActive(false);

        // One challenge for each party size from one guest to all six, each with its own arrival
        // timeline.
        var game = stage.Add(new VehicleSelectionGameController
        {
            Challenges = [.. Enumerable.Range(1, 6).Select(count => new VehicleSelectionChallenge(count, Arrival(stage, guests, count)))],
            Options = options,
            Tutorial = stage.Tutorial,
        });
        stage.Add(new VehicleSelectionDifficulty { Controller = game });
        stage.Add(new VehicleSelectionUI
        {
            TopElement = stage.Add(Sliding(box.Transform, Marker(stage, box, 0), Marker(stage, box, 420))),
            MiddleElement =
                stage.Add(new ScaleInOut
                {
                    TransformToScale = bay.Transform, InDuration = 0.4f, OutDuration = 0.4f,
                    InEase = Easing.OutBack
                }),
            BottomElement =
                stage.Add(Sliding(cardRow.Transform, stage.World.Child("CardsIn", RowAt).Transform,
                    stage.World.Child("CardsOut", RowAt - new Vector2(0, 4)).Transform)),
            Controller = game,
        });
        stage.Add(new VehicleSelectionLPA { Controller = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        var dragInput = stage.Add(new VehicleSelectionDragInput { Draggables = cards, Spacing = CardSpacing, Controller = game });
        var button = stage.Add(new VehicleSelectionAnnouncementButton { InfoBoxView = box, Controller = game });
        var pen = stage.Add(new StylusDragHelp { From = cards[0].Transform, To = bay.Transform, Duration = 2 });
        // Has no target yet: PlayFailHelp sets it to the right card just before it plays the step
        // that taps there.
        var tap = stage.Add(new StylusClickHelp());
        var help = stage.Add(new VehicleSelectionHelp
        {
            FailsUntilHelp = 3,
            MinigameHelp = stage.Help,
            StylusDragHelp = pen,
            StylusClickHelp = tap,
            Controller = game,
            DragInput = dragInput,
        });
        // The indices refer to the Vehicles table: 6 is the bus, which the tutorial asks for with
        // the line ABus, and 0 is the bike as the wrong card. Reordering the table means changing
        // these too. The correct card is cards[0], which is also where the pen starts its drag.
        var tryIt = stage.Add(new VehicleSelectionTutorialInputStep
        {
            Tutorial = stage.Tutorial,
            StylusDragHelp = pen,
            CorrectDraggable = cards[0],
            WrongDraggable = cards[1],
            CorrectVehicle = options[6].Vehicle,
            WrongVehicle = options[0].Vehicle,
            AnnouncementButton = button,
        });
        Speak(stage, game, button, help, tryIt);
        var monster = stage.World.Puppet(Skins.ChaosMonster(2), new Vector2(7.9f, Kerb + 0.1f), height: 3, order: 3);
        stage.Add(new VehicleSelectionChaosMonsterReactions
        {
            ChaosMonsterAnimators = [monster.Animator], Controller = game,
            TutorialInputStep = tryIt
        });
        stage.Add(new VehicleSelectionVFX
        {
            PositiveVFX = stage.Add(new VFX { ParticleSystem = bay.Effect(Effects.Magic(), new Vector2(0, 1)), Sfx = Sounds.Sparkle }),
            NegativeVFX = stage.Add(new VFX { ParticleSystem = bay.Effect(Effects.Chaos(), new Vector2(0, 1)) }),
            Controller = game,
            TutorialInputStep = tryIt,
        });

        Teach(stage, tryIt, help, tap);
    }

    /// <summary>The stop's shelter and sign at the kerb, and trees and a cottage along the far side of the road.</summary>
    private static void Dress(GameStage stage)
    {
        stage.World.Picture(VehicleSelectionArt.Shelter, new Vector2(-5, Kerb + 0.05f), width: 6.4f, order: 0);
        stage.World.Picture(Sprite.Stock("bus-stop"), new Vector2(-9, Kerb + 1.3f), width: 2, order: 1);
        stage.World.Picture(VehicleSelectionArt.Verge, new Vector2(4.6f, Kerb + 0.1f), width: 9.6f, order: 0);
    }

    /// <summary>
    /// Writes the tutorial and the hints. It needs the finished practice step and help, and it
    /// supplies two things they lack until now: the step to report success to, and FailHelp.
    /// </summary>
    private static void Teach(GameStage stage, VehicleSelectionTutorialInputStep tryIt, VehicleSelectionHelp help, StylusClickHelp tap)
    {
        stage.Tutorial.Say(VehicleSelectionLines.Greeting);
        stage.Tutorial.Say(VehicleSelectionLines.DragTheNamedOne);
        tryIt.SuccessEventStep = stage.Tutorial.Ask(VehicleSelectionLines.ABus).Does(tryIt, static step => step.StartStep());
        stage.Tutorial.Say(VehicleSelectionLines.ThatsIt).Does(tryIt, static step => step.StopStep());
        // Skipping can leave the tutorial while the practice step is running, so the step is
        // stopped here as well as after a success.
        stage.Tutorial.OnSkip(tryIt, static step => step.StopStep());

        stage.Help.Hint(VehicleSelectionLines.Hint).When(help, static h => CanDragHelp(h))
            .Does(help, static h => h.PlayDragHelpFromCorrectVehicle());
        // The same words without the pen and without a condition, for moments when no drag can be
        // shown, such as while a round is being set up.
        stage.Help.Hint(VehicleSelectionLines.Hint);
        // The condition is always false, which keeps this step from being chosen as an ordinary
        // hint. PlayFailHelp hands it to PlayHelp directly after the third wrong card.
        help.FailHelp = stage.Help.Hint(VehicleSelectionLines.ThisOne).When(help, static _ => false)
            .Does(tap, static pen => pen.PerformClickAnimation());
        stage.Help.WhenIdle();
    }

    private static bool CanDragHelp(VehicleSelectionHelp help)
    {
        // Starts as true because the check only ever narrows the answer: it stays true if the
        // controller waits for a choice and the right card exists.
        var ask = new ShouldTriggerHelpDto(shouldTrigger: true);
        help.DetermineIfDragHelpCanBePlayed(ask);
        return ask.ShouldTrigger;
    }

    private static void Speak(GameStage stage, VehicleSelectionGameController game, VehicleSelectionAnnouncementButton button,
        VehicleSelectionHelp help, VehicleSelectionTutorialInputStep tryIt)
    {
        var voice = stage.VoicePlayer();
        // The article and the vehicle are placeholders without a clip. Every sentence below holds
        // these same two objects, so filling them once for a round completes all the sentences:
        // "Please bring us", "a", "taxi".
        var article = stage.Add(new VoiceoverWord { Transcript = "a / an" });
        var vehicle = stage.Add(new VoiceoverWord { Transcript = "the wanted vehicle" });
        VoiceoverWord Word(Line line) => stage.Add(new VoiceoverWord { AudioClip = line, Transcript = line.En });
        VoiceoverSentence Sentence(Line opening, Line? closing = null) => stage.Add(new VoiceoverSentence
        {
            AudioPlayer = voice,
            Words = closing is null ? [Word(opening), article, vehicle] : [Word(opening), article, vehicle, Word(closing)],
        });

        stage.Add(new VehicleSelectionVoiceovers
        {
            IntroVoiceline = stage.VoicePlayer(VehicleSelectionLines.HereTheyCome),
            OutroSentence = stage.VoicePlayer(VehicleSelectionLines.AllOnTheirWay),
            ArticlePlaceholder = article,
            VehiclePlaceholder = vehicle,
            SetupSentences = [Sentence(VehicleSelectionLines.TheyWouldLike), Sentence(VehicleSelectionLines.PleaseBringUs)],
            SuccessSentences = [Sentence(VehicleSelectionLines.GreatThatIs),
                Sentence(VehicleSelectionLines.Right, VehicleSelectionLines.OffWeGo)],
            FailVoiceline = stage.VoicePlayer(VehicleSelectionLines.OtherVehicle, VehicleSelectionLines.TapTheWord),
            IndirectArticleBeforeVowel = EnglishWords.An,
            IndirectArticleBeforeConsonant = EnglishWords.A,
            Controller = game,
            AnnouncementButton = button,
            Help = help,
            TutorialInputStep = tryIt,
        });
    }

    /// <summary>The card at the top that shows the wanted word, with a bar that fills while it is spoken.</summary>
    private static InformationBoxView WordCard(GameStage stage)
    {
        var box = stage.InformationBox(pictures: 3, pictureSize: 1.3f);
        var fill = box.Require<UiRect>().Child("Spoken").Stretch(new Padding(18));
        // Starts empty, and is assigned to the box because FillProceduralImage works on the box's
        // own image. It lies over the card, so it must not receive touches, or it would take the
        // taps meant for the word.
        box.ProceduralImage =
            fill.Add(new Image { Sprite = PropArt.Square, Color = Palette.Teal.WithAlpha(0.3f), FillAmount = 0, ReceivesTouches = false });
        return box;
    }

    /// <summary>
    /// Measured from where the box stands at the time of the call, so both markers have to be made
    /// before the box is moved: 0 marks its present place and 420 a place above it.
    /// </summary>
    private static Transform Marker(GameStage stage, InformationBoxView box, float above) =>
        stage.Ui.Child($"Word {above}", default, box.Require<UiRect>().AnchoredPosition + new Vector2(0, above), Anchors.Top).Transform;

    private static MoveInOut Sliding(Transform moved, Transform inside, Transform outside) => new()
    {
        MoveTransform = moved,
        InPosition = inside,
        OutPosition = outside,
        InDuration = 0.5f,
        OutDuration = 0.5f,
        InEase = Easing.OutBack,
        OutEase = Easing.InQuad,
    };

    private static VehicleSelectionDraggable Card(SceneObject row, int index, VehicleSelectionVehicleConfig vehicle)
    {
        // The first two places, -1.75 and 1.75, match what the drag input works out for a row of
        // two, so the tutorial's pair is centred. The third is the hidden card's place until a
        // round moves it.
        float[] firstPlaces = [-CardSpacing / 2, CardSpacing / 2, CardSpacing];
        var card = row.Child($"Card {index}", new Vector2(firstPlaces[index], 0));
        card.Picture(VehicleSelectionArt.Card, order: 20);
        var icon = card.Picture(vehicle.Sprite, order: 21);
        // Mirrored like the vehicles on the road, so that the card shows the vehicle facing the
        // way it will drive.
        icon.Transform.LocalScale = new Vector3(-1, 1, 1);
        // IsInteractable switches the card's collider on and off, so the card cannot be picked up
        // without this box.
        card.HitBox(VehicleSelectionArt.CardSize.X, VehicleSelectionArt.CardSize.Y);
        card.Add<TouchFeedback>();
        return card.Add(new VehicleSelectionDraggable { Icon = icon });
    }

    private static VehicleSelectionOption Option(
        GameStage stage, VehicleRow vehicle, Animator[] guests, SceneObject[] helmets)
    {
        var picture = Sprite.Stock(vehicle.Stock);
        var config = new VehicleSelectionVehicleConfig
        {
            Sprite = picture.WithWidth(IconWidth),
            SpriteGray = VehicleSelectionArt.Grey(picture).WithWidth(IconWidth),
            VehicleName = vehicle.Name,
            Announcement = vehicle.Word,
        };
        // One object for the vehicle, shared by the departures for all its loads. Its origin lies
        // on the road and the picture is raised above it, so the timelines can move it along the
        // lane without knowing the picture's height.
        var ride = stage.World.Child(vehicle.Name, new Vector2(-Wings, Lane));
        ride.Picture(PropArt.Shadow, width: VehicleWidth, order: 2);
        ride.Picture(picture, new Vector2(0, 1.6f), width: VehicleWidth, order: 3).Transform.LocalScale = new Vector3(-1, 1, 1);
        ride.SetActive(false);
        var flies = vehicle.Stock == "airplane";
        var worn = TwoWheelers.Contains(vehicle.Stock) ? helmets : [];
        // One timeline per load: the car, with loads 2 and 3, gets two, and the round picks the
        // one that matches its number of guests.
        return new VehicleSelectionOption(config,
            [.. vehicle.Loads.Select(load => new VehicleSelectionDeparture(load, Departure(stage, ride, guests, load, flies, worn)))]);
    }

    /// <summary>The guests walk up to the stop and wait in a row.</summary>
    private static TimelineDirector Arrival(GameStage stage, Animator[] guests, int count)
    {
        var director = stage.World.Child($"{count} guests arrive").Add<TimelineDirector>();
        var timeline = director.Compose(director.SceneObject.Name).Sound(Sounds.Step);
        // Runs through all the guests, not just those who come, because a guest beyond the count
        // has to be hidden for this party.
        foreach (var (index, guest) in guests.Index())
        {
            if (index >= count)
            {
                timeline.At(0).Hide(guest.SceneObject);
                continue;
            }

            // The row starts at -8 and grows to the right by 1.65 a guest, so the third waits at
            // -4.7.
            var waiting = new Vector3(-8 + index * 1.65f, Kerb + 1.1f, 0);
            // The first guest starts at -15 and the sixth at -13.25, both further out than Wings.
            // They all take 2 seconds whatever the distance, so they reach their places together.
            timeline.At(0).Place(guest.Transform, waiting - new Vector3(Wings - 6 + index * 1.3f, 0, 0)).Show(guest.SceneObject)
                .SetBool(guest, PuppetMoves.Walking, true)
                .Move(guest.Transform, waiting, 2, Easing.OutQuad)
                .SetBool(guest, PuppetMoves.Walking, false);
        }

        // The wait is part of the timeline's length, which the round sits out before the wish is
        // spoken.
        timeline.Then().Sound(Sounds.Chirp).Wait(0.3f);
        return director;
    }

    /// <summary>The vehicle pulls in, the guests hop aboard, and off they ride to the party.</summary>
    private static TimelineDirector Departure(GameStage stage, SceneObject ride, Animator[] guests, int load, bool flies,
        SceneObject[] helmets)
    {
        const float Arrive = 1.6f;
        const float Hop = 0.5f;
        const float Away = 1.8f;
        var stop = new Vector3(StopX, Lane, 0);
        // Only the plane gains height on its way out; the others stay in their lane.
        var gone = flies ? new Vector3(Wings, 6, 0) : new Vector3(Wings, Lane, 0);
        var director = stage.World.Child($"{ride.Name} leaves with {load}").Add<TimelineDirector>();
        var timeline = director.Compose(director.SceneObject.Name)
            .Place(ride.Transform, new Vector3(-Wings, Lane, 0)).Show(ride)
            .Sound(Sounds.Whoosh)
            .Move(ride.Transform, stop, Arrive, Easing.OutQuad)
            .Then().Sound(Sounds.Honk);
        // Late enough for everyone to be aboard. With three guests the last hop starts at 2.4 and
        // ends at 2.9, and the vehicle leaves at 3.45; the gap of 0.55 is the same for every load.
        var leave = Arrive + 0.6f + load * 0.25f + Hop;
        for (var index = 0; index < load; index++)
        {
            // The seat is an offset from the vehicle, added both to the stop and to the end point.
            // Guest and vehicle then leave at the same time, over the same distance, with the same
            // duration and easing, so the guest stays in place above it. Changing one of the two
            // moves alone would pull them apart.
            var seat = new Vector3(Places.FromMiddle(index, load) * 0.8f, 3, 0);
            var guest = guests[index].Transform;
            timeline.At(Arrive + 0.3f + index * 0.25f).Jump(guest, stop + seat, height: 1.2f, duration: Hop).Sound(Sounds.Jump)
                .At(leave).Move(guest, gone + seat, Away, Easing.InQuad)
                .At(leave + Away).Hide(guest.SceneObject);
            // The helmet appears as the vehicle stops, 0.3 seconds before the first hop, and goes
            // at the end, so that the guests walk up without one in the next round. For vehicles
            // that need none the array is empty.
            if (index < helmets.Length)
                timeline.At(Arrive).Show(helmets[index]).At(leave + Away).Hide(helmets[index]);
        }

        timeline.At(leave).Move(ride.Transform, gone, Away, Easing.InQuad).Meanwhile().Sound(Sounds.Whoosh).Then().Hide(ride);
        return director;
    }
}
