namespace Korvani.Common.Gameplay.TouchDuration;

/// <summary>Which object must be touched, and for how many seconds.</summary>
public sealed class TouchDurationConfig : DataAsset
{
    public float Duration { get; set; }

    /// <summary>The name of the scene object to be touched.</summary>
    public override string Name { get; set; } = "";
}
