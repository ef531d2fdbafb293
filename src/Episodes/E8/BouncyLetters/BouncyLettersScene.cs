/*
 * Builds the whole game in code: scenery, two wolverines with speech bubbles, four boards on
 * ropes, the audio and game controllers, and the tutorial with its idle hints. The audio
 * controller, the wolverines and the boards need the game controller, which in turn needs them.
 * Build therefore creates them with empty references, then the game controller, and fills the
 * references in before Teach wires the lessons. From then on, taps and drags reach the wolverines
 * and boards through wired events, while the game controller answers the tutorial and the hints.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.BouncyLetters;

/// <summary>
/// Four letter boards hang on ropes from a branch between two wolverines: the big one eats capital letters, the little one small
/// letters. The child hears which letter each wants and drags the board to its mouth; let go elsewhere, a board bounces back.
/// </summary>
public sealed class BouncyLettersScene : MiniGameScene
{
    /// <summary>
    /// Also sets the touch area, 2.2 wide and 2.31 high. With ropes 2.5 apart, resting neighbours
    /// keep a gap of 0.3.
    /// </summary>
    private const float BoxWidth = 2.2f;
    private const float HookHeight = 4.9f;
    /// <summary>
    /// Shares its index with BoxY, so both arrays need the same length; a fifth rope without a
    /// fifth height would fail in AddRope.
    /// </summary>
    private static readonly float[] RopeX = [-3.75f, -1.25f, 1.25f, 3.75f];
    private static readonly float[] BoxY = [0.5f, -0.4f, 0.5f, -0.4f];
    /// <summary>
    /// The sign of X picks the bubble's side: above zero it hangs to the left, towards the middle,
    /// otherwise to the right. Here it lands at 6.4 - 1.6 = 4.8.
    /// </summary>
    private static readonly Vector2 BigFeet = new(6.4f, -5.1f);
    private static readonly Vector2 SmallFeet = new(-7.2f, -4.95f);

    /// <summary>Which of the areas' letter groups the boards show.</summary>
    public int Area { get; init; }

    public override Line Title => BouncyLettersLines.Title;

    public override Sprite Thumbnail => BouncyLettersArt.Thumbnail;

    public override Skill Skill => Skill.LetterSounds;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Area.AreaIndex = Area;
        var alphabet = LetterLand.Current;
        var letters = alphabet.LettersOfArea(Area);
        stage.Backdrop(Backdrops.Forest with { Seed = 5 + Area });
        stage.World.Picture(BouncyLettersArt.Branch, new Vector2(0, HookHeight + 0.2f), width: 12, order: 2);
        stage.Character(Cast.Explorer, new Vector2(0, -5.05f), height: 2.5f, order: 6);
        var big = AddWolverine(stage, Cast.Wolverine, BigFeet, height: 4.6f, BouncyLetterAudioController.BigWolverineTag);
        var small = AddWolverine(stage, Cast.WolverineCub, SmallFeet, height: 3.6f, BouncyLetterAudioController.SmallWolverineTag);
        // Comes before the game controller, which requires it, so its own GameController stays
        // null until it is assigned further down; nothing may use it before that.
        var audio = stage.Add(new BouncyLetterAudioController
        {
            LetterAudioPlayer = stage.VoicePlayer(),
            JointLetterAnnouncementAudioPlayer = stage.VoicePlayer(BouncyLettersLines.BothWant),
            RuroUppercaseAnnouncement = stage.VoicePlayer(BouncyLettersLines.ThatsUpper),
            RuroLowercaseAnnouncement = stage.VoicePlayer(BouncyLettersLines.ThatsLower),
            SmallWolverineAnnouncement = stage.VoicePlayer(BouncyLettersLines.SmallWants),
            BigWolverineAnnouncement = stage.VoicePlayer(BouncyLettersLines.BigWants),
            RuroPositiveFeedback = stage.VoicePlayer(BouncyLettersLines.Praise),
            RuroDifficultyIncrease = stage.VoicePlayer(BouncyLettersLines.Harder),
            WinAudioPlayer = stage.VoicePlayer(BouncyLettersLines.Win),
            SkipTutorialVoiceLine = stage.VoicePlayer(BouncyLettersLines.Again),
            RuroVoice = Cast.Explorer.Voice,
            BigWolverineVoice = Cast.Wolverine.Voice,
            SmallWolverineVoice = Cast.WolverineCub.Voice,
            BigWolverine = big.Wolverine,
            SmallWolverine = small.Wolverine,
            GameController = null!,
        });
        // ToArray matters: AddRope adds objects to the stage, and ropes is walked three times
        // below. A lazy sequence would build a new set of ropes on each walk.
        var ropes = RopeX.Select((x, index) => AddRope(stage, index, x)).ToArray();
        // Distracting letters are those outside the area whose capital form is a single character,
        // so a two-character one such as "Ch" is left out. Ropes and Boxes keep the same order, so
        // one index means the same rope in both.
        var game = stage.Add(new BouncyLettersGameController
        {
            AreaLetters = letters,
            AreaDistractingLetters =
                new E8LetterCollection
                {
                    Letters =
                    [.. alphabet.Letters.Where(letter => !letters.Letters.Contains(letter) && letter.UpperCaseLetter.Length == 1)]
                },
            Ropes = [.. ropes.Select(rope => rope.Rope)],
            Boxes = [.. ropes.Select(rope => rope.Box)],
            SmallWolverine = small.Wolverine,
            BigWolverine = big.Wolverine,
            MinigameHelp = stage.Help,
            Tutorial = stage.Tutorial,
            AudioController = audio,
            StylusDragHelp = stage.Add(new StylusDragHelp { Duration = 1.4f }),
            StylusClickHelp = stage.Add(new StylusClickHelp { Duration = 1 }),
            SmallWolverineCollider = small.Collider,
            BigWolverineCollider = big.Collider,
        });
        // Closes the circle between the two controllers.
        audio.GameController = game;
        foreach (var wolverine in (BouncyLetterWolverine[])[big.Wolverine, small.Wolverine])
        {
            (wolverine.GameController, wolverine.AudioController) = (game, audio);
            // Require finds the Tappable that AddWolverine put on the same object as the
            // wolverine.
            wolverine.SceneObject.Require<Tappable>().OnTapped.Wire(wolverine, static self => self.OnTap());
        }

        // A tap on a board reads both references in CallLetterVoiceline, so they must be set
        // before play.
        foreach (var (_, box) in ropes)
            (box.GameController, box.AudioController) = (game, audio);
        // Must get this very controller, as the analytics listen to its round and error events.
        stage.Add(new BouncyLettersLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        Teach(stage, game);
    }

    /// <summary>
    /// Splits a wolverine in two: the puppet is only drawn and animated, while an invisible zone
    /// over its body carries the tag, collider, tap and game logic.
    /// </summary>
    private static (BouncyLetterWolverine Wolverine, Collider Collider) AddWolverine(GameStage stage, Character character, Vector2 feet,
        float height, string tag)
    {
        var puppet = stage.Character(character, feet, height: height, order: 5, moves: WolverineMoves);
        puppet.Feeling = Feeling.Hungry;
        // Feet mark the ground, so the zone is raised by half the height to sit on the body: for
        // the big one, -5.1 + 2.3 = -2.8.
        var zone = stage.World.Child(character.Name, feet + new Vector2(0, height * 0.5f));
        zone.Tag = tag;
        var collider = zone.HitBox(height * 0.62f, height * 0.9f);
        collider.IsTrigger = true;
        zone.Add(new Tappable());
        var (bubble, wish) = WordBoard.LetterBubble(stage, feet + new Vector2(feet.X > 0 ? -1.6f : 1.6f, height + 0.9f), width: 2.6f,
            height: 2.2f, size: 1.3f, trailsRight: feet.X > 0);
        var wolverine = zone.Add(new BouncyLetterWolverine
        {
            GameController = null!,
            AudioController = null!,
            Animator = puppet.Animator,
            SpeechBubble = bubble,
            SpeechBubbleText = wish,
        });
        return (wolverine, collider);
    }

    /// <summary>
    /// One graph serves both wolverines: a positive reaction plays the eating clip, a negative one
    /// the startled clip.
    /// </summary>
    private static readonly AnimatorGraph WolverineMoves = PuppetMoves.Graph()
        .Move(PuppetMoves.PositiveReaction, PuppetClips.Eat, Feeling.Happy)
        .Move(PuppetMoves.NegativeReaction, PuppetClips.Startle, Feeling.Surprised);

    private static (SceneObject Rope, BouncyLettersLetterDraggable Box) AddRope(GameStage stage, int index, float x)
    {
        // Stays at the origin, so the positions of hook and board below can be given in the
        // coordinates of the world.
        var rope = stage.World.Child($"Rope {index}", default);
        var hook = rope.Child("Hook", new Vector2(x, HookHeight));
        // Order 3 puts the rope in front of the branch (2) and behind the box (4) and its letter
        // (5).
        var line = rope.Child("Line", default).Add(new LineRenderer { Width = 0.09f, Color = Palette.Sand.Shade(1.5f), SortingOrder = 3 });
        var root = rope.Child("Board", new Vector2(x, BoxY[index]));
        root.Tag = BouncyLetterAudioController.LetterBoxTag;
        var picture = root.Picture(BouncyLettersArt.Box, width: BoxWidth, order: 4);
        // Empty until Hang writes the letter of a round.
        var text = root.Text("", new Vector2(0, -0.05f), size: 1.45f, order: 5);
        text.IsBold = true;
        var collider = root.Add(new CapsuleCollider { Size = new Vector2(BoxWidth, BoxWidth * 1.05f), IsTrigger = true });
        var drag = root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        // The board notes its resting place once, in SetUpDraggable, and BounceBack returns there,
        // so one caught in mid-swing still goes home to its rope's end.
        var box = root.Add(new BouncyLettersLetterDraggable
        {
            GameController = null!,
            AudioController = null!,
            Text = text,
            Box = picture,
            Collider = collider,
            AutoSetInitialPositionOnDrag = false,
        });
        // Picking a board up clears its dropped mark; Release sets it and, after a short wait,
        // sends the board back unless it was eaten or is being dragged again.
        drag.OnDragStart.Wire(box, static self => self.SetLetterToDropped(false));
        drag.OnDragEnd.Wire(box, static self => self.Release());
        root.Add(new Tappable()).OnTapped.Wire(box, static self => self.CallLetterVoiceline());
        root.Add(new TouchFeedback { Sound = Sounds.Bounce });
        rope.Add(new BouncyLettersRope { Hook = hook.Transform, Box = box, Line = line });
        return (rope, box);
    }

    /// <summary>
    /// Tutorial steps are listed in the order the child meets them: introduction, wishes, first
    /// feeding, praise.
    /// </summary>
    private static void Teach(GameStage stage, BouncyLettersGameController game)
    {
        stage.Tutorial.Say(BouncyLettersLines.Intro);
        // The game controller keeps this step, whose action announces the wishes.
        game.AnnounceStep = stage.Tutorial.Await().Does(game, static self => self.AnnounceWishesForTutorial());
        // Lasts until the game's EndTutorial, not until the sentence is over; a wrong letter
        // meanwhile shows the stylus again through the wiring below.
        stage.Tutorial.Ask(BouncyLettersLines.FeedThem).Does(game, static self => self.PlayTutorialStylusHelp()).Until(game.EndTutorial);
        game.RepeatTutorialStepOnIncorrectLeter.Wire(game, static self => self.PlayTutorialStylusHelp());
        stage.Tutorial.Say(BouncyLettersLines.TutorialDone);
        stage.Tutorial.OnSkip(game, static self => self.PlaySkipTutorialVoiceline());

        // Each hint asks the game controller through its own condition whether it applies, so the
        // choice between dragging and tapping is made there and not here.
        stage.Help.Hint(BouncyLettersLines.DragHint).Does(game, static self => self.PlayTutorialStylusHelp())
            .TriggerConditions.Wire(game, static (self, answer) => self.DetermineDragHelp(answer));
        stage.Help.Hint(BouncyLettersLines.TapHint).Does(game, static self => self.ShowTapOnWolverine())
            .TriggerConditions.Wire(game, static (self, answer) => self.DetermineClickHelp(answer));
        stage.Help.WhenIdle();
    }
}
