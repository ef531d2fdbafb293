/*
 * Turns the outcome of a drop into animation, particles and sound. The game calls
 * PlayFeedbackAnimation; the view plays it and later calls FinishFeedback, which asks the
 * container for a replacement or has the tile vanish. IsSuccess steers all of this, so the goal
 * box must have set it before. Clips and animations reach the view through streams, while
 * particles and effects go straight to the scene's services, which may be absent.
 */
using Korvani.Common.Enums;
using Korvani.Engine.Audio;

namespace Korvani.Common.Gameplay.Draggable;

public sealed partial class DraggableModel
{
    private const float MinScaleFactor = 0.3f;
    private const string PoofClip = "E2_Poof";

    private readonly EventStream<bool> _onPlayFeedbackAnimation = new();
    private readonly EventStream<AudioClip> _onPlayUifx = new();

    public Observable<bool> OnPlayFeedbackAnimation => _onPlayFeedbackAnimation;
    public Observable<AudioClip> OnPlayUifx => _onPlayUifx;

    /// <summary>Returns the length of the description in seconds.</summary>
    public float PlayDescriptionAudio()
    {
        if (_data.ClickAudio is not { } clip)
        {
            KorLogger.LogWarning("Tried to play draggable description audio but could not be loaded");
            return 0;
        }

        _onPlayUifx.OnNext(clip);
        return clip.Length;
    }

    /// <summary>The game must call this after a drop: at its end a refused tile vanishes and an accepted one is replaced.</summary>
    public void PlayFeedbackAnimation() => _onPlayFeedbackAnimation.OnNext(IsSuccess);

    public void PlayFeedbackParticleEffect(float scaleMultiplier = 1)
    {
        // The sum is capped at 1 before the multiplier applies: with an offset of 0.2, a factor of
        // 0.5 gives 0.7 and a factor of 1 stays at 1.
        var scale = MathF.Min(YScaleFactor + _scene.Config.ParticleScaleOffset, 1) * scaleMultiplier;
        var effect = IsSuccess ? ParticleEffectName.FeedbackMagicItemBurst : ParticleEffectName.FeedbackChaosItemBurst;
        _scene.Particles?.PlayParticleEffect(effect, _position.Value, new Vector3(scale), 0);
    }

    public void PlayAudioEffect()
    {
        if (IsSuccess)
            _scene.Effects?.PlayPositiveEffect();
        else
            _scene.Effects?.PlayNegativeEffect();
    }

    public void FinishFeedback()
    {
        if (IsSuccess)
            _scene.Container.OnRespawnModelEvent(0);
        else
            OnDestroyEvent();
    }

    public void PlayDeSpawnParticleEffect(Vector3 position, Vector3 scale, bool playAudioEffect)
    {
        // A tile already shrunk to nothing goes without puff or sound.
        if (scale == Vector3.Zero)
            return;
        // Low tiles still get a puff of some size: a height scale of 0.1 is raised to 0.3.
        _scene.Particles?.PlayParticleEffect(ParticleEffectName.CloudPuff, position, new Vector3(MathF.Max(scale.Y, MinScaleFactor)), 0);
        if (playAudioEffect)
            _scene.Effects?.PlayEffectAudioClip(PoofClip);
    }
}
