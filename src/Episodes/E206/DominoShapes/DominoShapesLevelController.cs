/*
 * Runs the domino puzzle's board: builds it from level data, decides which slots take which domino
 * and keeps the platforms' shapes in step with the dominoes laid. The list of dominoes, with their
 * grid indices, is the state from which platform records, shapes and free slots are worked out
 * anew. A drag runs through StartDragConnection, then ApplyCurrentDraggedConnectionToSlot on
 * success, or OnDragFailed and ReturnToOwnSlot otherwise, and ends with ResetDraggableConnections,
 * which makes the domino count again. OnStart has to gather the slots before a drag can find any.
 */
using Korvani.Common.Configs.DominoShapes;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;
using static Korvani.Common.Configs.DominoShapes.DominoShapesLevelData;

namespace Korvani.Episodes.E206.DominoShapes;

/// <summary>
/// The domino board: four by four platforms joined by dominoes, a horizontal one between neighbours of a row and a vertical one between
/// neighbours of a column, and a bank of spare dominoes. A domino goes into a board slot only where both halves match the shapes that
/// the two platforms already show, as in dominoes; a platform without a shape takes any half.
/// </summary>
public sealed partial class DominoShapesLevelController : Behaviour
{
    public const int GRID_SIZE = 4;
    /// <summary>
    /// Gaps between neighbours in one row, so a horizontal index splits into row = index / 3 and
    /// column = index % 3.
    /// </summary>
    public const int HORIZONTAL_CONNECTIONS = 3;
    /// <summary>
    /// Vertical slots side by side in one row of gaps, one for each column; a vertical index is
    /// therefore also the index of the platform below the slot.
    /// </summary>
    public const int VERTICAL_CONNECTIONS = 4;
    private const int PlatformCount = GRID_SIZE * GRID_SIZE;
    /// <summary>
    /// Slots of one direction: 4 rows of 3 horizontal ones, or 3 rows of 4 vertical ones.
    /// </summary>
    private const int SlotCount = 12;

    /// <summary>
    /// Holds the dominoes of both directions, on the board and in the bank. A grid index alone does
    /// not identify one: horizontal 5 and vertical 5 are different places, so lookups compare the
    /// direction too.
    /// </summary>
    private readonly List<DominoShapesLevelConnection> _availableDominoShapes = [];
    private readonly List<DominoShapesLevelSlot> _allAvailableLevelSlots = [];
    private PlatformConnections[] _platformConnections = [];
    /// <summary>
    /// Null when nothing is dragged. While set, this domino is left out of the platform records.
    /// </summary>
    private DominoShapesLevelConnection? _currentDraggedConnection;
    private int _mismatchByPlatformShapeIncorrectnessCounter;

    /// <summary>
    /// Row by row from the lowest, so index + 1 is the right neighbour within a row and index + 4
    /// the platform above.
    /// </summary>
    public required DominoShapesLevelPlatform?[] Platforms { get; set; }
    public DominoShapesLevelCharacter? PlayerCharacter { get; set; }
    public required SceneObject DominoShapesRoot { get; set; }
    /// <summary>
    /// The position in this array becomes the grid index of the domino laid there, while later
    /// lookups go by the slot's own GridIndex, so the two must agree. The same holds for the
    /// vertical slots.
    /// </summary>
    public required DominoShapesLevelSlot?[] HorizontalConnectionSlots { get; set; }
    public required DominoShapesLevelSlot?[] VerticalConnectionSlots { get; set; }
    public DominoShapesLevelSlot?[] ExtraHorizontalConnectionSlots { get; set; } = [];
    public DominoShapesLevelSlot?[] ExtraVerticalConnectionSlots { get; set; } = [];
    public DominoShapesLevelConnection? DominoHorizontalConnectionPrefab { get; set; }
    public DominoShapesLevelConnection? DominoVerticalConnectionPrefab { get; set; }

    public KorEvent OnLevelLoaded { get; } = new();

    /// <summary>A counted wrong drop, with the count of the level so far.</summary>
    public GenericKorEvent<int> OnDragMismatchDueToPlatformShape { get; } = new();

    public KorEvent OnPathToFinishFound { get; } = new();

    public string LoadedLevelName { get; private set; } = "";

    public IReadOnlyList<DominoShapesLevelConnection> AvailableDominoShapes => _availableDominoShapes;

    public IReadOnlyList<DominoShapesLevelSlot> AllSlots => _allAvailableLevelSlots;

    /// <summary>The errors that set-up validation finds in the settings; empty when the board is complete.</summary>
    public IEnumerable<string> Validate()
    {
        // Each check yields and goes on, so one enumeration reports all the errors found rather
        // than stopping at the first.
        if (Platforms.Length != PlatformCount)
            yield return "Platform count must match 16";
        foreach (var (index, _) in Platforms.Index().Where(each => each.Item is null))
            yield return $"Please set the platform at index {index}";
        if (DominoHorizontalConnectionPrefab is null)
            yield return "Please set a valid horizontal piece template";
        if (DominoVerticalConnectionPrefab is null)
            yield return "Please set a valid vertical piece template";
        if (HorizontalConnectionSlots.Length != SlotCount)
            yield return "Horizontal Slots count must match 12";
        if (VerticalConnectionSlots.Length != SlotCount)
            yield return "Vertical Connection Slots count must match 12";
        foreach (var (index, _) in HorizontalConnectionSlots.Index().Where(each => each.Item is null))
            yield return $"Please set the horizontal slot at index {index}";
        foreach (var (index, _) in VerticalConnectionSlots.Index().Where(each => each.Item is null))
            yield return $"Please set the vertical slot at index {index}";
    }

    public void LoadLevel(SOVariable newLevelSoVariable) => LoadLevel(newLevelSoVariable.RuntimeValue);

    /// <summary>
    /// A null asset is passed on and ends in the logged error below; an asset of another type
    /// throws at the cast.
    /// </summary>
    public void LoadLevel(DataAsset? newLevelSO) => LoadLevel(newLevelSO is null ? null : (DominoShapesLevelData)newLevelSO);

    public void LoadLevel(DominoShapesLevelData? newLevel)
    {
        if (newLevel is null)
        {
            // Only the name is cleared: the old board stays as it was, and OnLevelLoaded is not
            // raised.
            LoadedLevelName = "";
            KorLogger.LogError(this, "newLevel is null");
            return;
        }

        LoadedLevelName = newLevel.Name;
        // The children are copied to a list first, because destroying them while walking the live
        // collection could disturb the loop. Whatever else lies under this root goes too.
        foreach (var child in DominoShapesRoot.Transform.Children.ToList())
            child.SceneObject.Destroy();
        // A drag cut short by the load must not leave a destroyed domino behind as the current
        // one.
        _currentDraggedConnection = null;
        _mismatchByPlatformShapeIncorrectnessCounter = 0;
        foreach (var (index, platform) in Platforms.Index())
        {
            if (platform is null)
                continue;
            // The level needs an entry for each platform index in use; a shorter list fails here.
            platform.Initialize(newLevel.Platforms[index]);
            platform.ResetShape();
        }

        // Without a start platform or a character, the character's position is left alone.
        if (Array.Find(Platforms, platform => platform?.PlatformState == PlatformState.PlayerStart) is { } start
            && PlayerCharacter is not null)
            PlayerCharacter.SetStartPosition(start.GetPlatformPlayerPosition(), applyPosition: true);

        // The list has to be empty before both calls below, as each of them adds its own direction
        // to it.
        _availableDominoShapes.Clear();
        CreatePieces(DominoHorizontalConnectionPrefab, newLevel.DominoShapesHorizontalInLevel, HorizontalConnectionSlots,
            newLevel.ExtraBridgesHorizontal, ExtraHorizontalConnectionSlots, horizontal: true);
        CreatePieces(DominoVerticalConnectionPrefab, newLevel.DominoShapesVerticalInLevel, VerticalConnectionSlots,
            newLevel.ExtraBridgesVertical, ExtraVerticalConnectionSlots, horizontal: false);
        // The order counts: the platform shapes are read from the records, and the records from
        // the dominoes just created.
        RebuildPlatformConnections();
        UpdatePlatformShapesToMatchConnections();
        UpdateSlotGhostBoxStates();
        // Comes last, so that listeners find dominoes, shapes and slot states complete.
        OnLevelLoaded.Invoke();
    }

    /// <summary>
    /// A variable that holds no domino gives null, which ends the current drag just as
    /// ResetDraggableConnections does.
    /// </summary>
    public void StartDragConnection(SceneObjectVariable connectionToDrag) =>
        SetDraggableConnectionInternal(connectionToDrag.RuntimeValue?.Get<DominoShapesLevelConnection>());

    public void ResetDraggableConnections() => SetDraggableConnectionInternal(null);

    /// <summary>
    /// Changes the domino's place but not the platform shapes: these follow only when
    /// ResetDraggableConnections ends the drag and rebuilds the records with the domino included.
    /// The slot it came from was already freed at pick-up.
    /// </summary>
    public void ApplyCurrentDraggedConnectionToSlot(SceneObjectVariable slotVariable)
    {
        if (_currentDraggedConnection is not { } piece || slotVariable.RuntimeValue?.Get<DominoShapesLevelSlot>() is not { } slot)
            return;
        // Only X and Y snap to the slot; the domino keeps its own depth.
        piece.Transform.Position = slot.SnappingPoint.Position.WithZ(piece.Transform.Position.Z);
        piece.UpdateGridIndex(slot.GridIndex);
        slot.SetIsOccupied(true);
    }

    public void OnDragFailed(SceneObjectVariable issuedTargetSlot)
    {
        if (_currentDraggedConnection is not { } piece || issuedTargetSlot.RuntimeValue?.Get<DominoShapesLevelSlot>() is not { } target)
            return;
        // Pick-up marked this slot as free; the refused domino is going back there.
        OwnSlot(piece)?.SetIsOccupied(true);
        // A wrong direction shakes the slot itself and is not counted, since the shapes were never
        // compared.
        if (target.IsHorizontalShape != piece.IsHorizontalShape)
        {
            target.TriggerChaosEffect();
            return;
        }

        // A bank slot refuses only by being taken: nothing there to show, and nothing to count.
        if (target.IsExtraSlot)
            return;

        // The dragged domino is not part of the shapes compared here, so a platform is shaken only
        // for a clash with other dominoes. Both can shake at once.
        var (first, second) = PlatformsOf(target);
        if (first is { IsShapeStateValid: true } && first.ShapeState != piece.FirstShapeState)
            first.TriggerPlatformChaosEffect();
        if (second is { IsShapeStateValid: true } && second.ShapeState != piece.SecondsShapeState)
            second.TriggerPlatformChaosEffect();

        // Rises by one for a drop, even when both platforms clash.
        _mismatchByPlatformShapeIncorrectnessCounter++;
        OnDragMismatchDueToPlatformShape.Invoke(_mismatchByPlatformShapeIncorrectnessCounter);
    }

    /// <summary>Puts a domino back on the slot it came from, after a drop that no slot took.</summary>
    public void ReturnToOwnSlot(DominoShapesLevelConnection piece)
    {
        // The grid index changes only when a slot takes the domino, so after a failed drop it
        // still names the slot of origin.
        if (OwnSlot(piece) is not { } slot)
            return;
        piece.Transform.Position = slot.SnappingPoint.Position.WithZ(piece.Transform.Position.Z);
        slot.SetIsOccupied(true);
    }

    public void ConfigureStylusDragHelpTransformTargets(StylusDragHelp? stylusDragHelp)
    {
        if (stylusDragHelp is null)
            return;
        // Copies are shuffled, so the hint varies while the board's own lists keep their order.
        var pieces = _availableDominoShapes.ToList();
        var slots = _allAvailableLevelSlots.ToList();
        pieces.Shuffle();
        slots.Shuffle();
        foreach (var piece in pieces)
        {
            // The first domino with a fitting, visible board slot wins; if there is none, the help
            // keeps its earlier targets.
            if (slots.FirstOrDefault(slot => slot.SceneObject.ActiveInHierarchy && !slot.IsExtraSlot
                && IsConnectionSlotAccepted(slot, piece)) is { } slot)
            {
                (stylusDragHelp.From, stylusDragHelp.To) = (piece.Transform, slot.Transform);
                return;
            }
        }
    }

    /// <summary>Whether the slot would take the domino now.</summary>
    public bool IsConnectionSlotAccepted(DominoShapesLevelSlot slot, DominoShapesLevelConnection piece)
    {
        if (slot.IsHorizontalShape != piece.IsHorizontalShape)
            return false;
        // The own slot has to be tested before the search for an occupant, which would otherwise
        // find the domino itself and refuse its way back.
        if (piece.GridIndex == slot.GridIndex)
            return true;
        // Asks the list of dominoes rather than the slot's IsOccupied, which serves the display.
        if (_availableDominoShapes.Exists(other => other.IsHorizontalShape == slot.IsHorizontalShape && other.GridIndex == slot.GridIndex))
            return false;
        if (slot.IsExtraSlot)
            return true;

        // A missing platform or one without a shape sets no condition. A domino 1|2 fits between
        // platforms showing 1 and nothing, but not between 1 and 3.
        var (first, second) = PlatformsOf(slot);
        if (slot.IsHorizontalShape)
        {
            if (first is { IsShapeStateValid: true } && first.ShapeState != piece.FirstShapeState)
                return false;
            return second is not { IsShapeStateValid: true } || second.ShapeState == piece.SecondsShapeState;
        }

        if (second is { IsShapeStateValid: true } && second.ShapeState != piece.SecondsShapeState)
            return false;
        return first is not { IsShapeStateValid: true } || first.ShapeState == piece.FirstShapeState;
    }

    protected override void OnStart()
    {
        // Emptied first, so that a repeated start does not list slots twice.
        _allAvailableLevelSlots.Clear();
        foreach (var slot in HorizontalConnectionSlots.Concat(ExtraHorizontalConnectionSlots).Concat(VerticalConnectionSlots)
            .Concat(ExtraVerticalConnectionSlots))
        {
            if (slot is not null)
                _allAvailableLevelSlots.Add(slot);
        }

        // A level loaded before this point found no slots to mark, so their state is brought up to
        // date here.
        UpdateSlotGhostBoxStates();
    }

    /// <summary>The platforms that a board slot joins: for a horizontal slot the left and right one, for a vertical one the
    /// lower and upper one.</summary>
    private (DominoShapesLevelPlatform? First, DominoShapesLevelPlatform? Second) PlatformsOf(DominoShapesLevelSlot slot)
    {
        // Horizontal slot 7 lies in row 2, column 1: 4 * 2 + 1 gives platform 9, and its partner
        // is 10. Vertical slot 7 joins platforms 7 and 11. Meant for board slots only; the callers
        // deal with bank slots beforehand.
        var first = slot.IsHorizontalShape
            ? GRID_SIZE * (slot.GridIndex / HORIZONTAL_CONNECTIONS) + slot.GridIndex % HORIZONTAL_CONNECTIONS
            : slot.GridIndex;
        var second = slot.IsHorizontalShape ? first + 1 : first + GRID_SIZE;
        return (PlatformAt(first), PlatformAt(second));
    }

    private DominoShapesLevelPlatform? PlatformAt(int index) => index >= 0 && index < Platforms.Length ? Platforms[index] : null;

    private DominoShapesLevelSlot? OwnSlot(DominoShapesLevelConnection piece) =>
        _allAvailableLevelSlots.Find(slot => slot.IsHorizontalShape == piece.IsHorizontalShape && slot.GridIndex == piece.GridIndex);

    private void CreatePieces(
        DominoShapesLevelConnection? template, Vector2Int[] board, DominoShapesLevelSlot?[] boardSlots, List<Vector2Int> bank,
        DominoShapesLevelSlot?[] bankSlots, bool horizontal)
    {
        // Without a template this direction gets no dominoes, and its bank slots keep their
        // visibility.
        if (template is null)
            return;
        foreach (var (index, shapes) in board.Index())
        {
            // An entry of NO_CONNECTION_VALUE is a gap for the player to fill.
            if (shapes != NO_CONNECTION_VALUE && index < boardSlots.Length && boardSlots[index] is { } slot)
                Create(template, index, shapes, slot, horizontal);
        }

        foreach (var (k, slot) in bankSlots.Index())
        {
            if (slot is null)
                continue;
            // The length of the bank list sets how many slots are visible, and an entry without a
            // domino leaves an empty one. With three entries, the last of them empty, and four
            // slots, two hold dominoes, the third is open and the fourth is hidden.
            slot.SceneObject.SetActive(k < bank.Count);
            // Bank indices count down from BANK_CONNECTION, and the slot's GridIndex must follow
            // the same count for the domino to be found there.
            if (k < bank.Count && bank[k] != NO_CONNECTION_VALUE)
                Create(template, BANK_CONNECTION - k, bank[k], slot, horizontal);
        }
    }

    private void Create(DominoShapesLevelConnection template, int gridIndex, Vector2Int shapes, DominoShapesLevelSlot slot, bool horizontal)
    {
        var copy = template.SceneObject.Copy(DominoShapesRoot.Transform, active: true);
        copy.Transform.Position = slot.SnappingPoint.Position.WithZ(copy.Transform.Position.Z);
        var piece = copy.Require<DominoShapesLevelConnection>();
        // Has to precede any lookup, since the index and direction set here are what the board
        // finds a domino by.
        piece.Initialize(gridIndex, shapes, horizontal);
        _availableDominoShapes.Add(piece);
    }

    private void SetDraggableConnectionInternal(DominoShapesLevelConnection? piece)
    {
        _currentDraggedConnection = piece;
        // Rebuilt before any slot is judged: the lifted domino's own halves must not hold its
        // platforms to their shapes. With null, the domino just dropped is counted in again.
        RebuildPlatformConnections();
        UpdatePlatformShapesToMatchConnections();
        if (piece is null)
        {
            // With no drag under way no slot is a goal, and colliders of the last domino are
            // forgotten.
            foreach (var slot in _allAvailableLevelSlots.Where(slot => slot.SceneObject.ActiveInHierarchy))
            {
                slot.DraggableGoalBox?.UpdateGoalState(false);
                slot.DraggableGoalBox?.ClearScoringColliders();
            }

            return;
        }

        var collider = piece.GetInChildren<Engine.Physics.Collider>();
        foreach (var slot in _allAvailableLevelSlots.Where(slot => slot.SceneObject.ActiveInHierarchy))
        {
            // The slot it is lifted from shows as free during the drag.
            if (slot.IsHorizontalShape == piece.IsHorizontalShape && slot.GridIndex == piece.GridIndex)
                slot.SetIsOccupied(false);
            if (slot.DraggableGoalBox is not { } goal)
                return;
            var accepted = IsConnectionSlotAccepted(slot, piece);
            goal.UpdateGoalState(accepted);
            // Colliders of an earlier drag go first, so that only the current domino can score,
            // and only in a slot that accepts it.
            goal.ClearScoringColliders();
            if (accepted)
                goal.AddScoringCollider(collider);
        }
    }

    private void UpdateSlotGhostBoxStates()
    {
        foreach (var slot in _allAvailableLevelSlots)
        {
            slot.SetIsOccupied(_availableDominoShapes.Exists(piece =>
                piece.GridIndex == slot.GridIndex && piece.IsHorizontalShape == slot.IsHorizontalShape));
        }
    }

    private void RebuildPlatformConnections()
    {
        // Fresh records each time, so a domino that was moved or lifted leaves no trace on its
        // former platforms.
        _platformConnections = [.. Enumerable.Range(0, PlatformCount).Select(index => new PlatformConnections(index))];
        foreach (var record in _platformConnections)
        {
            var (row, column) = (record.PlatformIndex / GRID_SIZE, record.PlatformIndex % GRID_SIZE);
            // Bank dominoes touch no platform, and the dragged one does not count until it is
            // dropped.
            foreach (var piece in _availableDominoShapes.Where(piece => !piece.IsInBank && piece != _currentDraggedConnection))
            {
                var index = piece.GridIndex;
                if (piece.IsHorizontalShape)
                {
                    // Horizontal index 7 is row 2, column 1: it lies to the right of platform 9
                    // and to the left of platform 10. In column 3 the first test cannot hold, as
                    // index % 3 is at most 2.
                    if (index / HORIZONTAL_CONNECTIONS == row && index % HORIZONTAL_CONNECTIONS == column)
                        record.ConnectionRight = piece;
                    else if (index / HORIZONTAL_CONNECTIONS == row && index % HORIZONTAL_CONNECTIONS == column - 1)
                        record.ConnectionLeft = piece;
                }
                else if (index % VERTICAL_CONNECTIONS == column && index / VERTICAL_CONNECTIONS == row)
                {
                    // Vertical index 7 is column 3, row 1: it lies above platform 7 and, by the
                    // next branch, below platform 11.
                    record.ConnectionTop = piece;
                }
                else if (index % VERTICAL_CONNECTIONS == column && index / VERTICAL_CONNECTIONS == row - 1)
                {
                    record.ConnectionBottom = piece;
                }
            }
        }
    }

    private void UpdatePlatformShapesToMatchConnections()
    {
        foreach (var record in _platformConnections)
        {
            if (PlatformAt(record.PlatformIndex) is not { } platform)
                continue;
            // Takes the half that touches the platform: the first of a domino above or to the
            // right, the second of one below or to the left. The order matters only where touching
            // dominoes disagree; with none, the shape is cleared.
            platform.UpdateShapeState(
                record.ConnectionTop?.FirstShapeState ?? record.ConnectionBottom?.SecondsShapeState
                ?? record.ConnectionRight?.FirstShapeState ?? record.ConnectionLeft?.SecondsShapeState ?? NO_PLATFORM_SHAPE);
        }
    }

    /// <summary>The dominoes that touch one platform, on each of its four sides.</summary>
    public sealed class PlatformConnections(int platformIndex)
    {
        public int PlatformIndex { get; } = platformIndex;
        public DominoShapesLevelConnection? ConnectionTop { get; set; }
        public DominoShapesLevelConnection? ConnectionBottom { get; set; }
        public DominoShapesLevelConnection? ConnectionRight { get; set; }
        public DominoShapesLevelConnection? ConnectionLeft { get; set; }
    }
}
