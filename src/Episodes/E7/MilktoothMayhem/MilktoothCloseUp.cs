using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E7.MilktoothMayhem;

/// <summary>
/// The front teeth up close. Across the whole mouth the middle incisors are narrower than a child's finger and stand closer than one to
/// their neighbours, so while a wobbly tooth is still in, the camera looks at the front teeth from nearer, and once the last one is out
/// it steps back to the whole mouth.
/// </summary>
public sealed class MilktoothCloseUp : BaseBehaviour
{
    [Inject] private AudioService _audioService = null!;

    public required Camera Camera { get; set; }

    public required MilktoothMayhemGameController Game { get; set; }

    /// <summary>The middle of the close-up, in the world.</summary>
    public Vector2 FrontAt { get; set; }

    /// <summary>Half the height that the camera sees up close.</summary>
    public float CloseSize { get; set; } = Camera.StandardSize / 1.65f;

    public float Seconds { get; set; } = 0.8f;

    public bool IsClose { get; private set; }

    private void Look(float closeness)
    {
        Camera.OrthographicSize = float.Lerp(Camera.StandardSize, CloseSize, closeness);
        Camera.Transform.Position = Vector2.Lerp(Vector2.Zero, FrontAt, closeness).ToVector3(Camera.Transform.Position.Z);
    }

    protected override void OnStart()
    {
        IsClose = true;
        Look(1);
    }

    protected override void OnUpdate()
    {
        if (!IsClose || Game.LooseMilkteeth.Any(tooth => !tooth.IsGone))
            return;

        IsClose = false;
        _audioService.PlayOneShot(Sounds.WhooshBack, MixerGroups.Uifx);
        var closeness = 1f;
        Tweens.To(this, () => closeness, value => Look(closeness = value), 0, Seconds).WithEase(Easing.InOutQuad)
            .WaitAsync(Lifetime, TweenCancel.Kill).Forget();
    }
}
