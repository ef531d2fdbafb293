/*
 * Shows the sprite and its particles from finger down to finger up, and moves them with the
 * pointer. The input subscriptions made at start act only while both flags are true: one says
 * whether this kind of cursor is wanted, the other whether the effect is allowed. A flag that
 * turns false also hides a cursor already showing.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Drawing;
using Korvani.Engine.Particles;

namespace Korvani.Common.Generic.Cursor;

/// <summary>A sprite with sparkles that follows the finger while it is down.</summary>
public sealed class Cursor : BaseBehaviour
{
    private readonly DistinctAsyncReactiveProperty<bool> _isActive = new(true);
    private readonly DistinctAsyncReactiveProperty<bool> _showEffect = new(true);
    [Inject] private InputService _inputService = null!;

    public required SceneObject EffectsWrapper { get; set; }
    public required ParticleEmitter ParticleSystem { get; set; }
    public required SpriteRenderer SpriteRenderer { get; set; }
    public bool IsAlternative { get; internal set; }

    private bool FollowsFinger => _showEffect.Value && _isActive.Value;

    public void Play(bool play)
    {
        SpriteRenderer.Enabled = play;
        EffectsWrapper.SetActive(play);
        if (play)
            ParticleSystem.Play();
        else
            ParticleSystem.Stop();
    }

    public void ShowEffect() => _showEffect.Value = true;

    public void HideEffect() => _showEffect.Value = false;

    public void SetScale(float value) => SetScale(new Vector3(value));

    public void SetScale(Vector3 scale) => Transform.LocalScale = scale;

    /// <summary>
    /// The cursor is active when the wanted kind equals its own: asking for true activates an
    /// alternative cursor and deactivates a plain one.
    /// </summary>
    public void ToggleAlternativeCursor(bool showAlternativeCursor) => _isActive.Value = showAlternativeCursor == IsAlternative;

    protected override void OnCreate() => SpriteRenderer.Enabled = false;

    protected override void OnStart()
    {
        _inputService.MouseWorldPosition.Where(_ => FollowsFinger).Subscribe(position => Transform.Position = position, Lifetime);
        _inputService.OnMouseUpEvent.Where(_ => FollowsFinger).Subscribe(_ => Play(false), Lifetime);
        _inputService.OnMouseDownEvent.Where(_ => FollowsFinger).Subscribe(_ => Play(true), Lifetime);
        _inputService.OnInputEnabledChanged.Subscribe(_ => Play(false), Lifetime);
        _isActive.Subscribe(Play, Lifetime);
        // Only false is passed on, so ShowEffect shows nothing until the next press.
        _showEffect.IfFalse().Subscribe(Play, Lifetime);
        // Comes last, so the cursor starts hidden whatever the subscriptions above have just
        // played.
        Play(false);
    }
}
