using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E6.AnimalsOfX;

/// <summary>An animal that has come to live in the habitat: a tap on it tells a fact about it.</summary>
public sealed class AnimalInHabitat : BaseBehaviour
{
    public const string TapTrigger = "Tap";
    public const string PositiveReactionTrigger = "PositiveReaction";

    [Inject] private InputService _inputService = null!;
    private bool _clickRegistered;

    public Animator? Animator { get; set; }

    /// <summary>The area the child taps; without it the animal stays inert.</summary>
    public Collider? InputArea { get; set; }

    /// <summary>When set, the animal answers its first tap only.</summary>
    public bool DeactivateAfterFirstTap { get; set; } = true;

    /// <summary>The animal's facts.</summary>
    public required AudioPlayer AudioPlayer { get; set; }

    public string TapAnimationTriggerName { get; set; } = TapTrigger;
    public string PositiveReactionTriggerName { get; set; } = PositiveReactionTrigger;

    /// <summary>Facts told in answer to taps.</summary>
    public int FactsTold { get; private set; }

    public void TriggerSpawnAnimation() => Animator?.SetTrigger(PositiveReactionTriggerName);

    public void PlayAnimalFact()
    {
        if (AudioPlayer.AudioClips.Length == 0)
            return;

        FactsTold++;
        AudioPlayer.PlayRandomAudio();
    }

    protected override void OnStart()
    {
        if (InputArea is null)
        {
            Log.Error($"{SceneObject.Name} Missing reference to input area!", this);
            return;
        }

        _inputService.OnMouseDownEvent.SubscribeBlind(PointerDown, Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(() => _clickRegistered = false, Lifetime);
    }

    private void PointerDown()
    {
        if (!IsActiveAndEnabled || InputArea is not { Enabled: true } area || !IsUnderPointer(area))
            return;

        if (!_clickRegistered)
        {
            _clickRegistered = true;
            PlayAnimalFact();
        }

        Animator?.SetTrigger(TapAnimationTriggerName);
        if (DeactivateAfterFirstTap)
            area.Enabled = false;
    }

    private bool IsUnderPointer(Collider area) =>
        CameraHelper.GetAllHitsFromMainCamera(_inputService.MouseScreenPosition.Value.XY(), _inputService.ThreeDMode)
            .Contains(area.SceneObject);
}
