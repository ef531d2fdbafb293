namespace Korvani.Common.Configs.Episodes;

/// <summary>Hides its object while the episode is only announced.</summary>
public sealed class ActivateIfEpisodeIsReleased : Behaviour
{
    public required EpisodeConfig EpisodeConfig { get; set; }
    public required EpisodeExternalDataConfig EpisodeExternalDataConfig { get; set; }

    protected override void OnCreate() => SceneObject.SetActive(EpisodeExternalDataConfig.GetIsReleased(EpisodeConfig));
}
