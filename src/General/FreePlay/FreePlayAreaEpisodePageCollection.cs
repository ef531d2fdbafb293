using Korvani.Common.Configs;
using Korvani.Common.Configs.Episodes;
using Korvani.Common.Services.SceneManagement;
using Korvani.General.FreePlay.Bar;
using Korvani.General.FreePlay.Pages;

namespace Korvani.General.FreePlay;

/// <summary>Makes a page for every episode that is out, and has games and stories come back here instead of to a map.</summary>
public sealed class FreePlayAreaEpisodePageCollection : BaseBehaviour
{
    [Inject] private OverrideStateController _overrideStateController = null!;

    public required EpisodeExternalDataConfig EpisodeExternalDataConfig { get; set; }

    /// <summary>Holds the free games.</summary>
    public AreaConfig? FreePlayAreaConfig { get; set; }

    public required EpisodeBar EpisodeBar { get; set; }
    public required FreePlayAreaEpisodePage EpisodePageTemplate { get; set; }
    public required Transform EpisodeParent { get; set; }
    public required FreePlayAreaCollectionVisuals FreePlayGamesVisuals { get; set; }
    public required FreePlayAreaCollectionVisuals CutscenesVisuals { get; set; }
    public required IReadOnlyList<FreePlayAreaEpisodeData> EpisodeData { get; set; }

    /// <summary>None until the collection has started.</summary>
    public IReadOnlyList<FreePlayAreaEpisodePage>? EpisodePages { get; private set; }

    public FreePlayAreaEpisodePage CreateEpisodePage(FreePlayAreaEpisodeData data)
    {
        var page = InstantiateWithInstaller(EpisodePageTemplate, EpisodeParent);
        page.SceneObject.Name = data.EpisodeName;
        page.Generate(data, FreePlayAreaConfig?.MiniGames, FreePlayGamesVisuals, CutscenesVisuals);
        return page;
    }

    /// <summary>Shows the page, and gets the names of its places ready to be said, since a child taps them there.</summary>
    public void SelectEpisode(int pageIndex)
    {
        foreach (var (index, page) in (EpisodePages ?? []).Index())
            page.SceneObject.SetActive(index == pageIndex);

        foreach (var row in EpisodePages?.ElementAtOrDefault(pageIndex)?.EpisodeData?.AreasData ?? [])
            row.AudioClip?.Preload();
    }

    public void UpdateUnlockStatus()
    {
        foreach (var page in EpisodePages ?? [])
            page.UpdateUnlockStatus();
    }

    public void SetFreeplaySpecialState() =>
        _overrideStateController.SetOverrideState(new FreeplayOverrideState { Config = FreePlayAreaConfig });

    public void ClearSpecialState() => _overrideStateController.ClearOverrideState();

    protected override void OnStart()
    {
        foreach (var data in EpisodeData)
            data.UpdateDataWithEpisodeExternalDataConfig(EpisodeExternalDataConfig);

        EpisodePages = [.. EpisodeData.Where(data => data is { IsReleased: true, IsVisible: true }).Select(CreateEpisodePage)];
        EpisodeBar.Init(EpisodeData);
        SetFreeplaySpecialState();
    }
}
