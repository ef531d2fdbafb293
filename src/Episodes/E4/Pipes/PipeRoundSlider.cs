using Korvani.Common.Gameplay.Score;

namespace Korvani.Episodes.E4.Pipes;

/// <summary>
/// Changes a solved system for the next one on the wall, when another round is still to come: the solved pipes fade away where they are
/// and the next ones fade in in their place, so that no pipe is ever seen off the wall. A system that is not being played waits out of
/// the picture. The transitions call it.
/// </summary>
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

        var (solved, next) = (Systems[round], Systems[round + 1]);
        // Each part of the next pipes fades back to its own alpha: the water in them is there all along, clear while they are dry.
        var looks = next.SceneObject.GetAllInChildren<ITinted>(includeInactive: true).Select(static part => (Part: part, part.Color.A))
            .ToArray();
        next.SceneObject.TweenAlpha(0, 0);
        solved.SceneObject.TweenAlpha(0, Seconds / 2);
        Tweens.After(this, Seconds / 2, () =>
        {
            solved.Position = new Vector3(-Away, 0, 0);
            next.Position = Vector3.Zero;
            foreach (var (part, alpha) in looks)
                part.TweenAlpha(alpha, Seconds / 2);
        });
    }
}
