using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Configs;
using Korvani.Common.Configs.Episodes;
using Korvani.Common.UI.Cutscenes;
using Korvani.Localization;

namespace Korvani.General.FreePlay.Pages;

/// <summary>What the free-play area shows of one episode.</summary>
public sealed class FreePlayAreaEpisodeData
{
    public required string EpisodeName { get; init; }
    public required Sprite Icon { get; init; }
    public required Color Color { get; init; }
    public required EpisodeConfig EpisodeConfig { get; init; }
    private Lazy<IReadOnlyList<CutsceneConfig>> _cutscenes = new([]);
    private Lazy<IReadOnlyList<FreePlayAreaMinigamesCollectionData>> _areasData = new([]);

    public IReadOnlyList<CutsceneConfig> Cutscenes { get => _cutscenes.Value; init => _cutscenes = new(value); }

    /// <summary>Makes <see cref="Cutscenes"/> when they are first read: an episode's page is made only when it is first shown.</summary>
    public Func<IReadOnlyList<CutsceneConfig>> MakeCutscenes { init => _cutscenes = new(value); }

    public IReadOnlyList<FreePlayAreaMinigamesCollectionData> AreasData { get => _areasData.Value; init => _areasData = new(value); }

    /// <summary>Makes <see cref="AreasData"/> when it is first read.</summary>
    public Func<IReadOnlyList<FreePlayAreaMinigamesCollectionData>> MakeAreasData { init => _areasData = new(value); }
    public bool IsReleased { get; private set; }
    public bool IsVisible { get; private set; } = true;

    public void UpdateDataWithEpisodeExternalDataConfig(EpisodeExternalDataConfig externalData) =>
        (IsReleased, IsVisible) = (externalData.GetIsReleased(EpisodeConfig), externalData.GetIsVisible(EpisodeConfig));

    /// <summary>False for an area that has no row, or none in the current language.</summary>
    public bool TryGetAreaData(AreaConfig area, [NotNullWhen(true)] out FreePlayAreaCollectionVisuals? visuals)
    {
        var row = AreasData.FirstOrDefault(data => data.AreaConfig.Equals(area));
        visuals = row is null || (row.IsLanguageExclusive && !row.ExclusiveLanguages.Contains(LocalizationContext.CurrentLanguage))
            ? null
            : new FreePlayAreaCollectionVisuals(row.Title, Icon, Color, row.AudioClip);
        return visuals is not null;
    }
}

/// <summary>The row of one area.</summary>
public sealed record FreePlayAreaMinigamesCollectionData(string Title, AreaConfig AreaConfig, AudioClip? AudioClip = null)
{
    public IReadOnlyList<Language> ExclusiveLanguages { get; init; } = [];

    public bool IsLanguageExclusive => ExclusiveLanguages.Count > 0;
}

/// <summary>The look of a row, and its spoken title.</summary>
public sealed record FreePlayAreaCollectionVisuals(string Title, Sprite Icon, Color BorderColor, AudioClip? AudioClip);
