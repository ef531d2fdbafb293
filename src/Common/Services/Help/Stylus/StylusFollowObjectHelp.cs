using Korvani.Engine.Drawing;

namespace Korvani.Common.Services.Help.Stylus;

/// <summary>Keeps the pen on a moving object for a while.</summary>
public sealed class StylusFollowObjectHelp : StylusHelpComponent
{
    // A depth of 1, not 0: a pen scaled flat in depth loses its turn towards the camera.
    private static readonly Vector3 FollowingScale = new(1.5f, 1.5f, 1);

    private CancellationTokenSource? _followCts;
    private Vector3? _scaleBefore;

    public Transform? ObjectToFollow { get; set; }

    public void StartFollowingObjectForSeconds(float duration) => StartFollowingObjectForSecondsAsync(duration, Lifetime).Forget();

    public async Task StartFollowingObjectForSecondsAsync(float duration, CancellationToken token)
    {
        // A help told to follow nothing is a fault of its scene, said at once rather than a pen that stands still.
        var target = ObjectToFollow ?? throw new InvalidOperationException($"{Name} has no object to follow.");
        StopFollowingObject();
        var following = AsyncTaskHelper.RefreshTokenSource(ref _followCts, Lifetime);
        var own = _followCts;
        using var either = CancellationTokenSource.CreateLinkedTokenSource(token, following);
        _scaleBefore = StylusTransform.LocalScale;
        try
        {
            for (var rest = duration; rest > 0 && target != null; rest -= Time.DeltaTime)
            {
                StylusTransform.SceneObject.SetActive(true);
                StylusTransform.LocalScale = FollowingScale;
                StylusTransform.Rotation = Camera.Main?.Transform.Rotation ?? StylusTransform.Rotation;
                // Set on the object in every frame, rather than moved there over the frame: the same trail, never a frame behind.
                StylusTransform.Position = target.Position;
                await Wait.NextFrame(either.Token);
            }
        }
        finally
        {
            if (own == _followCts && _scaleBefore is not null)
                StopFollowingObject();
        }
    }

    public void StopFollowingObject()
    {
        if (_scaleBefore is { } scale)
            StylusTransform.LocalScale = scale;
        _scaleBefore = null;
        _followCts?.Cancel();
        StopHelpAnimation();
    }
}
