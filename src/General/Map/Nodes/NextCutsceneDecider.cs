/*
 * Takes the cutscenes straight from the game's own config, as the default that subclasses can
 * override. MiniGameComponent asks for the one before the game on a tap.
 */
using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.General.Map.Nodes;

/// <summary>Chooses the cutscene that a node plays in place of its game.</summary>
public class NextCutsceneDecider : BaseBehaviour
{
    /// <summary>
    /// Not read here; NatureParkCutsceneDecider tests its requirements with both models.
    /// </summary>
    [Inject] protected CutsceneDataModel CutsceneDataModel { get; private set; } = null!;
    [Inject] protected MiniGameDataModel MiniGameDataModel { get; private set; } = null!;

    public virtual CutsceneConfig? GetBeforeCutscene(MiniGameConfig miniGameConfig) => miniGameConfig.CutsceneBefore;

    public virtual CutsceneConfig? TryGetAfterCutscene(MiniGameConfig miniGameConfig) => miniGameConfig.CutsceneAfter;
}
