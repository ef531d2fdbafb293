/*
 * Builds the whole phone line game up front and joins its parts by events. Build creates the level
 * manager, the rounds of every difficulty beneath it, the two phones and the controller, then
 * gives them to the flow, the tutorial and the help. Phones and manager share the two slot
 * variables, and the manager judges the web only while both are true. The controller's OnSolved
 * ends the tutorial's untangle request, while its OnSolvedAndSaid lets the flow go on to the
 * ringing, the call, the praise and the point.
 */
using Korvani.Common.Configs;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Episodes.MiniGames.FeelingsWeb;
using static Korvani.Episodes.E201.PhoneLine.PhoneLineArt;

namespace Korvani.Episodes.E201.PhoneLine;

/// <summary>
/// The phone line in Bolu's room is in a tangle. The child stands the two phones in their holders on the left and the right and drags
/// the line's red knots until no thread crosses another or the grey cable; then the line turns green and somebody the child knows
/// calls. Three lines win the game.
/// </summary>
public sealed class PhoneLineScene : MiniGameScene
{
    /// <summary>
    /// The knot's pictures and its touch circle are fractions of this, so they resize together: the
    /// inner disc is 0.98 wide and the receiver 0.588.
    /// </summary>
    private const float NodeWidth = 1.4f;
    /// <summary>
    /// Threads lie over the board (1), the holders (3), Bolu (4) and the phones (12), but under the
    /// plugs and knots, which take 30 to 32.
    /// </summary>
    private const int ThreadOrder = 20;
    private const int NodeOrder = 30;
    /// <summary>
    /// Index 0 is left and 1 is right, as in PhonesAt. At x = ±7.9 the holders stand clear of the
    /// knots' area, which ends at ±6.2.
    /// </summary>
    private static readonly Vector2[] SlotsAt = [new(-7.9f, 1.3f), new(7.9f, 1.3f)];
    /// <summary>On the floor below the holders, beside the board, over whose bottom corners they stood.</summary>
    private static readonly Vector2[] PhonesAt = [new(-7.9f, -3.9f), new(7.9f, -3.9f)];

    /// <summary>
    /// Bolu's room with nothing hung on its wall: the line is strung across the whole of it, from one phone's shelf to the other, and a
    /// window or a picture there would show between its threads and knots.
    /// </summary>
    private static readonly Backdrop Room = Backdrops.Room with { Seed = 2014, Far = static _ => { } };

    public override Line Title => PhoneLineLines.Title;

    public override Sprite Thumbnail => PhoneLineArt.Thumbnail;

    public override Skill Skill => Skill.Media;

    /// <summary>
    /// The flow gives one point at the end of each round, so the highest score has to equal the
    /// number of rounds.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) =
        ([PhoneLineLevels.Rounds], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Room);
        stage.World.Picture(PhoneLineArt.Board, new Vector2(0, 0.75f), width: 13.2f, order: 1);
        var bolu = stage.Character(Cast.Bolu, new Vector2(-3.3f, -5.05f), height: 2.5f, order: 4);
        // Each slot variable goes to one phone and to the manager, which judges again when it
        // changes. The manager writes overlap at each judgement, and the spoken warning below
        // receives it.
        var (left, right, overlap) = (new BoolVariable(), new BoolVariable(), new BoolVariable());
        var manager = stage.Add(new PhonelineLevelManager
        {
            LineTemplate = FeelingsWebSet.Thread(stage, width: 0.26f, glowWidth: 0.6f, Palette.Lime.WithAlpha(0.35f), ThreadOrder),
            PhoneInLeftSlot = left, PhoneInRightSlot = right, DeadZoneOverlap = overlap,
        });
        // The first index is the difficulty and the second the round, so three sets of three make
        // nine rounds, all built now as children of the manager. The manager finds nodes by
        // searching its children, which is why they hang there.
        var rounds = PhoneLineLevels.NodeCounts.Select(set =>
            set.Select((nodes, index) => Round(manager.SceneObject, PhoneLineLevels.Of(nodes), index)).ToArray()).ToArray();
        var phones = new[] { Phone(stage, 0, left), Phone(stage, 1, right) };
        var game = stage.Add(new PhoneLineController
        {
            Manager = manager, Phones = phones, RoundSets = rounds,
            Difficulty = stage.Difficulty
        });

        var buzz = stage.SoundPlayer(Sounds.Wobble);
        var crossed = stage.VoicePlayer(PhoneLineLines.Crossed);
        // A judgement reports at most one node, the first found on the grey cable, so the buzz,
        // the shake and the warning come once per drop and not once per crossing.
        manager.ProblemNode.Plays(buzz);
        manager.ProblemNode.Wire(manager, static (_, node) => node.ShakePosition(0.4f, 0.15f));
        manager.ProblemNode.Wire(game, (self, _) => self.WarnInTurn(crossed, overlap).Forget());
        foreach (var phone in phones)
        {
            phone.OnPlaced.Plays(stage.SoundPlayer(Sounds.Snap));
            phone.OnPlaced.Punches(phone.Transform, new Vector3(0.2f, 0.2f, 0), 0.35f);
        }

        game.OnSolved.Plays(stage.SoundPlayer(Sounds.Sparkle));
        bolu.CheersAt(game.OnSolved);

        // Built before the tutorial is set up, because the tutorial is what starts it, after the
        // greeting.
        var flow = Flow(stage, game, phones);

        var phonePen =
            stage.Add(new StylusDragHelp
            {
                From = phones[0].Transform, To = stage.World.Child("Help slot", SlotsAt[0]).Transform,
                Duration = 1.2f
            });
        // Both markers begin at the middle and are only placeholders until moved. The pen and the
        // help hold the same two transforms, so moving a marker changes the path the pen draws.
        var from = stage.World.Child("Help from", PhoneLineLevels.Middle).Transform;
        var to = stage.World.Child("Help to", PhoneLineLevels.Middle).Transform;
        var knotPen = stage.Add(new StylusDragHelp { From = from, To = to, Duration = 1.4f });
        var help = stage.Add(new PhoneLineHelp
        {
            Controller = game, Phones = phones, PhonePen = phonePen, KnotPen = knotPen, From = from,
            To = to
        });

        stage.Tutorial.Say(PhoneLineLines.Greeting);
        stage.Tutorial.Starts(flow);
        // The flow opens the first round, so the requests wait for that; before it there are no
        // knots in play to point at.
        stage.Tutorial.Await().Until(game.OnRoundOpened);
        // The phones are the child's once it has been said where they go: both put in at once, the next request cut this one off.
        stage.Tutorial.Ask(PhoneLineLines.PhonesTask, mayPlayMeanwhile: false).Does(help, static self => self.ShowPhone())
            .Until(help.OnBothPhonesIn).YieldsToTheChildWhenRepeated();
        stage.Tutorial.Ask(PhoneLineLines.UntangleTask, mayPlayMeanwhile: false).Does(help, static self => self.ShowKnot())
            .Until(game.OnSolved).YieldsToTheChildWhenRepeated();

        // The hints reuse the tutorial's texts and pen movements, each under its own condition, so
        // a change to ShowPhone or ShowKnot alters both.
        stage.Help.Hint(PhoneLineLines.PhonesTask).When(help, static self => self.NeedsPhones).Does(help, static self => self.ShowPhone());
        stage.Help.Hint(PhoneLineLines.UntangleTask).When(help, static self => self.NeedsKnots).Does(help, static self => self.ShowKnot());
        stage.Help.WhenIdle();
    }

    /// <summary>The rounds: open a line, wait until it is solved, take the call, say who it was, then the point.</summary>
    private static GameFlow Flow(GameStage stage, PhoneLineController game, PhoneLinePhone[] phones)
    {
        // The current repetition is shared with the steps below, which use it as a zero-based
        // index for the round, the call and the praise.
        var flow = stage.Flow();
        var round = new IntVariable();
        var rounds = new ForFlow { Repetitions = PhoneLineLevels.Rounds, StartRepetition = -1, CurrentRepetition = round };
        flow.AddNewStep("Lines", rounds);

        var open = rounds.AddNewStep("Open line", new InstantGSC());
        // The number is read when the step starts. Read here, while the flow is being built, it
        // would be the same for every round.
        open.StepStarted.Wire(game, self => self.OpenRound(round.RuntimeValue));

        // This step has no end of its own and lasts until OnSolvedAndSaid stops it. Without that
        // event the flow stays in the round.
        var untangle = rounds.AddNewStep("Untangle", new SOEventListenerGSC());
        game.OnSolvedAndSaid.Stops(untangle);

        var ring = rounds.AddNewStep("Ringing", new AudioGSC { AudioPlayer = stage.SoundPlayer(Sounds.Ring) });
        ring.StepStarted.Wire(game, static self => self.CloseRound());
        foreach (var phone in phones)
            ring.StepStarted.Shakes(phone.Transform, 0.8f, 0.12f);
        // Takes the variable itself, not its present value, so that each repetition plays its own
        // caller. The praise step does the same and so stays in line with the call.
        rounds.AddNewStep("Call", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(PhoneLineLines.Calls), AudioType = AudioGSC.Type.Indexed,
            AudioIndex = round
        });
        rounds.AddNewStep("Praise", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(PhoneLineLines.AfterCall),
            AudioType = AudioGSC.Type.Indexed, AudioIndex = round
        });
        // Last in the repetition, so the third point, which completes the score, comes only after
        // the last call and praise have had their turn.
        rounds.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        return flow;
    }

    /// <summary>
    /// Builds one side's holder and phone. The phone is given its own holder as its slot and its
    /// own variable, so the left phone belongs on the left; lifting and dropping reach it through
    /// the drag events.
    /// </summary>
    private static PhoneLinePhone Phone(GameStage stage, int side, BoolVariable inSlot)
    {
        var holder = stage.World.Picture(Holder, SlotsAt[side], width: 2.6f, order: 3).SceneObject;
        var picture = stage.World.Picture(PhoneLineArt.Phone, PhonesAt[side], width: 2.2f, order: 12);
        var thing = picture.SceneObject;
        thing.HitBox(2.2f, 2.2f);
        var drag = thing.Carried(face: picture.Transform, sound: Sounds.Pop).Provider;
        var phone = thing.Add(new PhoneLinePhone { InSlot = inSlot, Slot = holder.Transform });
        drag.OnDragStart.Wire(phone, static self => self.Lift());
        drag.OnDragEnd.Wire(phone, static self => self.Drop());
        return phone;
    }

    /// <summary>
    /// Nodes, starts and targets share one index, and the links refer to it too. Only the starting
    /// places are shuffled, which is what tangles the threads: with 5 junctions, knot 1 starts on
    /// ring place 2.
    /// </summary>
    private static PhoneLineRound Round(SceneObject manager, PhoneLineLevels.Layout layout, int index)
    {
        var root = manager.Child($"Line {index} of {layout.Targets.Length}", Vector2.Zero);
        var nodes = layout.Starts.Select((start, at) => Knot(root, start, at)).ToArray();
        // Each link is entered at both ends, so either knot knows its neighbours when it moves.
        // With 5 junctions there are five ring links and the chord 0-2, and knot 0 ends up with
        // neighbours 1, 4 and 2.
        foreach (var (from, to) in layout.Links)
        {
            nodes[from].ConnectedNodes.Add(nodes[to]);
            nodes[to].ConnectedNodes.Add(nodes[from]);
        }

        // The fixed cable: two plugs the child cannot move, joined by a thread that only stands in the way.
        var plugs = PhoneLineLevels.Cable.Select((at, end) =>
        {
            var plug = root.Child($"Plug {end}", at);
            var face = plug.Picture(PhoneLineArt.Plug, width: 1.1f, order: NodeOrder);
            // NeedsToBeSolved is false, so the manager leaves the cable out of its crossing count
            // and treats it as an obstacle. Both circles are the same picture and every state is
            // white, so the plug looks alike whether free, blocked or solved. It gets no body and
            // no drag, which keeps it fixed.
            return plug.Add(new PhoneLineNode
            {
                NeedsToBeSolved = false, Color = Palette.Stone.Shade(2), InnerCircleRenderer = face, OuterCircleRenderer = face,
                InnerCircleSolvedColor = Color.White, OuterCircleSolvedColor = Color.White, InnerCircleBlockedColor = Color.White,
                OuterCircleBlockedColor = Color.White,
            });
        }).ToArray();
        plugs[0].ConnectedNodes.Add(plugs[1]);
        return root.Add(new PhoneLineRound { Nodes = nodes, Untangled = layout.Targets });
    }

    private static PhoneLineNode Knot(SceneObject root, Vector2 start, int index)
    {
        var node = root.Child($"Knot {index}", start);
        var outer = node.Picture(OuterRing, width: NodeWidth, order: NodeOrder);
        var inner = node.Picture(InnerDisc, width: NodeWidth * 0.7f, order: NodeOrder + 1);
        node.Picture(Receiver, width: NodeWidth * 0.42f, order: NodeOrder + 2);
        node.HitCircle(NodeWidth * 0.55f);
        // Without gravity the knot stays where it is dropped, the damping brings it to rest, and
        // the rotation lock keeps its receiver upright.
        node.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0, Damping = 12, Locks = BodyLocks.Rotation });
        var drag = node.Carried(new DraggableComponent { DragVelocity = 3 }, sound: Sounds.Pop).Provider;
        var sparkle = node.Child("Sparkle", Vector2.Zero).Add(Effects.Magic());
        var knot = node.Add(new PhoneLineNode
        {
            Color = Palette.Green, InnerCircleRenderer = inner, OuterCircleRenderer = outer, ParticleEffect = sparkle,
            Area = PhoneLineLevels.Area,
        });
        drag.OnDragStart.Wire(knot, static self => self.StartDragging());
        drag.OnDragEnd.Wire(knot, static self => self.OnDrop());
        return knot;
    }
}
