/*
 * Tells the help which of two cutscenes are still unseen, and shows a tap on the nearest node that
 * has something left to tap. The cutscene checks all need the camera to be free, outside its
 * tutorial.
 */
using Korvani.Common.Map;
using Korvani.Common.Services.Help;
using Korvani.Common.SharedData;
using Korvani.Common.UI.Cutscenes;
using Korvani.General.Map.Nodes;

namespace Korvani.General.Map.Help;

/// <summary>The help of a map with difficulty stops and two cutscenes to find.</summary>
public sealed class E7MapHelpController : NodeHelpController<MinigameWithDifficultyComponent>
{
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;

    public required CutsceneConfig BacteriaCutscene { get; set; }
    public required CutsceneConfig HelpersCutscene { get; set; }

    /// <summary>
    /// While both cutscenes are unseen, the two single checks below answer true as well.
    /// </summary>
    public void DetermineShouldPlayFullCutsceneHelp(ShouldTriggerHelpDto help) =>
        help.ShouldTrigger = IsStillToFind(BacteriaCutscene) && IsStillToFind(HelpersCutscene);

    public void DetermineShouldPlayHelpersCutsceneHelp(ShouldTriggerHelpDto help) => help.ShouldTrigger = IsStillToFind(HelpersCutscene);

    public void DetermineShouldPlayBacteriaCutsceneHelp(ShouldTriggerHelpDto help) => help.ShouldTrigger = IsStillToFind(BacteriaCutscene);

    public void PlayClickHelpLatestUnlockedDifficulty()
    {
        // A completed node is a fallback for when no unlocked one has a place to tap, however much
        // nearer it is.
        if ((NearestIn(LockState.Unlocked) ?? NearestIn(LockState.Completed)) is { } node)
            MgClickHelp.PerformCustomClickAnimation(PlaceToTap(node));
    }

    /// <summary>
    /// Null for a node with static difficulties of which none is incomplete. NearestIn filters such
    /// nodes out, so the tap animation gets a real place.
    /// </summary>
    private static Transform? PlaceToTap(MinigameWithDifficultyComponent node) =>
        node.MiniGameConfig.HasStaticDifficulties() ? node.GetFirstIncompleteDifficulty()?.Transform : node.Transform;

    private MinigameWithDifficultyComponent? NearestIn(LockState state) =>
        Nearest(MiniGames.Where(node => node.CurrentLockState.Value == state && PlaceToTap(node) is not null));

    private bool IsStillToFind(CutsceneConfig cutscene) => CanLookAround && !_cutsceneDataModel.GetCutsceneViewed(cutscene);
}
