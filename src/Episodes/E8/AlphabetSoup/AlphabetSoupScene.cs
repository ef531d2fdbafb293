/*
 * Builds the kitchen, the bowl, the wolverine and the pool of noodles, and wires them to the game
 * controller. Build works from the outside in: scenery first, then the wolverine with its voice
 * players, then the noodles that need the wolverine, and last the controller that needs them all.
 * Noodles and vegetables are only prepared here; the controller puts them in their places when it
 * starts. Teach then adds the tutorial steps and the two idle hints.
 */
using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.AlphabetSoup;

/// <summary>
/// A big bowl of tomato soup with letter noodles and vegetables in it, and the hungry wolverine beside it. It wishes for one letter
/// at a time, big or small, and the child drags every noodle of that letter out of the soup to its mouth.
/// </summary>
public sealed class AlphabetSoupScene : MiniGameScene
{
    /// <summary>
    /// Fewer than the 16 places, so even with every noodle in the soup at least two places are left
    /// for vegetables.
    /// </summary>
    private const int Noodles = 14;
    /// <summary>
    /// Both the width of the ripple and the diameter of the collider, so what can be grabbed
    /// matches what is seen.
    /// </summary>
    private const float NoodleSize = 1.3f;
    private static readonly Vector2 BowlCentre = new(-2.6f, -1.4f);
    private static readonly Vector2 WolverineFeet = new(6.2f, -5.0f);
    private const float WolverineHeight = 4.8f;
    private static readonly string[] Vegetables = ["carrot", "mushroom", "broccoli", "onion", "tomato", "potato"];

    /// <summary>Which of the areas' letter groups is in the soup.</summary>
    public int Area { get; init; }

    public override Line Title => AlphabetSoupLines.Title;

    public override Sprite Thumbnail => AlphabetSoupArt.Thumbnail;

    public override Skill Skill => Skill.LetterSounds;

    /// <summary>
    /// A single point is enough, as the controller sets the score to its maximum in one go when the
    /// wolverine is full.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Area.AreaIndex = Area;
        var alphabet = LetterLand.Current;
        var letters = alphabet.LettersOfArea(Area);
        stage.Backdrop(Backdrops.Kitchen with { Seed = 3 + Area });
        // The order values stack the scene: steam 0, bowl 1, vegetables 2, ripples 3, their
        // letters 4, wolverine 5, the thought bubble from 20 and the rejected letter at 30, so
        // that it flies in front of everything else.
        stage.World.Picture(AlphabetSoupArt.Bowl, BowlCentre - new Vector2(0, 1.5f), width: 14.4f, order: 1);
        foreach (var x in (float[])[-6, -1.5f, 2.5f])
            stage.World.LivePicture(AlphabetSoupArt.Steam, BowlCentre + new Vector2(x, 2.6f), width: 1.4f, order: 0,
                moves: PuppetMoves.PictureGraph().Habit(PuppetMoves.Idle, PictureClips.Sway));

        var puppet = stage.Character(Cast.Wolverine, WolverineFeet, height: WolverineHeight, order: 5, moves: WolverineMoves);
        puppet.Feeling = Feeling.Hungry;
        // Placed at half the wolverine's height so that the hit box reaches from feet to head. The
        // same object carries the wolverine's controller and its tap target, which is why the tap
        // hint points at the belly.
        var belly = stage.World.Child("Wolverine", WolverineFeet + new Vector2(0, WolverineHeight / 2));
        var wolverineArea = belly.HitBox(3.4f, WolverineHeight);
        wolverineArea.IsTrigger = true;
        // Spans x from -9.6 to 4.4, just short of the wolverine's box, which begins at 4.5, so no
        // drop point lies in both. All places lie well inside it.
        var bowlArea = Rect.FromCenter(BowlCentre - new Vector2(0, 1), new Vector2(14, 6));
        var places = Places().Select(at => stage.World.Child("Place", at).Transform).ToArray();
        // Starts empty because pool and wolverine depend on each other: the wolverine takes the
        // pool now, and the noodles, which need the wolverine, are filled in further down.
        var pool = stage.Add(new AlphabetSoupLetterObjectPoolingController { PooledLetters = [] });
        // The parent of the returned object is used so that the text and the hiding apply to the
        // whole bubble.
        var cloud = stage.World.ThoughtBubble(new Vector2(3.6f, 2.7f), width: 3.6f, height: 2.8f, trailsRight: true,
            order: 20).Transform.Parent!.SceneObject;
        var wish = cloud.Text("", new Vector2(0, 0.1f), size: 1.6f, order: 22);
        (wish.IsBold, wish.Color, wish.OutlineWidth, wish.OutlineColor) = (true, AlphabetSoupArt.NoodleEdge, 0, Palette.White);
        cloud.Inactive();
        // One letter shared by all noodles; it stays hidden until Fly gives it a text and shows
        // it, and Fly hides it again on landing.
        var rejected = stage.World.Child("Rejected", default);
        var rejectedText = rejected.Text("", size: 1.1f, order: 30);
        (rejectedText.IsBold, rejectedText.Color) = (true, AlphabetSoupArt.NoodleEdge);
        rejected.Inactive();
        var pen = stage.Add(new StylusDragHelp { Duration = 1.4f });
        var wolverine = belly.Add(new AlphabetSoupWolverine
        {
            GameController = null!,
            PoolController = pool,
            Animator = puppet.Animator,
            Tutorial = stage.Tutorial,
            StylusDragHelp = pen,
            Mouth = puppet.Mouth,
            IncorrectLetterAnimation = rejected.Add(new AlphabetSoupRejectedLetter { Text = rejectedText, Mouth = puppet.Mouth }),
            LettersForAudio = alphabet.Letters,
            LetterCloud = cloud,
            LetterCloudText = wish,
            StylusDragHelpTutorial = pen,
            WolverineUppercaseAudioPlayer = stage.VoicePlayer(AlphabetSoupLines.WantsUpper),
            WolverineLowercaseAudioPlayer = stage.VoicePlayer(AlphabetSoupLines.WantsLower),
            UppercaseVoicelineAudioPlayer = stage.VoicePlayer(AlphabetSoupLines.ThatsUpper),
            LowercaseVoicelineAudioPlayer = stage.VoicePlayer(AlphabetSoupLines.ThatsLower),
            TutorialUppercaseAudioPlayer = stage.VoicePlayer(AlphabetSoupLines.TutorialUpper),
            TutorialLowercaseAudioPlayer = stage.VoicePlayer(AlphabetSoupLines.TutorialLower),
            LetterVoicelineAudioPlayer = stage.VoicePlayer(),
            FirstTwoRoundsUppercaseAudioPlayer = stage.VoicePlayer(AlphabetSoupLines.MoreUpper),
            FirstTwoRoundsLowercaseAudioPlayer = stage.VoicePlayer(AlphabetSoupLines.MoreLower),
            PositiveReactionsAudioPlayer = stage.VoicePlayer(AlphabetSoupLines.Yum),
            NegativeReactionsAudioPlayer = stage.VoicePlayer(AlphabetSoupLines.Yuck),
            OtherCaseAudioPlayer = stage.VoicePlayer(AlphabetSoupLines.WantedUpperNotLower, AlphabetSoupLines.WantedLowerNotUpper),
            BurpingAudioPlayer = stage.SoundPlayer(Sounds.Burp),
            WinAudioPlayer = stage.VoicePlayer(AlphabetSoupLines.Full),
        });
        belly.Add(new Tappable()).OnTapped.Wire(wolverine, static self => self.OnTap());
        pool.PooledLetters = [.. Enumerable.Range(0, Noodles).Select(index => AddNoodle(stage, index, wolverine, wolverineArea, bowlArea))];
        // The distracting letters are the rest of the alphabet. If the area already held all
        // letters the list would be empty, and the controller would then swap no vegetables.
        var game = stage.Add(new AlphabetSoupGameController
        {
            AreaLetters = letters,
            DistractingLetters =
                new E8LetterCollection { Letters = [.. alphabet.Letters.Where(letter => !letters.Letters.Contains(letter))] },
            LetterPositionInBowl = places,
            IngredientObjects = [.. Vegetables.Select(stock => AddVegetable(stage, stock))],
            WolverineController = wolverine,
            PoolingController = pool,
            MinigameHelp = stage.Help,
        });
        // Closes the circle of references: the wolverine was built with no controller, so this
        // must be set before the wolverine is asked for a wish.
        wolverine.GameController = game;
        Teach(stage, game, wolverine);
    }

    /// <summary>Three rows of places on the soup, the middle one the longest.</summary>
    private static IEnumerable<Vector2> Places()
    {
        // The middle row has six places and the outer ones five, which shifts them by half a step.
        // Neighbours in adjoining rows are therefore 0.925 across and 1.15 down apart, about 1.48
        // in all, so noodles 1.3 wide do not overlap there.
        foreach (var (row, count) in ((int, int)[])[(-1, 5), (0, 6), (1, 5)])
        {
            // Subtracting (count - 1) / 2 centres the row: five places run from -2 to 2 steps, six
            // from -2.5 to 2.5.
            for (var i = 0; i < count; i++)
                yield return BowlCentre + new Vector2((i - (count - 1) / 2f) * 1.85f, -row * 1.15f);
        }
    }

    /// <summary>
    /// Shared by noodles and vegetables, so the controller can send the same triggers to both
    /// without asking which is which.
    /// </summary>
    private static readonly AnimatorGraph FloatingMoves = PuppetMoves.PictureGraph()
        .Habit("Floating", PictureClips.Sway)
        .Alias(AlphabetSoupGameController.NormalIdle, "StartFloating")
        .Alias(AlphabetSoupGameController.NoIdle, "StopFloating")
        .Alias(AlphabetSoupGameController.Despawn, PuppetMoves.Disappear);

    private static readonly AnimatorGraph WolverineMoves = PuppetMoves.Graph()
        .Move(PuppetMoves.PositiveReaction, PuppetClips.Eat, Feeling.Happy)
        .Move(PuppetMoves.NegativeReaction, PuppetClips.Startle, Feeling.Surprised);

    private static SceneObject AddNoodle(GameStage stage, int index, AlphabetSoupWolverine wolverine, Collider wolverineArea, Rect bowlArea)
    {
        // The position does not matter yet, as the controller hangs the noodle under a place in
        // the bowl when it is lent.
        var root = stage.World.Child($"Noodle {index}", default);
        var collider = root.Add(new CircleCollider { Radius = NoodleSize / 2, IsTrigger = true });
        var look = root.LivePicture(AlphabetSoupArt.Ripple, new Vector2(0, -0.35f), width: NoodleSize, order: 3, moves: FloatingMoves,
            name: "Look");
        // The letter is attached to the moving body inside the picture, so it sways with the
        // ripple. The path must match the structure that LivePicture builds.
        var body = look.Transform.Find("Figure/Body")!.SceneObject;
        var text = body.Text("", new Vector2(0, 0.4f), size: 1.3f, order: 4, color: AlphabetSoupArt.Noodle);
        (text.IsBold, text.OutlineWidth, text.OutlineColor) = (true, 0.08f, AlphabetSoupArt.NoodleEdge);
        // Where noodles lie on top of each other, one drag picks up just one of them.
        var drag = root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        var noodle = root.Add(new AlphabetSoupLetterDraggable
        {
            Bowl = bowlArea,
            Wolverine = wolverineArea,
            WolverineController = wolverine,
            CircleCollider = collider,
            Text = text,
            Animator = look,
        });
        drag.OnDragStart.Wire(noodle, static self => self.HasBeenSelected());
        // The drop is recorded and the collider switched on again before the check, which may send
        // the noodle back to its place.
        drag.OnDragEnd.Wire(noodle, static self =>
        {
            self.HasBeenDropped();
            self.CheckForCollision();
        });
        root.Add(new Tappable()).OnTapped.Wire(noodle, static self => self.PlayLetterVoiceLine());
        root.Add(new TouchFeedback { Sound = Sounds.PickUp, Face = look.Transform });
        return root;
    }

    /// <summary>
    /// Has neither collider nor drag provider, so vegetables cannot be picked up. It makes a
    /// template that the controller copies for each place.
    /// </summary>
    private static SceneObject AddVegetable(GameStage stage, string stock)
    {
        var root = stage.Template(stock);
        root.LivePicture(Sprite.Stock(stock), width: 1.05f, order: 2, moves: FloatingMoves, name: "Look");
        return root;
    }

    private static void Teach(GameStage stage, AlphabetSoupGameController game, AlphabetSoupWolverine wolverine)
    {
        var tap = stage.Add(new StylusClickHelp { Duration = 1 });
        stage.Tutorial.Say(AlphabetSoupLines.Intro);
        stage.Tutorial.Do(wolverine, static self => self.EnableLetterCloud());
        // The lambda reads AnnounceStep only when the step runs, and by then the assignment is
        // done; the wolverine is thus handed the very step it has to complete.
        wolverine.AnnounceStep = stage.Tutorial.Await().Does(wolverine, static self => self.AnnounceLetter(self.AnnounceStep));
        // Lasts until the wolverine raises CorrectLetterTutorial, so the tutorial goes no further
        // before a right letter has been fed.
        stage.Tutorial.Ask(AlphabetSoupLines.DragIt).Does(wolverine, static self => self.ShowHowToFeed())
            .Until(wolverine.CorrectLetterTutorial);
        stage.Tutorial.Say(AlphabetSoupLines.AllOfThem);
        stage.Tutorial.Do(wolverine, static self => self.AnnounceLetter());

        // Each hint asks the controller whether it may show, so the choice between dragging and
        // tapping is made there.
        stage.Help.Hint(AlphabetSoupLines.DragIt).Does(wolverine, static self => self.ShowHowToFeed())
            .TriggerConditions.Wire(game, static (self, answer) => self.DetermineDragHelp(answer));
        stage.Help.Hint(AlphabetSoupLines.TapMe).Does(tap, static self => self.PerformClickAnimation())
            .TriggerConditions.Wire(game, static (self, answer) => self.DetermineClickHelp(answer));
        // The tap animation needs a target, so it is set before idle help is switched on.
        tap.ClickTransform = wolverine.Transform;
        stage.Help.WhenIdle();
    }
}
