using Korvani.Common.Configs;
using Korvani.Common.Configs.Episodes;
using Korvani.Common.Services.SceneManagement;
using Korvani.General.FreePlay.Bar;
using Korvani.General.FreePlay.Pages;

namespace Korvani.General.FreePlay;

/// <summary>
/// Has a page for every episode that is out, made when it is first shown, and has games and stories come back here instead of to a map.
/// A page holds a row of entries for each of the episode's places, so making all of them at once made every episode's games and their
/// pictures for the one page that a child mostly looks at.
/// </summary>
public sealed class FreePlayAreaEpisodePageCollection : BaseBehaviour
{
    [Inject] private OverrideStateController _overrideStateController = null!;

    private FreePlayAreaEpisodeData[] _released = [];
    private FreePlayAreaEpisodePage?[] _pages = [];

    public required EpisodeExternalDataConfig EpisodeExternalDataConfig { get; set; }

    /// <summary>Holds the free games.</summary>
    public AreaConfig? FreePlayAreaConfig { get; set; }

    public required EpisodeBar EpisodeBar { get; set; }
    public required FreePlayAreaEpisodePage EpisodePageTemplate { get; set; }
    public required Transform EpisodeParent { get; set; }
    public required FreePlayAreaCollectionVisuals FreePlayGamesVisuals { get; set; }
    public required FreePlayAreaCollectionVisuals CutscenesVisuals { get; set; }
    public required IReadOnlyList<FreePlayAreaEpisodeData> EpisodeData { get; set; }

    /// <summary>The pages made so far, in the bar's order; none until the collection has started.</summary>
    public IReadOnlyList<FreePlayAreaEpisodePage>? EpisodePages { get; private set; }

    /// <summary>Told of each page as it is made.</summary>
    public EngineEvent<FreePlayAreaEpisodePage> OnPageMade { get; } = new();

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
        var shown = pageIndex >= 0 && pageIndex < _pages.Length ? _pages[pageIndex] ??= MakePage(pageIndex) : null;
        foreach (var page in _pages)
            page?.SceneObject.SetActive(page == shown);

        foreach (var row in shown?.EpisodeData?.AreasData ?? [])
            row.AudioClip?.Preload();
    }

    public void UpdateUnlockStatus()
    {
        foreach (var page in EpisodePages ?? [])
            page.UpdateUnlockStatus();
    }

    private FreePlayAreaEpisodePage MakePage(int index)
    {
        var page = CreateEpisodePage(_released[index]);
        EpisodePages = [.. _pages.Select((made, at) => at == index ? page : made).OfType<FreePlayAreaEpisodePage>()];
        OnPageMade.Invoke(page);
        return page;
    }

    public void SetFreeplaySpecialState() =>
        _overrideStateController.SetOverrideState(new FreeplayOverrideState { Config = FreePlayAreaConfig });

    public void ClearSpecialState() => _overrideStateController.ClearOverrideState();

    protected override void OnStart()
    {
        foreach (var data in EpisodeData)
            data.UpdateDataWithEpisodeExternalDataConfig(EpisodeExternalDataConfig);

        _released = [.. EpisodeData.Where(data => data is { IsReleased: true, IsVisible: true })];
        _pages = new FreePlayAreaEpisodePage?[_released.Length];
        EpisodePages = [];
        EpisodeBar.Init(EpisodeData);
        SetFreeplaySpecialState();
    }
}
