using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

/// <summary>
/// Base of the models that work on one section of the active episode's record. They are ready once there is such a record.
/// </summary>
public abstract class EpisodeSectionModel(AllDataModelsReadyModel ready, EpisodeDataModel episodeDataModel, CancellationToken lifetime)
    : DataModel(ready, lifetime)
{
    protected EpisodeDataModel Episodes { get; } = episodeDataModel;

    protected EpisodeData? Episode => Episodes.ActiveEpisodeData.Value;

    public override void Initialize() => Episodes.ActiveEpisodeData.Subscribe(
        episode =>
        {
            OnEpisodeChanged();
            if (episode is not null)
                SetReady();
        },
        Lifetime);

    /// <summary>Marks the child's data changed.</summary>
    public void Save() => Episodes.EpisodeDataUpdated();

    protected virtual void OnEpisodeChanged()
    {
    }
}
