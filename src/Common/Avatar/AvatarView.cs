/*
 * Sets itself up once three things have come together: injection is complete, a type is chosen and
 * AvatarModel is ready. A savegame avatar then follows the model's name for each slot, while the
 * default boy or girl is dressed once and does not follow later changes. Names go to the child
 * resolvers, which show the sprites, and RenderToTexture then takes the picture and has the model
 * save it.
 */
using Korvani.Common.Enums;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Avatar;

/// <summary>
/// The live avatar of the current child, or a default boy or girl. With a camera, it photographs itself after each change.
/// </summary>
public sealed class AvatarView : BaseBehaviour
{
    [Inject] private AvatarModel _model = null!;
    private AvatarType _avatarType;

    /// <summary>Renders only on request.</summary>
    public Camera? AvatarCamera { get; set; }

    public SceneObject? Shadow { get; set; }

    public SceneObject? SoftMask { get; set; }

    /// <summary>Where the mask lies for a portrait.</summary>
    public SceneObject? SoftMaskPortrait { get; set; }

    public SceneObject? SoftMaskFullBody { get; set; }

    /// <summary>Raised when the child's avatar has put something else on.</summary>
    public EngineEvent OnChanged { get; } = new();

    /// <summary>Only the first type that is set counts.</summary>
    public AvatarType AvatarType
    {
        get => _avatarType;
        set
        {
            if (_avatarType != AvatarType.None || value == AvatarType.None)
                return;

            _avatarType = value;
            // When the type is set before injection, _model is still null; OnInstatiationComplete
            // then starts the set-up instead.
            if (InjectionComplete)
                SetUpWhenReady();
        }
    }

    [NotCopied]
    public bool ShadowVisible
    {
        get => Shadow is { ActiveSelf: true };
        set => Shadow?.SetActive(value);
    }

    /// <summary>
    /// Collected on first use and kept, inactive children included, so a resolver added later is
    /// not found.
    /// </summary>
    private List<AvatarPartGroupResolver> Resolvers => field ??= [.. GetAllInChildren<AvatarPartGroupResolver>(includeInactive: true)];

    private bool IsSetUp { get; set; }

    public void SetMaterial(AvatarMaterial material) => Resolvers.ForEach(resolver => material.ApplyTo(resolver.SpriteRenderer));

    public void SetSoftMask(bool enabled, bool isFullBody)
    {
        if (SoftMask == null)
            return;

        SoftMask.SetActive(enabled);
        // Without a marker for the chosen framing, the mask keeps its position and scale.
        if ((isFullBody ? SoftMaskFullBody : SoftMaskPortrait) is { Transform: var place })
            (SoftMask.Transform.Position, SoftMask.Transform.LocalScale) = (place.Position, place.LocalScale);
    }

    /// <summary>Shows something in a slot without the child wearing it.</summary>
    public void OverwriteItem(SpriteResolverType slot, string? name) =>
        Resolvers.First(resolver => resolver.SpriteResolverType == slot).SetItemBySpriteName(name);

    public void RenderToTexture()
    {
        // Without a camera or a target texture nothing is drawn, and nothing is saved either.
        if (AvatarCamera?.TargetTexture == null)
            return;

        // Has to come before the notification, which saves the picture from the texture.
        AvatarCamera.Render();
        _model.NotifyAvatarViewUpdate();
    }

    protected override void OnCreate() => AvatarCamera?.Enabled = false;

    protected override void OnInstatiationComplete()
    {
        if (_avatarType != AvatarType.None)
            SetUpWhenReady();
    }

    private void SetUpWhenReady() => _model.IsReady.IfTrue().SubscribeBlind(SetUpContent, Lifetime);

    private void SetUpContent()
    {
        // Keeps a repeated ready signal from subscribing to the slots a second time.
        if (IsSetUp)
            return;

        if (_avatarType == AvatarType.Savegame)
        {
            foreach (var slot in Enum.GetValues<SpriteResolverType>())
                _model.GetActiveSpriteNameRx(slot).Subscribe(name => UpdateSpriteResolver(slot, name), Lifetime);
        }
        else
        {
            foreach (var (slot, name) in _model.GetDefaultSkinReferences(isMale: _avatarType == AvatarType.Male))
                OverwriteItem(slot, name);
        }

        // Set after the slots are filled: names that arrive while subscribing are shown without a
        // render or OnChanged, and the single render below covers them together. Setting it
        // earlier would photograph a half-dressed avatar.
        IsSetUp = true;
        RenderToTexture();
    }

    private void UpdateSpriteResolver(SpriteResolverType slot, string name)
    {
        OverwriteItem(slot, name);
        if (!IsSetUp)
            return;

        RenderToTexture();
        OnChanged.Invoke();
    }
}
