/*
 * Holds the state that the avatar button's view subscribes to. Visibility comes from the
 * constructor, while the material stays null until Initialize finds newly unlocked items and picks
 * the shining outline.
 */
using Korvani.Common.SharedData;

namespace Korvani.Common.Avatar;

/// <summary>Whether a game's avatar button is seen, whether it shines for new items, and where it lies on its canvas.</summary>
public sealed class AvatarInGameModel(MaterialsConfig materials, bool ignoreShineAndPulsate, bool isVisible, CancellationToken lifetime)
    : IInjectable, IInitializable
{
    private readonly DistinctAsyncReactiveProperty<bool> _isVisible = new DistinctAsyncReactiveProperty<bool>(isVisible).AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<AvatarMaterial?> _material =
        new DistinctAsyncReactiveProperty<AvatarMaterial?>().AddTo(lifetime);

    [Inject] private AvatarDataModel _avatarDataModel = null!;

    public IReadOnlyAsyncReactiveProperty<bool> IsVisible => _isVisible;

    public IReadOnlyAsyncReactiveProperty<AvatarMaterial?> Material => _material;

    public Vector3 AvatarCanvasPosition { get; set; }

    public bool IgnoreShineAndPulsate => ignoreShineAndPulsate;

    public void Initialize()
    {
        if (IgnoreShineAndPulsate || !_avatarDataModel.HasUnlockedNewItems)
            return;

        // Cleared as it is used, so that the same items make the button shine once. A model that
        // ignores the shine returns before this and leaves the flag for a later one.
        _avatarDataModel.HasUnlockedNewItems = false;
        _material.Value = materials.GetMaterial(MaterialName.OutlineWhiteShine);
    }
}
