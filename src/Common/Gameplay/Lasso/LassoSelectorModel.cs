/*
 * Stands between a SelectionTracer and the game's rules. Each finished stroke reaches Report,
 * which drops taps, turns open strokes down itself, and publishes the catch of closed ones.
 * Whether a catch is right is left to the subscriber, who answers with CorrectSelection or
 * WrongSelection to play the effect, or with ResetPath to wipe the stroke.
 */
using Korvani.Common.Gameplay.Selection;

namespace Korvani.Common.Gameplay.Lasso;

/// <summary>Tells which selectables a lasso has caught, grouped by their value.</summary>
public sealed class LassoSelectorModel
{
    private readonly EventStream<Dictionary<string, List<SelectionDto>>> _onObjectsSelected = new();
    private readonly EventStream _onSelectionNotClosed = new();
    private readonly SelectionTracer _tracer;

    public LassoSelectorModel(SelectionTracer tracer)
    {
        _tracer = tracer;
        tracer.SelectionTraceCompleted.Subscribe(Report, tracer.Lifetime);
    }

    public Observable<Dictionary<string, List<SelectionDto>>> OnObjectsSelected => _onObjectsSelected;
    public Observable<Unit> OnSelectionNotClosed => _onSelectionNotClosed;

    public void CorrectSelection() => _tracer.OnCorrectSelection(_tracer.Lifetime).Forget();

    public void WrongSelection() => _tracer.OnIncorrectSelection(_tracer.Lifetime).Forget();

    public void ResetPath() => _tracer.Clear();

    private void Report(SelectionTracer.SelectionData selection)
    {
        // A tap, on the help button for one, is no attempt at a loop.
        if (selection.SelectionPoints.Count < 2)
            return;
        if (!selection.IsClosed)
        {
            WrongSelection();
            _onSelectionNotClosed.OnNext(Unit.Default);
            return;
        }

        // Several colliders can share one SelectableView, so Distinct counts it once; colliders
        // without one are dropped.
        var caught = selection.CollidersInsideSelection.Select(collider => collider.GetInParent<SelectableView>()).OfType<SelectableView>();
        var byValue = caught.Distinct().Select(view => view.SelectionDto).GroupBy(dto => dto.SelectionValue);
        // Two views of value A and one of B give A with two entries and B with one. A closed loop
        // around nothing still publishes, with an empty dictionary.
        _onObjectsSelected.OnNext(byValue.ToDictionary(group => group.Key, group => group.ToList()));
    }
}
