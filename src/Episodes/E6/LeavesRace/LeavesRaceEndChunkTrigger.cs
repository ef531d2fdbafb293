using Korvani.Episodes.MiniGames.LeavesRace;

namespace Korvani.Episodes.E6.LeavesRace;

/// <summary>The landing stage at the end of the river: when the boat reaches it, the river slows to a halt, once.</summary>
public sealed class LeavesRaceEndChunkTrigger : Behaviour, IVolumeEnter
{
    private bool _slowDownInitiated;

    public required LeavesRaceObstacleChunkScroller ChunkScroller { get; set; }

    public float EndSlowDownDuration { get; set; } = 3;

    public string PlayerTag { get; set; } = "Player";

    public string HelperTag { get; set; } = "Helper";

    public void OnVolumeEnter(Volume other)
    {
        if (_slowDownInitiated || !(other.HasTag(PlayerTag) || other.HasTag(HelperTag)))
            return;

        _slowDownInitiated = true;
        ChunkScroller.SlowDownToAHalt(EndSlowDownDuration);
    }
}
