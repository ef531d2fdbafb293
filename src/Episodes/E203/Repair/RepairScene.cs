/*
 * Builds the sign-mending game: four signs on a wire, a separate row of tiles for each level, a
 * speaker button and the flow of the rounds. RepairGameplay chooses each round's letter, fills the
 * tiles and publishes the right tile and gap through shared variables, which the help pen follows.
 * RepairStreet is told when to open and mend the round's sign. A tile dropped into the right gap
 * raises one shared event, which ends the waiting step, while a wrong one turns its tile into a
 * funny thing until tiles are set up again. The level has to be set before the first round is laid
 * out.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Utility;
using Korvani.Episodes.MiniGames.Alphabet;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using static Korvani.Episodes.E203.Repair.RepairArt;

namespace Korvani.Episodes.E203.Repair;

/// <summary>
/// Four shop signs hang from a wire over Ziziv's street, each with a picture and its word, whose first letter the
/// chaos monster has knocked off.
/// The child hears the missing letter's sound and drags the tile that makes it into the gap; a tile says its sound when it is picked
/// up. Each mended sign says its word. The harder the level, the more tiles there are to tell apart.
/// </summary>
public sealed class RepairScene : MiniGameScene
{
    /// <summary>
    /// Number of signs, of passes through the loop and of points. RepairLines.AfterSign is indexed
    /// by round and has to keep the same length.
    /// </summary>
    public const int Rounds = 4;

    /// <summary>The tiles of each level, and how many of the letters in teaching order the level draws from.</summary>
    public static readonly Level[] Levels = [new(2, 8), new(3, 14), new(4, int.MaxValue)];

    /// <summary>
    /// Letters is an upper limit given to Take, so int.MaxValue means the whole alphabet. It must
    /// not fall below Tiles, since the tiles of a round get different letters from that pool.
    /// </summary>
    public readonly record struct Level(int Tiles, int Letters);
    private const float SignsY = 1.55f;
    private const float TilesY = -3.5f;
    /// <summary>
    /// With tiles 2.1 wide, this leaves 0.5 between neighbours.
    /// </summary>
    private const float TileStep = 2.6f;
    private static readonly Vector2 SpeakerAt = new(6.9f, -3.5f);
    /// <summary>
    /// Stock pictures, one of which at random takes the place of a wrongly dropped tile's face.
    /// </summary>
    private static readonly string[] Giggles = ["party-popper", "confetti-ball"];

    /// <summary>Ziziv's street, kept clear of the tiles and of the way up to the signs.</summary>
    private static readonly StreetRow[] Street =
    [
        new("potted-plant", -5.6f, -1.7f, 0.9f), new("postbox", 5.3f, -1.8f, 1.2f), new("bicycle", 8.3f, -1.9f, 1.8f),
        new("cat", 5.4f, -5.0f, 1.0f), new("tulip", 6.5f, -5.2f, 0.6f), new("dog", 8.7f, -5.0f, 1.1f),
    ];

    private readonly record struct StreetRow(string Stock, float X, float Y, float Width);

    public override Line Title => RepairLines.Title;

    /// <summary>
    /// The class name is needed here: with the static using, a bare Thumbnail would still mean this
    /// property and call itself.
    /// </summary>
    public override Sprite Thumbnail => RepairArt.Thumbnail;

    public override Skill Skill => Skill.LetterSounds;

    /// <summary>
    /// One point for each mended sign, given by the ScoreGSC that closes a round.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([Rounds], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Town with { Seed = 203, IsBare = true });
        foreach (var (stock, x, y, width) in Street)
            stage.World.Standing(stock, new Vector2(x, y), width, order: 2);
        var ziziv = stage.Character(Cast.Ziziv, new Vector2(-7.6f, -4.6f), height: 3.4f, order: 4);
        var alphabet = LetterLand.Current;
        var letters = SoundLetters.Of(alphabet);
        // One variable for each letter, in teaching order. The same objects serve as keys for the
        // sounds and as entries in the levels' pools, so the gameplay can look up the sound of
        // whatever letter it picks.
        var written = letters.Select(letter => new StringVariable { PresetValue = SoundLetters.Written(letter) }).ToArray();
        // Text and sound are paired by position, which works because both lists come from the same
        // letters in the same order.
        var sounds = new StringVariableToAudioClipProvider
        {
            Elements = [.. written.Zip(letters, (text, letter) => new SerializableKeyValuePair<StringVariable,
                AudioClip>(text, letter.AudioClip))],
        };

        var signs = Enumerable.Range(0, Rounds).Select(index => AddSign(stage, index)).ToArray();
        // Two nails for each sign, listed from left to right because the wire sags between one
        // point and the next. The wire's picture is centred on x = 0, so world positions serve as
        // its distances from the middle.
        var nails = signs.SelectMany(sign => new[] { sign.Transform.Position.X - RepairArt.NailAt.X,
            sign.Transform.Position.X + RepairArt.NailAt.X }).ToArray();
        stage.World.Picture(RepairArt.Wire(nails), new Vector2(0, SignsY + RepairArt.NailAt.Y), order: 1);
        // Each level has its own tiles, 2 + 3 + 4 = 9 in all, and a round shows only those of its
        // level.
        var tilesByLevel = Levels.Select((level, index) => AddTiles(stage, level.Tiles, index)).ToArray();
        // AdaptivityLevel is the place in Levels, and it has to equal the number of the
        // difficulty, which is what the gameplay searches for.
        var levels = Levels.Select((level, index) => new AdaptivityLevelDataContainer
        {
            AdaptivityLevel = index,
            LetterPool = new StringVariableListContainer { PresetItems = [.. written.Take(level.Letters)] },
            UsedRepairLetterContainers = tilesByLevel[index],
        }).ToArray();

        var speaker = AddSpeaker(stage);
        var round = new IntVariable();
        var level = new IntVariable();
        // The variables are shared: the loop writes the round, the flow's first step writes the
        // level, and the gameplay reads both. It needs the tiles of all levels so as to hide the
        // ones not in use, and the gaps in sign order, as round 1 takes the first. The easiest
        // level steps in for an unknown one.
        var gameplay = stage.Add(new RepairGameplay
        {
            AdaptivityLevelDataContainers = levels, FallbackAdaptivityLevelNotFoundDataContainer = levels[0], LetterAudioProvider = sounds,
            CurrentRound = round, AdaptivityLevel = level, ButtonAudioPlayer = speaker,
            TargetZones = [.. signs.Select(static sign => sign.Zone)],
            AllSpawnedLetterContainers = [.. tilesByLevel.SelectMany(static tiles => tiles)],
            CurrentRoundTargetZone = new SceneObjectVariable(), CorrectTargetZoneTransform = new TransformVariable(),
            CurrentRoundCorrectLetterContainer = new SceneObjectVariable(), CorrectLetterContainerTransform = new TransformVariable(),
        });
        var wordPlayer = stage.WordPlayer();
        var street = stage.Add(new RepairStreet { Gameplay = gameplay, Signs = signs, WordPlayer = wordPlayer, Alphabet = alphabet });

        // One event for all four gaps, so the flow, the sounds and the tutorial need not know
        // which sign is being mended. Only the round's gap has its collider enabled.
        var mended = new KorEvent();
        foreach (var sign in signs)
        {
            var goal = sign.Zone.Require<DraggableGoalBox>();
            goal.OnGoalScored.Raises(mended);
            goal.OnScoreAttemptFailed.Shakes(sign.Transform, 0.4f, 0.12f);
        }

        mended.Wire(street, static self => self.LetterArrived());
        mended.Plays(stage.SoundPlayer(Sounds.Sparkle));
        ziziv.CheersAt(mended);
        var different = stage.VoicePlayer(RepairLines.Different);
        var wrongLetters = stage.Add(new WrongActionDataCollector());
        // The tiles of all levels are wired once. A wrong drop also switches off dragging for that
        // tile, so it cannot be tried again until Setup runs for it in a later round.
        foreach (var tile in tilesByLevel.SelectMany(static tiles => tiles))
        {
            var score = tile.Require<ScoreDraggableComponent>();
            score.OnScoreFail.Wire(tile, static self => self.TriggerGiggleReplacement());
            score.OnScoreFail.Plays(stage.SoundPlayer(Sounds.Poof));
            score.OnScoreFail.Plays(different);
            score.OnScoreFail.CountsAsWrong(wrongLetters);
        }

        var pen = stage.Add(new StylusDragHelp { Duration = 1.3f });
        // Subscribed before the flow can start, so the pen already has its two ends when the first
        // round publishes the right tile and gap; later rounds move them along.
        gameplay.CorrectLetterContainerTransform.OnValueChangedWithValue += at => pen.From = at;
        gameplay.CorrectTargetZoneTransform.OnValueChangedWithValue += at => pen.To = at;

        var difficulty = stage.Difficulty;
        var flow = Flow(stage, gameplay, street, speaker, wordPlayer, mended, round);
        // Runs in the "Set up" step, before any round picks its tiles. The difficulty's number is
        // used as the index of the level.
        flow.GetDirectChildren()[0].StepStarted.Wire(level, variable => variable.RuntimeValue = (int)difficulty.Difficulty);

        stage.Tutorial.Say(RepairLines.Greeting);
        stage.Tutorial.Starts(flow);
        // Asked after the flow has been started, and kept up until the first letter is in its gap.
        stage.Tutorial.Ask(RepairLines.Task).Does(pen, static self => self.PerformDragAnimation()).Until(mended);

        // The hints apply only while the street waits for a letter, so none of them comes during
        // the word or the praise.
        stage.Help.Hint(RepairLines.Task).When(street, static self => self.IsWaitingForLetter)
            .Does(pen, static self => self.PerformDragAnimation());
        stage.Help.Hint(RepairLines.TapTiles).When(street, static self => self.IsWaitingForLetter);
        stage.Help.Hint(RepairLines.Speaker).When(street, static self => self.IsWaitingForLetter)
            .Does(speaker, static self => self.PlayRandomAudio());
        stage.Help.WhenIdle();
    }

    /// <summary>The rounds: open the sign, say the letter's sound, wait for the right tile, then say the word,
    /// praise and the point.</summary>
    private static GameFlow Flow(
        GameStage stage, RepairGameplay gameplay, RepairStreet street, AudioPlayer speaker, AudioPlayer wordPlayer, KorEvent mended,
            IntVariable round)
    {
        var flow = stage.Flow();
        // Does nothing itself: it gives Build a moment before the first round at which to set the
        // level.
        flow.AddNewStep("Set up", new InstantGSC());
        var praise = new IntVariable();
        var rounds = new ForFlow { Repetitions = Rounds, CurrentRepetition = round };
        flow.AddNewStep("Signs", rounds);

        // The gameplay is wired ahead of the street, so that the round's gap and letter are chosen
        // before the sign is opened. The praise index is the round less one, as rounds count from
        // 1: round 1 takes the first line of AfterSign.
        var layOut = rounds.AddNewStep("Lay out", new InstantGSC());
        layOut.StepStarted.Wire(gameplay, static self => self.SetupRoundByShuffleLetters());
        layOut.StepStarted.Wire(street, static self => self.OpenRoundSign());
        layOut.StepStarted.Wire(praise, variable => variable.RuntimeValue = round.RuntimeValue - 1);
        // Plays the clip that the gameplay has just put into the speaker, so it must come after
        // "Lay out".
        rounds.AddNewStep("Sound", new AudioGSC { AudioPlayer = speaker });

        var mending = rounds.AddNewStep("Mend", new SOEventListenerGSC());
        mended.Stops(mending);
        // A child may drop the right tile while the sound is still playing, before this step
        // listens for the event. Without this check the step would then wait for a letter that has
        // already arrived.
        mending.StopsAtStartIf(() => street.HasLetterArrived);

        var done = rounds.AddNewStep("Mended", new InstantGSC());
        // Only a mended letter enters the history, from which the next round's choice learns which
        // letters to avoid.
        done.StepStarted.Wire(gameplay, static self => self.AddCurrentRoundLetterToPlayHistory());
        done.StepStarted.Wire(street, static self => self.MendRoundSign());
        // Comes after MendRoundSign because the street shares this word player.
        rounds.AddNewStep("Word", new AudioGSC { AudioPlayer = wordPlayer });
        rounds.AddNewStep("Praise", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(RepairLines.AfterSign),
            AudioType = AudioGSC.Type.Indexed, AudioIndex = praise
        });
        rounds.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        return flow;
    }

    /// <summary>
    /// Builds one sign with its parts for the broken and the mended state; RepairSign receives them
    /// all. Neighbouring signs are the board's width plus 0.45 apart.
    /// </summary>
    private static RepairSign AddSign(GameStage stage, int index)
    {
        var x = Places.FromMiddle(index, Rounds) * (SignWidth + 0.45f);
        var root = stage.World.Child($"Sign {index + 1}", new Vector2(x, SignsY));
        root.Picture(RepairArt.Sign, width: SignWidth, order: 2);
        var blank = root.Picture(RepairArt.Blank, new Vector2(0, -0.05f), width: SignWidth * 0.86f, order: 3).SceneObject;
        var picture = root.Picture(Nouns.Fish.Picture, new Vector2(0, 0.55f), width: 1.75f, order: 3);
        var gapAt = new Vector2(-1.15f, -0.75f);
        var zone = root.Child("Gap", gapAt);
        var gap = zone.Picture(RepairArt.Gap, width: 1.1f, order: 3).SceneObject;
        var glow = zone.HighlightRing(width: 1.8f, order: 2);
        // A little larger than the gap's picture, 1.5 against 1.1, so a drop need not be exact.
        // The gameplay requires both this box and the goal box below on each gap, and resets them
        // every round.
        zone.HitBox(1.5f, 1.5f);
        zone.Add(new DraggableGoalBox { IsGoalActive = true });
        var word = root.Child("Word", new Vector2(0, -0.75f))
            .Add(new TextRenderer { FontSize = 0.95f, IsBold = true, Color = Palette.Ink, SortingOrder = 4, Wraps = false });
        // Left-aligned so that the word goes on right after the gap: the text box starts at 0.45 -
        // 1.1 = -0.65, and the gap's picture ends at -1.15 + 0.55 = -0.6.
        var rest = root.Child("Rest of the word", new Vector2(0.45f, -0.75f)).Add(new TextRenderer
        {
            FontSize = 0.95f, IsBold = true, Color = Palette.Ink, SortingOrder = 4, Size = new Vector2(2.2f, 1.1f),
            Alignment = TextAlignment.Left, Wraps = false,
        });
        var sparkle = root.Effect(Effects.Magic(), new Vector2(0, -0.6f));
        return root.Add(new RepairSign
        {
            Zone = zone, Picture = picture, Rest = rest, Mended = word, Gap = gap, Blank = blank, Glow = glow,
            Sparkle = sparkle
        });
    }

    /// <summary>The tiles of one level, in a row along the bottom of the street, hidden until a round of that
    /// level lays them out.</summary>
    private static RepairLetterContainer[] AddTiles(GameStage stage, int count, int level) =>
    [
        .. Enumerable.Range(0, count).Select(index =>
        {
            var at = new Vector2(Places.FromMiddle(index, count) * TileStep, TilesY);
            var root = stage.World.Child($"Tile {index + 1} of level {level}", at);
            // The picture and the letter share this child, so a funny thing can replace both at
            // once while the tile's root stays active.
            var face = root.Child("Face");
            var picture = face.Picture(RepairArt.Tile, width: TileWidth, order: 10);
            var text = face.Child("Letter", new Vector2(0, 0.05f)).Add(new TextRenderer
            {
                FontSize = 1.3f, IsBold = true, Color = Palette.Ink, SortingOrder = 11, Wraps = false,
            });
            var giggles = Giggles.Select(stock => root.Picture(stock, width: TileWidth, order: 10).SceneObject.Inactive()).ToArray();
            root.HitBox(TileWidth, TileWidth);
            var drag = root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
            var score = root.Add(new ScoreDraggableComponent());
            // Letting go is what checks the tile against the goals; picking it up only plays its
            // sound.
            drag.OnDragEnd.Wire(score, static self => self.CheckForGoals(true));
            root.Add(new TouchFeedback { Face = picture.Transform, Sound = Sounds.PickUp });
            // Has no clip yet: Setup gives it the sound of the letter the tile shows in the round.
            var voice = root.Add(new AudioPlayer { MixerGroup = MixerGroups.SingleWords, PlayInPlace = true });
            drag.OnDragStart.Plays(voice);
            // Stays hidden until LayOutTiles shows the row of the chosen level.
            root.SetActive(false);
            return root.Add(new RepairLetterContainer { DragProvider = drag, Text = text, TextAudio = voice, Face = face,
                GiggleReplacementOptions = giggles });
        }),
    ];

    /// <summary>
    /// The returned player is shared: the gameplay loads the round's sound into it, and the "Sound"
    /// step, a tap on the button and the speaker hint all play it.
    /// </summary>
    private static AudioPlayer AddSpeaker(GameStage stage)
    {
        var root = stage.World.Child("Speaker", SpeakerAt);
        var picture = root.Picture(Icons.RoundButton(Icons.Speaker, Palette.Blue), width: 1.6f, order: 6);
        // The radius is half the picture's width of 1.6, so the touch area matches the round
        // button.
        root.HitCircle(0.8f);
        root.Add(new TouchFeedback { Face = picture.Transform, Sound = Sounds.Button });
        var player = root.Add(new AudioPlayer { MixerGroup = MixerGroups.SingleWords, PlayInPlace = true });
        root.Add(new Tappable()).OnTapped.Plays(player);
        return player;
    }
}
