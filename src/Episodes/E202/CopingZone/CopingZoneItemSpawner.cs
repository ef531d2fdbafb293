/*
 * Shows one round's things at a time, driven by the shared round variable. OnStart spreads the
 * round the variable names, and SetupNextRound clears that round and spreads the one after it, so
 * it must be called before the variable moves on. Spawn seats the fixed items first and then draws
 * places for the random ones.
 */
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E202.CopingZone;

/// <summary>Spreads each round's items over the room, fixed ones at their places and the others at free places,
/// and clears them away.</summary>
public sealed class CopingZoneItemSpawner : Behaviour
{
    /// <summary>
    /// The current round's own list and not a copy, so each place removed here is gone from the
    /// configuration too.
    /// </summary>
    private List<SceneObject> _availableSpawnPoints = [];

    /// <summary>One record for each round, by its number.</summary>
    public List<CopingZoneRoundConfiguration> CopingZoneRoundConfigurations { get; set; } = [];

    public required IntVariable CurrentRound { get; set; }

    public SOEvent? OnAllCorrectItemsFound { get; set; }

    /// <summary>Clears the finished round away and spreads the next one; the round variable still holds the finished round.</summary>
    public void SetupNextRound()
    {
        var finished = CurrentRound.RuntimeValue;
        if (Round(finished) is { } done)
        {
            CleanUp(done);
            done.ThoughtBubbleItem.SetActive(false);
        }

        // After the last round there is no next one: the room is left cleared and nothing is
        // spread.
        if (Round(finished + 1) is not { } next)
            return;
        Spawn(next);
        next.ThoughtBubbleItem.SetActive(true);
    }

    protected override void OnStart()
    {
        if (Round(CurrentRound.RuntimeValue) is not { } first)
            return;
        Spawn(first);
        first.ThoughtBubbleItem.SetActive(true);
    }

    private CopingZoneRoundConfiguration? Round(int round)
    {
        // A number outside the list gives null, not an exception. With the variable at -1, OnStart
        // spreads nothing and SetupNextRound begins with round 0.
        if (round >= 0 && round < CopingZoneRoundConfigurations.Count)
            return CopingZoneRoundConfigurations[round];
        return null;
    }

    private void Spawn(CopingZoneRoundConfiguration round)
    {
        _availableSpawnPoints = round.AvailableSpawnPoints;
        foreach (var item in round.FixedSpawnableObjects)
        {
            if (item.FixedSpawnPoint is { } place)
            {
                PlaceAt(item, place);
                // Taken out before the random items draw, so none of them can land on a fixed
                // item.
                _availableSpawnPoints.Remove(place);
            }

            item.SceneObject.SetActive(true);
        }

        foreach (var item in round.RandomSpawnableObjects)
        {
            if (_availableSpawnPoints.Count == 0)
            {
                Log.Error($"Round has no free place left for {item.Name}", this);
                // The items left over stay as they were, while the round's pool and bar are still
                // shown.
                break;
            }

            var place = _availableSpawnPoints.GetRandom();
            PlaceAt(item, place);
            item.SceneObject.SetActive(true);
            _availableSpawnPoints.Remove(place);
        }

        round.ObjectPoolRoot.SetActive(true);
        round.UIBar.SetActive(true);
    }

    private static void PlaceAt(CopingZoneSpawnableObject item, SceneObject place)
    {
        item.Transform.SetParent(place.Transform, keepWorldPlacement: false);
        item.Transform.LocalPosition = Vector3.Zero;
    }

    private static void CleanUp(CopingZoneRoundConfiguration round)
    {
        foreach (var item in round.FixedSpawnableObjects.Concat(round.RandomSpawnableObjects))
            item.SceneObject.SetActive(false);
        round.ObjectPoolRoot.SetActive(false);
        round.UIBar.SetActive(false);
    }
}
