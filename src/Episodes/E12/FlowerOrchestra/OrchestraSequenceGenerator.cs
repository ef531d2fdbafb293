using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.E12.FlowerOrchestra;

/// <summary>
/// The hidden tune: each singer at most twice and never twice in a row. Each round plays a longer beginning of it, one singer more.
/// </summary>
public sealed class OrchestraSequenceGenerator : BaseBehaviour
{
    private bool _generationCompleted;

    public required SceneObjectListContainer ItemsInScene { get; set; }

    public required SceneObjectListContainer CurrentSequence { get; set; }

    /// <summary>From 0: round r plays r + 1 singers.</summary>
    public required IntVariable CurrentRoundIndex { get; set; }

    public required IntVariable CurrentTappingIndex { get; set; }

    /// <summary>Where the chaos monster will swap a singer.</summary>
    public required IntVariable ExchangeIndex { get; set; }

    public required IntVariable SequenceLength { get; set; }

    public int ExchangeIndexForLevel { get; set; }

    /// <summary>Singers a second.</summary>
    public float SequenceSpeed { get; set; } = 0.5f;

    public required SOEvent SequencePlayedEvent { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Draws the tune from two of each singer. A draw never repeats the singer before it: it is made from the pool without that
    /// singer's copy, so it cannot be drawn again and again when that copy is all that is left.
    /// </summary>
    public void GenerateSequence()
    {
        CurrentSequence.Reset();
        ExchangeIndex.RuntimeValue = ExchangeIndexForLevel;
        var items = ItemsInScene.RuntimeItems.ToList();
        var pool = items.Concat(items).ToList();
        SceneObject? previous = null;
        for (var index = 0; index < SequenceLength.RuntimeValue; index++)
        {
            var candidates = pool.Where(item => item != previous).ToList();
            if (candidates.Count == 0)
                throw new InvalidOperationException($"A tune of {SequenceLength.RuntimeValue} is too long for {items.Count} singers.");
            var pick = candidates.GetRandom();
            CurrentSequence.Add(pick);
            pool.Remove(pick);
            previous = pick;
        }

        PrepareExchange(items);
        _generationCompleted = true;
    }

    public void SetExchangeIndex() => ExchangeIndex.RuntimeValue = ExchangeIndexForLevel;

    public void PlayPartialSequence() => PlaySequence(Lifetime).Forget();

    public async Task PlaySequence(CancellationToken token)
    {
        IsPlaying = true;
        while (!_generationCompleted && !token.IsCancellationRequested)
            await Wait.NextFrame(token);
        for (var index = 0; index <= CurrentRoundIndex.RuntimeValue && !token.IsCancellationRequested; index++)
        {
            CurrentSequence.RuntimeItems[index].Require<OrchestraSequenceObject>().PlayCorrectTune(token).Forget();
            await Wait.Seconds(1 / SequenceSpeed, token);
        }

        if (token.IsCancellationRequested)
            return;
        IsPlaying = false;
        CurrentTappingIndex.RuntimeValue = 0;
        SequencePlayedEvent.Raise();
    }

    public void GoToNext()
    {
        if (CurrentRoundIndex.RuntimeValue < SequenceLength.RuntimeValue - 1)
            CurrentRoundIndex.RuntimeValue++;
    }

    protected override void OnStart() => (CurrentTappingIndex.RuntimeValue, CurrentRoundIndex.RuntimeValue) = (0, 0);

    /// <summary>The singer that the monster will swap has not sung before its place, and differs from the one after it.</summary>
    private void PrepareExchange(IReadOnlyList<SceneObject> items)
    {
        var at = ExchangeIndex.RuntimeValue;
        var sequence = CurrentSequence.RuntimeItems;
        if (at < 0 || at >= sequence.Count)
            return;
        var excluded = sequence.Take(at).Concat(sequence.Skip(at + 1).Take(1)).ToList();
        var replacement = items.Where(item => !excluded.Contains(item)).ToList();
        if (replacement.Count > 0)
            sequence[at] = replacement.GetRandom();
    }
}
