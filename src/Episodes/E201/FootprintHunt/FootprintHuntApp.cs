using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.E201.FootprintHunt;

/// <summary>One app of the phone, whose screen hides footprints that wander about it until the child taps them.</summary>
public sealed class FootprintHuntApp : BaseBehaviour
{
    private int _footprintCount;

    /// <summary>The icons of the apps whose footprints are not all found yet.</summary>
    public required TransformListContainer NotCompletedApps { get; set; }

    public required Transform AppIcon { get; set; }

    /// <summary>One footprint for each pair: its index, and the places where it may start.</summary>
    public required IReadOnlyList<(int Index, IReadOnlyList<Transform> Places)> PossibleFootprints { get; set; }

    public required BoolVariable FoundAllPrintsInApp { get; set; }

    public required BoolVariable CompletedAllApps { get; set; }

    public required FootprintHuntPrint FootprintPrefab { get; set; }

    public float OffsetCircleRadius { get; set; } = 0.5f;

    /// <summary>The area in which the footprints wander.</summary>
    public required BoxCollider Collider { get; set; }

    public int FootprintCount => _footprintCount;

    public void SpawnFootprints()
    {
        NotCompletedApps.Add(AppIcon);
        _footprintCount = PossibleFootprints.Count;
        foreach (var (index, places) in PossibleFootprints)
        {
            var print = InstantiateWithInstaller(FootprintPrefab, places.GetRandom());
            print.SceneObject.SetActive(true);
            print.Transform.LocalPosition = new Vector3(Rng.Range(0, OffsetCircleRadius), Rng.Range(0, OffsetCircleRadius), 0);
            print.Initialize(index, this);
        }
    }

    /// <summary>Counts a footprint found; the last one finishes the app, and the last app the hunt.</summary>
    public void FoundPrint()
    {
        if (--_footprintCount > 0)
            return;

        NotCompletedApps.Remove(AppIcon);
        FoundAllPrintsInApp.RuntimeValue = true;
        if (NotCompletedApps.RuntimeItems.Count == 0)
            CompletedAllApps.RuntimeValue = true;
    }
}
