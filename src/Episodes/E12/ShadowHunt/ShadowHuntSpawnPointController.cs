namespace Korvani.Episodes.E12.ShadowHunt;

/// <summary>A place on the stage for a shadow or an obstacle; a shadow stands in the pool of its spotlight.</summary>
public sealed class ShadowHuntSpawnPointController : Behaviour
{
    public required SceneObject SpotLight { get; set; }

    public void ToggleSpotLight(bool enable) => SpotLight.SetActive(enable);
}
