/*
 * Hides the pen at the start, then waits for the configured tutorial step and slides the pen from
 * the target to the match, with both positions read from the model at that moment.
 */
namespace Korvani.Episodes.E1.LinearMatching;

/// <summary>The tutorial's pen, which joins the target to its match once.</summary>
public sealed class LinearMatchingTutorialView : BaseBehaviour
{
    private const float Seconds = 2;

    [Inject] private LinearMatchingTutorialModel _model = null!;

    public required Transform Stylus { get; set; }

    protected override void OnStart()
    {
        Stylus.SceneObject.SetActive(false);
        _model.TutorialStep.Where(step => step == _model.LinearMatchingTutorialConfig.MoveStylusStepSize)
            .SubscribeBlind(MoveStylus, Lifetime);
    }

    private void MoveStylus()
    {
        // A position is null while its item does not exist; the pen then stays hidden.
        if (_model is not { TargetModelPosition: { } from, CorrectMatchingItemModelPosition: { } to })
            return;

        Stylus.Position = from;
        Stylus.SceneObject.SetActive(true);
        Stylus.TweenPosition(to, Seconds).KillWith(this).OnComplete(() => Stylus.SceneObject.SetActive(false));
    }
}
