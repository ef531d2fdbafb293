namespace Korvani.Episodes.E6.LeavesRace;

/// <summary>The tree and its meadow at the start of the river: they float away with the river and are gone for good once passed.</summary>
public sealed class LeavesRaceScenery : Behaviour
{
    public float GoneBehind { get; set; } = -6;

    protected override void OnLateUpdate()
    {
        if (Transform.Position.X < GoneBehind)
            SceneObject.SetActive(false);
    }
}
