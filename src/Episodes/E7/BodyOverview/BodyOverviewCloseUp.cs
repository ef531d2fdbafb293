using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E7.BodyOverview;

/// <summary>
/// The face up close. On the whole figure the eyes, the nose, the mouth and the ears lie too close together for a child's finger, so a
/// tap on the face brings the camera to it, where each is big enough to tap, and a tap beside them takes it back to the whole figure.
/// Only the parts on view take taps.
/// </summary>
public sealed class BodyOverviewCloseUp : BaseBehaviour
{
    [Inject] private AudioService _audioService = null!;

    public required Camera Camera { get; set; }

    /// <summary>The face on the whole figure, which brings it closer.</summary>
    public required Tappable Face { get; set; }

    /// <summary>Everything beside the face's parts in the close-up, behind them; a tap on it shows the whole figure again.</summary>
    public required Tappable Beside { get; set; }

    public required BodyOverviewBodyPart[] FaceParts { get; set; }

    public required BodyOverviewBodyPart[] FigureParts { get; set; }

    /// <summary>The middle of the close-up, in the world.</summary>
    public Vector2 FaceAt { get; set; }

    /// <summary>Half the height that the camera sees up close.</summary>
    public float CloseSize { get; set; } = 2.25f;

    public float Seconds { get; set; } = 0.6f;

    public bool IsClose { get; private set; }

    public bool IsMoving { get; private set; }

    /// <summary>Whether a tap may change the view; off while the game has the word.</summary>
    public bool TakesTaps { get; set; } = true;

    /// <summary>How close the camera is, from 0, the whole figure, to 1, the face.</summary>
    public float Closeness
    {
        get;
        private set
        {
            field = value;
            Camera.OrthographicSize = float.Lerp(Camera.StandardSize, CloseSize, value);
            Camera.Transform.Position = Vector2.Lerp(Vector2.Zero, FaceAt, value).ToVector3(Camera.Transform.Position.Z);
        }
    }

    /// <summary>Whether the part can be tapped in the view now.</summary>
    public bool Shows(BodyOverviewBodyPart part) => (IsClose ? FaceParts : FigureParts).Contains(part);

    /// <summary>Goes to the close-up or to the whole figure; nothing takes a tap on the way.</summary>
    public async Task Show(bool close, CancellationToken token)
    {
        if (close == IsClose && !IsMoving)
            return;

        (IsClose, IsMoving) = (close, true);
        TakeTaps(FaceParts.Concat(FigureParts), false);
        Face.SceneObject.Get<Collider>()!.Enabled = Beside.SceneObject.Get<Collider>()!.Enabled = false;
        _audioService.PlayOneShot(close ? Sounds.Whoosh : Sounds.WhooshBack, MixerGroups.Uifx);
        await Tweens.To(this, () => Closeness, value => Closeness = value, close ? 1 : 0, Seconds).WithEase(Easing.InOutQuad)
            .WaitAsync(token, TweenCancel.KillAndThrow);
        IsMoving = false;
        TakeTaps(close ? FaceParts : FigureParts, true);
        (close ? Beside : Face).SceneObject.Get<Collider>()!.Enabled = true;
    }

    protected override void OnCreate()
    {
        TakeTaps(FaceParts, false);
        Beside.SceneObject.Get<Collider>()!.Enabled = false;
        Face.OnTappedTop.AddListener(() => Change(true), Lifetime);
        Beside.OnTappedTop.AddListener(() => Change(false), Lifetime);
    }

    private static void TakeTaps(IEnumerable<BodyOverviewBodyPart> parts, bool takes)
    {
        foreach (var area in parts.SelectMany(part => part.Areas))
            area.Get<Collider>()!.Enabled = takes;
    }

    private void Change(bool close)
    {
        if (TakesTaps && !IsMoving)
            Show(close, Lifetime).Forget();
    }
}
