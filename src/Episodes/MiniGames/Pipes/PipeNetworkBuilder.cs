/*
 * Builds the scene objects of one pipe level: parts with their pictures and animators, the links
 * between them, and the blockers with their input wiring. BuildParts drives it all, from the cells
 * of PipeLayout through AddPart and PutBlocker to the joining of the water wheel with its remote
 * gate. Derived builders dress each part and may supply their own parts and blockers through the
 * virtual methods. The steps depend on each other, since links need finished parts and a sliding
 * gate reads the links to choose its direction.
 */
using Korvani.Common.Enums;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.MiniGames.Pipes;

/// <summary>What the blockers of every system share: the pens that demonstrate them and their sounds.</summary>
public sealed record BlockerKit(
    StylusDragHelp DragPen,
    StylusRotateHelp TurnPen,
    AudioPlayer Clack,
    AudioPlayer GateHelp,
    AudioPlayer DiscHelp,
    AudioPlayer WheelHelp,
    AudioPlayer WheelFirstHelp);

/// <summary>
/// Lays out one level as a network of pipe parts with their links and blockers. A game derives from it to dress the source and the
/// sinks, to add blockers of its own, and to put the runner of its water on the network.
/// </summary>
public abstract class PipeNetworkBuilder(SceneObject root, PipeLevel level, BlockerKit kit)
{
    private const float GateTravel = 1.35f;
    private const float RemoteGateLift = 1.45f;
    private const float TopRow = 2.9f;
    private const float LeftColumn = -7;

    /// <summary>
    /// Keyed by the cell object itself, which is why PartAt has to search by column and row.
    /// </summary>
    private readonly Dictionary<PipeCell, PipePart> _parts = [];
    /// <summary>
    /// The wheel is made with the parts and the gate with the blockers, so both are kept here until
    /// BuildParts can join them. Each field holds a single one.
    /// </summary>
    private PipeGameRemoteGateBlocker? _remoteGate;
    private PipeTurbine? _turbine;

    protected SceneObject Root => root;

    protected BlockerKit Kit => kit;

    /// <summary>The part of a cell, once <see cref="BuildParts"/> has laid it.</summary>
    protected PipePart PartAt(int column, int row) => _parts.Single(pair => pair.Key.Column == column && pair.Key.Row == row).Value;

    /// <summary>
    /// Scene height falls as the row grows; column 0, row 0 lies at (-7, 2.9).
    /// </summary>
    public static Vector2 Place(int column, int row) => new(LeftColumn + column * PipesArt.Cell, TopRow - row * PipesArt.Cell);

    /// <summary>The parts in the order in which water reaches them, the source first, linked and with their blockers.</summary>
    protected List<(PipeCell Cell, PipePart Part)> BuildParts()
    {
        var cells = PipeLayout.Of(level);
        var pipes = root.Child("Pipes");
        // Every part must exist before the links are made, since a link points to the part of a
        // later cell.
        foreach (var cell in cells)
            _parts[cell] = AddPart(pipes, cell);
        foreach (var cell in cells)
            _parts[cell].OutputConnectionsInScene =
                [.. cell.Outputs.Select(output => new PipeGameConnection(output.Side, _parts[output.Next]))];

        // A blocker must sit on a cell that water can reach; for any other position Single throws.
        foreach (var blocker in level.Blockers)
            PutBlocker(_parts[cells.Single(cell => cell.Column == blocker.Column && cell.Row == blocker.Row)], blocker);
        // Joined last, when both have been built. A wheel without a remote gate is refused, while
        // a level without a wheel skips this step.
        if (_turbine is not null)
        {
            _turbine.RemoteGateBlocker = _remoteGate
                ?? throw new InvalidOperationException("A level with a water wheel needs a remote gate.");
            // The ring lies on the wheel but belongs to the gate's help, which switches it on;
            // until then it is hidden.
            _remoteGate.HighLightCircle = _turbine.SceneObject.Picture(PipesArt.Ring, order: 9).SceneObject.Inactive();
        }

        return [.. cells.Select(cell => (cell, _parts[cell]))];
    }

    /// <summary>The part of a cell that is not a plain pipe: the source, a sink; the wheel is built here.</summary>
    protected virtual PipePart NewPart(SceneObject holder, PipeCell cell) => holder.Add(new PipePart());

    /// <summary>Pictures and triggers of the source and of the sinks.</summary>
    protected abstract void Dress(SceneObject holder, PipePart part, PipeCell cell);

    /// <summary>A blocker of the game's own kinds; the gates, discs and remote gates are built here.</summary>
    protected virtual PipeGameBlocker AddBlocker(PipePart part, PipeBlockerSpec spec) =>
        throw new ArgumentOutOfRangeException(nameof(spec), spec, null);

    // Only the source is placed; the layout of the system snaps every other part to the one before it.
    private PipePart AddPart(SceneObject pipes, PipeCell cell)
    {
        var at = cell.Piece == PipeLevel.Source ? Place(cell.Column, cell.Row) : Vector2.Zero;
        var holder = pipes.Child($"Pipe {cell.Column},{cell.Row}", at);
        var outputs = cell.Outputs.Select(output => output.Side).ToList();
        var sprite = holder.Picture(PipesArt.Pipe([.. cell.Sides]), order: 2, name: "Sprite");
        // The source has no input and so no "WaterIn". The hub is drawn once: with the incoming
        // arm where the water ends, otherwise with "WaterOut". The animator graphs fade these
        // children by name, so the names must match those in PipeMoves.
        if (cell.Input is { } input)
            holder.Picture(PipesArt.Water([input], hub: cell.IsSink || outputs.Count == 0), order: 3, name: "WaterIn");
        if (outputs.Count > 0)
            holder.Picture(PipesArt.Water(outputs, hub: true), order: 3, name: "WaterOut");

        // The wheel bypasses NewPart and brings its own animator, which the next line keeps; a
        // part without one gets the common fill graph.
        var part = cell.Piece == PipeLevel.Wheel ? _turbine = AddWheel(holder) : NewPart(holder, cell);
        (part.SpriteRenderer, part.Animator) = (sprite, part.Animator ?? holder.Add(new Animator { Controller = PipeMoves.Part }));
        // Called with the renderer and animator in place, but before the part has its links or its
        // blocker.
        Dress(holder, part, cell);
        return part;
    }

    private static PipeTurbine AddWheel(SceneObject holder)
    {
        holder.Picture(PipesArt.WheelHolder, new Vector2(0, -0.15f), width: 1.5f, order: 4);
        holder.Picture(PipesArt.Wheel, width: 1.55f, order: 5, name: "Wheel");
        // The gate is not built yet, so BuildParts fills it in. Once the wheel is full, this
        // trigger lets the water go on through remembered parts that have opened, such as the one
        // behind the remote gate.
        var turbine =
            holder.Add(new PipeTurbine { RemoteGateBlocker = null!, FillTriggers = PipeGamePartFillTrigger.FillUnblockedInCache });
        turbine.Animator = holder.Add(new Animator { Controller = PipeMoves.Turbine });
        return turbine;
    }

    private void PutBlocker(PipePart part, PipeBlockerSpec spec)
    {
        part.Blocker = spec switch
        {
            GateSpec gate => AddGate(part, gate),
            ValveSpec valve => AddValve(part, valve),
            RemoteGateSpec => AddRemoteGate(part),
            _ => AddBlocker(part, spec),
        };
        // A gate takes its closed sides from this part during setup, and a disc without it raises
        // no open or close events.
        part.Blocker.AssociatedPipePart = part;
        part.Blocker.InteractionSfx = kit.Clack;
    }

    private PipeGameDraggableGateBlocker AddGate(PipePart part, GateSpec spec)
    {
        var holder = part.SceneObject.Child("Gate");
        // The gate slides across the pipe: upwards if the water leaves only to the left or right,
        // otherwise to the right. A corner with an output at the bottom therefore slides sideways,
        // and a part without outputs counts as horizontal.
        var horizontal = part.OutputConnectionsInScene.All(output => output.Direction is Direction.Left or Direction.Right);
        var travel = horizontal ? new Vector2(0, GateTravel) : new Vector2(GateTravel, 0);
        // Half the travel puts the rail midway between the two resting points, at a height of
        // 0.675 for an upward gate.
        holder.Picture(PipesArt.GateRail, travel / 2, order: 1).Turned(horizontal ? 0 : 90);
        // Both points are children of the holder and not of the plate, so they stay put while the
        // plate slides between them.
        var closed = holder.Child("Closed", Vector2.Zero).Transform;
        var open = holder.Child("Open", travel).Transform;
        var plate = holder.Child("Plate");
        plate.Picture(PipesArt.GatePlate, width: 1.3f, order: 6).Turned(horizontal ? 0 : 90);
        var resting = plate.Picture(PipesArt.Resting, width: 1.1f, order: 7).SceneObject.Inactive();
        plate.HitBox(1.4f, 1.4f);
        plate.Add(new TouchFeedback { Sound = Sounds.Slide });
        var drag = plate.Add(new DraggableEventProvider());
        // With the default opening share of 0.5, a plate let go at 0.675 or more of its 1.35
        // travel settles open, and one let go earlier settles shut.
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
        // The name is needed twice: the touch feedback looks this child up below, and the disc
        // graph turns it by name.
        holder.Picture(PipesArt.Disc(spec.Piece), width: 1.45f, order: 6, name: "Disc");
        var resting = holder.Picture(PipesArt.Resting, width: 1.1f, order: 7).SceneObject.Inactive();
        holder.HitCircle(0.8f);
        holder.Add(new TouchFeedback { Sound = Sounds.Ratchet, Face = holder.Transform.Find("Disc") });
        var turning = holder.Add<Rotatable>();
        // The closed sides come from the piece at rotation 0: '─' closes top and bottom. The right
        // rotations must be among 0, 90, 180 and 270, since the disc compares them with its
        // settled quarter turn.
        var valve = holder.Add(new PipeGameRotatingBlocker
        {
            NeutralBlockedDirections = PipeLevel.ClosedBy(spec.Piece),
            AcceptableRotations = spec.RightRotations,
            Animator = holder.Add(new Animator { Controller = PipeMoves.Disc }),
            NonInteractableIndicatorObjects = [resting],
            StylusRotateHelp = kit.TurnPen,
            GeneralHelpAudioPlayer = kit.DiscHelp,
        });
        // The gesture stands between the touch component and the disc, whose HandleRotation
        // expects the whole turn so far and not a single step.
        var gesture = holder.Add(new PipeRotationGesture { Blocker = valve });
        turning.OnRotationStartAction.Wire(gesture, static self => self.Begin());
        turning.OnChangeDeltaRotationAction.Wire(gesture, static (self, degrees) => self.Turn(degrees));
        turning.OnRotationEndAction.Wire(gesture, static self => self.End());
        return valve;
    }

    private PipeGameRemoteGateBlocker AddRemoteGate(PipePart part)
    {
        // Being half fillable keeps the input side out of the gate's closed directions, so water
        // can enter the part and wait at the shut gate.
        part.CanBeHalfFilled = true;
        // Remembers the full part while its outputs are closed. The wheel's own trigger fills it
        // on later, so the two flags work as a pair.
        part.FillTriggers |= PipeGamePartFillTrigger.AddToCacheIfFullyBlocked;
        var holder = part.SceneObject.Child("RemoteGate");
        holder.Picture(PipesArt.GateRail, new Vector2(0, RemoteGateLift / 2), order: 1);
        // The plate is placed raised, and the same lift is passed to the graph as the drop, so
        // that shutting brings it down to the middle of the pipe.
        holder.Picture(PipesArt.RemoteGate, new Vector2(0, RemoteGateLift), width: 1.2f, order: 6, name: "Plate");
        // ShouldBeClosed keeps its default of false, so open is the right state and the gate
        // starts in the wrong one.
        return _remoteGate = holder.Add(new PipeGameRemoteGateBlocker
        {
            IsInitiallyClosed = true,
            Animator = holder.Add(new Animator { Controller = PipeMoves.RemoteGate(RemoteGateLift) }),
            GeneralHelpAudioPlayer = kit.WheelHelp,
            FirstTimeHelpAudioPlayer = kit.WheelFirstHelp,
        });
    }
}
