/*
 * Follows whether an animal is in the viewfinder through trigger contacts with colliders tagged
 * VisibleColliderTag. Entering makes it the controller's current animal and starts its animation;
 * leaving clears the visible mark. DeactivateTrigger ends all further sightings, and
 * TriggerDisappearAnimation plays the exit and then hides the parent object.
 */
namespace Korvani.Episodes.E6.PhotoSafari;

/// <summary>An animal hidden in the landscape: it moves when it comes into the viewfinder, and once photographed it
/// goes away for good.</summary>
public sealed class PhotoSafariAnimal : Behaviour, ITriggerEnter, ITriggerExit
{
    private bool _visible;
    private bool _animating;

    public required SceneObject AnimalParentObject { get; set; }

    public required Collider TriggerCollider { get; set; }

    public required Animator Animator { get; set; }

    public string TapTriggerName { get; set; } = "Tap";

    /// <summary>Seconds for which the come-into-view animation counts as running.</summary>
    public float TapAnimationApproxClipDuration { get; set; } = 2;

    public string DisappearTriggerName { get; set; } = PuppetMoves.Disappear;

    public float DeactivateSecondsAfterAnimation { get; set; } = 1.5f;

    public required Common.Services.Audio.AudioPlayer AnimalVoPlayer { get; set; }

    public required Common.Services.Audio.AudioPlayer AnimalFacts { get; set; }

    public string VisibleColliderTag { get; set; } = "SpotElement";

    public PhotoSafariController? PhotoSafariController { get; set; }

    public EngineEvent OnBecameVisible { get; } = new();

    public EngineEvent OnBecameInvisible { get; } = new();

    public bool IsVisible => _visible;

    public bool IsAnimating => _animating;

    /// <summary>Its photo has been taken: it can never be photographed again.</summary>
    public bool IsPhotographed { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        // Contacts after DeactivateTrigger are ignored too, so a photographed animal can't become
        // the current one again.
        if (other.SceneObject.Tag != VisibleColliderTag || IsPhotographed)
            return;

        _visible = true;
        // Set before OnBecameVisible is raised, so its listeners already find this animal on the
        // controller.
        PhotoSafariController?.CurrentAnimalInView = this;
        AnimateAnimal(Lifetime).Forget();
        OnBecameVisible.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
        // An exit counts only while the animal is marked visible, so OnBecameInvisible is never
        // raised without an accepted entry before it.
        if (other.SceneObject.Tag != VisibleColliderTag || !_visible)
            return;

        _visible = false;
        OnBecameInvisible.Invoke();
    }

    public void TriggerDisappearAnimation()
    {
        // The animal must still be in view here; otherwise nothing plays and the object stays
        // active.
        if (!_visible)
            return;

        Animator.SetTrigger(DisappearTriggerName);
        DeactivateAnimalAfterAnimation(Lifetime).Forget();
    }

    public void DeactivateTrigger()
    {
        IsPhotographed = true;
        TriggerCollider.Enabled = false;
    }

    private async Task AnimateAnimal(CancellationToken token)
    {
        _animating = true;
        Animator.SetTrigger(TapTriggerName);
        // The end is timed, not read from the animator: with the default of 2, the flag drops two
        // seconds after the trigger, however long the clip is.
        await Wait.Seconds(TapAnimationApproxClipDuration, token);
        _animating = false;
    }

    private async Task DeactivateAnimalAfterAnimation(CancellationToken token)
    {
        // The wait starts with the trigger, not at the end of the clip, so it has to cover the
        // whole animation or the animal vanishes midway.
        await Wait.Seconds(DeactivateSecondsAfterAnimation, token);
        AnimalParentObject.SetActive(false);
    }
}
