namespace Korvani.General.Map.Rewards;

/// <summary>A button that replays a cutscene: hidden until that was seen, and with a little entrance when it is new.</summary>
public abstract class ReplayButton : BaseBehaviour
{
    public const float DefaultAnimationDelay = 1.5f;

    public float AnimationDelay { get; set; } = DefaultAnimationDelay;

    /// <summary>The visible part. Its animations and its sound start by themselves when it becomes active.</summary>
    public required SceneObject EmptyParent { get; set; }

    public List<TweenPlayer> Animations { get; set; } = [];
    public AudioSource? AudioSource { get; set; }

    public void ActivateButtonWithAnimation() => Wait.Then(AnimationDelay, () => Show(isShown: true, isHeard: true), Lifetime);

    public void ActivateButtonWithoutAnimation()
    {
        Show(isShown: true, isHeard: false);
        Animations.ForEach(animation => animation.Complete());
    }

    public void DeactivateButton()
    {
        Show(isShown: false, isHeard: false);
        Animations.ForEach(animation => animation.Rewind());
    }

    private void Show(bool isShown, bool isHeard)
    {
        AudioSource?.Enabled = isHeard;
        EmptyParent.SetActive(isShown);
    }
}
