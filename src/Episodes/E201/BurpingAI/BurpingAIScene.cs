using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using static Korvani.Episodes.E201.BurpingAI.BurpingAIArt;

namespace Korvani.Episodes.E201.BurpingAI;

/// <summary>
/// In Vorivo's workshop stands an AI machine with a funnel on top. The child drags batteries, light bulbs, screens, loudspeakers,
/// keyboards and wheels into the funnel; the machine, which has learnt from many pictures which parts go together, burps out a drawing
/// of what they could make: a torch, a radio, a toy car, a television, a computer, a laptop or a mobile phone, which goes onto the
/// shelf beside it. On Easy anything it can make counts; on
/// Medium the shelf shows what to make; on Pro the shelf shows all but one, and the child makes the missing one.
/// </summary>
public sealed class BurpingAIScene : MiniGameScene
{
    private const float ItemWidth = 1.5f;
    private const int ItemOrder = 15;
    private static readonly Vector2 MachineAt = new(-2.2f, -3.4f);
    private static readonly Vector2 FunnelAt = new(-2.2f, 2.95f);
    private static readonly Vector2 ChuteAt = new(1.9f, -1.4f);
    private static readonly Vector2[] ItemPlaces = Places.Row(6, new Vector2(-1.2f, -4.4f), 2.1f);
    /// <summary>The shelf's places from the top down, clear of the help button.</summary>
    private static readonly Vector2[] SlotPlaces = [.. Enumerable.Range(0, 6).Select(static slot => new Vector2(8.6f, 2.3f - slot * 1.4f))];

    /// <summary>Rounds on Easy, Medium and Pro.</summary>
    private static readonly int[] RoundCounts = [3, 3, 2];

    /// <summary>What a round asks for, in the order of <see cref="TaskIndex"/>.</summary>
    private static readonly Line[] Tasks = [BurpingAILines.EasyTask, BurpingAILines.ProTask,
        .. BurpingAILines.Made.Select(static made => made.Request)];

    public override Line Title => BurpingAILines.Title;

    public override Sprite Thumbnail => BurpingAIArt.Thumbnail;

    public override Skill Skill => Skill.Media;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare: the machine stands before the board of tools, and the column of its places before the shelf and the toolbox.
        stage.Backdrop(Backdrops.Workshop with { Seed = 2018, IsBare = true });
        var vorivo = stage.Character(Cast.Vorivo, new Vector2(-7.9f, -3.2f), height: 2.8f, order: 4);
        var machine = stage.World.Picture(BurpingAIArt.Machine, MachineAt, width: 6, order: 3).Transform;
        var burped = stage.World.Picture("flashlight", ChuteAt, width: 2, order: 25);
        burped.SceneObject.Picture(Drawing, width: 2.8f, order: 24);
        burped.SceneObject.Inactive();
        stage.World.Picture(PropArt.Tray(13.4f, 2f, Palette.Wood), new Vector2(-1.2f, -4.55f), order: 2);
        var shelf = AddShelf(stage);
        var combinations = AddCombinations(stage);
        var names = stage.WordPlayer([.. BurpingAILines.Items.Select(static item => item.Name)]);
        var items = BurpingAILines.Items.Select((item, index) => AddItem(stage, item.Id, item.Stock, index, names)).ToArray();
        var (funnel, mouth) = AddFunnel(stage, items);

        var isCorrect = new BoolVariable();
        var wrong = stage.World.Child("Refusal").Add<TimelineDirector>();
        wrong.Compose("Refusal").Tween(machine, 0.5f, static (at, seconds) => at.ShakePosition(seconds, 0.2f)).Meanwhile()
            .Sound(Sounds.Wobble).Then().Say(BurpingAILines.Wrong);
        var brain = stage.World.Child("Machine's brain", Vector2.Zero);
        var refused = new SOEvent();
        BurpingAIIconControllerBase[] variants =
        [
            brain.Add(new BurpingAIIconControllerEasy { WrongItemDirector = wrong, BurpedObjectParent = burped, IsCorrectItem = isCorrect,
                WrongItemEvent = refused, VerticalBar = shelf }),
            brain.Add(new BurpingAIIconControllerMedium { WrongItemDirector = wrong, BurpedObjectParent = burped, IsCorrectItem = isCorrect,
                WrongItemEvent = refused, VerticalBar = shelf }),
            brain.Add(new BurpingAIIconControllerPro { WrongItemDirector = wrong, BurpedObjectParent = burped, IsCorrectItem = isCorrect,
                WrongItemEvent = refused, VerticalBar = shelf }),
        ];
        // Parts that make another thing than the one asked for, or on the easiest level nothing at all, are a wrong choice.
        var wrongParts = stage.Add(new WrongActionDataCollector());
        stage.World.Child("Refused").Hears(refused).CountsAsWrong(wrongParts);
        var feeder = stage.Add(new BurpingAIFeeder
        {
            Difficulty = stage.Difficulty, Variants = variants, Items = items, Combinations = combinations, IsCorrect = isCorrect,
            RoundCounts = RoundCounts, Rounds = new IntVariable(), Mouth = mouth,
        });
        feeder.OnNothing.CountsAsWrong(wrongParts);
        funnel.OnGoalScoredCollider.Wire(feeder, static (self, collider) => self.Feed(collider.Require<BurpingAIMainItem>()));
        React(stage, feeder, machine, vorivo, burped);

        var flow = Flow(stage, feeder, machine, burped);
        var help = stage.Add(new BurpingAIHelp
        {
            Feeder = feeder, Funnel = funnel.Transform,
            Pen = stage.Add(new StylusDragHelp { Duration = 1.2f })
        });
        stage.Tutorial.Say(BurpingAILines.Greeting);
        stage.Tutorial.Starts(flow);
        // The round says what to do at its difficulty, the free task or the thing to make; the tutorial then shows it with the pen.
        stage.Tutorial.Await().Until(feeder.OnAsked);
        stage.Tutorial.Await().Does(help, static self => self.ShowItem()).Until(feeder.OnFed);
        foreach (var (index, task) in Tasks.Index())
            stage.Help.Hint(task).When(feeder, self => self.IsFeeding && TaskIndex(self) == index)
                .Does(help, static self => self.ShowItem());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Each round: lay out the things and set the shelf for the difficulty, say what to do, let the child feed the machine until the
    /// round is won, then the burp and the name of what came out. After the last round, Vorivo's thanks and the win.
    /// </summary>
    private static GameFlow Flow(GameStage stage, BurpingAIFeeder feeder, Transform machine, SpriteRenderer burped)
    {
        var flow = stage.Flow();
        var rounds = new ForFlow { Repetitions = feeder.Rounds };
        flow.AddNewStep("Rounds", rounds);

        var (task, made) = (new IntVariable(), new IntVariable());
        var setUp = rounds.AddNewStep("Set up", new InstantGSC());
        setUp.StepStarted.Wire(feeder, static self => self.SetUpRound());
        setUp.StepStarted.Wire(task, value => value.RuntimeValue = TaskIndex(feeder));
        var feeding = rounds.AddNewStep("Feed", new SOEventListenerGSC());
        var taskVoice = stage.VoicePlayer(Tasks);
        feeding.StepStarted.Wire(feeder, self => self.Ask(taskVoice, task.RuntimeValue).Forget());
        feeder.OnRoundWon.Wire(made, (value, item) => value.RuntimeValue = Array.IndexOf(feeder.Combinations, item));
        feeder.OnRoundWon.Stops(feeding);

        var burp = rounds.AddNewStep("Burp", new AudioGSC { AudioPlayer = stage.SoundPlayer(Sounds.Burp) });
        burp.StepStarted.Punches(machine, new Vector3(0.12f, 0.2f, 0), 0.5f);
        burp.StepStarted.Wire(burped.Transform, static at =>
        {
            at.SceneObject.SetActive(true);
            at.Position = ChuteAt.ToVector3(at.Position.Z);
            at.LocalScale = Vector3.Zero;
            at.TweenScale(Vector3.One, 0.4f).WithEase(Easing.OutBack).WaitAsync(at.Lifetime, TweenCancel.Kill).Forget();
            at.TweenPosition(new Vector3(3.8f, -0.6f, at.Position.Z), 0.5f).WaitAsync(at.Lifetime, TweenCancel.Kill).Forget();
        });
        var name = rounds.AddNewStep("Name", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer([.. BurpingAILines.Made.Select(static made => made.Made)]), AudioType = AudioGSC.Type.Indexed,
            AudioIndex = made,
        });
        name.StepFinished.Deactivates(burped.SceneObject);

        flow.AddNewStep("Done", new AudioGSC { AudioPlayer = stage.VoicePlayer(BurpingAILines.Done) });
        flow.AddNewStep("Win", new WinGSC());
        return flow;
    }

    /// <summary>Which line asks for the round: the free task, the missing thing, or the request for Medium's target.</summary>
    private static int TaskIndex(BurpingAIFeeder feeder) => feeder.Machine switch
    {
        BurpingAIIconControllerEasy => 0,
        BurpingAIIconControllerPro => 1,
        _ => 2 + Math.Max(0, Array.IndexOf(feeder.Combinations, feeder.Machine.Target!)),
    };

    private static void React(GameStage stage, BurpingAIFeeder feeder, Transform machine, Puppet vorivo, SpriteRenderer burped)
    {
        feeder.OnFed.Plays(stage.SoundPlayer(Sounds.Munch, Sounds.Gulp));
        feeder.OnFed.Punches(machine, new Vector3(0.06f, -0.06f, 0), 0.3f);
        feeder.OnNothing.Plays(stage.SoundPlayer(Sounds.Wobble));
        feeder.OnNothing.Shakes(machine, 0.5f, 0.2f);
        feeder.OnNothing.Plays(stage.VoicePlayer(BurpingAILines.Nothing));
        vorivo.CheersAt(feeder.OnRoundWon);
        feeder.OnRoundWon.Plays(burped.SceneObject.Child("Sparkle", Vector2.Zero).Add(Effects.Magic()));
    }

    /// <summary>The shelf beside the machine: a board for each place, and the places themselves, which hold what is made.</summary>
    private static SceneObject AddShelf(GameStage stage)
    {
        var shelf = stage.World.Child("Shelf", Vector2.Zero);
        foreach (var (index, at) in SlotPlaces.Index())
        {
            stage.World.Picture(Slot, at, width: 1.7f, order: 8, name: $"Slot {index}");
            shelf.Child($"Place {index}", at);
        }

        return shelf;
    }

    private static BurpingAICombinationItem[] AddCombinations(GameStage stage)
    {
        var templates = stage.Template("Made things");
        return [.. BurpingAILines.Made.Select(made =>
        {
            var thing = templates.Child(made.Stock, Vector2.Zero);
            thing.Picture(made.Stock, width: 1.2f, order: 12);
            return thing.Add(new BurpingAICombinationItem { BaseItemIds = made.From });
        })];
    }

    private static BurpingAIMainItem AddItem(GameStage stage, int id, string? stock, int index, Common.Services.Audio.AudioPlayer names)
    {
        var drag = stage.World.Draggable(stock is null ? BurpingAIArt.Screen : Sprite.Stock(stock), ItemPlaces[index], ItemWidth,
            ItemOrder);
        drag.OnDragStart.Wire(names, self => self.PlayAudioByIndex(index));
        return drag.SceneObject.Add(new BurpingAIMainItem { ItemId = id });
    }

    private static (DraggableGoalBox Funnel, Transform Mouth) AddFunnel(GameStage stage, BurpingAIMainItem[] items)
    {
        var funnel = stage.World.Child("Funnel", FunnelAt);
        funnel.Picture(BurpingAIArt.Funnel, width: 3.6f, order: 5);
        funnel.HitBox(3.6f, 2.2f);
        var mouth = funnel.Child("Mouth", new Vector2(0, -0.9f));
        var goal = funnel.Add(new DraggableGoalBox
        {
            IsGoalActive = true, ScoringColliders =
            [.. items.Select(static item => item.Require<Collider>())]
        });
        return (goal, mouth.Transform);
    }
}
