/*
 * Holds the fruits in the jar as an ordered list in which a fruit's index is also its index in
 * Spots. AddFruit and RemoveFruit keep the two in step by moving fruits to their places.
 * SetCapacity prepares the jar and must come before IsFull means anything. MakeSmoothie announces
 * the mixing time on OnMix and plays a timeline, but leaves the fruits in the list until
 * ClearMixer or SetCapacity empties it.
 */
using Korvani.Common.Services.Help;

namespace Korvani.Episodes.E3.SmoothieMaker;

/// <summary>The mixer: fruits drop in and stack up in the jar; its button mixes them into a smoothie, yellow if a
/// green fruit is in it.</summary>
public sealed class SmoothieMixer : Behaviour
{
    private readonly List<FruitDraggable> _fruits = [];
    private readonly EventStream<double> _onMix = new();
    private int _capacity;

    public required TimelineDirector MixYellowSmoothieDirector { get; set; }
    public required TimelineDirector MixOrangeSmoothieDirector { get; set; }

    /// <summary>The fruits' places inside, in the order in which they fill.</summary>
    public required Transform[] Spots { get; set; }

    public required Transform DropInSpot { get; set; }
    public float MoveDuration { get; set; } = 0.35f;

    public IReadOnlyList<FruitDraggable> Fruits => _fruits;
    public bool CanMix { get; set; } = true;

    /// <summary>Seconds of mixing, as it starts.</summary>
    public Observable<double> OnMix => _onMix;

    public bool IsEmpty() => _fruits.Count == 0;

    public bool IsFull() => _fruits.Count == _capacity;

    public void SetCapacity(int capacity)
    {
        CanMix = true;
        // Only forgets the fruits; ClearMixer is the one that also sends them back to their spawn
        // places.
        _fruits.Clear();
        _capacity = capacity;
    }

    public void AddFruit(FruitDraggable fruit)
    {
        _fruits.Add(fruit);
        fruit.TargetTransform.Position = DropInSpot.Position;
        // The fruit just added is last, so Count - 1 is its spot. Spots needs at least as many
        // entries as fruits are added, or the index throws.
        fruit.MoveTo(Spots[_fruits.Count - 1].Position, MoveDuration);
    }

    public void RemoveFruit(FruitDraggable fruit)
    {
        var index = _fruits.IndexOf(fruit);
        if (index < 0)
            return;
        _fruits.RemoveAt(index);
        // Those behind the gap move up one: from A, B, C, taking out A sends B to spot 0 and C to
        // spot 1.
        MoveFruitToSpots(index);
    }

    public void MoveFruitToSpots(int startIndex)
    {
        for (var index = startIndex; index < _fruits.Count; index++)
            _fruits[index].MoveTo(Spots[index].Position, MoveDuration);
    }

    public void ClearMixer()
    {
        foreach (var fruit in _fruits)
            fruit.Respawn(playSpawnAnimation: true);
        _fruits.Clear();
    }

    /// <summary>The mixer's button.</summary>
    public void MakeSmoothie()
    {
        if (!CanMix || IsEmpty())
            return;
        var director = _fruits.Exists(fruit => fruit.IsGreen) ? MixYellowSmoothieDirector : MixOrangeSmoothieDirector;
        // Listeners learn the length before the timeline starts.
        _onMix.OnNext(director.Duration);
        director.Play();
    }

    /// <summary>
    /// Can only turn a trigger off: a false set by an earlier check stays false.
    /// </summary>
    public void DetermineIsNotEmpty(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = dto.ShouldTrigger && !IsEmpty();

    protected override void OnDestroy() => _onMix.Dispose();
}
