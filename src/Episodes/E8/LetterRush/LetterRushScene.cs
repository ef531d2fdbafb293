/*
 * Builds the letter-boat game: the sea, the board, Blub with a thought bubble, and two boats for
 * each of three lanes, then the behaviours that run the play. Build makes the visible objects
 * first, since the help, the audios and the game controller are handed their renderers, colliders
 * and players. Those three refer to one another, so some references stay null until all exist and
 * are then filled in together. Only after that are the taps, timers and learning analytics wired,
 * and Teach lays down the tutorial steps and the two alternating hints.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.LetterRush;

/// <summary>
/// Cargo boats cross the bay in three lanes, with crates of letters on deck. Blub sits on a rock beside the board at the top and asks
/// for the word's sounds one by one; the child drags the letter that says the sound off a passing boat onto the board, until the
/// word is laid.
/// </summary>
public sealed class LetterRushScene : MiniGameScene
{
    /// <summary>
    /// Both boats of a lane are built at this x, so leader and follower start on the same spot.
    /// </summary>
    public const float BoatX = 14.5f;
    /// <summary>
    /// AddBoat centres the row by subtracting 1 from the crate's index, which suits three crates;
    /// another count needs that offset changed too.
    /// </summary>
    private const int Crates = 3;
    /// <summary>
    /// Wider than a crate's picture (1.75), which leaves a gap of 0.15 between neighbours. The boat
    /// also receives it as its ContainerLength.
    /// </summary>
    private const float CrateSpacing = 1.9f;
    /// <summary>
    /// Heights from the far lane down to the near one. The index becomes the lane number that
    /// raises the drawing order, so the values must keep falling for nearer boats to be drawn in
    /// front.
    /// </summary>
    private static readonly float[] Lanes = [1.2f, -1.45f, -4.1f];
    private static readonly Vector2 BoardAt = new(1.2f, 4.3f);
    private static readonly Vector2 BlubAt = new(-6.0f, 2.0f);

    /// <summary>The hull of a boat in the far lane; its crates, letters and waves take the next three, and each
    /// nearer lane six more.</summary>
    private const int FarLaneOrder = 5;

    /// <summary>The area whose letters the words hold.</summary>
    public int Area { get; init; }

    public override Line Title => LetterRushLines.Title;

    public override Sprite Thumbnail => LetterRushArt.Thumbnail;

    public override Skill Skill => Skill.LetterSounds;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Area.AreaIndex = Area;
        var alphabet = LetterLand.Current;
        // The seed varies with the area: area 5 gets seed 45 and snowfall, area 2 gets seed 42 and
        // clouds.
        stage.Backdrop(Backdrops.Sea with { Seed = 40 + Area, Weather = Area == 5 ? Weather.Snowfall : Weather.Clouds });

        var (board, target, wordText, wordPicture) = AddBoard(stage);
        stage.World.Picture(Sprite.Stock("lighthouse"), new Vector2(7.4f, 1.4f), width: 1.5f, order: 1);
        // The far lane sails behind the rock that Blub stands on, so that no boat covers Blub or the bubble of the wanted letter.
        stage.World.Picture(LetterRushArt.Rock, BlubAt + new Vector2(0, -1.6f), width: 2.6f, order: FarLaneOrder + 4);
        // The far lane takes orders 5 to 8, the rock 9 and Blub 10, while the middle lane begins
        // at 11. No order is free between them, so a further layer here means spreading the lanes.
        var blub = stage.Character(Cast.Blub, BlubAt, height: 2.3f, order: FarLaneOrder + 5);
        // The box is 2.2 high and raised by half of that, so its lower edge lies at Blub's own
        // position.
        blub.SceneObject.HitBox(1.8f, 2.2f, new Vector2(0, 1.1f)).IsTrigger = true;
        var blubTap = blub.SceneObject.Add(new Tappable());
        blub.SceneObject.Add(new TouchFeedback { Sound = Sounds.Pop });
        var bubble = stage.World.ThoughtBubble(BlubAt + new Vector2(2.3f, 1.6f), width: 1.9f, height: 1.6f, trailsRight: false, order: 20);
        var helperText = bubble.SceneObject.Text("", new Vector2(0, 0.05f), size: 1.1f, order: 22, color: Palette.Orange);
        // A letter of three characters, as "Sch", is made smaller to keep within the cloud; one or two keep their size.
        (helperText.IsBold, helperText.Wraps, helperText.AutoSize, helperText.Size) = (true, false, true, new Vector2(1.4f, 0));

        // One player serves every letter tile and, further down, the audios' words and letters.
        var letterPlayer = stage.WordPlayer();
        var boats = Lanes.Select((y, lane) => AddBoat(stage, $"Boat {lane}", new Vector2(BoatX, y), lane, target, letterPlayer)).ToArray();
        var followers = Lanes.Select((y, lane) => AddBoat(stage, $"Follower {lane}", new Vector2(BoatX, y), lane, target, letterPlayer))
            .ToArray();
        // Both arrays come from Lanes in the same order, so each pair shares a lane. Only the
        // leader is marked first and given a next boat.
        foreach (var (leader, follower) in boats.Zip(followers))
            (leader.IsFirstInRow, leader.NextBoat) = (true, follower);

        var gameTimer = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = 12, ResetOnWin = true });
        // The help starts this timer once the explanation has been spoken and stops it at the
        // first right letter; in between, idleness brings the pen's dragging help again.
        var tutorialTimer = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = 8, ResetOnWin = true });
        var pen = stage.Add(new StylusDragHelp());
        var tapPen = stage.Add(new StylusClickHelp());
        // GameController and LetterRushAudios are null here because neither exists yet; nothing
        // may call into the help before they are assigned below.
        var help = stage.Add(new LetterRushTutorialAndHelp
        {
            GameController = null!,
            LetterRushAudios = null!,
            MinigameTutorial = stage.Tutorial,
            MinigameHelp = stage.Help,
            StylusClickHelp = tapPen,
            UiBox = board,
            Creature = blub.Transform,
            TutorialInactivityActionTimer = tutorialTimer,
            GamePlayInactivityActionTimer = gameTimer,
        });
        var audios = stage.Add(new LetterRushAudios
        {
            GameController = null!,
            TutorialAndHelp = help,
            MinigameHelp = stage.Help,
            IntroAudioPlayer = stage.VoicePlayer(LetterRushLines.Intro),
            WordAndLettersAudioPlayer = letterPlayer,
            NegativeFeedbackAudioPlayer = stage.VoicePlayer(LetterRushLines.WrongLetter),
            PositiveFeedbackAudioPlayer = stage.VoicePlayer([.. PraiseLines.Move]),
            BlaBlaFirstRound = stage.VoicePlayer(LetterRushLines.FirstRequest),
            BlaBlaNextRounds = stage.VoicePlayer(LetterRushLines.NextRequests),
            AnnouncementTutorialAudioPlayer = stage.VoicePlayer(LetterRushLines.Announcement),
            ExplanationTutorialAudioPlayer = stage.VoicePlayer(LetterRushLines.ExplanationOpening, LetterRushLines.ExplanationClosing),
            UpperAndLowerCaseAudioPlayer = stage.VoicePlayer(LetterRushLines.WrongCase),
            BadDragAudioPlayer = stage.VoicePlayer(LetterRushLines.BadDrag),
            EndOfGameAudioPlayer = stage.VoicePlayer(LetterRushLines.EndOfGame),
            GamePlayInactivityActionTimer = gameTimer,
        });
        // Words come from ForArea, which falls back to the whole list when fewer than three words
        // hold a letter of the area: with two matches the game gets every word, with three just
        // those three.
        var game = stage.Add(new LetterRushGameController
        {
            SaveFileController = stage.Add(new LetterRushSaveFileController { MiniGameConfig = Config }),
            MinigameTutorial = stage.Tutorial,
            TutorialAndHelp = help,
            Alphabet = alphabet,
            Words = LetterRushWords.ForArea(alphabet, Area),
            LettersCollections = alphabet.Areas.E8LetterCollection,
            Boats = boats,
            ExtraBoats = followers,
            WordUIBox = wordText,
            HelperWord = helperText,
            WordPicture = wordPicture,
            PuffParticle = stage.World.Effect(Effects.Puff()),
            ChaosParticle = stage.World.Effect(Effects.Chaos()),
            MagicParticle = stage.World.Effect(Effects.Magic(), BoardAt),
            Audios = audios,
            StylusDragHelp = pen,
            Difficulty = stage.Difficulty,
            GamePlayInactivityActionTimer = gameTimer,
            BlablaTappable = blubTap,
        });
        (help.GameController, help.LetterRushAudios, audios.GameController) = (game, audios, game);
        // A tap on Blub and the game timer's idleness share one handler, so a change to it affects
        // both.
        blubTap.OnTapped.Wire(audios, static self => self.OnTapOnCreature());
        gameTimer.OnInactivityDetected.Wire(audios, static self => self.OnTapOnCreature());
        tutorialTimer.OnInactivityDetected.Wire(help, static self => self.PlayDraggingHelp());
        stage.Add(new LetterRushLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        Teach(stage, game, help, audios);
    }

    /// <summary>The board with the word's picture and the letters laid so far; letters are given to it anywhere on it.</summary>
    private static (Transform Board, Collider Target, TextRenderer Word, SpriteRenderer Picture) AddBoard(GameStage stage)
    {
        var board = stage.World.Child("Board", BoardAt);
        board.Picture(LetterRushArt.Board, width: 7, order: 30);
        var picture = board.Picture(Sprite.Stock("fish").WithWidth(1.4f), new Vector2(-2.6f, 0), order: 31, name: "Word picture");
        var word = board.Text("", new Vector2(0.7f, -0.05f), size: 1.15f, order: 31, color: Palette.Ink);
        word.IsBold = true;
        // The target is 7.6 wide against the picture's 7, so it reaches 0.3 past the board on
        // either side.
        var target = board.HitBox(7.6f, 2.4f);
        target.IsTrigger = true;
        return (board.Transform, target, word, picture);
    }

    /// <summary>A boat with its crates, each holding a letter tile that the finger can carry off; nearer lanes
    /// are drawn in front.</summary>
    private static LetterRushBoat AddBoat(GameStage stage, string name, Vector2 at, int lane, Collider target, AudioPlayer letterPlayer)
    {
        // Lanes 0, 1 and 2 start at 5, 11 and 17. A boat uses four orders from there: hull,
        // crates, letters and waves.
        var order = FarLaneOrder + (lane * 6);
        var root = stage.World.Child(name, at);
        var hull = root.Picture(LetterRushArt.Boat, width: 7.2f, order: order);
        // Drawn last of the boat's layers, so the water covers the foot of the hull.
        root.Picture(LetterRushArt.Waves, new Vector2(0, -0.85f), width: 7.6f, order: order + 3);
        var crates = new SceneObject[Crates];
        var letters = new LetterRushDraggable[Crates];
        for (var i = 0; i < Crates; i++)
        {
            // The crates stand at x -2.2, -0.3 and 1.6, the whole row shifted 0.3 to the left of
            // the hull's middle.
            var crate = root.Child($"Crate {i}", new Vector2((i - 1) * CrateSpacing - 0.3f, 1.0f));
            crate.Picture(LetterRushArt.Box, width: 1.75f, order: order + 1);
            crates[i] = crate;
            // Letter i sits on crate i; the two arrays go to the boat side by side and must keep
            // the same index.
            letters[i] = AddLetter(crate, order + 2, target, letterPlayer);
        }

        return root.Add(new LetterRushBoat
        {
            Containers = crates, DraggableLetters = letters, Hull = hull.Transform,
            ContainerLength = CrateSpacing
        });
    }

    private static LetterRushDraggable AddLetter(SceneObject crate, int order, Collider target, AudioPlayer letterPlayer)
    {
        var tile = crate.Child("Letter", new Vector2(0, 0.3f));
        // The group sorts tile and text as one, and their orders 0 and 1 count only inside it.
        // Changing this one number therefore lifts the whole letter, as with the dragged priority
        // of 60, which is above the board's 30 and 31.
        var group = tile.Add(new SortingGroup { SortingOrder = order });
        tile.Picture(LetterRushArt.Tile, width: 1.45f, order: 0);
        var text = tile.Text("", new Vector2(0, 0.02f), size: 1, order: 1, color: Palette.Ink);
        text.IsBold = true;
        tile.HitBox(1.45f, 1.4f).IsTrigger = true;
        var drag = tile.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        tile.Add(new TouchFeedback { Sound = Sounds.PickUp });
        var letter = tile.Add(new LetterRushDraggable
        {
            Text = text, AudioPlayer = letterPlayer, Target = target, SortingGroup = group,
            SortPriorityWhenDragged = 60, KeepDraggingOffset = true
        });
        drag.OnDragStart.Wire(letter, static self => self.OnStartDrag());
        drag.OnDragEnd.Wire(letter, static self => self.OnEndDrag());
        return letter;
    }

    private static void Teach(GameStage stage, LetterRushGameController game, LetterRushTutorialAndHelp help, LetterRushAudios audios)
    {
        // The help lowers the board by 3 when it is enabled, and this step brings it back to the
        // place AddBoard gave it.
        stage.Tutorial.Do(help, static self => self.MoveUIBoxUp());
        stage.Tutorial.Do(game, static self => self.Begin());
        // The step data is kept because the help itself reports the step as done once its lines
        // have ended; it must be set before the step plays.
        help.AnnouncementStepData = stage.Tutorial.Await().Does(help, static self => self.PlayAnnouncementTutorial());
        // Ends at the first right letter. The pen shows the drag while the lines are spoken, and
        // the tutorial timer starts after them.
        help.ExplanationStepData = stage.Tutorial.Await().Does(help, static self => self.PlayExplanationTutorial())
            .Until(game.OnCorrectDrag);

        // A right letter during the announcement is no reason to explain what the child has just done.
        help.ExplanationStepData.SkipStepsInBetweenWhenOutOfStep = true;
        stage.Tutorial.OnSkip(audios, static self => self.PlayFirsRoundAnnouncement());

        // Both hints ask the same flag in the help, which starts on dragging, so the first request
        // shows the drag and the next one the tap. The hint that triggers flips the flag only at
        // the end of the frame; flipped at once, it would let the other hint trigger in the same
        // frame too.
        stage.Help.Hint(LetterRushLines.DragHelp).Does(help, static self => self.PlayDraggingHelp())
            .TriggerConditions.Wire(help, static (self, answer) => self.DeterminePlayDragHelp(answer));
        stage.Help.Hint(LetterRushLines.TapHelp).Does(help, static self => self.PlayTapOnCreatureAnimation())
            .TriggerConditions.Wire(help, static (self, answer) => self.DeterminePlayClickHelp(answer));
        stage.Help.WhenIdle(20);
    }
}
