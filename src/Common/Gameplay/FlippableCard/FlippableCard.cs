/*
 * Keeps a card's status, animator and turn sounds together and passes on taps that hit it. Reveal,
 * Hide and Reset share Turn, which sets the animator's bool and IsRevealed in one go, while the
 * small setters change one of these alone. OnStart records the pose to which Reset returns the
 * card.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Engine.Animation;
using Korvani.Engine.Audio;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.FlippableCard;

/// <summary>A card that its animator turns. It only reports taps; the game decides when to reveal it.</summary>
public class FlippableCard : BaseBehaviour
{
    private readonly EventStream _clicked = new();
    /// <summary>
    /// Null until OnStart, and until then ResetTransform does nothing. Size is the X scale, which
    /// is given back to all three axes.
    /// </summary>
    private (Vector3 Position, float Size, Quaternion Rotation)? _start;

    [Inject(Optional = true)] private MiniGameSfxService? _miniGameSfxService = null;
    [Inject] private InputService _inputService = null!;

    /// <summary>Shows the face.</summary>
    public required SpriteRenderer SpriteRenderer { get; set; }

    /// <summary>Has the bool "IsRevealed" and the trigger "Spawn".</summary>
    public Animator? Animator { get; set; }

    public bool StartRevealed { get; set; }
    public AudioClip? RevealSFX { get; set; }
    public AudioClip? HideSFX { get; set; }

    /// <summary>Played in turn by <see cref="AudioPlayer"/>, in place of the single sound.</summary>
    public AudioClip[] RevealSFXMulti { get; set; } = [];

    public AudioPlayer? AudioPlayer { get; set; }
    public AudioPlayer? RevealSFXAudioPlayer { get; set; }

    [NotCopied]
    public bool IsRevealed { get; set; }

    public Observable<Unit> Clicked => _clicked;

    public void Reveal(CancellationToken cancellationToken = default)
    {
        Turn(faceUp: true);
        // The queue needs both clips and a player; if either is missing, the single sound is
        // played through the service.
        if (RevealSFXMulti.Length > 0 && AudioPlayer != null)
            AudioPlayer.PlayAudioQueue(RevealSFXMulti, cancellationToken).Forget();
        else
            PlayTurnSfx(RevealSFX);
    }

    public void Hide()
    {
        Turn(faceUp: false);
        PlayTurnSfx(HideSFX);
    }

    /// <summary>
    /// Unlike Hide, makes no sound.
    /// </summary>
    public void Reset()
    {
        Turn(faceUp: false);
        Animator?.SetTrigger(AnimatorHelper.Spawn);
        ResetTransform();
    }

    public void ResetTransform()
    {
        if (_start is var (position, size, rotation))
            (Transform.Position, Transform.LocalScale, Transform.Rotation) = (position, new Vector3(size), rotation);
    }

    /// <summary>
    /// Moves the animator only; IsRevealed keeps its value.
    /// </summary>
    public void SetAnimationState(bool isRevealed) => Animator?.SetBool(AnimatorHelper.IsRevealed, isRevealed);

    /// <summary>
    /// Changes the status without turning the card or playing a sound.
    /// </summary>
    public void SetRevealedStatus(bool isRevealed) => IsRevealed = isRevealed;

    public void PlayTurnSfx(AudioClip? sfx)
    {
        if (sfx != null)
            _miniGameSfxService?.PlayOneShot(sfx);
    }

    /// <summary>
    /// Uses its own player instead of the service, and the single sound even when RevealSFXMulti is
    /// filled.
    /// </summary>
    public void ReplayTurnSfx() => RevealSFXAudioPlayer?.PlayAudioClip(RevealSFX);

    public void SetSprite(Sprite? sprite) => SpriteRenderer.Sprite = sprite;

    public void SetRevealSFX(AudioClip? revealSfx) => RevealSFX = revealSfx;

    public void SetRevealSFXMulti(AudioClip[] revealSfxMulti) => RevealSFXMulti = revealSfxMulti;

    /// <summary>
    /// Takes the sound set at this moment, so call it after SetRevealSFX; a later change does not
    /// reach the array. Without a sound the array is empty, and Reveal falls back to the single
    /// path.
    /// </summary>
    public void SetRevealSfxAsMulti() => RevealSFXMulti = RevealSFX is null ? [] : [RevealSFX];

    protected override void OnStart()
    {
        IsRevealed = StartRevealed;
        _start = (Transform.Position, Transform.LocalScale.X, Transform.Rotation);
        _clicked.AddTo(Lifetime);
        // The card need only be among the objects hit, not the first of them.
        _inputService.OnTapEvent
            .Where(hits => hits.Exists(hit => hit.SceneObject == SceneObject))
            .Subscribe(_ => _clicked.OnNext(), Lifetime);
    }

    private void Turn(bool faceUp)
    {
        SetAnimationState(faceUp);
        IsRevealed = faceUp;
    }
}
