namespace Korvani.Episodes.E12.FlowerOrchestra;

/// <summary>What the chaos monster leaves in a flower's place: it sings the flower's part, with a giggle.</summary>
public sealed class OrchestraGiggleObject : OrchestraSequenceObject
{
    public required SceneObject Shadow { get; set; }

    public void ActivateShadow() => Shadow.SetActive(true);
}
