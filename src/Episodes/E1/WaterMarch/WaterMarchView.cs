/*
 * Connects the river and tracing models to the river views. Picking a river selects the tracing
 * shape of the same index, and each new tracing position then moves that river's water. Positions
 * traced by the child are remembered per river, so an interrupted river can be resumed and a help
 * can be undone. Completed rivers leave the list of remaining ones, which decides what may pulse,
 * and a reset fills that list again and forgets the positions.
 */
using Korvani.Common.Gameplay.Syllables;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Episodes.E1.WaterMarch.River;
using Korvani.Episodes.E1.Wordbook;

namespace Korvani.Episodes.E1.WaterMarch;

/// <summary>Lets the chosen river be traced, moves its water with the finger, and floats the syllables of a reached word away.</summary>
public sealed class WaterMarchView : BaseBehaviour
{
    private const float AutoCompleteSeconds = 1;

    private readonly List<RiverView> _remainingRivers = [];
    private readonly Dictionary<int, Vector3> _tracingPositions = [];

    [Inject] private WaterMarchModel _model = null!;
    [Inject] private TracingModel _tracingModel = null!;

    private int _nextSyllableView;

    /// <summary>Indexed like the tracing shapes.</summary>
    public required RiverView[] RiverViews { get; set; }

    public required SyllableTextView[] SyllableTextViews { get; set; }

    public float SyllableSpacing { get; set; } = 1.7f;

    /// <summary>
    /// Null when the active index lies outside the array, so callers need no check of their own for
    /// the time when no river is chosen.
    /// </summary>
    private RiverView? River => RiverViews.ElementAtOrDefault(_model.ActiveRiver.Value);

    public void ForceSetToPosition(Vector3 position) => _tracingModel.ForceSetToPosition(position);

    protected override void OnStart()
    {
        _remainingRivers.AddRange(RiverViews);
        _model.ActiveRiver.Where(_ => River is not null).Subscribe(Activate, Lifetime);
        _model.RiverCompleted.SubscribeBlind(CompleteRiver, Lifetime);
        _model.OnAutoCompleteRiver.SubscribeBlind(() => _tracingModel.AutoComplete(AutoCompleteSeconds), Lifetime);
        _model.OnReset.SubscribeBlind(Refill, Lifetime);
        _model.OnShown.Subscribe(PutBack, Lifetime);
        _model.DisplayWord.IfNotNull().Subscribe(FloatSyllables, Lifetime);
        // The value already held is skipped, since it is not a movement of the finger and would
        // otherwise be stored as one.
        _tracingModel.CurrentPosition.SkipLatestValueOnSubscribe().Subscribe(MoveWater, Lifetime);
    }

    private void Activate(int index)
    {
        SetPulsing(false);
        foreach (var (number, river) in RiverViews.Index())
            river.SetChosen(number == index);
        _tracingModel.TracingShape = $"{index}";
        _tracingModel.Visible.Value = true;
        // While a help plays, the child's stored position is neither applied here nor overwritten
        // in MoveWater, so PutBack can still return to it.
        if (!_model.HelpIsBeingPlayed && _tracingPositions.TryGetValue(index, out var stoppedAt))
            ForceSetToPosition(stoppedAt);
    }

    private void MoveWater(Vector3 position)
    {
        River?.SetWaterPosition(position);
        if (!_model.HelpIsBeingPlayed)
            _tracingPositions[_model.ActiveRiver.Value] = position;
    }

    private void CompleteRiver()
    {
        _tracingModel.Visible.Value = false;
        if (River is { } river)
        {
            // Must come before SetPulsing(true) below, which lets only the remaining rivers pulse.
            _remainingRivers.Remove(river);
            river.CompleteRiver();
            river.MoveDown();
        }

        SetPulsing(true);
    }

    /// <summary>The water of a river a help has shown goes back to where the child left it.</summary>
    private void PutBack(int index)
    {
        if (RiverViews.ElementAtOrDefault(index) is not { } river)
            return;
        if (_tracingPositions.TryGetValue(index, out var stoppedAt))
            river.SetWaterPosition(stoppedAt);
        else
            river.ResetRiver(stopParticle: false);
        // The tracing is hidden only if no river is active; otherwise the child may still be
        // tracing one.
        if (_model.ActiveRiver.Value == WaterMarchModel.NoRiver)
            _tracingModel.Visible.Value = false;
    }

    private void SetPulsing(bool isPulsing) =>
        Array.ForEach(RiverViews, river => river.SetPulsing(isPulsing && _remainingRivers.Contains(river)));

    private void FloatSyllables(string word)
    {
        // Hyphens part the syllables and spaces are dropped: "Was-ser" gives "Was" and "ser", a
        // word without a hyphen a single part.
        var syllables = word.Replace(" ", "").Split('-');
        foreach (var (index, syllable) in syllables.Index())
        {
            var offset = Vector3.UnitX * SyllableSpacing * Places.FromMiddle(index, syllables.Length);
            // The counter runs on from word to word, so the views are used in turn. With four
            // views the fifth syllable takes the first view again, cutting short whatever that one
            // still shows.
            SyllableTextViews[_nextSyllableView++ % SyllableTextViews.Length].FloatAway(
                syllable, _model.WordPosition + offset, delay: 1.5f, seconds: 3);
        }
    }

    private void Refill()
    {
        _tracingModel.ResetAllTracingShapes();
        Array.ForEach(RiverViews, river => river.ResetRiver(stopParticle: true));
        // The list is emptied first so that unfinished rivers are not entered twice, and refilled
        // before SetPulsing reads it.
        _remainingRivers.Clear();
        _remainingRivers.AddRange(RiverViews);
        _tracingPositions.Clear();
        SetPulsing(true);
    }
}
