using Korvani.Common.Gameplay.Score;

namespace Korvani.Episodes.E4.Pipes;

/// <summary>Slides a solved system away and the next one in, when another round is still to come. The transitions call it.</summary>
public sealed class PipeRoundSlider : BaseBehaviour
{
    public const float Seconds = 1.1f;
    public const float Away = 22;

    [Inject] private ScoreModel _scoreModel = null!;

    public required Transform[] Systems { get; set; }

    public void SlideOn(int round)
    {
        if (_scoreModel.IsLastRound || round + 1 >= Systems.Length)
            return;

        Systems[round].TweenPosition(new Vector3(-Away, 0, 0), Seconds);
        Systems[round + 1].Position = new Vector3(Away, 0, 0);
        Systems[round + 1].TweenPosition(Vector3.Zero, Seconds);
    }
}
