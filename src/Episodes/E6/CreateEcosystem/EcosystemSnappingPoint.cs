using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.CreateEcosystem;

/// <summary>A place in the landscape that takes one piece of its kind; its mark shows while it is free.</summary>
public sealed class EcosystemSnappingPoint : Behaviour
{
    public EcosystemSnappableType SnappableType { get; set; }
    public required AudioPlayer SnappingSound { get; set; }

    /// <summary>The faint ring that shows where something may go.</summary>
    public SceneObject? Mark { get; set; }

    public bool Available
    {
        get;
        set
        {
            field = value;
            Mark?.SetActive(value);
        }
    } = true;
}
