/*
 * Builds the letter run in code and joins its parts through events, while the rules of play live
 * in the controller, the guide and the other components. Build creates each part after those it
 * refers to, and only then wires the events between them. A touched sign hands its letter to the
 * controller, whose pickup events update the word box, the animation, the sounds and the help.
 * Teach scripts the opening up to the start of the round and the two help hints. When the word is
 * finished, the Outro timeline ends in the guide's CelebrateWord, which speaks the word and then
 * calls Win.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.AutoRunner;
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.Services.Audio.Components;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.LetterRun;

/// <summary>
/// Zuze, a little car, drives along a road while its stretches scroll past. Round signs with letters hang over the road; each tap
/// makes Zuze jump, and touching a sign collects its letter. The word box at the top shows the word as it is spelled, and the letter
/// wanted next. After the word's last letter the road is free of rocks, and the game is won.
/// </summary>
public sealed class LetterRunScene : MiniGameScene
{
    public const float Ground = -3.3f;
    public const float ZuzeX = -6.5f;
    /// <summary>
    /// The road picture, the scroller's ChunkSize and the places of signs and rocks along a stretch
    /// depend on this length, so a new value means checking SlotsAlong and the rock's 8.5 as well.
    /// </summary>
    public const float ChunkLength = 14;
    public const float LetterHeight = 3.2f;
    public const float Speed = 4;
    /// <summary>
    /// The signs are evenly spaced across the seams too: 12 - 5 = 7 within a stretch, and 14 + 5 -
    /// 12 = 7 from its last sign to the first of the next.
    /// </summary>
    public static readonly float[] SlotsAlong = [5, 12];
    private const int ChunkCount = 5;
    /// <summary>
    /// The road starts left of the car: -6.5 is 3.5 along a stretch that lies at the road's origin,
    /// so its first sign, at -10 + 5 = -5, is 1.5 ahead of the car.
    /// </summary>
    private const float RoadLeft = -10;

    /// <summary>
    /// How far the middle of the road's picture lies below the ground that the car and the rocks stand on: the tarmac's top edge is 0.55
    /// above that ground and its white line 0.45 below it, so the car drives in the far lane and not along the green verge.
    /// </summary>
    private const float RoadBelowGround = 0.25f;

    /// <summary>The area whose letters the words are chosen for.</summary>
    public int Area { get; init; }

    public override Line Title => LetterRunLines.Title;

    public override Sprite Thumbnail => LetterRunArt.Thumbnail;

    public override Skill Skill => Skill.LetterSounds;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    /// <summary>
    /// The order matters: the controller takes the hops, the signs and rocks call the controller,
    /// and the guide takes the text that the word box creates.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        stage.Area.AreaIndex = Area;
        // The seed is set on a copy of the chosen backdrop, so the shared one stays as it is; area
        // 3 gives the town with seed 33, and area 5 the meadow with seed 35.
        stage.Backdrop(Area switch { 3 => Backdrops.Town, 7 => Backdrops.NightSky, _ => Backdrops.Meadow } with { Seed = 30 + Area });
        var road = stage.World.Child("Road", new Vector2(RoadLeft, 0));
        var (zuze, zuzeAnimator) = AddZuze(stage);
        var voice = stage.VoicePlayer();
        var hops = stage.Add(new RunnerHops { Runner = zuze.Transform });
        var game = stage.Add(new LetterRunGameController
        {
            WordCollection = LetterRunWords.ForArea(LetterLand.Current, Area),
            LetterAudioPlayer = stage.WordPlayer(),
            Difficulty = stage.Difficulty,
            Hops = hops,
        });
        // ToArray builds the stretches once. Left as a lazy query, the scroller and the handler
        // would each create stretches of their own, and DisableObstacles would not reach the rocks
        // on the road.
        var chunks = Enumerable.Range(0, ChunkCount).Select(index => AddChunk(road, game, index)).ToArray();
        var scroller = road.Add(new LetterRunChunkScroller
        {
            Chunks = chunks,
            Axis = BaseChunkScroller.ChunkAxis.XNegative,
            ChunkSize = ChunkLength,
            MovingSpeed = Speed,
            PartialChunkVisibilityOffset = 1.5f,
        });
        var handler = stage.Add(new LetterRunChunkHandler { Chunks = chunks });
        var animation = stage.Add(new LetterRunAnimationController { ZuzeAnimator = zuzeAnimator });
        var box = AddWordBox(stage, game);
        // Order 62 draws the ring over the board (60) and the texts (61). It stays inactive until
        // an announcement of a letter starts.
        var ring = stage.World.Picture(LetterRunArt.Ring, width: 1.5f, order: 62).SceneObject.Inactive();
        var guide = stage.Add(new LetterRunTutorialAndHelp
        {
            GameController = game,
            MagicCircle = ring,
            NextLetterText = box.NextLetterText.Transform,
            LetterMixerGroup = MixerGroups.SingleWords,
            Voice = Cast.Explorer.Voice,
        });
        // The queue's second player is null, and the guide supplies it while the queue plays,
        // because the word is not known when the scene is built.
        var wordQueue = Queue(stage, "Word announcement", LetterRunLines.WordOpening);
        wordQueue.RuntimeAudio.Wire(guide, static (self, dto) => self.GetWordAnnouncementDto(dto));
        var firstQueue = Queue(stage, "First letter announcement", LetterRunLines.FirstLetterOpening);
        var nextQueue = Queue(stage, "Next letter announcement", LetterRunLines.NextLetterOpening);
        var wrongQueue = Queue(stage, "Listen again", LetterRunLines.ThreeWrong);
        // These three differ only in their opening. Each ends with the sound wanted at that
        // moment, and the ring marks the letter in the word box from the queue's start to its
        // finish.
        foreach (var queue in (AudioPlayerQueue[])[firstQueue, nextQueue, wrongQueue])
        {
            queue.RuntimeAudio.Wire(guide, static (self, dto) => self.GetNextLetterAnnouncementDto(dto));
            queue.OnQueueStart.Wire(guide, static self => self.ShowMagicCircleOnNextLetter());
            queue.OnQueueFinished.Wire(guide, static self => self.HideMagicCircleOnNextLetter());
        }

        var praise = stage.SoundPlayer(Sounds.Positive);
        var oops = stage.SoundPlayer(Sounds.Thud);
        var jump = stage.SoundPlayer(Sounds.Whoosh);

        game.OnWordChosen.Wire(scroller, static self => self.LayAll());
        // The first round says the word and the first sound in one turn of the voice, while later
        // rounds name only the next sound. Announce ignores a queue that is still waiting for its
        // turn, so quick catches do not pile up speech.
        game.OnFirstRoundStart.Wire(guide, self => self.AnnounceWord(wordQueue, firstQueue));
        game.OnRoundStart.Wire(guide, self => self.Announce(nextQueue));
        // This flag switches the help from the first hint to the second, and keeps AnnounceWord
        // from naming a first letter that is already caught.
        game.OnFirstLetterCollected.Wire(guide, static self => self.FirstLetterCollected = true);
        // UpdateUI reads the controller's NextLetter as it runs, so this event has to come after
        // the controller has moved on; otherwise the box would show the caught letter again as the
        // one wanted.
        game.OnCorrectLetterPickup.Wire(box, static (self, letter) => self.UpdateUI(letter));
        game.OnCorrectLetterPickup.Wire(animation, static (self, _) => self.TriggerPositiveReaction());
        game.OnCorrectLetterPickup.Plays(praise);
        game.OnWrongLetterPickup.Wire(animation, static self => self.TriggerNegativeReaction());
        game.OnWrongLetterPickup.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        game.OnWrongLetterPickup.Plays(oops);
        game.OnWrongLetterPickupThreeTimes.Wire(guide, self => self.Announce(wrongQueue));
        hops.OnJumping.Wire(animation, static self => self.Jumping());
        hops.OnJumping.Plays(jump);
        hops.OnLanding.Wire(animation, static self => self.Landing());
        hops.OnBumping.Wire(animation, static self => self.Bump());
        hops.OnBumping.Wire(scroller, static self => self.Stumble());
        hops.OnBumping.Plays(oops);
        game.OnDriving.Wire(animation, static self => self.Drive());
        game.OnDriving.Wire(scroller, static self => self.Drive());
        scroller.OnDrivingOn.Wire(animation, static self => self.Drive());
        game.OnWordFinished.Wire(handler, static self => self.DisableObstacles());
        // The word box empties the wanted letter after the last catch, so a ring left by an
        // announcement still playing would surround nothing.
        game.OnWordFinished.Wire(guide, static self => self.HideMagicCircleOnNextLetter());
        game.OnWordFinished.Plays(Outro(stage, guide, zuzeAnimator));
        Teach(stage, game, guide, firstQueue, nextQueue);
    }

    private static (SceneObject Zuze, Animator Animator) AddZuze(GameStage stage)
    {
        var zuze = stage.World.Child("Zuze", new Vector2(ZuzeX, Ground));
        // The rocks are given the same tag as their PlayerTag, so the two must stay equal for a
        // rock to recognise the car.
        zuze.Tag = LetterRunGameController.PlayerTag;
        zuze.Picture(PropArt.Shadow, new Vector2(0, 0.05f), width: 2.2f, order: 9);
        var animator = zuze.LivePicture(Nouns.Car.Picture, new Vector2(0, 0.8f), width: 2.6f, order: 10, moves: ZuzeMoves, name: "Car");
        // The mirroring is on the picture's own transform, which leaves the shadow and the hit box
        // of the parent as they are.
        animator.Transform.LocalScale = new Vector3(-1, 1, 1);
        // The box reaches from the ground to 1.2 above it, while the signs hang at 3.2, so a car
        // on the ground passes beneath them.
        zuze.HitBox(1.4f, 1.2f, new Vector2(0, 0.6f)).IsTrigger = true;
        return (zuze, animator);
    }

    /// <summary>
    /// The names come from the constants of LetterRunAnimationController, which is given this
    /// animator; the outro fires the positive one as well. A wrong letter and a bump share a clip
    /// but keep separate triggers.
    /// </summary>
    private static readonly AnimatorGraph ZuzeMoves = PuppetMoves.PictureGraph()
        .Habit(LetterRunAnimationController.MovingBool, PictureClips.Waddle)
        .Move(LetterRunAnimationController.PositiveReactionTrigger, PictureClips.Bounce)
        .Move(LetterRunAnimationController.NegativeReactionTrigger, PictureClips.Shake)
        .Move(LetterRunAnimationController.BumpingTrigger, PictureClips.Shake)
        .Move(LetterRunAnimationController.LandingTrigger, PictureClips.Munch);

    /// <summary>One stretch of road: two letter signs over it, and a rock on every other stretch.</summary>
    private static SceneObject AddChunk(SceneObject road, LetterRunGameController game, int index)
    {
        var chunk = road.Child($"Stretch {index}", default);
        // The extra 0.05 makes neighbouring pictures overlap, from -0.025 to 14.025 along the
        // stretch, so that no gap shows at the seam.
        chunk.Picture(LetterRunArt.Road, new Vector2(ChunkLength / 2, Ground - RoadBelowGround), width: ChunkLength + 0.05f, order: -1);
        var slots = SlotsAlong.Select((x, slot) =>
        {
            var at = new Vector2(x, Ground + LetterHeight);
            // The puff belongs to the stretch and not to the sign, so hiding the sign does not
            // hide the effect.
            var puff = chunk.Effect(Effects.Magic(), at);
            var sign = chunk.Child($"Letter {slot}", at);
            sign.Picture(LetterRunArt.LetterSign, width: 1.5f, order: 5);
            var text = sign.Text("", new Vector2(0, 0.05f), size: 0.95f, order: 6, color: Palette.Ink);
            text.IsBold = true;
            sign.HitCircle(0.5f).IsTrigger = true;
            var letter = sign.Add(new LetterRunLetter { Text = text, Puff = puff });
            letter.OnLetterCollected.Wire(game, static (self, written) => self.CollectLetter(written));
            return letter;
        }).ToArray();
        // Of the five stretches, 1 and 3 get a rock. At 8.5 it stands midway between the signs at
        // 5 and 12, with 3.5 on either side.
        AutoRunnerObstacle[] obstacles = index % 2 == 1 ? [AddRock(chunk, game, 8.5f)] : [];
        chunk.Add(new LetterRunObstacleLetterSetup { GameController = game, Letters = slots, NegativeObstacles = obstacles });
        return chunk;
    }

    private static AutoRunnerObstacle AddRock(SceneObject chunk, LetterRunGameController game, float x)
    {
        var rock = chunk.Child("Rock", new Vector2(x, Ground));
        rock.Picture("rock", new Vector2(0, 0.4f), width: 1.1f, order: 8);
        // The centre at 0.35 is half the height, so the box stands on the ground and ends at 0.7,
        // just under the MinHeightDifference of 0.8; keep the two in step.
        rock.HitBox(0.6f, 0.7f, new Vector2(0, 0.35f)).IsTrigger = true;
        var obstacle =
            rock.Add(new AutoRunnerObstacle
            {
                ObstacleType = AutoRunnerObstacleType.Blocking, PlayerTag = LetterRunGameController.PlayerTag,
                MinHeightDifference = 0.8f
            });
        // A rock reports to the hops and not to the controller; their OnBumping then reaches the
        // animation, the scroller and the sound.
        obstacle.OnPlayerEntered.Wire(game.Hops, static (self, entered) => self.RunInto(entered));
        return obstacle;
    }

    private static LetterRunUITextBox AddWordBox(GameStage stage, LetterRunGameController game)
    {
        var root = stage.World.Child("Word box", new Vector2(0, 4.1f));
        var board = root.Child("Board", default);
        // The width of 2 is the one LetterRunUITextBox.Arrange divides by. A single wanted letter
        // needs 0.75 + 0.8 = 1.55, is raised to the minimum of 1.6, and scales the board by 0.8.
        // The board has its own child object, so this scaling does not stretch the texts.
        board.Picture(LetterRunArt.Board, width: 2, order: 60);
        var correct = root.Text("", size: 1, order: 61, color: Palette.Ink);
        correct.IsBold = true;
        var next = root.Text("", size: 1, order: 61, color: Palette.Orange);
        next.IsBold = true;
        return root.Add(new LetterRunUITextBox
        {
            GameController = game, CorrectText = correct, NextLetterText = next,
            Board = board.Transform
        });
    }

    /// <summary>An announcement of an opening and the varying word or sound that the game puts in its second place.</summary>
    private static AudioPlayerQueue Queue(GameStage stage, string name, Line opening) =>
        stage.World.Child(name).Add(new AudioPlayerQueue { AudioPlayers = [stage.VoicePlayer(opening), null] });

    /// <summary>
    /// CelebrateWord has to stay as the last step: it calls Win once the word has been spoken, so
    /// the reaction, confetti and fanfare come before the win.
    /// </summary>
    private static TimelineDirector Outro(GameStage stage, LetterRunTutorialAndHelp guide, Animator zuze)
    {
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, -1));
        return stage.Timeline("Outro").Wait(0.6f).Trigger(zuze, LetterRunAnimationController.PositiveReactionTrigger)
            .Meanwhile().Play(confetti).Sound(Sounds.Fanfare)
            .Then().Call(guide, static self => self.CelebrateWord()).Director;
    }

    private static void Teach(GameStage stage, LetterRunGameController game, LetterRunTutorialAndHelp guide, AudioPlayerQueue first,
        AudioPlayerQueue next)
    {
        stage.Tutorial.Say(LetterRunLines.Intro).Does(game, static self => self.Drive());
        // The child jumps once told how: a jump at once began the word's announcement over "Tap, and Zuze jumps!".
        stage.Tutorial.Ask(LetterRunLines.TapToJump, mayPlayMeanwhile: false).Until(game.Hops.OnJumping)
            .YieldsToTheChildWhenRepeated();
        stage.Tutorial.Do(game, static self => self.Drive());
        // The round starts as the last step because its first announcement would otherwise compete
        // with the spoken instructions.
        stage.Tutorial.Do(game, static self => self.StartRound());

        // Before the first letter, the help says how to catch a letter and then which sound is wanted first, as the round began.
        var howTo = stage.VoicePlayer(LetterRunLines.HelpFirst);
        // HelpWithFirstLetter only starts the speech and returns, so the hint's duration is added
        // up here from the instruction, the opening and the sound wanted. It is worked out in the
        // callback because that sound changes with the word.
        stage.Help.Hint(guide, static (self, dto) => dto.Duration = LetterRunLines.HelpFirst.Length
            + self.NextLetterAnnouncementLength(LetterRunLines.FirstLetterOpening))
            .Does(guide, self => self.HelpWithFirstLetter(first, howTo))
            .TriggerConditions.Wire(guide, static (self, answer) => self.DetermineFirstLetterHelpDto(answer));
        // Its condition is the opposite of the first hint's, so just one of the two applies at a
        // time.
        stage.Help.Hint(guide, static (self, dto) => dto.Duration = self.NextLetterAnnouncementLength(LetterRunLines.NextLetterOpening))
            .Does(guide, self => self.Announce(next))
            .TriggerConditions.Wire(guide, static (self, answer) => self.DetermineSubsequentLettersHelpDto(answer));
        stage.Help.WhenIdle(12);
    }
}
