namespace Korvani.Common.Gameplay.Score;

/// <summary>Lets scene events and timelines score a point.</summary>
public sealed class ScoreComponent : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;

    public void IncreaseScore() => _scoreModel.IncreaseScore();
}
