using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E3.VehicleSelection;

/// <summary>A vehicle card: coloured while it can be dragged, grey while not; tapped, it says its word; let go
/// elsewhere, it glides home.</summary>
public sealed class VehicleSelectionDraggable : SimpleDraggableView
{
    private const float HomeDelay = 1;
    private const float HomeDuration = 1;

    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;
    private VehicleSelectionVehicleConfig? _vehicle;
    private Vector3 _resetPosition;

    public required SpriteRenderer Icon { get; init; }

    public VehicleSelectionVehicleConfig? Vehicle
    {
        get => _vehicle;
        set
        {
            _vehicle = value;
            UpdateSprite();
        }
    }

    /// <summary>The card can be picked up exactly while its collider is on.</summary>
    public bool IsInteractable
    {
        get => Collider2D.Enabled;
        set
        {
            Collider2D.Enabled = value;
            UpdateSprite();
        }
    }

    public void UpdateSprite()
    {
        if (_vehicle is { } vehicle)
            Icon.Sprite = IsInteractable ? vehicle.Sprite : vehicle.SpriteGray;
    }

    /// <summary>A new home along the row, where the card stands at once.</summary>
    public void SetPositionX(float x)
    {
        _resetPosition = _resetPosition.WithX(x);
        RenewTweenToken();
        TargetTransform.LocalPosition = _resetPosition;
    }

    public void ResetPosition() => GoHome(HomeDelay).Forget();

    public void PlayAnnouncement()
    {
        if (_vehicle?.Announcement is { } word)
            _voiceoverAudioService.PlaySpokenWord(word, Lifetime).Forget();
    }

    protected override void SetUpView()
    {
        base.SetUpView();
        _resetPosition = TargetTransform.LocalPosition;
    }

    public override void MissedRelease() => GoHome(delay: 0).Forget();

    protected override void TappedOnTarget() => PlayAnnouncement();

    private async Task GoHome(float delay)
    {
        var token = RenewTweenToken();
        await Wait.Seconds(delay, token);
        await TargetTransform.TweenLocalPosition(_resetPosition, HomeDuration).WaitAsync(token);
    }
}
