/*
 * Feeds one condition into the tutorial's skip offer at start, comparing the chosen difficulty
 * with the number completed for the active game. AppendCanSkip combines conditions with "and", so
 * this can withdraw the offer but never grant it.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.SharedData;

namespace Korvani.Common.Services.Tutorial;

/// <summary>Offers the skip button only on a difficulty that the child has already completed.</summary>
public sealed class DifficultySkipTutorial : BaseBehaviour
{
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    /// <summary>The scene's, unless set.</summary>
    public MinigameTutorial? Tutorial { get; set; }

    /// <summary>The scene's, unless set.</summary>
    public DifficultyComponent? DifficultyComponent { get; set; }

    protected override void OnValidate()
    {
        Tutorial ??= SceneObject.Scene.Find<MinigameTutorial>(includeInactive: true);
        DifficultyComponent ??= SceneObject.Scene.Find<DifficultyComponent>(includeInactive: true);
    }

    protected override void OnStart()
    {
        // With two difficulties completed, values 0 and 1 pass and 2 does not. A finished tutorial
        // is left out, as AppendCanSkip would log an error.
        if (Tutorial is { IsTutorialActive: true } && DifficultyComponent is not null)
            Tutorial.AppendCanSkip((int)DifficultyComponent.Difficulty < _miniGameDataModel.GetCompletedDifficulties(
                _activeConfigsHolder.RequireGame()));
    }
}
