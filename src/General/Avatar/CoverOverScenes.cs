namespace Korvani.General.Avatar;

/// <summary>
/// While the dressing room lies over another scene, which its backdrop hides wholly, the cameras of the scenes beneath draw nothing
/// of their worlds: their hosts and titles would breathe, blink and be painted again unseen, as long as a child takes to dress. They
/// still draw what lies on canvases, the room's among them. Each camera draws what it drew before once the room closes.
/// </summary>
internal sealed class CoverOverScenes : Behaviour
{
    private readonly List<(Camera Camera, LayerMask Mask)> _covered = [];

    protected override void OnEnable()
    {
        foreach (var camera in Camera.All)
        {
            if (camera.TargetTexture is null && camera.SceneObject.Scene != SceneObject.Scene)
                _covered.Add((camera, camera.CullingMask));
        }

        foreach (var (camera, _) in _covered)
            camera.CullingMask &= LayerMask.Of(Layers.UI);
    }

    protected override void OnDisable()
    {
        foreach (var (camera, mask) in _covered)
        {
            if (camera != null)
                camera.CullingMask = mask;
        }

        _covered.Clear();
    }
}
