using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.LowCodeExtensions.SoFlow.Events;

/// <summary>Fires in a rhythm. The tempo and the choice of rhythm are read anew at every beat.</summary>
public sealed class BeatEvent : Behaviour
{
    private const float SecondsPerMinute = 60;

    private CancellationTokenSource? _cts;

    public required FloatReference BeatsPerMinute { get; set; }

    public IntReference BeatStructureIndexToUse { get; set; } = 0;

    public required BeatStructure[] BeatStructures { get; set; }

    /// <summary>Fires the first beat at the start, if it is stressed.</summary>
    public bool CountFirstBeat { get; set; } = true;

    public KorEvent OnTrueBeat { get; } = new();

    public KorEvent OnFalseBeat { get; } = new();

    private List<bool> Bar => BeatStructures.ElementAtOrDefault(BeatStructureIndexToUse.Value)?.BeatPattern ?? [];

    public void StartInvoking() => BeatAsync(AsyncTaskHelper.RefreshTokenSource(ref _cts, Lifetime)).Forget();

    public void StopInvoking() => _cts?.Cancel();

    /// <summary>Chooses the rhythm, not a beat of it.</summary>
    public void SetNthBeat(int nthBeat) => BeatStructureIndexToUse.Value = nthBeat;

    public void SetBPM(int bpm) => BeatsPerMinute.Value = bpm;

    protected override void OnValidate() => Array.ForEach(BeatStructures, structure => structure.Validate());

    private async Task BeatAsync(CancellationToken token)
    {
        if (CountFirstBeat && BeatsPerMinute.Value > 0 && Bar is [true, ..])
            OnTrueBeat.Invoke();

        // Beats are timed from the start, not from the frame of the last one, or the tempo would drag.
        double due = Time.Elapsed;
        var beat = 0;
        while (BeatsPerMinute.Value > 0)
        {
            due += SecondsPerMinute / BeatsPerMinute.Value;
            await Wait.Seconds(due - Time.Elapsed, token);
            if (Bar is not { Count: > 0 } bar)
            {
                Log.Warning("There is no rhythm to beat.", this);
                return;
            }

            beat = beat + 1 < bar.Count ? beat + 1 : 0;
            (bar[beat] ? OnTrueBeat : OnFalseBeat).Invoke();
        }

        Log.Error($"{this} Beats per minute cannot be 0. Please set a value greater than 0.", this);
    }
}
