namespace Korvani.Common.Services.Input;

/// <summary>The scenes in which more than one finger is reported.</summary>
public sealed class InputConfig : DataAsset
{
    public List<SceneReference> ScenesWithMultiTouch { get; set; } = [];

    public bool IsMultiTouchSupportedForScene(SceneReference scene) => ScenesWithMultiTouch.Contains(scene);
}
