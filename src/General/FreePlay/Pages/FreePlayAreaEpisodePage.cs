/*
 * Builds the page of one episode and later keeps its locks current. Generate runs once: it fills
 * the stories, the area rows and the free games, then hides each row that got no entries. The area
 * rows are copies of a template, made by a marker object that destroys itself afterwards.
 * UpdateUnlockStatus then passes the fresh download state to the stories and the areas.
 */
using Korvani.Common.Configs;
using Korvani.Common.ContentSystem;

namespace Korvani.General.FreePlay.Pages;

/// <summary>The rows of one episode: its areas, the free games and its stories.</summary>
public sealed class FreePlayAreaEpisodePage : Behaviour
{
    public required FreePlayAreaFreeGameCollection FreeGameCollection { get; set; }
    public required FreePlayAreaEpisodeGameCollection EpisodeGameCollection { get; set; }
    public required FreePlayAreaCutsceneCollection CutsceneCollection { get; set; }

    public FreePlayAreaEpisodeData? EpisodeData { get; private set; }
    public IReadOnlyList<FreePlayAreaMinigameCollection> MinigamesRows { get; private set; } = [];

    public void Generate(
        FreePlayAreaEpisodeData episodeData,
        IEnumerable<MiniGameConfig>? freePlayGames,
        FreePlayAreaCollectionVisuals freePlayGamesVisuals,
        FreePlayAreaCollectionVisuals cutscenesVisuals)
    {
        // A second run would add every entry again and would use the marker object, which the
        // first run destroyed.
        if (EpisodeData is not null)
            throw new InvalidOperationException("FreePlayAreaEpisodeData was already initialized");

        EpisodeData = episodeData;
        // Must follow the assignment above, since GetIsUpToDate answers false while EpisodeData is
        // null.
        var isUpToDate = GetIsUpToDate();
        CutsceneCollection.Generate(cutscenesVisuals, episodeData, isUpToDate);
        MinigamesRows = EpisodeGameCollection.Generate(episodeData, isUpToDate);
        FreeGameCollection.Generate(freePlayGames, freePlayGamesVisuals, episodeData);
        // Placeholders count as buttons, so the story and area rows of an unreleased episode stay
        // visible even without real entries.
        foreach (var row in MinigamesRows.Concat<FreePlayAreaItemCollection>([CutsceneCollection, FreeGameCollection]))
            row.SceneObject.SetActive(row.Buttons.Count > 0);
    }

    public bool GetIsUpToDate() => EpisodeData is not null && BundleHelper.IsUpToDate(EpisodeData.EpisodeConfig);

    /// <summary>The free games stay open: the download of one episode must not lock them on the page of another.</summary>
    public void UpdateUnlockStatus()
    {
        var isUpToDate = GetIsUpToDate();
        CutsceneCollection.UpdateUnlockStatus(isUpToDate);
        foreach (var row in MinigamesRows)
            row.UpdateUnlockStatus(isUpToDate);
    }
}

/// <summary>Marks the place of the areas' rows in a page, and gives way to them.</summary>
public sealed class FreePlayAreaEpisodeGameCollection : BaseBehaviour
{
    public required FreePlayAreaMinigameCollection RowTemplate { get; set; }

    public List<FreePlayAreaMinigameCollection> Generate(FreePlayAreaEpisodeData episodeData, bool isUpToDate)
    {
        List<FreePlayAreaMinigameCollection> rows = [];
        foreach (var area in episodeData.EpisodeConfig.Areas)
        {
            if (!episodeData.TryGetAreaData(area, out var visuals))
                continue;

            // The copies become siblings of this object, not children, so they outlive its Destroy
            // below.
            var row = InstantiateWithInstaller(RowTemplate, Transform.Parent);
            rows.Add(row);
            // The count already includes this row: with the marker at index 3, the first row goes
            // to 4 and the second to 5, which keeps the order of the areas.
            row.Transform.SiblingIndex = Transform.SiblingIndex + rows.Count;
            row.Generate(area, visuals, episodeData, isUpToDate);
        }

        SceneObject.Destroy();
        return rows;
    }
}
