/*
 * Each round begins with InitializeVisitors, which draws the players and remembers them for the
 * later steps. StartHustle then sends them running, HandleHustlingSequence gives a visitor its
 * next target after a pause, and HidingSequence sends each to a final place. The steps work on the
 * remembered list, so before the first draw they move no one.
 */
namespace Korvani.Episodes.E12.HideAndHustle;

/// <summary>Chooses who plays and where they appear, and sends them to hiding places: at random while they dash about, each
/// to its own to hide.</summary>
public sealed class HideAndHustleShuffleController : Behaviour
{
    private List<HideAndHustleVisitor> _currentVisitors = [];
    private int _avoidancePriority = 50;

    public required IReadOnlyList<Transform> SpawnPoints { get; set; }

    public required IReadOnlyList<Transform> HidingSpots3D { get; set; }

    public required IReadOnlyList<HideAndHustleHidingSpot> HidingSpots2D { get; set; }

    public required HideAndHustleGameController Game { get; set; }

    /// <summary>
    /// The picks so far are passed along to be left out, so count must not exceed the number of
    /// visitors or spawn points.
    /// </summary>
    public List<HideAndHustleVisitor> InitializeVisitors(IReadOnlyList<HideAndHustleVisitor> allVisitors, int count)
    {
        var chosen = new List<HideAndHustleVisitor>();
        for (var index = 0; index < count; index++)
            chosen.Add(allVisitors.GetRandom(chosen));
        foreach (var visitor in allVisitors)
            visitor.SceneObject.SetActive(false);

        var used = new List<Transform>();
        foreach (var visitor in chosen)
        {
            var spawn = SpawnPoints.GetRandom(used);
            used.Add(spawn);
            visitor.MoveAgentToPosition(spawn.Position);
            visitor.SceneObject.SetActive(true);
            // The number keeps rising over the rounds, so no two visitors share one: three players
            // get 50 to 52, the next three 53 to 55.
            visitor.SetAvoidancePriority(_avoidancePriority++);
        }

        _currentVisitors = chosen;
        return chosen;
    }

    public void StartHustle()
    {
        foreach (var visitor in _currentVisitors)
        {
            visitor.SceneObject.SetActive(true);
            // Nothing is left out here, so two visitors may run to the same place.
            visitor.GoTowards(HidingSpots3D.GetRandom());
        }

        ToggleHidingspots(false);
    }

    public void HandleHustlingSequence(HideAndHustleVisitor visitor)
    {
        if (Game.CurrentGameState == HideAndHustleGameState.Hustle)
            visitor.GoTowards(HidingSpots3D.GetRandom());
    }

    public void HidingSequence()
    {
        var given = new List<Transform>();
        foreach (var visitor in _currentVisitors)
        {
            var spot = HidingSpots3D.GetRandom(given);
            given.Add(spot);
            visitor.GoTowards(spot);
        }

        // The outlines light up as soon as the visitors set off, not when they arrive.
        ToggleHidingspots(true);
    }

    public void ToggleHidingspots(bool on)
    {
        foreach (var spot in HidingSpots2D)
            spot.ToggleOutline(on);
    }
}
