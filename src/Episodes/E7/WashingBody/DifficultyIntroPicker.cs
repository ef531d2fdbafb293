using Korvani.Common.Difficulty;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E7.WashingBody;

/// <summary>
/// Makes the tutorial's first step say the intro of the difficulty played: the friend who is muddier on Medium, and on Pro the flies
/// that bring the dirt back, so that the child is not surprised by them. It reads the difficulty as the character does.
/// </summary>
public sealed class DifficultyIntroPicker : BaseBehaviour
{
    [Inject] private MiniGameDifficultyModel _difficultyModel = null!;

    public required TutorialStepData TutorialStepData { get; init; }

    public required AudioClip PlayableEasy { get; init; }

    public required AudioClip PlayableMedium { get; init; }

    public required AudioClip PlayablePro { get; init; }

    /// <summary>Runs as the step starts, when the difficulty is known.</summary>
    public void PickIntro() =>
        TutorialStepData.AudioClip = ((DifficultyLevel)Math.Clamp(_difficultyModel.CurrentDifficulty.Value, 0, 2))
            .Choose(PlayableEasy, PlayableMedium, PlayablePro);
}
