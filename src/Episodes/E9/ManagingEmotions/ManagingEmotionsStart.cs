using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E9.ManagingEmotions;

/// <summary>Sets up the level of the play's difficulty, once: the first step of the tutorial, also when it is skipped.</summary>
public sealed class ManagingEmotionsStart : Behaviour
{
    private bool _isSetUp;

    public required ManagingEmotionsController Game { get; set; }
    public required DifficultyComponent Difficulty { get; set; }

    public void SetUp()
    {
        if (_isSetUp)
            return;
        _isSetUp = true;
        Game.SetUp((int)Difficulty.Difficulty);
    }
}
