/*
 * Creates the avatar at the end of the frame in which this object starts, then configures it from
 * the properties set here and raises OnAvatarCreated. AvatarView is null until then, so code that
 * needs the avatar should wait for that event.
 */
using Korvani.Common.Enums;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Avatar;

/// <summary>Puts a copy of an avatar template into its scene, and sets up the copy's camera, look, shadow and mask.</summary>
public sealed class AvatarPlaceholderView : BaseBehaviour
{
    /// <summary>The avatar's parent; this object when there is none.</summary>
    public Transform? ParentTransform { get; set; }

    public required AvatarView AvatarPrefab { get; set; }
    public Texture? RenderTexture { get; set; }
    public float CameraOrthographicSize { get; set; }
    public AvatarMaterial? AvatarMaterial { get; set; }
    public AvatarType AvatarType { get; set; }
    public bool ShadowVisible { get; set; }
    public bool EnableSoftMask { get; set; }
    public bool IsFullBody { get; set; }
    public bool SetCameraPosition { get; set; }
    public Vector3 CameraPosition { get; set; }
    public EngineEvent OnAvatarCreated { get; } = new();
    public AvatarView? AvatarView { get; private set; }

    public void CreateAvatar()
    {
        var view = AvatarView = InstantiateWithInstaller(AvatarPrefab, ParentTransform ?? Transform);
        // Without a texture, or without a camera on the copy, the template's own camera settings
        // stay as they are.
        if (RenderTexture != null && view.AvatarCamera is { } camera)
        {
            (camera.TargetTexture, camera.OrthographicSize) = (RenderTexture, CameraOrthographicSize);
            if (SetCameraPosition)
                camera.Transform.LocalPosition = CameraPosition;
        }

        if (AvatarMaterial is not null)
            view.SetMaterial(AvatarMaterial);

        view.ShadowVisible = ShadowVisible;
        view.SetSoftMask(EnableSoftMask, IsFullBody);
        // Comes after camera, material, shadow and mask, because setting the type can start the
        // avatar's set-up and its first render at once, and that picture must already have the
        // right look.
        view.AvatarType = AvatarType;
        OnAvatarCreated.Invoke();
    }

    protected override void OnStart() => AsyncTaskHelper.WaitFramesAndDoAction(0, CreateAvatar, FramePhase.EndOfFrame, Lifetime).Forget();
}
