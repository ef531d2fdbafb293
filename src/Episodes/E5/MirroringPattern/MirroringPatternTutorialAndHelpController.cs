/*
 * Guides the child through the mirror painting game with tutorial steps, a demonstration stroke
 * and hints that take turns. The main controller reports a chosen shape, a tapped toggle and the
 * unlocked finish, and this class completes steps and answers the help system from that state. The
 * demonstration runs on a cancellation source of its own, so a skipped tutorial can stop it
 * without ending the component.
 */
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E5.MirroringPattern;

/// <summary>The tutorial's steps and demonstration stroke of the mirroring game, and its help, whose kinds take turns.</summary>
public sealed class MirroringPatternTutorialAndHelpController : BaseBehaviour
{
    /// <summary>
    /// Holds single axes only, so a combination is not found and RotationOf throws. The angles must
    /// agree with those in the art's toggle table, which turn the lines on the table.
    /// </summary>
    public static readonly IReadOnlyDictionary<MirrorDirection, float> RotationsFromHorizontal = new Dictionary<MirrorDirection, float>
    {
        [MirrorDirection.XAxis] = 0, [MirrorDirection.YAxis] = 90, [MirrorDirection.PosDiag] = 45, [MirrorDirection.NegDiag] = 135,
    };

    private CancellationTokenSource _drawSimulationCts = new();
    private bool _isPartitionSelectionComplete;
    /// <summary>
    /// Starts at Basic, the enum's zero value, and goes on to FinishGame, InactiveToggle and back
    /// to Basic.
    /// </summary>
    private HelpType _nextHelpType;

    public enum HelpType
    {
        Basic = 0,
        FinishGame = 1,
        InactiveToggle = 2,
    }

    public MinigameTutorial? Tutorial { get; set; }
    public MinigameHelp? Help { get; set; }
    public TutorialStepData? TemplateSelectionStep { get; set; }
    public TutorialStepData? PartitionSelectionStep { get; set; }
    public HelpStepData? PartitionIsInactiveHelp { get; set; }
    public required MirroredTextureDrawer TextureDrawer { get; set; }
    public TextureDrawerHistory? History { get; set; }
    public required Transform CenterPoint { get; set; }
    public required Transform HorizontalStartPoint { get; set; }
    public required Transform HorizontalEndPoint { get; set; }
    public float DrawSimulationDuration { get; set; } = 3;

    /// <summary>The axis along which the demonstration strokes; it must be a single one.</summary>
    public MirrorDirection DemonstrationDirection { get; set; } = MirrorDirection.YAxis;

    public bool HasTemplateSelected { get; private set; }
    public bool CanFinishGame { get; set; }
    public bool HasInactivePartitions { get; set; }

    /// <summary>The angle of the axis of one direction; none, or several at once, have no single axis to demonstrate.</summary>
    public static float RotationOf(MirrorDirection direction) =>
        RotationsFromHorizontal.TryGetValue(direction, out var degrees)
            ? degrees
            : throw new InvalidOperationException($"A demonstration stroke needs exactly one mirror axis, not {direction}.");

    /// <summary>A stroke along the demonstration's axis, mirrored as the child's would be, and taken back when it ends.</summary>
    public void PerformDrawingSimulation() => Demonstrate(_drawSimulationCts.Token).Forget();

    public void StopDrawingSimulation()
    {
        _drawSimulationCts.Cancel();
        _drawSimulationCts.Dispose();
        // A cancelled source cannot be used again, so a new one is made for a later demonstration,
        // tied to the component's lifetime like the one from OnCreate.
        _drawSimulationCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
    }

    public void CompleteTemplateSelection()
    {
        HasTemplateSelected = true;
        Tutorial?.CompleteTutorialStep(TemplateSelectionStep);
    }

    public void CompletePartitionSelection()
    {
        // The controller calls this at each allowed tap, but only the first completes the step.
        if (_isPartitionSelectionComplete)
            return;
        _isPartitionSelectionComplete = true;
        Tutorial?.CompleteTutorialStep(PartitionSelectionStep);
    }

    public void PlayPartitionIsInactiveHelp()
    {
        if (PartitionIsInactiveHelp is { } step)
            Help?.PlayHelp(step);
    }

    public void DetermineShouldPlayBasicPartitionHelp(ShouldTriggerHelpDto dto) =>
        DetermineShouldPlayHelp(dto, HelpType.Basic, HelpType.FinishGame, true);

    public void DetermineShouldPlayFinishGameHelp(ShouldTriggerHelpDto dto) =>
        DetermineShouldPlayHelp(dto, HelpType.FinishGame, HelpType.InactiveToggle, CanFinishGame);

    public void DetermineShouldPlayInactivePartitionHelp(ShouldTriggerHelpDto dto) =>
        DetermineShouldPlayHelp(dto, HelpType.InactiveToggle, HelpType.Basic, HasInactivePartitions);

    /// <summary>
    /// Replaces the field's first source with one that is also cancelled when the component's
    /// lifetime ends.
    /// </summary>
    protected override void OnCreate() => _drawSimulationCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);

    /// <summary>
    /// Called only for its exception: a direction that is not one single axis fails at the start,
    /// not in the middle of the tutorial.
    /// </summary>
    protected override void OnStart() => RotationOf(DemonstrationDirection);

    protected override void OnDestroy()
    {
        _drawSimulationCts.Cancel();
        _drawSimulationCts.Dispose();
    }

    private void DetermineShouldPlayHelp(ShouldTriggerHelpDto dto, HelpType current, HelpType next, bool value)
    {
        // A help plays only in its turn, after a shape is chosen and while its own condition
        // holds.
        dto.ShouldTrigger = HasTemplateSelected && _nextHelpType == current && value;
        // The turn passes on even when the condition is false, or one help would block the others.
        // Before the first mirrored stroke, FinishGame does not play but still hands over to
        // InactiveToggle.
        if (HasTemplateSelected && _nextHelpType == current)
            _nextHelpType = next;
    }

    private async Task Demonstrate(CancellationToken token)
    {
        // Turns the horizontal stroke about the centre to the chosen axis. At 90 degrees, offsets
        // (-2.3, 1.1) and (-0.6, -1.2) become (-1.1, -2.3) and (1.2, -0.6), so the stroke passes
        // from the left of the vertical axis to its right.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(RotationOf(DemonstrationDirection)));
        var center = CenterPoint.Position;
        var (start, end) = (center + Vector3.Transform(HorizontalStartPoint.Position - center, turn),
            center + Vector3.Transform(HorizontalEndPoint.Position - center, turn));
        try
        {
            await TextureDrawer.PerformDrawingSimulation(start, end, DrawSimulationDuration, token);
        }
        finally
        {
            // Stands in finally so that the stroke is also taken back when a skip cancels the
            // demonstration.
            History?.TryUndoLastAction();
        }
    }
}
