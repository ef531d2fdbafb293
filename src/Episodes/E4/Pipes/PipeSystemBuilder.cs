using Korvani.Common.Enums;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E4.Pipes;

/// <summary>What the blockers of every system share: the pens that demonstrate them and their sounds.</summary>
internal sealed record BlockerKit(
    StylusDragHelp DragPen,
    StylusRotateHelp TurnPen,
    AudioPlayer Clack,
    AudioPlayer GateHelp,
    AudioPlayer DiscHelp,
    AudioPlayer WheelHelp,
    AudioPlayer WheelFirstHelp);

/// <summary>Lays out one level as a pipe system: its parts, their links and blockers, the source with its button, and the flower.</summary>
internal sealed class PipeSystemBuilder(SceneObject root, PipeLevel level, BlockerKit kit)
{
    private const float GateTravel = 1.35f;
    private const float RemoteGateLift = 1.45f;
    private const float TopRow = 2.9f;
    private const float LeftColumn = -7;

    private readonly Dictionary<PipeCell, PipePart> _parts = [];
    private PipeGameRemoteGateBlocker? _remoteGate;
    private PipeTurbine? _turbine;

    public Transform? Goal { get; private set; }

    public static Vector2 Place(int column, int row) => new(LeftColumn + column * PipesArt.Cell, TopRow - row * PipesArt.Cell);

    public PipeSystem Build()
    {
        var cells = PipeLayout.Of(level);
        var pipes = root.Child("Pipes");
        foreach (var cell in cells)
            _parts[cell] = AddPart(pipes, cell);
        foreach (var cell in cells)
            _parts[cell].OutputConnectionsInScene = [.. cell.Outputs.Select(output => new PipeGameConnection(output.Side, _parts[output.Next]))];

        foreach (var blocker in level.Blockers)
            AddBlocker(_parts[cells.Single(cell => cell.Column == blocker.Column && cell.Row == blocker.Row)], blocker);
        if (_turbine is not null)
        {
            _turbine.RemoteGateBlocker = _remoteGate ?? throw new InvalidOperationException("A level with a water wheel needs a remote gate.");
            _remoteGate.HighLightCircle = _turbine.SceneObject.Picture(PipesArt.Ring, order: 9).SceneObject.Inactive();
        }

        var source = cells[0];
        var button = AddStartButton(Place(source.Column, source.Row) + new Vector2(0, -1.75f));
        var system = root.Add(new PipeSystem { InitialPipePart = _parts[source], StartButtonNonInteractiveIndicator = button });
        system.SetAllPipeConnections(setPosition: true);
        button.Transform.Parent!.Require<Tappable>().OnTapped.Wire(system, static pipes => pipes.RunPipeSystem());
        return system;
    }

    // Only the source is placed; the layout of the system snaps every other part to the one before it.
    private PipePart AddPart(SceneObject pipes, PipeCell cell)
    {
        var at = cell.Piece == PipeLevel.Source ? Place(cell.Column, cell.Row) : Vector2.Zero;
        var holder = pipes.Child($"Pipe {cell.Column},{cell.Row}", at);
        var outputs = cell.Outputs.Select(output => output.Side).ToList();
        var sprite = holder.Picture(PipesArt.Pipe([.. cell.Sides]), order: 2, name: "Sprite");
        if (cell.Input is { } input)
            holder.Picture(PipesArt.Water([input], hub: cell.IsSink || outputs.Count == 0), order: 3, name: "WaterIn");
        if (outputs.Count > 0)
            holder.Picture(PipesArt.Water(outputs, hub: true), order: 3, name: "WaterOut");

        PipePart part = cell.Piece switch
        {
            PipeLevel.Wheel => _turbine = AddWheel(holder),
            _ => holder.Add(new PipePart()),
        };
        (part.SpriteRenderer, part.Animator) = (sprite, part.Animator ?? holder.Add(new Animator { Controller = PipeMoves.Part }));
        switch (cell.Piece)
        {
            case PipeLevel.Source:
                holder.Picture(PipesArt.Source, new Vector2(-0.35f, 0.1f), width: 1.7f, order: 4);
                break;
            case PipeLevel.Goal:
                part.FillTriggers = PipeGamePartFillTrigger.InterruptSystemWithSuccess;
                AddFlower(holder);
                break;
            case PipeLevel.Hole:
                part.FillTriggers = PipeGamePartFillTrigger.InterruptSystemWithFailure;
                AddHole(holder, part);
                break;
        }

        return part;
    }

    private static PipeTurbine AddWheel(SceneObject holder)
    {
        holder.Picture(PipesArt.WheelHolder, new Vector2(0, -0.15f), width: 1.5f, order: 4);
        holder.Picture(PipesArt.Wheel, width: 1.55f, order: 5, name: "Wheel");
        var turbine = holder.Add(new PipeTurbine { RemoteGateBlocker = null!, FillTriggers = PipeGamePartFillTrigger.FillUnblockedInCache });
        turbine.Animator = holder.Add(new Animator { Controller = PipeMoves.Turbine });
        return turbine;
    }

    private void AddFlower(SceneObject holder)
    {
        holder.Picture(PipesArt.Pot, new Vector2(0.35f, -0.55f), width: 1.35f, order: 4);
        holder.Picture("wilted-flower", new Vector2(0.35f, 0.45f), width: 1.3f, order: 3, name: "Dry");
        var full = holder.Child("Full").Inactive();
        full.Picture("sunflower", new Vector2(0.35f, 0.75f), width: 1.7f, order: 5);
        Goal = holder.Transform;
    }

    private static void AddHole(SceneObject holder, PipePart part)
    {
        holder.Picture(PipesArt.Hole, new Vector2(0.3f, -0.5f), width: 1.4f, order: 1);
        var full = holder.Child("Full").Inactive();
        full.Picture(PipesArt.Puddle, new Vector2(0.3f, -0.7f), width: 1.8f, order: 4);
        part.Foam = full.Effect(Effects.Splash(Palette.Water), new Vector2(0.3f, -0.4f));
    }

    private void AddBlocker(PipePart part, PipeBlockerSpec spec)
    {
        part.Blocker = spec switch
        {
            GateSpec gate => AddGate(part, gate),
            ValveSpec valve => AddValve(part, valve),
            RemoteGateSpec => AddRemoteGate(part),
            _ => throw new ArgumentOutOfRangeException(nameof(spec), spec, null),
        };
        part.Blocker.AssociatedPipePart = part;
        part.Blocker.InteractionSfx = kit.Clack;
    }

    private PipeGameDraggableGateBlocker AddGate(PipePart part, GateSpec spec)
    {
        var holder = part.SceneObject.Child("Gate");
        var horizontal = part.OutputConnectionsInScene.All(output => output.Direction is Direction.Left or Direction.Right);
        var travel = horizontal ? new Vector2(0, GateTravel) : new Vector2(GateTravel, 0);
        holder.Picture(PipesArt.GateRail, travel / 2, order: 1).Turned(horizontal ? 0 : 90);
        var closed = holder.Child("Closed", Vector2.Zero).Transform;
        var open = holder.Child("Open", travel).Transform;
        var plate = holder.Child("Plate");
        plate.Picture(PipesArt.GatePlate, width: 1.3f, order: 6).Turned(horizontal ? 0 : 90);
        var resting = plate.Picture(PipesArt.Resting, width: 1.1f, order: 7).SceneObject.Inactive();
        plate.HitBox(1.4f, 1.4f);
        plate.Add(new TouchFeedback { Sound = Sounds.Slide });
        var drag = plate.Add(new DraggableEventProvider());
        var gate = holder.Add(new PipeGameDraggableGateBlocker
        {
            ShouldBeClosed = spec.MustBeClosed,
            IsInitiallyClosed = spec.StartsClosed,
            GateTransform = plate.Transform,
            ClosedDragPoint = closed,
            OpenDragPoint = open,
            NonInteractableIndicatorObjects = [resting],
            StylusDragHelp = kit.DragPen,
            GeneralHelpAudioPlayer = kit.GateHelp,
        });
        drag.OnDragAction.Wire(gate, static (self, moved) => self.UpdateDragMovement(moved));
        drag.OnDragEnd.Wire(gate, static self => self.DragEnd());
        return gate;
    }

    private PipeGameRotatingBlocker AddValve(PipePart part, ValveSpec spec)
    {
        var holder = part.SceneObject.Child("Valve");
        holder.Picture(PipesArt.Disc(spec.Piece), width: 1.45f, order: 6, name: "Disc");
        var resting = holder.Picture(PipesArt.Resting, width: 1.1f, order: 7).SceneObject.Inactive();
        holder.HitCircle(0.8f);
        holder.Add(new TouchFeedback { Sound = Sounds.Ratchet, Face = holder.Transform.Find("Disc") });
        var turning = holder.Add<Rotatable>();
        var valve = holder.Add(new PipeGameRotatingBlocker
        {
            NeutralBlockedDirections = PipeLevel.ClosedBy(spec.Piece),
            AcceptableRotations = spec.RightRotations,
            Animator = holder.Add(new Animator { Controller = PipeMoves.Disc }),
            NonInteractableIndicatorObjects = [resting],
            StylusRotateHelp = kit.TurnPen,
            GeneralHelpAudioPlayer = kit.DiscHelp,
        });
        var gesture = holder.Add(new PipeRotationGesture { Blocker = valve });
        turning.OnRotationStartAction.Wire(gesture, static self => self.Begin());
        turning.OnChangeDeltaRotationAction.Wire(gesture, static (self, degrees) => self.Turn(degrees));
        turning.OnRotationEndAction.Wire(gesture, static self => self.End());
        return valve;
    }

    private PipeGameRemoteGateBlocker AddRemoteGate(PipePart part)
    {
        part.CanBeHalfFilled = true;
        part.FillTriggers |= PipeGamePartFillTrigger.AddToCacheIfFullyBlocked;
        var holder = part.SceneObject.Child("RemoteGate");
        holder.Picture(PipesArt.GateRail, new Vector2(0, RemoteGateLift / 2), order: 1);
        holder.Picture(PipesArt.RemoteGate, new Vector2(0, RemoteGateLift), width: 1.2f, order: 6, name: "Plate");
        return _remoteGate = holder.Add(new PipeGameRemoteGateBlocker
        {
            IsInitiallyClosed = true,
            Animator = holder.Add(new Animator { Controller = PipeMoves.RemoteGate(RemoteGateLift) }),
            GeneralHelpAudioPlayer = kit.WheelHelp,
            FirstTimeHelpAudioPlayer = kit.WheelFirstHelp,
        });
    }

    private SceneObject AddStartButton(Vector2 at)
    {
        var button = root.Child("StartButton", at);
        var face = button.Picture(PipesArt.StartButton, width: 1.5f, order: 6);
        button.HitCircle(0.75f);
        button.Add<Tappable>();
        button.Add(new TouchFeedback { Sound = Sounds.Button, Face = face.Transform });
        return button.Picture(PipesArt.Resting, width: 1.5f, order: 7).SceneObject.Inactive();
    }
}
