using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using static Korvani.Episodes.E201.BouncyArms.BouncyArmsArt;

namespace Korvani.Episodes.E201.BouncyArms;

/// <summary>
/// In Bolu's room, springy arms hang from a rail under the ceiling, each holding a device. Visitors come in one after another with a
/// need, shown as an icon in the bubble beside them: a call, a photo, light, music, the time, a film. The child pulls the arms whose
/// devices can do it into the bubble; a wrong device bounces back. Every visitor helped wins.
/// </summary>
public sealed class BouncyArmsScene : MiniGameScene
{
    private const float CeilingY = 5.05f;
    private const float RestY = 1.4f;
    private const float FeetY = -4.95f;
    private const int ArmOrder = 20;
    private static readonly float[] ArmX = [-6.2f, -3.2f, -0.2f, 2.8f];
    private static readonly Vector2 GoalAt = new(4.5f, -1.4f);
    private static readonly Vector2 VisitorAt = new(7.3f, FeetY);
    private static readonly Vector2 Offstage = new(12.5f, FeetY);

    /// <summary>Easy, Medium, Pro: arms in use, the most right devices on them, and visitors.</summary>
    private static readonly BouncyArmsLevel.Settings[] Levels = [new(3, 1, 3), new(4, 2, 3), new(4, 3, 4)];

    public override Line Title => BouncyArmsLines.Title;

    public override Sprite Thumbnail => BouncyArmsArt.Thumbnail;

    public override Skill Skill => Skill.Media;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Without the window, before which the arms hang, and the shelf, which holds an alarm clock and a teddy like those that the arms
        // carry; the picture on the wall hangs above the visitor, clear of the buttons, and the rug lies on the floor
        // between Bolu and the visitor.
        stage.Backdrop(Backdrops.Room with
        {
            Seed = 2019,
            Far = far => far.Frame(static (pen, _) => pen.Stock("framed-picture", 1560, 340, 160)),
            Near = floor => Backdrops.Boards(floor, Palette.Wood.Pale(0.15f)).Frame((pen, _) => pen
                .Ellipse(1000, 950, 700, 130, floor.Accent.Pale(0.45f))
                    .Line(Paths.Ellipse(1000, 950, 640, 104), Color.White.WithAlpha(0.6f), 9, 26, 26)),
        });
        var bolu = stage.Character(Cast.Bolu, new Vector2(-8.2f, -4.9f), height: 2.4f, order: 30);
        stage.World.Picture(Rail, new Vector2(-1.7f, CeilingY + 0.15f), width: 11.2f, order: 10);
        var needs = BouncyArmsLines.Needs.Select(static need => new StringVariable { PresetValue = need.Name }).ToArray();
        var devices = AddDevices(stage, needs);
        var goalObject = new SceneObjectVariable();
        var (currentNeed, changeNeed, inhabitantChanged) = (new StringVariable(), new SOEvent(), new SOEvent());
        var goal = AddGoal(stage, goalObject, currentNeed, needs, changeNeed);
        var delivered = new KorEvent();
        var arms = ArmX.Select((x, index) => AddArm(stage, x, index, goal.DraggableGoalBox, delivered)).ToArray();
        var visitors = BouncyArmsLines.Visitors.Select((visitor, index) => AddVisitor(stage, visitor.Who, visitor.Hello, index)).ToArray();

        var roundFlow = new ForFlow { Repetitions = 1 };
        var pen = stage.Add(new StylusDragHelp { Duration = 1.3f, To = goal.Transform });
        var tutorialAndHelp = stage.Add(new BouncyArmsTutorialAndHelp
        {
            Tutorial = stage.Tutorial, Help = stage.Help, StylusDragHelp = pen, HelpAudio = stage.VoicePlayer(BouncyArmsLines.HelpLine),
        });
        var controller = stage.Add(new BouncyArmsController
        {
            DeviceSceneObjectContainer = new SceneObjectListContainer
            {
                PresetItems =
                [.. devices.Select(static device => device.SceneObject)]
            },
            GoalBoxReference = goalObject, RoundScoreVariable = new IntVariable(), Inhabitants = visitors, Arms = arms,
            RoundFlow = roundFlow,
            TutorialAndHelp = tutorialAndHelp, RuntimeCurrentNeedReference = currentNeed, ChangeNeedEvent = changeNeed,
            InhabitantChangedEvent = inhabitantChanged,
            NeedAudioPlayers = [.. needs.Select((need, index) => (need, stage.VoicePlayer(BouncyArmsLines.Needs[index].Spoken)))],
        });
        tutorialAndHelp.GameController = controller;
        var visitorsCount = new IntVariable();
        stage.Add(new BouncyArmsLevel
        {
            Difficulty = stage.Difficulty, Controller = controller, Visitors = visitorsCount,
            Levels = Levels
        });
        bolu.CheersAt(delivered);

        var (flow, delivering) = Flow(stage, controller, goal, roundFlow, visitorsCount, inhabitantChanged, delivered);
        stage.Tutorial.Say(BouncyArmsLines.Greeting);
        stage.Tutorial.Starts(flow);
        stage.Tutorial.Await().Until(delivering.StepStarted);
        // The task is heard whole before an arm can be pulled: a pulled arm names its device, which cut the task off.
        stage.Tutorial.Ask(BouncyArmsLines.Task, mayPlayMeanwhile: false).Does(controller, static self => self.PlayStylusDragHelp())
            .Until(delivered).YieldsToTheChildWhenRepeated();
        stage.Help.Hint(tutorialAndHelp, static (_, duration) => duration.Duration = 5)
            .When(controller, static self => self.IsWaitingForDelivery)
            .Does(tutorialAndHelp, static self => self.PlayHelpAudio())
            .Does(controller, static self => self.PlayStylusDragHelp());
        stage.Help.WhenIdle().OnInactivityDetected.Wire(controller, static self => self.PlayInactivityActionTimer());
    }

    /// <summary>
    /// For each visitor: they walk in and say hello, their need is drawn and the arms are filled, the round's flow waits for one right
    /// delivery each time it repeats, and a short pause thanks them. After the last visitor, Bolu's words and the win.
    /// </summary>
    private static (GameFlow Flow, GameStep Deliver) Flow(GameStage stage, BouncyArmsController controller, BouncyArmsGoalBox goal,
        ForFlow roundFlow, IntVariable visitors, SOEvent inhabitantChanged, KorEvent delivered)
    {
        var flow = stage.Flow();
        var rounds = new ForFlow { Repetitions = visitors };
        flow.AddNewStep("Visitors", rounds);

        var coming = rounds.AddNewStep("Someone comes", new SOEventListenerGSC());
        coming.StepStarted.Wire(goal, static self => self.Hide());
        coming.StepStarted.Wire(controller, static self => self.ChangeInhabitant());
        coming.SceneObject.Hears(inhabitantChanged).Stops(coming);

        var need = rounds.AddNewStep("Need", new InstantGSC());
        need.StepStarted.Wire(controller, static self => self.SetRandomNeed());
        need.StepStarted.Wire(controller, static self => ShuffleArms(self.Arms));

        // The round listens for the next delivery at once: one that came during a pause between them would be lost, and the round
        // would wait for a right device that no arm holds any more.
        rounds.AddNewStep("Deliveries", roundFlow);
        var deliver = roundFlow.AddNewStep("Deliver", new SOEventListenerGSC());
        delivered.Stops(deliver);
        rounds.AddNewStep("Thanks", new TimedGSC { TimeToContinue = 0.8f });

        flow.AddNewStep("Done", new AudioGSC { AudioPlayer = stage.VoicePlayer(BouncyArmsLines.Done) });
        flow.AddNewStep("Win", new WinGSC());
        return (flow, deliver);
    }

    private static BouncyArmsDevice[] AddDevices(GameStage stage, StringVariable[] needs)
    {
        var templates = stage.Template("Devices");
        var names = stage.WordPlayer([.. BouncyArmsLines.Devices.Select(static device => device.Name)]);
        var found = stage.SoundPlayer(Sounds.Collect);
        return [.. BouncyArmsLines.Devices.Select((device, index) =>
        {
            var thing = templates.Child(device.Stock, Vector2.Zero);
            thing.Picture(device.Stock, width: 1.7f, order: ArmOrder + 3);
            var served = device.Serves.Select(name => needs[Array.FindIndex(BouncyArmsLines.Needs, need => need.Name == name)]).ToArray();
            var self = thing.Add(new BouncyArmsDevice { ProvidedNeeds = served });
            self.PlayDeviceInfo.Wire(names, voice => voice.PlayAudioByIndex(index));
            self.OnFound.Plays(found);
            return self;
        })];
    }

    private static BouncyArmsGoalBox AddGoal(GameStage stage, SceneObjectVariable goalObject, StringVariable currentNeed,
        StringVariable[] needs, SOEvent changeNeed)
    {
        var bubble = stage.World.Child("Bubble", GoalAt);
        bubble.Picture(Bubble, width: 3.4f, order: 12);
        bubble.Transform.LocalScale = Vector3.Zero;
        bubble.HitCircle(1.6f);
        var box = bubble.Add(new DraggableGoalBox { IsGoalActive = true });
        var icon = bubble.Picture("light-bulb", width: 1.7f, order: 13);
        icon.Sprite = null;
        var goal = bubble.Add(new BouncyArmsGoalBox
        {
            GoalBoxReference = goalObject, DraggableGoalBox = box, RuntimeCurrentNeed = currentNeed, IconRenderer = icon,
            NeedIcons = [.. needs.Select((need, index) => (need, Sprite.Stock(BouncyArmsLines.Needs[index].Icon)))],
        });
        var changed = bubble.Hears(changeNeed);
        changed.Wire(goal, static self => self.OnNeedChange());
        changed.Punches(icon.Transform, new Vector3(0.3f, 0.3f, 0), 0.5f);
        return goal;
    }

    private static BouncyArmsArm AddArm(GameStage stage, float x, int index, DraggableGoalBox goal, KorEvent delivered)
    {
        var mount = stage.World.Child($"Mount {index}", new Vector2(x, CeilingY));
        mount.Picture(Mount, width: 1.1f, order: ArmOrder + 1);
        var end = stage.World.Child($"Arm {index}", new Vector2(x, RestY));
        var hitBox = end.HitBox(2f, 2.6f, new Vector2(0, -1f));
        var drag = end.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        var score = end.Add(new ScoreDraggableComponent { SkipResetOnScore = true, SkipResetOnFailure = true, ScoreCollider = hitBox });
        end.Add(new TouchFeedback { Sound = Sounds.Bounce });
        var hand = end.Child("Hand", Vector2.Zero);
        hand.Picture(Gripper, new Vector2(0, -0.2f), width: 1.5f, order: ArmOrder + 2);
        var deviceParent = hand.Child("Holds", new Vector2(0, -1.15f));
        var line = end.Child("Spring", Vector2.Zero)
            .Add(new LineRenderer { StartWidth = 0.13f, EndWidth = 0.13f, Color = Palette.Stone.Shade(1.5f), SortingOrder = ArmOrder });
        line.SceneObject.Add(new BouncyArmsSpring { From = mount.Transform, To = end.Transform, Line = line });
        var arm = end.Add(new BouncyArmsArm
        {
            ScoreDraggableComponent = score, DeviceParent = deviceParent.Transform, ArmBeginning = mount.Transform, ArmEnd = end.Transform,
            Hand = hand.Transform,
            HandLength = 0.6f, HandOffsetMultiplier = 0.15f,
            FeedbackFrequencyPair = [(2, stage.VoicePlayer(BouncyArmsLines.Right)), (2, stage.VoicePlayer(BouncyArmsLines.TryAnother)),
                (1, stage.VoicePlayer(BouncyArmsLines.NotThat))],
        });
        drag.OnDragStart.Wire(arm, static self => self.OnDragStart());
        drag.OnDragEnd.Wire(score, static self => self.CheckForGoals(resetPositionAfter: false));
        score.OnScoreSuccess.Wire(arm, static self => self.OnCorrectDeviceMatch());
        score.OnScoreSuccess.Wire(arm, self => Deliver(self, goal.Transform));
        score.OnScoreSuccess.Raises(delivered);
        score.OnScoreFail.Wire(arm, static self => self.OnWrongDeviceMatch());
        score.OnScoreFail.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        score.OnScoreFail.Plays(stage.SoundPlayer(Sounds.Wobble));
        score.OnScoreFail.Wire(arm, static self => SpringBack(self));
        score.OnMiss.Wire(arm, static self => SpringBack(self));
        return arm;
    }

    /// <summary>The device leaves the hand for the bubble and vanishes in it; the arm bounces back up empty.</summary>
    private static void Deliver(BouncyArmsArm arm, Transform bubble)
    {
        if (arm.CurrentDevice is { } device)
        {
            var at = device.Transform;
            at.SetParent(null);
            at.TweenPosition(bubble.Position.WithZ(at.Position.Z), 0.4f).WaitAsync(at.Lifetime, TweenCancel.Kill).Forget();
            at.TweenScale(Vector3.Zero, 0.5f).WithEase(Easing.InBack).WithDelay(0.3f).WaitAsync(at.Lifetime, TweenCancel.Kill).Forget();
        }

        SpringBack(arm);
    }

    /// <summary>The arm bounces back up under its mount.</summary>
    private static void SpringBack(BouncyArmsArm arm)
    {
        var end = arm.ArmEnd;
        end.TweenPosition(new Vector3(arm.ArmBeginning.Position.X, RestY, end.Position.Z), 0.9f).WithEase(Easing.OutElastic)
            .WaitAsync(end.Lifetime, TweenCancel.Kill).Forget();
    }

    /// <summary>
    /// The right devices hang on the first arms of the list; the arms in use change places on the rail each round, so that where a
    /// right device hangs is not always the same.
    /// </summary>
    private static void ShuffleArms(BouncyArmsArm[] arms)
    {
        var used = arms.Where(static arm => arm.SceneObject.ActiveSelf).ToList();
        var places = used.Select(static arm => arm.ArmBeginning.Position.X).OrderBy(static _ => Rng.Value).ToList();
        foreach (var (arm, x) in used.Zip(places))
        {
            arm.ArmEnd.KillTweens();
            arm.ArmBeginning.Position = arm.ArmBeginning.Position with { X = x };
            arm.ArmEnd.Position = new Vector3(x, RestY, arm.ArmEnd.Position.Z);
        }
    }

    private static BouncyArmsInhabitant AddVisitor(GameStage stage, Character who, Line hello, int index)
    {
        var puppet = stage.Character(who, Offstage, height: 3.2f, order: 6);
        var root = puppet.Transform;
        var enter = root.SceneObject.Child("Enter").Add<TimelineDirector>();
        enter.Compose($"Enter {index}").Call(puppet, static self => self.SetWalking(true)).Move(root, VisitorAt.ToVector3(), 1.3f)
            .Then().Call(puppet, static self => self.SetWalking(false));
        var exit = root.SceneObject.Child("Exit").Add<TimelineDirector>();
        exit.Compose($"Exit {index}").Call(puppet, static self => self.SetWalking(true)).Move(root, Offstage.ToVector3(), 1.1f)
            .Then().Call(puppet, static self => self.SetWalking(false));
        var visitor =
            root.SceneObject.Add(new BouncyArmsInhabitant
            {
                EnterDirector = enter, ExitDirector = exit,
                NameAudioPlayer = stage.VoicePlayer(hello)
            });
        root.SceneObject.Inactive();
        return visitor;
    }
}
