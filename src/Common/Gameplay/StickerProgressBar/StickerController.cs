/*
 * Shows one sticker and reacts to taps on it. InitStickerController supplies the pictures and the
 * variation, whose audio is played later; IsCollected reveals the sticker and opens it to taps.
 * The tap subscription is made once, and its filter reads IsCollected at each tap, so the order of
 * collecting and subscribing doesn't matter.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Engine.Animation;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.StickerProgressBar;

/// <summary>One slot of a sticker bar. Once collected, it answers a tap.</summary>
public sealed class StickerController : BaseBehaviour
{
    public const string TapAnimationTriggerID = "Tap";
    public const string CollectedAnimationTriggerID = "Collected";

    [Inject] private InputService _inputService = null!;
    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;
    /// <summary>
    /// Null until InitStickerController runs; until then there is no name and PlayVoicelines has
    /// nothing to play.
    /// </summary>
    private StickerVariation? _variation;

    public required SceneObject StickerSpritesCollectedSceneObject { get; set; }
    public Animator? StickerAnimator { get; set; }
    public required SpriteRenderer BaseSpriteRenderer { get; set; }
    public SpriteResolver[] SpriteResolvers { get; set; } = [];
    public bool PlayAudioOnTap { get; set; }

    public string? StickerVariationName => _variation?.Name;

    [NotCopied]
    public bool IsCollected
    {
        get;
        set
        {
            field = value;
            StickerSpritesCollectedSceneObject.SetActive(value);
            StickerAnimator?.SetTrigger(CollectedAnimationTriggerID);
        }
    }

    public void InitStickerController(string stickerName, Sprite? baseSprite, StickerVariation stickerVariation)
    {
        _variation = stickerVariation;
        SetBaseSprite(baseSprite);
        // All resolvers get the same pair: the sticker's name as category and the variation's
        // label within it.
        foreach (var resolver in SpriteResolvers)
            resolver.SetCategoryAndLabel(stickerName, stickerVariation.Label);
    }

    public void SetBaseSprite(Sprite? sprite) => BaseSpriteRenderer.Sprite = sprite;

    /// <summary>
    /// Returns a finished task when audio is off or no variation is set, so callers can await it
    /// either way.
    /// </summary>
    public Task PlayVoicelines(CancellationToken token) =>
        PlayAudioOnTap && _variation is not null
            ? _voiceoverAudioService.PlayVoiceLines(_variation.VariationAudios, token: token)
            : Task.CompletedTask;

    protected override void OnInstatiationComplete() =>
        _inputService.OnTapEvent
            .Where(hits => IsCollected && hits.Any(hit => hit.SceneObject == SceneObject))
            .SubscribeBlind(AnswerTap, Lifetime);

    private Task AnswerTap()
    {
        // The animation is triggered even when PlayAudioOnTap is off; only the voice lines depend
        // on it.
        StickerAnimator?.SetTrigger(TapAnimationTriggerID);
        return PlayVoicelines(Lifetime);
    }
}
