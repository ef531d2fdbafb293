namespace Korvani.Common.Services.Tutorial.Older;

/// <summary>The steps of a game's <see cref="TutorialModel"/>. An episode's own one says whether its tutorials
/// show a skip button.</summary>
public sealed class TutorialConfig : DataAsset
{
    public bool IsSkippable { get; set; }

    public List<TutorialStepDataDeprecated> TutorialSteps { get; set; } = [];
}
