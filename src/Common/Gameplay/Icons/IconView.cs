/*
 * Joins a sprite in the scene to an IconModel, which it creates once injection is complete. Init
 * names and places the icon and reports it loaded; after that the view copies its position to the
 * model each frame. In the other direction the model's HideIcon and IsUnderCursor drive Show and
 * ShowSelected. Subscriptions and delayed work are bound to Lifetime.
 */
using Korvani.Common.Enums;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Icons;

/// <summary>A small picture that a game places, shows and hides, and that may change while the finger is on it.</summary>
public class IconView : BaseBehaviour
{
    private const float ShineSeconds = 1;

    [Inject] private InputService _inputService = null!;
    [Inject] private ParticleSystemService _particleSystemService = null!;
    [Inject] private IconUpdateProvider _iconUpdateProvider = null!;
    /// <summary>
    /// Unset until OnInstatiationComplete, so Init, Position and ShineAndDisappear must not be used
    /// earlier.
    /// </summary>
    private IconModel _model = null!;
    private Quaternion _initialRotation;
    /// <summary>
    /// The sprite to return to when the finger leaves.
    /// </summary>
    private Sprite? _initialSprite;

    public required SpriteRenderer SpriteRenderer { get; set; }
    /// <summary>
    /// Falls back to the object's own transform while nothing is assigned.
    /// </summary>
    public Transform TargetTransform { get => field ?? Transform; set; }
    public bool LockRotation { get; set; }
    public SceneObject? Background { get; set; }
    public Collider? Collider { get; set; }

    /// <summary>A static icon neither reports its position nor holds its rotation.</summary>
    public bool Static { get; set; }

    public Sprite? SelectedSprite { get; set; }
    public Vector3 Position => _model.Position;

    public void Init(Sprite? sprite, string givenName, Vector3 localScale, bool lockRotation)
    {
        SetSprite(sprite);
        // The model matches touched objects by name, so the scene object and the model must get
        // the same one.
        SceneObject.Name = givenName;
        TargetTransform.LocalScale = localScale;
        LockRotation = lockRotation;
        _model.IconsLoaded(givenName, TargetTransform.Position);
    }

    /// <summary>
    /// Also replaces the sprite to return to; otherwise the next deselection would bring back the
    /// old picture.
    /// </summary>
    public void SetSprite(Sprite? sprite) => SpriteRenderer.Sprite = _initialSprite = sprite;

    public void Show(bool show)
    {
        SpriteRenderer.Enabled = show;
        // The collider follows the picture, so a hidden icon does not go on catching hits.
        Collider?.Enabled = show;
    }

    public void SetBackground(SceneObject? background) => Background = background;

    public void ShowBackground(bool show) => Background?.SetActive(show);

    /// <summary>
    /// Works on scale alone and leaves the renderer and collider as they are. It sets one, not the
    /// scale given to Init: an icon set up at 0.5 appears at 1.
    /// </summary>
    public void Appear() => TargetTransform.LocalScale = Vector3.One;

    public void Disappear() => TargetTransform.LocalScale = Vector3.Zero;

    public void Emerge(Sprite? sprite, Vector3 startPosition, float duration)
    {
        // The present position is the goal of the flight, so it must be read before the icon is
        // moved to its start.
        var home = TargetTransform.Position;
        TargetTransform.Position = startPosition;
        SetSprite(sprite);
        Show(true);
        TargetTransform.TweenPosition(home, duration).OnComplete(ShineAndDisappear).KillWith(this);
    }

    public void ShineAndDisappear()
    {
        _model.PlayParticleEffect(ParticleEffectName.FeedbackMagicItemBurst, TargetTransform.Position);
        // The icon stays visible for one second beside the burst before it is hidden.
        AsyncTaskHelper.WaitAndDoAction(ShineSeconds, () => Show(false), Lifetime).Forget();
    }

    protected override void OnInstatiationComplete()
    {
        _initialRotation = TargetTransform.Rotation;
        // A sprite set before this point is kept.
        _initialSprite ??= SpriteRenderer.Sprite;
        // The object's own name lets touch work even if Init is never called.
        _model = new IconModel(_inputService, _particleSystemService, _iconUpdateProvider, Lifetime) { Name = Name };
        _model.HideIcon.SubscribeBlind(() => Show(false), Lifetime);
        _model.IsUnderCursor.Subscribe(ShowSelected, Lifetime);
    }

    protected override void OnUpdate()
    {
        // A static icon's model keeps the position it was given by Init.
        if (Static)
            return;
        _model.Position = TargetTransform.Position;
        // Reapplied each frame, so the icon stays upright in its first rotation while a parent
        // turns.
        if (LockRotation)
            TargetTransform.Rotation = _initialRotation;
    }

    private void ShowSelected(bool isSelected)
    {
        if (SelectedSprite is not null)
            SpriteRenderer.Sprite = isSelected ? SelectedSprite : _initialSprite;
    }
}
