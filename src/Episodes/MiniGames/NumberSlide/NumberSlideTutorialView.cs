/*
 * Shows what the tutorial's model publishes: the circles to tap, the pens that tap in them, and
 * the highlights around the cards. All subscriptions are made in OnStart and end with Lifetime.
 * Switching the demonstration on shows both circles and starts a timer that moves from pen to pen;
 * HideCircle later takes one circle away, and switching off hides both.
 */
namespace Korvani.Episodes.MiniGames.NumberSlide;

public sealed class NumberSlideTutorialView : BaseBehaviour
{
    [Inject] private NumberSlideTutorialModel _model = null!;

    private CancellationTokenSource? _timer;
    private int _animationIndex;

    /// <summary>Left, then right.</summary>
    public required SceneObject[] Circles { get; set; }

    /// <summary>
    /// Switched on and off together, so the highlight does not give away the right number.
    /// </summary>
    public required SceneObject[] NumberHighlights { get; set; }

    public required SceneObject CountHighlight { get; set; }

    /// <summary>Tapping pens, which take turns.</summary>
    public required Animator[] InputAnimations { get; set; }

    public float AnimationDuration { get; set; } = 1.4f;

    protected override void OnStart()
    {
        _model.HideCircle.Subscribe(isLeft => Circles[isLeft ? 0 : 1].SetActive(false), Lifetime);
        _model.ShowNumberHighlight.Subscribe(isOn => Array.ForEach(NumberHighlights, highlight => highlight.SetActive(isOn)), Lifetime);
        _model.ShowCountHighlight.Subscribe(CountHighlight.SetActive, Lifetime);
        _model.PlayInputAnimation.Subscribe(ShowWhereToTap, Lifetime);
    }

    private void ShowWhereToTap(bool isOn)
    {
        // Renewed for on and off alike: off ends the running interval, and a second on does not
        // leave two of them running.
        var token = AsyncTaskHelper.RefreshTokenSource(ref _timer, Lifetime);
        Array.ForEach(Circles, circle => circle.SetActive(isOn));
        if (isOn)
            AsyncTaskHelper.DoActionInInterval(AnimationDuration, PlayNextTap, token, doFirstActionImmediately: true).Forget();
    }

    private void PlayNextTap()
    {
        // Exactly one pen is active at a time. The index only grows and the remainder brings it
        // back: with two pens, 0, 1, 2 show the first, the second and the first again.
        foreach (var (index, pen) in InputAnimations.Index())
            pen.SceneObject.SetActive(index == _animationIndex % InputAnimations.Length);

        _animationIndex++;
    }
}
