using Korvani.Engine.Drawing;

namespace Korvani.Common.Avatar;

/// <summary>Names the texture that is saved as the child's picture while its scene is open.</summary>
public sealed class AvatarTextureView : BaseBehaviour
{
    [Inject] private AvatarTextureService _avatarTextureService = null!;

    public required Texture RenderTexture { get; set; }

    protected override void OnStart() => _avatarTextureService.RenderTexture = RenderTexture;

    protected override void OnDestroy()
    {
        // Otherwise the next child's picture would be saved from this child's texture.
        if (HasStarted && _avatarTextureService.RenderTexture == RenderTexture)
            _avatarTextureService.RenderTexture = null;
    }
}
