using Korvani.Common.Difficulty;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Help;

namespace Korvani.Episodes.E7.WhatchaX;

/// <summary>Which hint fits the difficulty: showing the drag, or waiting for the changing picture.</summary>
public sealed class WhatchaHelp : BaseBehaviour
{
    [Inject] private MiniGameDifficultyModel _difficulty = null!;

    public bool IsEasyOrMedium => (DifficultyLevel)_difficulty.CurrentDifficulty.Value is DifficultyLevel.Easy or DifficultyLevel.Medium;

    public void ShouldTriggerEasyOrMedium(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = IsEasyOrMedium;

    public void ShouldTriggerPro(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !IsEasyOrMedium;
}
