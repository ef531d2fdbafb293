using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Stagecraft.Props;

/// <summary>
/// Makes the collider beside it answer a finger at once, with a little jump in size and a sound, whatever the game then does. A finger
/// that comes down while the game keeps the child off, as a line is said that is to be heard whole, is answered with the jump alone:
/// the child sees that the touch was seen, and the line goes on.
/// </summary>
public sealed class TouchFeedback : BaseBehaviour
{
    private const float Swell = 0.14f;
    private const float Seconds = 0.25f;

    [Inject] private InputService _inputService = null!;
    [Inject] private AudioService _audioService = null!;

    private Tween? _swelling;

    public AudioClip Sound { get; set; } = Sounds.PickUp;

    /// <summary>What swells; this object unless set. Choose one that the game does not scale itself.</summary>
    public Transform? Face { get; set; }

    protected override void OnStart()
    {
        _inputService.OnMouseDownEvent
            .Where(_ => IsFree && _inputService.IsMouseOnObject(SceneObject))
            .Subscribe(_ => Answer(sounds: true), Lifetime);
        _inputService.OnPressWhileOff
            .Where(at => IsFree && _inputService.IsOnObjectAt(SceneObject, at))
            .Subscribe(_ => Answer(sounds: false), Lifetime);
    }

    private bool IsFree => IsActiveAndEnabled && _swelling is not { IsActive: true };

    private void Answer(bool sounds)
    {
        var face = Face ?? Transform;
        var rest = face.LocalScale;
        if (sounds)
            _audioService.PlayOneShot(Sound, MixerGroups.Uifx);

        // The swell is a tween of this answer's own, not of the face: a game that stops the face's tweens, as a draggable does when it
        // is picked up, would leave the face swollen, and the next touch would swell it from there, larger each time.
        _swelling = Tweens.Between(this, 0, Swell, Seconds / 2, swell => face.LocalScale = rest * (1 + swell)).WithLoops(2, LoopMode.Yoyo);
    }
}
