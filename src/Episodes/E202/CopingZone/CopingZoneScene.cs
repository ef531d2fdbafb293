/*
 * Builds the scene once and leaves play to components joined by shared variables and events.
 * AddRound makes each round's inactive pool, topic and tray, and the spawner, the dealer and the
 * pen's helper then get the same rounds, matched by their index in Senses. The loop in Flow keeps
 * its pass number in the shared round variable, while judging says whether taps count. A tap runs
 * through the item's Judge to OnFound and on to the handler, and the allFound event ends the
 * round's Find step. Teach comes before all this in play: its tutorial starts the flow as its last
 * act.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Toolkit.Animation;
using static Korvani.Episodes.E202.CopingZone.CopingZoneLevels;

namespace Korvani.Episodes.E202.CopingZone;

/// <summary>
/// Leo's calm corner. When feelings get big, the senses help: five rounds, one for each sense, ask for five blue things to see, then
/// four soft things, three that make a sound, two that smell lovely and one that tastes good. The thought bubble shows the sense, the
/// hand how many are still missing, and each thing found flies into the tray.
/// </summary>
public sealed class CopingZoneScene : MiniGameScene
{
    /// <summary>
    /// Names the animator parameter that counts raised fingers. The graph in AddHand and the setter
    /// in Build must use the same name, or the hand would not follow the count.
    /// </summary>
    private const string Fingers = nameof(Fingers);
    private const float ItemWidth = 1.9f;
    /// <summary>
    /// Slots are 1.1 wide, so this leaves a gap of 0.1. Five slots from x = -7.2 have their last
    /// middle at -2.4 and end at -1.85, clear of the thought bubble, whose left edge is at 1.0 -
    /// 2.2 = -1.2.
    /// </summary>
    private const float SlotStep = 1.2f;

    private static readonly Vector2 LeoAt = new(-7.6f, -5.1f);
    /// <summary>The thought bubble's middle; with its height, the picture stands clear of the top edge.</summary>
    private static readonly Vector2 BubbleAt = new(1.0f, 3.4f);
    private const float BubbleHeight = 2.4f;
    private static readonly Vector2 HandAt = new(5.4f, 3.4f);
    private static readonly Vector2 FirstSlotAt = new(-7.2f, 3.6f);
    /// <summary>
    /// Columns stand 3.15 apart and rows about 2.6, so items 1.9 wide do not overlap. Five columns
    /// by three rows give fifteen places.
    /// </summary>
    private static readonly float[] Columns = [-4.5f, -1.35f, 1.8f, 4.95f, 8.1f];
    private static readonly float[] Rows = [1.1f, -1.55f, -4.15f];

    public override Line Title => CopingZoneLines.Title;

    public override Sprite Thumbnail => CopingZoneArt.Thumbnail;

    public override Skill Skill => Skill.Feelings;

    /// <summary>
    /// The highest score equals the number of rounds because each pass of the flow ends in one
    /// scoring step. A change to either needs the other changed too.
    /// </summary>
    protected override void Configure(MiniGameConfig game) =>
        (game.MaxScores, game.Groups) = ([CopingZoneConditionHandler.NUMBER_OF_ROUNDS], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Room with { Seed = 202, IsBare = true });
        // The shelf hangs from the top row: its middle is 1.1 - 0.95 - 0.05 = 0.1, just under the
        // lower edge of the items there. Moving Rows[0] or resizing the items moves it along.
        stage.World.Picture(CopingZoneArt.Shelf, new Vector2(2.0f, Rows[0] - ItemWidth / 2 - 0.05f), width: 14, order: 1);
        stage.World.Picture(CopingZoneArt.Rug, new Vector2(1.8f, -3.3f), width: 13, order: 1);
        stage.World.Picture("potted-plant", new Vector2(-5.0f, -1.75f), width: 1.6f, order: 1);
        var leo = stage.Character(Cast.Leo, LeoAt, height: 3.2f, order: 4);
        // The round starts at 0 so that the tutorial's pen, used before the flow runs, already
        // looks among the first round's items.
        var (round, needed, judging) = (new IntVariable { PresetValue = 0 }, new IntVariable(), new BoolVariable());
        // The first event is raised for each correct item and lets the tutorial go on; the second
        // marks a completed round and ends the Find step.
        var (found, allFound) = (new SOEvent(), new SOEvent());

        stage.World.ThoughtBubble(BubbleAt, width: 4.4f, height: BubbleHeight, order: 5);
        var hand = AddHand(stage);
        var handler = stage.Add(new CopingZoneConditionHandler
        {
            OnAllCorrectItemsFound = allFound, CurrentRound = round, NeededItemsCurrentRound = needed,
            AnimatorParameterSetter =
                hand.SceneObject.Add(new AnimatorParameterSetter { Animator = hand, Parameter = AnimatorParameter.Int(Fingers) }),
        });

        var room = stage.World.Child("Room", default);
        // Places are listed column by column, three rows each, so index = column * 3 + row. The
        // middle row is shifted right by 0.35 to loosen the grid.
        var places = Columns.SelectMany((x, column) =>
            Rows.Select((y, row) => room.Child($"Place {column} {row}", new Vector2(x + (row % 2 * 0.35f), y)))).ToList();
        // With fifteen places, index 2 is the bottom of the left column and ^3, index 12, the top
        // of the right one. Both are taken out of the free list, so a randomly placed item cannot
        // land on a fixed one. A new column or row count changes which places these indexes hit.
        var (fixedLeft, fixedRight) = (places[2], places[^3]);
        var rounds = Senses.Select((sense, index) => AddRound(stage, room, sense, index, places.Except([fixedLeft, fixedRight]).ToList(),
            fixedLeft, fixedRight,
            judging, handler, found)).ToList();

        var spawner = stage.Add(new CopingZoneItemSpawner
        {
            CopingZoneRoundConfigurations = [.. rounds.Select(static r => r.Configuration)], CurrentRound = round,
            OnAllCorrectItemsFound = allFound,
        });
        // The dealer gets each round's full lists in the order of the spawner's configurations,
        // since it pairs them by index. On start it replaces those configurations with trimmed
        // ones.
        stage.Add(new CopingZoneRoundDealer
        {
            Spawner = spawner, Difficulty = stage.Difficulty, WrongPerDifficulty = WrongItems,
            RightItems = [.. rounds.Select(static r => r.Right)], WrongItems = [.. rounds.Select(static r => r.Wrong)],
        });
        var penTarget = stage.World.Child("Pen target", default);
        // The lists hold every correct item, even those the dealer leaves out. That does no harm,
        // as the helper passes over items that are not active in the scene.
        var pointer = stage.Add(new CopingZoneTutorialHelper
        {
            PenSceneObject = penTarget, CurrentRound = round, Pen = stage.Add(new StylusClickHelp { Duration = 1.2f }),
            CorrectItemsPerRound =
                [.. rounds.Select(static r => new CorrectTappablePerRound([.. r.Right.Select(static item => item.Require<Tappable>())]))],
        });

        var flow = Flow(stage, spawner, handler, round, judging, allFound, leo);
        Teach(stage, flow, pointer, round, judging, found);
    }

    /// <summary>Five passes: Leo names the sense, the child finds the things, Leo is glad, and the next sense is spread out.</summary>
    private static GameFlow Flow(
        GameStage stage, CopingZoneItemSpawner spawner, CopingZoneConditionHandler handler, IntVariable round, BoolVariable judging,
            SOEvent allFound,
        Puppet leo)
    {
        var flow = stage.Flow();
        // The loop's counter is the shared round variable, so the spoken lines, the hints and the
        // pen all follow the pass without further wiring.
        var passes = new ForFlow
        {
            Repetitions = CopingZoneConditionHandler.NUMBER_OF_ROUNDS, StartRepetition = -1,
            CurrentRepetition = round
        };
        flow.AddNewStep("Senses", passes);

        // The round's question is said by the flow's own line step, indexed by the round, so that it waits for what is being said.
        passes.AddNewStep("Ask", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer([.. Senses.Select(static sense => (AudioClip)sense.Ask)]), AudioType = AudioGSC.Type.Indexed,
            AudioIndex = round,
        }).StepStarted.Plays(stage.SoundPlayer(Sounds.NewRound));

        // This step has no end of its own: it waits until allFound stops it. Judging is true just
        // between its start and its finish, so taps during the question or the praise are not
        // counted as finds or mistakes.
        var finding = passes.AddNewStep("Find", new SOEventListenerGSC());
        finding.SceneObject.Hears(allFound).Stops(finding);
        finding.StepStarted.Sets(judging, true);
        finding.StepFinished.Sets(judging, false);

        var done = passes.AddNewStep("Done", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer([.. Senses.Select(static sense => (AudioClip)sense.Done)]), AudioType = AudioGSC.Type.Indexed,
            AudioIndex = round,
        });
        leo.CheersAt(done.StepStarted);
        done.StepStarted.Plays(stage.SoundPlayer(Sounds.Positive));

        var next = passes.AddNewStep("Next", new InstantGSC());
        // Clears the handler's state, then readies the hand, then spreads new items, all while
        // round still holds the pass that is ending.
        next.StepStarted.Wire(handler, static self => self.Reset());
        next.StepStarted.Wire(handler, static self => self.SetupHandAnimationForNextRound());
        next.StepStarted.Wire(spawner, (self) =>
        {
            // After the last pass there is nothing to spread: with five rounds, round 3 still sets
            // up the next one, but at round 4 the test 4 < 4 fails.
            if (round.RuntimeValue < CopingZoneConditionHandler.NUMBER_OF_ROUNDS - 1)
                self.SetupNextRound();
        });
        passes.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        return flow;
    }

    /// <summary>
    /// Lets the child make one find before the passes begin. That find runs through the same item
    /// and handler as any other, so it counts towards the first round.
    /// </summary>
    private static void Teach(
        GameStage stage, GameFlow flow, CopingZoneTutorialHelper pointer, IntVariable round, BoolVariable judging, SOEvent found)
    {
        var firstFind = stage.Hears(found);
        var tutorial = stage.Tutorial;
        tutorial.Say(CopingZoneLines.Greeting);
        // The flow's Find step is not running yet, so the tutorial must open judging itself. It
        // closes it again after the first find, and the flow reopens it once the question has been
        // asked.
        tutorial.Do(judging, static self => self.RuntimeValue = true);
        tutorial.Ask(CopingZoneLines.FirstTap).Does(pointer, static self => self.ShowActiveTappable()).Until(firstFind);
        tutorial.Do(judging, static self => self.RuntimeValue = false);
        tutorial.Starts(flow);

        foreach (var (index, sense) in Senses.Index())
        {
            // One hint per sense, each held back unless taps count and its own round is on. As
            // round is 0 during the tutorial, the first sense's hint can apply there too.
            stage.Help.Hint(sense.Ask).When(judging, j => j.RuntimeValue && round.RuntimeValue == index)
                .Does(pointer, static self => self.ShowActiveTappable());
        }

        stage.Help.WhenIdle();
    }

    /// <summary>The things of one round, inactive in its pool until it is spread, its topic in the bubble and its tray.</summary>
    private static Round AddRound(
        GameStage stage, SceneObject room, Sense sense, int index, List<SceneObject> free, SceneObject fixedLeft, SceneObject fixedRight,
        BoolVariable judging, CopingZoneConditionHandler handler, SOEvent found)
    {
        var pool = room.Child($"Round {index}", default).Inactive();
        var topic = stage.World.Child($"Topic {index}", BubbleAt + new Vector2(0, 0.15f)).Inactive();
        // The eye shares the bubble with a dab of paint, so it moves left: it ends at -0.7 + 0.85
        // = 0.15 and the dab begins at 0.35. Other organs stand alone in the middle.
        topic.Picture(Sprite.Stock(sense.Organ), sense.Organ == "eye" ? new Vector2(-0.7f, 0) : default, width: 1.7f, order: 6);
        if (sense.Organ == "eye")
            topic.Picture(CopingZoneArt.PaintDab, new Vector2(0.95f, 0), width: 1.2f, order: 6);

        var tray = stage.World.Child($"Tray {index}", FirstSlotAt).Inactive();
        // One slot for each thing the round needs, so the empty slots show how many are missing.
        // Their order is the order in which finds fill them.
        var slots = Enumerable.Range(0, CopingZoneConditionHandler.NeededIn(index))
            .Select(slot => tray.Picture(PropArt.Slot(1.1f, 1.1f), new Vector2(slot * SlotStep, 0), width: 1.1f, order: 5).Transform)
                .ToList();

        var right = sense.Right.Select(picture => AddItem(stage, pool, picture, isCorrect: true, judging, handler, slots, found)).ToList();
        var wrong = sense.Wrong.Select(picture => AddItem(stage, pool, picture, isCorrect: false, judging, handler, slots, found)).ToList();
        // The last right and the first wrong item get the fixed places, and the random list below
        // skips exactly these two, so none is listed twice. Each sense therefore needs at least
        // one picture of either kind.
        right[^1].FixedSpawnPoint = fixedRight;
        wrong[0].FixedSpawnPoint = fixedLeft;
        var configuration = new CopingZoneRoundConfiguration
        {
            ObjectPoolRoot = pool, UIBar = tray, ThoughtBubbleItem = topic, AvailableSpawnPoints = free,
            FixedSpawnableObjects = [right[^1], wrong[0]],
            RandomSpawnableObjects = [.. right.SkipLast(1), .. wrong.Skip(1)],
        };
        return new Round(configuration, right, wrong);
    }

    /// <summary>
    /// Makes one item, inactive inside its pool. The tap, the judging and the returned spawnable
    /// component sit on the same root, which is how Build can reach the Tappable from the spawnable
    /// object.
    /// </summary>
    private static CopingZoneSpawnableObject AddItem(
        GameStage stage, SceneObject pool, string picture, bool isCorrect, BoolVariable judging, CopingZoneConditionHandler handler,
        IReadOnlyList<Transform> slots, SOEvent found)
    {
        var root = pool.Child(picture, default).Inactive();
        var face = root.Picture(Sprite.Stock(picture), width: ItemWidth, order: 3);
        root.Picture(PropArt.Shadow, new Vector2(0, -ItemWidth / 2), width: ItemWidth * 0.8f, order: 2);
        root.HitCircle(ItemWidth / 2);
        root.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.Tap });
        var tappable = root.Add(new Tappable());
        var item = root.Add(new CopingZoneItem { Tappable = tappable, IsCorrect = isCorrect, Judging = judging });
        tappable.OnTapped.Wire(item, static self => self.Judge());
        var sparkle = root.Effect(Effects.Magic());
        if (isCorrect)
        {
            // Wired ahead of the flight to the tray, which reads the handler's count and needs
            // this find included in it.
            item.OnFound.Wire(handler, static self => self.HandleCorrectItemEvent());
            item.OnFound.Raises(found);
            item.OnFound.Plays(sparkle);
            item.OnFound.Plays(stage.SoundPlayer(Sounds.Collect));
            item.OnFound.Wire(face.Transform, (at) =>
            {
                // The count less one is the slot: the first find, count 1, flies to slot 0. Just
                // the face moves, while the root with its hit circle and shadow stays at its
                // place. At 0.55 the 1.9 wide picture measures about 1.05 and fits the 1.1 slot.
                var slot = slots.ClampedAt(handler.CurrentCorrectInputAmount - 1);
                at.TweenPosition(slot.Position, 0.6f).WithEase(Easing.InOutQuad);
                at.TweenScale(Vector3.One * 0.55f, 0.6f);
            });
        }
        else
        {
            item.OnWrong.Shakes(face.Transform, 0.4f, 0.15f);
            item.OnWrong.Plays(stage.SoundPlayer(Sounds.Negative));
            item.OnWrong.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
            item.OnWrong.Plays(stage.VoicePlayer(CopingZoneLines.DoesNotFit, CopingZoneLines.TryAnother));
        }

        return root.Add(new CopingZoneSpawnableObject());
    }

    /// <summary>The hand on its card: five fingers that fold down as the things are found.</summary>
    private static Animator AddHand(GameStage stage)
    {
        var root = stage.World.Child("Hand", HandAt);
        root.Picture(CopingZoneArt.HandCard(Palette.Teal), width: 2.5f, order: 5);
        root.Picture(CopingZoneArt.Palm, new Vector2(0, -0.55f), width: 1.9f, order: 7);
        // The number of rounds also serves as the number of fingers, and the parameter starts with
        // all of them up.
        var graph = new AnimatorGraph("Hand").Int(Fingers, CopingZoneConditionHandler.NUMBER_OF_ROUNDS);
        for (var finger = 0; finger < 4; finger++)
            root.Picture(CopingZoneArt.Finger, new Vector2(-0.54f + finger * 0.36f, -0.05f), width: 0.44f, order: 6,
                name: $"Finger {finger}");
        // The fifth finger is the thumb, turned by about 60 degrees and drawn over the palm, while
        // the other four stand behind it.
        root.Picture(CopingZoneArt.Finger, new Vector2(-0.78f, -0.75f), width: 0.44f, order: 8, name: "Finger 4").Transform.LocalRotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.05f);
        for (var raised = 0; raised < CopingZoneConditionHandler.NUMBER_OF_ROUNDS; raised++)
        {
            var clip = new MotionClip($"Raised {raised}", 0.3f);
            // Folds each finger from the raised count upwards, so 3 raised shortens fingers 3 and
            // 4, and the thumb goes down first. No clip exists for the full count, where all stay
            // upright. Clips find the pictures by name, so both names must match.
            for (var finger = raised; finger < CopingZoneConditionHandler.NUMBER_OF_ROUNDS; finger++)
                clip.ScaleY($"Finger {finger}", (0, 0.32f));
            graph.WhileInt(Fingers, raised, clip);
        }

        return root.Add(new Animator { Controller = graph });
    }

    /// <summary>
    /// Keeps the full lists beside the configuration, because the dealer and the pen need right and
    /// wrong apart, while the configuration mixes them.
    /// </summary>
    private sealed record Round(CopingZoneRoundConfiguration Configuration, List<CopingZoneSpawnableObject> Right,
        List<CopingZoneSpawnableObject> Wrong);
}
