/*
 * Builds the password game and wires it together. Build creates the chest, board and keys, then
 * the flows, then the controller that judges passwords and the help that finds the next move.
 * Practice and rounds get the same steps for preparing and typing: the first lays out a round
 * through board and controller, the second waits until the controller stops it after a correct
 * password. The controller's events drive speech, sounds, rings and the wrong-answer count, while
 * Assets holds the variables shared by flow, board and controller. The tutorial starts the
 * practice first and the outer flow afterwards.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Toolkit.Components;
using static Korvani.Episodes.E201.DataTreasure.DataTreasureArt;

namespace Korvani.Episodes.E201.DataTreasure;

/// <summary>
/// Bolu's photos lie in an open treasure chest in town, and the child makes up a password that locks it. In five rounds the child
/// taps buttons (faces, things, signs, numbers and letters, each kind in a colour of its own) into the spaces of the password and gives
/// it to the lock with the green tick, which shuts the chest; Kosmo says each round's rule: fill every space, do not use one button too
/// often, and later mix kinds. On Pro, the characters
/// already typed hide behind stars, as in a real password field.
/// </summary>
public sealed class DataTreasureScene : MiniGameScene
{
    /// <summary>
    /// Both the repetitions of the main loop and the highest score, so each round must give one
    /// point: four come from the Point step and the fifth from Last point.
    /// </summary>
    public const int Rounds = 5;
    /// <summary>
    /// Distances from centre to centre. ButtonGrid and SlotRow also size the keypad and the bar
    /// from them, so the backgrounds follow a change.
    /// </summary>
    private const float ButtonStepX = 2.3f;
    private const float ButtonStepY = 2.1f;
    private const float SlotStep = 1.5f;
    private const int MaxColumns = 5;

    private static readonly Vector2 ButtonsMiddle = new(-0.6f, -1.6f);
    /// <summary>
    /// The rings of the kind meter are placed 1.3 above this point, so they move with the bar.
    /// </summary>
    private static readonly Vector2 BarMiddle = new(-1.7f, 3.2f);
    private static readonly Vector2 RemoveAt = new(4.1f, 3.2f);
    private static readonly Vector2 ConfirmAt = new(5.95f, 3.2f);
    private static readonly Vector2 ChestAt = new(7.3f, -2.2f);

    public override Line Title => DataTreasureLines.Title;

    public override Sprite Thumbnail => DataTreasureArt.Thumbnail;

    public override Skill Skill => Skill.Media;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([Rounds], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Town with { Seed = 2016, IsBare = true });
        // A hand's room from the side of the picture, against which his tail stood, and clear of the keypad beside him.
        var kosmo = stage.Character(Cast.Kosmo, new Vector2(-7.75f, -2.3f), height: 3.4f, order: 4);
        // All parts must get this one instance: the loop keeps its round in it, and the controller
        // reads the round from there.
        var assets = new Assets();
        var (closed, open) = AddChest(stage);
        var board = AddBoard(stage, assets);
        var (remove, confirm) = (AddKey(stage, "Remove button", RemoveButton, RemoveAt, 1.9f),
            AddKey(stage, "Confirm button", ConfirmButton, ConfirmAt, 1.7f));

        // A flow apart from the outer one, so that a practice password neither uses up a round nor
        // gives a point.
        var tutorialFlow = stage.World.Child("Practice").Add(new GameFlow());
        // The loop is made before the controller, which requires it. Its steps follow in
        // AddRounds, because they in turn need the controller, the board and the help.
        var (outer, main) = Flow(stage, assets);
        // Round and difficulty are the shared variables, whereas the flags and events are new and
        // reached through the controller's properties.
        var controller = stage.Add(new DataTreasureButtonController
        {
            TutorialGameFlow = tutorialFlow, MainGameFlow = main,
            DataTreasureButtonPrefabsEmojis = Buttons(stage, DataTreasureCharacters.AllEmojis),
            DataTreasureButtonPrefabsItems = Buttons(stage, DataTreasureCharacters.AllItems),
            DataTreasureButtonPrefabsSymbols = Buttons(stage, DataTreasureCharacters.AllSymbols),
            DataTreasureButtonPrefabsNumbers = Buttons(stage, DataTreasureCharacters.AllNumbers),
            DataTreasureButtonPrefabsLetters = Buttons(stage, DataTreasureCharacters.AllLetters),
            RoundNumber = assets.Round, DifficultyIndex = assets.Difficulty,
            IsPasswordComplete = new BoolVariable(), PasswordContainsTooManyOfTheSameCharsTrigger = new BoolVariable(),
            PasswordDoesNotMeetCriteriaTrigger = new BoolVariable(), PasswordNotStartedTrigger = new BoolVariable(),
            PasswordTooLongTrigger = new BoolVariable(), PasswordTooShortTrigger = new BoolVariable(),
            PasswordCorrectTrigger = new BoolVariable(),
            RemoveButtonClickedEvent = new SOEvent(), PasswordNotStartedEvent = new SOEvent(), PasswordTooLongEvent = new SOEvent(),
            PasswordTooShortEvent = new SOEvent(), PasswordDoesNotMeetCriteriaEvent = new SOEvent(),
            PasswordContainsTooManyOfTheSameCharsEvent = new SOEvent(),
        });
        remove.Require<Tappable>().OnTapped.Wire(controller, static self => self.RemoveLastGOFromPasswordList());
        var help = stage.Add(new DataTreasureHelp
        {
            Controller = controller, RemoveButton = remove.Transform, ConfirmButton = confirm.Transform,
            Pen = stage.Add(new StylusClickHelp { Duration = 1.2f }),
        });

        // A password is tried only while the round waits for one: the locked chest's password, tried again while Kosmo praises it,
        // was accepted once more and ended whatever step ran, cutting his praise short.
        confirm.Require<Tappable>().OnTapped.Wire(help, static self =>
        {
            if (self.IsTyping)
                self.Controller.EndCreatingPasswordPhase();
        });

        React(stage, controller, kosmo, closed, open, confirm);
        // The meter redraws from the controller's password and does not watch it, so each change
        // must call Refresh: a typed character and a removed one here, a new round in the Prepare
        // step.
        var meter = AddKindMeter(stage, controller);
        controller.OnCharacterAdded.Wire(meter, static self => self.Refresh());
        stage.World.Child("Meter on removed").Hears(controller.RemoveButtonClickedEvent).Wire(meter, static self => self.Refresh());
        AddRounds(stage, outer, main, tutorialFlow, controller, board, help, assets, closed, open);
        Teach(stage, controller, help, tutorialFlow, outer);
    }

    /// <summary>What Kosmo says and the chest does after each try.</summary>
    private static void React(GameStage stage, DataTreasureButtonController controller, Puppet kosmo, SceneObject closed, SceneObject open,
        SceneObject confirm)
    {
        var voice = stage.VoicePlayer();
        // Ties one failure event to its line and sound. The five remarks share one voice player,
        // while each sound gets a player of its own.
        void Say(SOEvent happened, Line line, AudioClip sound)
        {
            var heard = stage.World.Child("Feedback").Hears(happened);
            heard.Wire(voice, player => player.PlayAudioClip(line));
            heard.Plays(stage.SoundPlayer(sound));
        }

        Say(controller.PasswordNotStartedEvent, DataTreasureLines.NotStarted, Sounds.Negative);
        Say(controller.PasswordTooShortEvent, DataTreasureLines.TooShort, Sounds.Negative);
        Say(controller.PasswordTooLongEvent, DataTreasureLines.TooLong, Sounds.Negative);
        Say(controller.PasswordContainsTooManyOfTheSameCharsEvent, DataTreasureLines.TooManyOfTheSame, Sounds.Negative);
        Say(controller.PasswordDoesNotMeetCriteriaEvent, DataTreasureLines.NotMixed, Sounds.Negative);
        // These are the four events that a tap on the tick can raise. A tap on a button when all
        // slots are full is no try at the lock, so the too-long event does not shake the chest.
        foreach (var failure in (SOEvent[])[controller.PasswordNotStartedEvent, controller.PasswordTooShortEvent,
                     controller.PasswordContainsTooManyOfTheSameCharsEvent, controller.PasswordDoesNotMeetCriteriaEvent])
        {
            stage.World.Child("Shake the chest").Hears(failure).Shakes(open.Transform, 0.45f, 0.15f);
        }

        // The failure events would count too much here, as they include the tick on an empty
        // password and a surplus tap on a full one.
        controller.OnPasswordRefused.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        stage.World.Child("On removed").Hears(controller.RemoveButtonClickedEvent).Plays(stage.SoundPlayer(Sounds.Pop));
        controller.OnCharacterAdded.Plays(stage.SoundPlayer(Sounds.Snap));
        // The password was judged before this event, so the flag already tells whether the tick
        // would accept it. The tick jumps in that case alone and draws the child to it.
        controller.OnPasswordFilled.Wire(controller, (self) =>
        {
            if (self.PasswordCorrectTrigger.Value)
                confirm.Transform.PunchScale(new Vector3(0.3f, 0.3f, 0), 0.5f);
        });
        controller.OnPasswordAccepted.Plays(stage.SoundPlayer(Sounds.Sparkle));
        kosmo.CheersAt(controller.OnPasswordAccepted);
        controller.OnPasswordAccepted.Punches(confirm.Transform, new Vector3(0.25f, 0.25f, 0), 0.4f);
        var burst = closed.Effect(Effects.Magic());
        controller.OnPasswordAccepted.Plays(burst);
    }

    /// <summary>
    /// The rounds: the places and buttons of the round, its rule, the typing until a correct password stops it, the chest opening and
    /// the point. The fifth correct password ends the rounds at once, and the chest stays locked while Kosmo tells the secret's rule.
    /// </summary>
    private static (GameFlow Outer, ForFlow Main) Flow(GameStage stage, Assets assets)
    {
        // The loop is the outer flow's first step. Stopping that step lets the outer flow go on to
        // the closing line and the last point, which AddRounds puts behind it.
        var outer = stage.Flow();
        // The loop keeps its repetition in the shared variable, which the controller reads as an
        // index from 0 to 4.
        var rounds = new ForFlow { Repetitions = Rounds, StartRepetition = -1, CurrentRepetition = assets.Round };
        outer.AddNewStep("Rounds", rounds);
        return (outer, rounds);
    }

    private static void AddRounds(
        GameStage stage, GameFlow outer, ForFlow rounds, GameFlow practice, DataTreasureButtonController controller,
            DataTreasureBoard board,
        DataTreasureHelp help, Assets assets, SceneObject closed, SceneObject open)
    {
        var difficulty = stage.Difficulty;
        // One clip for each entry of RuleKeys, in that order. A key without a line in
        // DataTreasureLines makes the lookup throw while the scene is being built.
        var rules = stage.VoicePlayer([.. RuleKeys.Select(static key => (AudioClip)DataTreasureLines.Rule(key.MaxRepeats, key.Kinds))]);

        // Practice and rounds share these steps, so the practice plays like a round. It gets no
        // spoken rule, as the tutorial's requests guide the child there.
        foreach (var flow in (GameFlow[])[practice, rounds])
        {
            // The handlers are wired in the order they depend on each other: the board deals with
            // the controller's lists and shows the round, the controller then copies those lists
            // and sets the number of kinds, and the rings are redrawn last because they read that
            // number.
            var prepare = flow.AddNewStep("Prepare", new InstantGSC());
            // One is added because the controller's difficulties run from 1 to 3; an enum value of
            // 2 becomes PRO_DIFFICULTY.
            prepare.StepStarted.Wire(board, self => self.Assign(controller, (int)difficulty.Difficulty + 1));
            prepare.StepStarted.Wire(board, static self => self.ShowRound());
            prepare.StepStarted.Wire(controller, static self => self.PrepareRound());
            // The chest stands open until the typing ends. Each switch sets both pictures, so that
            // the two are not seen together.
            prepare.StepStarted.Activates(open);
            prepare.StepStarted.Deactivates(closed);
            prepare.StepStarted.Wire(assets.Rule, self => self.RuntimeValue = RuleIndexOf(controller));
            // AddKindMeter puts the meter on the controller's object, so it can be found here
            // without being passed in.
            prepare.StepStarted.Wire(controller.SceneObject, static self => self.Get<DataTreasureKindMeter>()?.Refresh());
            if (flow == rounds)
                flow.AddNewStep("Rule", new AudioGSC { AudioPlayer = rules, AudioType = AudioGSC.Type.Indexed, AudioIndex = assets.Rule });

            // This listener is given no event. It runs until the controller calls StopStep on the
            // flow's current step after a correct password.
            var typing = flow.AddNewStep("Typing", new SOEventListenerGSC());
            // IsTyping gates the tick, the hints and the pen: outside this step a tap on the tick
            // does nothing, and NextMove is null.
            typing.StepStarted.Wire(help, static self => self.IsTyping = true);
            typing.StepFinished.Wire(help, static self => self.IsTyping = false);
            typing.StepFinished.Deactivates(open);
            typing.StepFinished.Activates(closed);
            typing.StepFinished.Punches(closed.Transform, new Vector3(0.2f, 0.2f, 0), 0.45f);
        }

        // Kosmo's answer to the password comes after the reading of its last character, which it cut off as the child tried it at once.
        rounds.AddNewStep("Opened", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(DataTreasureLines.Opened), AudioType = AudioGSC.Type.Indexed, AudioIndex = assets.Round,
            WaitsFor = VoiceTurns.Quiet,
        });
        // Reached in the first four rounds. The fifth password stops the loop during its typing
        // step, so the Secret and Last point steps below take the place of that round's praise and
        // point.
        rounds.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        outer.AddNewStep("Secret", new AudioGSC { AudioPlayer = stage.VoicePlayer(DataTreasureLines.Secret), WaitsFor = VoiceTurns.Quiet });
        outer.AddNewStep("Last point", new InstantGSC(), new ScoreGSC());
    }

    private static void Teach(GameStage stage, DataTreasureButtonController controller, DataTreasureHelp help, GameFlow practice,
        GameFlow outer)
    {
        var tutorial = stage.Tutorial;
        tutorial.Say(DataTreasureLines.Greeting);
        // Each request lets the child tap once it has been said: a button tapped at once ended the step, and the next request cut it off.
        // Said again for the help, the child has heard it, and a button tapped ends it.
        tutorial.Ask(DataTreasureLines.TapAButton, mayPlayMeanwhile: false).Does(practice, static flow =>
        {
            // The request can be said again for the help, and a running practice must then keep
            // the characters already typed. The start is wired before the pen's move, because
            // there is no next move until typing is on.
            if (!flow.IsRunning)
                flow.StartGameFlow();
        }).Does(help, static self => self.ShowNextMove()).Until(controller.OnCharacterAdded).YieldsToTheChildWhenRepeated();
        // Ends when the last slot is filled, whether the password is right or wrong. With too many
        // of one character in it, the pen of the next request points to the remove button instead
        // of the tick.
        tutorial.Ask(DataTreasureLines.FillEverySpace, mayPlayMeanwhile: false).Does(help, static self => self.ShowNextMove())
            .Until(controller.OnPasswordFilled).YieldsToTheChildWhenRepeated();
        tutorial.Ask(DataTreasureLines.TryIt, mayPlayMeanwhile: false).Does(help, static self => self.ShowNextMove())
            .Until(controller.OnPasswordAccepted).YieldsToTheChildWhenRepeated();
        // A practice left running would make the controller take the first round's password for a
        // practice one and stop the practice's step instead of the round's.
        tutorial.OnSkip(practice, static flow =>
        {
            if (flow.IsRunning)
                flow.BreakFlow();
        });
        tutorial.Starts(outer);

        // The three hints exclude one another: full and correct, no longer able to keep the rule,
        // or still to be filled. With a limit of 2, a third tap on one button changes the hint
        // from filling to taking back, even while slots are free.
        stage.Help.Hint(DataTreasureLines.TryIt).When(help, static self => self.IsReadyToConfirm)
            .Does(help, static self => self.ShowNextMove());
        stage.Help.Hint(DataTreasureLines.TakeOneBack).When(help, static self => self.MustTakeBack)
            .Does(help, static self => self.ShowNextMove());
        stage.Help.Hint(DataTreasureLines.FillEverySpace).When(help, static self => self.IsFilling)
            .Does(help, static self => self.ShowNextMove());
        stage.Help.WhenIdle();
    }

    /// <summary>The rules that rounds say, in the order of the rule player's clips.</summary>
    private static readonly RuleKey[] RuleKeys = [new(2, 0), new(2, 2), new(2, 3), new(4, 3), new(4, 5), new(3, 4)];

    private readonly record struct RuleKey(int MaxRepeats, int Kinds);

    private static int RuleIndexOf(DataTreasureButtonController controller)
    {
        var (maxRepeats, mix) = controller.CurrentRule;
        var index = Array.IndexOf(RuleKeys, (maxRepeats, mix ? controller.NumberOfTypesInCurrentPassword : 0));
        return Math.Max(index, 0);
    }

    /// <summary>The rings above the password that count the kinds a round wants mixed.</summary>
    private static DataTreasureKindMeter AddKindMeter(GameStage stage, DataTreasureButtonController controller)
    {
        var row = stage.World.Child("Kinds", BarMiddle + new Vector2(0, 1.3f));
        // Five rings, as many as there are kinds. Index 2 lies in the middle, and 0 and 4 lie at
        // -1.7 and 1.7. They start hidden, and Refresh shows as many as the round wants.
        var rings = Enumerable.Range(0, 5).Select(index =>
        {
            var ring = row.Child($"Kind {index}", new Vector2((index - 2) * 0.85f, 0));
            ring.Picture(KindRing, width: 0.7f, order: 2);
            var dot = ring.Picture(KindDot, width: 0.5f, order: 3);
            ring.SetActive(false);
            return (ring, dot);
        }).ToList();
        return controller.SceneObject.Add(new DataTreasureKindMeter { Controller = controller, Rings = rings, ColourOf = ColourOf });
    }

    private static (SceneObject Closed, SceneObject Open) AddChest(GameStage stage)
    {
        // Two pictures that take turns. The closed one starts hidden, and the Prepare and Typing
        // steps switch them from then on.
        var closed = stage.World.Picture(ClosedChest, ChestAt, width: 3.6f, order: 3, name: "Locked chest").SceneObject;
        var open = stage.World.Picture(OpenChest, ChestAt + new Vector2(0, 0.5f), width: 3.6f, order: 3, name: "Open chest").SceneObject;
        closed.SetActive(false);
        return (closed, open);
    }

    /// <summary>A grid of button places for each number of buttons and a row of password slots for each length.</summary>
    private static DataTreasureBoard AddBoard(GameStage stage, Assets assets)
    {
        // Rounds with the same number of buttons share a grid. Distinct is needed because
        // ToDictionary throws on a repeated key.
        var grids = DataTreasureBoard.Rounds.SelectMany(static rounds => rounds).Select(static round => round.Buttons).Distinct()
            .ToDictionary(static count => count, count => ButtonGrid(stage, count));
        // Rounds of equal length likewise reuse one row, so the controller has to blank its slots
        // before the next password.
        var rows = DataTreasureBoard.Rounds.SelectMany(static rounds => rounds).Select(static round => round.Slots).Distinct()
            .ToDictionary(static length => length, length => SlotRow(stage, length));
        return stage.Add(new DataTreasureBoard
        {
            ButtonGrids = grids, SlotRows = rows, DifficultyIndex = assets.Difficulty,
            RoundNumber = assets.Round
        });
    }

    private static Transform ButtonGrid(GameStage stage, int count)
    {
        var grid = stage.World.Child($"Buttons {count}", ButtonsMiddle);
        // Both divisions round up. 7 buttons give (7 + 4) / 5 = 2 rows and (7 + 1) / 2 = 4
        // columns, so the rows hold 4 and 3 rather than 5 and 2; 15 buttons give three rows of 5.
        // The count must be above 0, or there are no rows to divide by.
        var rows = (count + MaxColumns - 1) / MaxColumns;
        var columns = (count + rows - 1) / rows;
        // The keypad covers the full rows and columns plus a margin: 4 columns and 2 rows make 9.5
        // by 4.4.
        grid.Picture(Keypad(columns * ButtonStepX + 0.3f, rows * ButtonStepY + 0.2f), new Vector2(0, -0.1f), order: 2, name: "Keypad");
        for (var index = 0; index < count; index++)
        {
            var (row, column) = (index / columns, index % columns);
            // The last row may be shorter and is centred by its own number, such as the 3 buttons
            // left over from 7.
            var inRow = Math.Min(columns, count - row * columns);
            var x = Places.FromMiddle(column, inRow) * ButtonStepX;
            var y = Places.AboveMiddle(row, rows) * ButtonStepY;
            grid.Child($"Place {index}", new Vector2(x, y));
        }

        // Hidden at first, because the scene holds a grid for each count and a round needs just
        // one.
        grid.SetActive(false);
        return grid.Transform;
    }

    private static Transform SlotRow(GameStage stage, int length)
    {
        var row = stage.World.Child($"Password {length}", BarMiddle);
        // The bar grows with the password: 4 slots make 4 * 1.5 + 0.3 = 6.3.
        row.Picture(PasswordBar(length * SlotStep + 0.3f), order: 1);
        for (var index = 0; index < length; index++)
            AddSlot(row, index, new Vector2(Places.FromMiddle(index, length) * SlotStep, 0));
        row.SetActive(false);
        return row.Transform;
    }

    /// <summary>An empty space, the character in it and the star that hides it, switched by the slot's animator.</summary>
    private static void AddSlot(SceneObject row, int index, Vector2 at)
    {
        // The names of the children are keys. Show finds Empty, Backing, Icon and Star by these
        // strings, so a new name here must be changed there too.
        var slot = row.Child($"Slot {index}", at);
        slot.Picture(EmptySlot, width: SlotWidth, order: 2, name: "Empty");
        var icon = slot.Child("Icon", default);
        icon.Add(new SpriteRenderer { SortingOrder = 3 });
        // Has no character yet. The controller sets category and label when a tap fills the slot,
        // before it sets the icon trigger.
        icon.Add(new SpriteResolver { Library = Library });
        icon.Transform.LocalScale = new Vector3(SlotWidth * 0.72f, SlotWidth * 0.72f, 1);
        // The same picture as Empty, but shown together with the icon, so that the character has a
        // space behind it.
        slot.Picture(EmptySlot, width: SlotWidth, order: 2, name: "Backing");
        slot.Picture(Asterisk, width: SlotWidth, order: 4, name: "Star");
        slot.Add(new Animator { Controller = SlotMoves });
        // The controller looks for this player on the slot itself and hands it the clips of the
        // character typed there.
        slot.Add(new AudioPlayer { MixerGroup = MixerGroups.SingleWords, PlayInPlace = true });
    }

    /// <summary>
    /// Each look shares its name with the trigger that calls it. The sine rises from 0 to 1 at half
    /// time and falls back to 0, so the icon swells to 1.3 times its size and the star to 1.2, and
    /// both end at their normal size. The last entry lets a filled slot go blank again.
    /// </summary>
    private static readonly AnimatorGraph SlotMoves = new AnimatorGraph(nameof(SlotMoves))
        .State(new MotionClip(DataTreasureButtonController.BlankTrigger, 0.2f, static (pose, _) =>
            Show(pose, empty: true, icon: false, star: false)))
        .OnTriggerStay(DataTreasureButtonController.IconTrigger,
            new MotionClip(DataTreasureButtonController.IconTrigger, 0.3f, static (pose, t) =>
            Show(pose, empty: false, icon: true, star: false)["Icon"].Scale(1 + 0.3f * MathF.Sin(MathF.PI * t))))
        .OnTriggerStay(DataTreasureButtonController.AsteriskTrigger,
            new MotionClip(DataTreasureButtonController.AsteriskTrigger, 0.3f, static (pose, t) =>
            Show(pose, empty: false, icon: false, star: true)["Star"].Scale(1 + 0.2f * MathF.Sin(MathF.PI * t))))
        .OnTrigger(DataTreasureButtonController.BlankTrigger, DataTreasureButtonController.BlankTrigger);

    /// <summary>
    /// Sets all four parts on each call, so that nothing stays visible from the look before.
    /// </summary>
    private static Pose Show(Pose pose, bool empty, bool icon, bool star)
    {
        pose["Empty"].Show(empty);
        pose["Backing"].Show(icon);
        pose["Icon"].Show(icon);
        pose["Star"].Show(star);
        return pose;
    }

    /// <summary>Every character's picture, looked up by its kind and its name.</summary>
    private static readonly SpriteLibrary Library = BuildLibrary();

    /// <summary>
    /// Uses the same characters as the button templates, so the kind and label on a button or in a
    /// slot lead to the same picture.
    /// </summary>
    private static SpriteLibrary BuildLibrary()
    {
        var library = new SpriteLibrary();
        foreach (var character in DataTreasureCharacters.All)
            library.Add(character.Kind, character.Label, character.Picture);
        return library;
    }

    /// <summary>A template for each character: a key of its kind's colour that reads the character aloud when tapped.</summary>
    private static SceneObject[] Buttons(GameStage stage, IReadOnlyList<DataTreasureCharacter> characters)
    {
        // Needs at least one character, because the first one's kind names the group.
        var templates = stage.Template($"{characters[0].Kind} buttons");
        // The result keeps the order of the characters, on which the controller relies when it
        // takes the first few of a kind.
        return [.. characters.Select(character =>
        {
            var reader = stage.WordPlayer(character.Reading);
            var button = templates.Child($"{character.Kind} {character.Label}", default);
            var face = button.Picture(Button(character.Kind), width: ButtonWidth, order: 5);
            var shown = button.Child("Character", new Vector2(0, 0.04f));
            shown.Add(new SpriteRenderer { SortingOrder = 6 });
            // This pair is what the button writes: the controller reads it from the copy and
            // compares it to find repeats and kinds.
            shown.Add(new SpriteResolver { Library = Library, Category = character.Kind, Label = character.Label });
            shown.Transform.LocalScale = new Vector3(ButtonWidth * 0.62f, ButtonWidth * 0.62f, 1);
            button.HitBox(ButtonWidth, ButtonWidth);
            button.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.Click });
            var tap = button.Add(new Tappable());
            // The template brings the reading and the small jump; the typing is added by the
            // controller on each copy.
            tap.OnTapped.Plays(reader);
            tap.OnTapped.Punches(shown.Transform, new Vector3(0.2f, 0.2f, 0), 0.3f);
            // Leads from the button to its reader. The controller follows this link to get the
            // clips that it passes on to the slot.
            button.Add(new TransformLink { LinkedTransform = reader.Transform });
            return button;
        })];
    }

    private static SceneObject AddKey(GameStage stage, string name, Sprite face, Vector2 at, float width)
    {
        // The touch area takes the picture's width but a fixed height of 1.6. The key's tap has no
        // effect on the password until Build wires it.
        var key = stage.World.Child(name, at);
        var picture = key.Picture(face, width: width, order: 5);
        key.HitBox(width, 1.6f);
        key.Add(new TouchFeedback { Face = picture.Transform, Sound = Sounds.Button });
        key.Add(new Tappable());
        return key;
    }

    /// <summary>The variables that the flow, the board and the controller share.</summary>
    private sealed class Assets
    {
        /// <summary>
        /// Also picks the praise in the Opened step, so praise and round go by the same index.
        /// </summary>
        public IntVariable Round { get; } = new();

        /// <summary>
        /// Starts at 1, the lowest difficulty that has rules and buttons; 0 has neither.
        /// </summary>
        public IntVariable Difficulty { get; } = new() { PresetValue = 1 };

        public IntVariable Rule { get; } = new();
    }
}
