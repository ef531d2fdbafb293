/*
 * Picks a cutscene by testing a list of requirements against the completed games and the cutscenes
 * already seen. The order of the list decides when several fit, and null comes back when none
 * does. The cutscene after a game is still chosen by the base class.
 */
using Korvani.Common.Configs;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.General.Map.Nodes;

/// <summary>Chooses the first cutscene that fits the child's progress, whatever the game.</summary>
public sealed class NatureParkCutsceneDecider : NextCutsceneDecider
{
    public List<NatureParkCutsceneRequirement> CutsceneRequirements { get; set; } = [];

    public override CutsceneConfig? GetBeforeCutscene(MiniGameConfig miniGameConfig) => CutsceneRequirements.Find(IsMet)?.CutsceneToPlay;

    private bool IsMet(NatureParkCutsceneRequirement requirement) =>
        !(requirement.PlayOnce && CutsceneDataModel.GetCutsceneViewed(requirement.CutsceneToPlay))
        && requirement.RequiredCompletedMiniGames.All(MiniGameDataModel.GetMiniGameCompleted)
        && !requirement.RequiredNotCompletedMiniGames.Any(MiniGameDataModel.GetMiniGameCompleted);
}

/// <summary>
/// With both lists empty the game conditions hold, so only PlayOnce can rule the entry out.
/// </summary>
public sealed record NatureParkCutsceneRequirement(CutsceneConfig CutsceneToPlay, bool PlayOnce = true)
{
    public IReadOnlyList<MiniGameConfig> RequiredCompletedMiniGames { get; init; } = [];
    public IReadOnlyList<MiniGameConfig> RequiredNotCompletedMiniGames { get; init; } = [];
}
