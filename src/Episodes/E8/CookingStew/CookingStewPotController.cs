using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E8.CookingStew;

/// <summary>
/// The pot over the fire. A picture let go in it is judged once: a right one sinks into the stew and is counted, a wrong one gets a
/// puff of chaos and floats back, and the host says it does not belong.
/// </summary>
public sealed class CookingStewPotController : BaseBehaviour, ITriggerStay
{
    [Inject] private InputService _inputService = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;

    public required ParticleEmitter IncorrectIconParticle { get; set; }

    /// <summary>A right picture is placed under it while it sinks.</summary>
    public required Transform IconAnchorForSinkingAnimation { get; set; }

    public float SinkingSeconds { get; set; } = 0.8f;

    public required CookingStewAudioController AudioController { get; set; }

    public required CookingStewGameController GameController { get; set; }

    /// <summary>The words of the round's right pictures.</summary>
    public List<string> IconsToFeed { get; } = [];

    /// <summary>Raised when a right picture has sunk.</summary>
    public EngineEvent OnCorrectIcon { get; } = new();

    public void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Get<CookingStewIconDraggable>() is not { HasCollidedWithPot: false, HasBeenDropped: true } icon)
            return;
        icon.HasBeenDropped = false;
        if (IconsToFeed.Contains(icon.WordName, StringComparer.Ordinal))
            HandleCorrectIcon(icon, Lifetime).Forget();
        else
            HandleIncorrectIcon(icon, Lifetime).Forget();
    }

    private async Task HandleCorrectIcon(CookingStewIconDraggable icon, CancellationToken token)
    {
        (icon.HasCollidedWithPot, icon.IsCorrectIcon) = (true, true);
        using (_inputService.Suspend())
        {
            var start = icon.Transform.Position;
            IconAnchorForSinkingAnimation.Position = start;
            await Tweens.Between(icon.Transform, 0, 1, SinkingSeconds, t =>
            {
                icon.Transform.Position = Vector3.Lerp(start, IconAnchorForSinkingAnimation.Position - new Vector3(0, 1.2f, 0), t);
                icon.Transform.LocalScale = new Vector3(1 - 0.7f * t);
            }).KillWith(this).WaitAsync(token);
            icon.SceneObject.SetActive(false);
            icon.Transform.LocalScale = Vector3.One;
            icon.ReturnToOriginalPosition();
            icon.HasCollidedWithPot = false;
        }

        OnCorrectIcon.Invoke();
        GameController.IncreaseNumberOfFedLetters();
    }

    private async Task HandleIncorrectIcon(CookingStewIconDraggable icon, CancellationToken token)
    {
        (icon.HasCollidedWithPot, icon.IsCorrectIcon) = (true, false);
        _wrongActions.IncrementAllWrongActions();
        IncorrectIconParticle.Transform.Position = icon.Transform.Position;
        IncorrectIconParticle.Play();
        await icon.ReturnToOriginalPositionAsync(token);
        AudioController.AnnounceRuroNegativeFeedbackOrReaction();
    }
}
