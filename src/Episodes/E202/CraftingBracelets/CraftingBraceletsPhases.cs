using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.CraftingBracelets;

/// <summary>
/// Leads a bracelet through its phases: hanging the charms, then, from the middle difficulty on, a colour on every bead, and at the
/// hardest a pattern too. It hands the dragged colours and patterns to the place they are dropped on, and shows each phase's move.
/// </summary>
public sealed class CraftingBraceletsPhases : Behaviour
{
    private const float Reach = 1.1f;
    private readonly HashSet<CraftingBraceletSlotHandler> _done = [];

    public required DraggablePendantManager Manager { get; set; }

    public required List<CraftingBraceletSlotHandler> Slots { get; set; }

    public required IntVariable Mode { get; set; }

    public required IntVariable ColorPatternIndex { get; set; }

    public required DifficultyComponent Difficulty { get; set; }

    public required SceneObject Tray { get; set; }

    public required List<Transform> ColourTokens { get; set; }

    public required List<Transform> PatternTokens { get; set; }

    public required AudioPlayer ColourTask { get; set; }

    public required AudioPlayer PatternTask { get; set; }

    public required StylusDragHelp Pen { get; set; }

    public KorEvent OnPhaseDone { get; } = new();

    public EngineEvent OnPlacing { get; } = new();

    public bool IsPlacing { get; private set; }

    public bool IsColouring { get; private set; }

    public IReadOnlyList<Transform> Tokens => Mode.RuntimeValue == CraftingBraceletSlotHandler.PatternMode ? PatternTokens : ColourTokens;

    public void BeginPendants()
    {
        Mode.RuntimeValue = CraftingBraceletSlotHandler.PendantMode;
        Show(tray: true, colours: false, patterns: false);
        IsPlacing = true;
        OnPlacing.Invoke();
    }

    public void EndPendants() => IsPlacing = false;

    public void BeginColours() => Begin(CraftingBraceletSlotHandler.ColorMode, DifficultyLevel.Medium, ColourTask);

    public void BeginPatterns() => Begin(CraftingBraceletSlotHandler.PatternMode, DifficultyLevel.Pro, PatternTask);

    /// <summary>The bead places still waiting for this phase's colour or pattern.</summary>
    public IEnumerable<CraftingBraceletSlotHandler> Waiting() =>
        Manager.PlacedBeads.Where(static bead => !bead.IsDestroyed)
            .Select(static bead => bead.Transform.Parent!.Require<CraftingBraceletSlotHandler>()).Where(slot => !_done.Contains(slot));

    /// <summary>A colour or pattern token was let go here: the place nearest to it, if it is near, takes it.</summary>
    public void Drop(int token, Vector3 at)
    {
        if (!IsColouring)
            return;

        var slot = Slots.MinBy(slot => Vector2.Distance(slot.Transform.Position.XY(), at.XY()));
        if (slot is null || Vector2.Distance(slot.Transform.Position.XY(), at.XY()) > Reach)
            return;

        ColorPatternIndex.RuntimeValue = token;
        slot.HandleSlot();
        if (Manager.PlacedBeads.Any(bead => bead.Transform.Parent == slot.Transform))
            _done.Add(slot);
        if (!Waiting().Any())
            Finish();
    }

    public void ShowPendant()
    {
        var missing = Manager.RemainingCorrectPendantIndexes.RuntimeItems;
        var item = Manager.DraggablePendants.FirstOrDefault(item => missing.Contains(item.PendantIndex));
        var slot = Manager.PendantSlots.FirstOrDefault(static slot => slot.IsGoalActive);
        if (item is null || slot is null)
            return;

        Pen.PerformDragAnimation(item.Transform, slot.Transform);
    }

    public void ShowToken()
    {
        if (Waiting().FirstOrDefault() is not { } slot)
            return;

        Pen.PerformDragAnimation(Tokens[0], slot.Transform);
    }

    private void Begin(int mode, DifficultyLevel from, AudioPlayer task)
    {
        if (Difficulty.Difficulty < from)
        {
            OnPhaseDone.Invoke();
            return;
        }

        Mode.RuntimeValue = mode;
        _done.Clear();
        Show(tray: false, colours: false, patterns: false);
        OfferTokensAsync(mode, task, Lifetime).Forget();
    }

    /// <summary>
    /// The colours or patterns come as their task is said, once what is being said has been said: the task, begun as the last charm
    /// was hung, went under the rest of the note's reading or the charm's own line.
    /// </summary>
    private async Task OfferTokensAsync(int mode, AudioPlayer task, CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        Show(tray: false, colours: mode == CraftingBraceletSlotHandler.ColorMode,
            patterns: mode == CraftingBraceletSlotHandler.PatternMode);
        IsColouring = true;
        task.PlayRandomAudio();
    }

    private void Finish()
    {
        IsColouring = false;
        Show(tray: false, colours: false, patterns: false);
        OnPhaseDone.Invoke();
    }

    private void Show(bool tray, bool colours, bool patterns)
    {
        Tray.SetActive(tray);
        ColourTokens.ForEach(token => token.SceneObject.SetActive(colours));
        PatternTokens.ForEach(token => token.SceneObject.SetActive(patterns));
    }
}
