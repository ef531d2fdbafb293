using Korvani.Common.UI.Cutscenes;

namespace Korvani.Common.SharedData;

/// <summary>The cutscenes that the child has watched. Outside any episode nothing counts as watched, and nothing is recorded.</summary>
public sealed class CutsceneDataModel(AllDataModelsReadyModel ready, EpisodeDataModel episodeDataModel, CancellationToken lifetime)
    : EpisodeSectionModel(ready, episodeDataModel, lifetime)
{
    public void SetCutsceneViewed(string cutsceneName)
    {
        if (Episode is not { } episode || GetCutsceneViewed(cutsceneName))
            return;

        episode.CutsceneData.CutscenesViewed.Add(cutsceneName);
        Save();
    }

    /// <summary>Looks in the active episode.</summary>
    public bool GetCutsceneViewed(string cutsceneName) => Episode?.CutsceneData.CutscenesViewed.Contains(cutsceneName) ?? false;

    /// <summary>Looks in all episodes of the current language.</summary>
    public bool GetCutsceneViewed(CutsceneConfig cutscene) =>
        Episodes.GetAllEpisodes().Exists(episode => episode.CutsceneData.CutscenesViewed.Contains(cutscene.SceneReference.SceneName));

    public void SetAllCutscenesWatchedFalse()
    {
        Episode?.CutsceneData.CutscenesViewed.Clear();
        Save();
    }
}
