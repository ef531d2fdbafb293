/*
 * Runs one helper from its first feeling to being helped. The controller copies and activates a
 * helper, reads Guest, and then calls Init with the bubble, the record and a token source shared
 * by all helpers. When the guest reports the correct item, ReceiveReaction renews that source and
 * starts ReactAsync, which changes the helper's look, plays the praise and asks the controller to
 * check for the win.
 */
using Korvani.Episodes.MiniGames.GardenParty;

namespace Korvani.Episodes.E9.ManagingEmotions;

/// <summary>A helper who shows a feeling and thinks of what would help; given it, the helper holds it and feels better.</summary>
public sealed class ManagingEmotionsHelper : BaseBehaviour
{
    public const string ParametersComplete = "Complete";

    private GardenPartyGuest _guest = null!;
    private ManagingEmotionsBubble? _bubble;
    private ItemEmotionLink? _data;
    private ManagingEmotionsController? _controller;
    /// <summary>
    /// Remembers which animator flag SetEmotion turned on, so that SetCompleted can turn the same
    /// one off.
    /// </summary>
    private string _currentEmotion = "";

    public required Animator Animator { get; set; }
    public required SpriteResolverController SpriteResolverController { get; set; }
    public required Transform BubbleParent { get; set; }

    /// <summary>Renewed by the controller at every reaction, so that a newer one cuts an older one short.</summary>
    public CancellationTokenSource TokenSource { get; set; } = new();

    public ItemEmotionLink? Data => _data;
    public GardenPartyGuest Guest => _guest;
    public bool IsCompleted { get; private set; }

    public void Init(ManagingEmotionsBubble bubble, ItemEmotionLink data, ManagingEmotionsController controller,
        CancellationTokenSource tokenSource)
    {
        (_bubble, _data, _controller, TokenSource) = (bubble, data, controller, tokenSource);
        SetEmotion(data.FeelingSolution);
        bubble.Activate(data.Icon);
    }

    public void SetEmotion(FeelingType type)
    {
        _currentEmotion = type.Title;
        Animator.SetBool(type.Title, true);
        SpriteResolverController.UpdateLabel(type.Title);
        if (Get<Puppet>() is { } puppet)
            puppet.Feeling = type.Face;
    }

    public void ReceiveReaction()
    {
        // Without Init there is no record to react with, so the event is ignored.
        if (_controller is null || _data is null)
            return;

        // Must run before TokenSource is read: it cancels the old source and puts a new one into
        // this property.
        _controller.RefreshToken();
        ReactAsync(_controller, _data, TokenSource.Token).Forget();
    }

    public void SetCompleted(Icon icon)
    {
        IsCompleted = true;
        Animator.SetBool(_currentEmotion, false);
        Animator.SetBool(ParametersComplete, true);
        // The trigger is the icon's name, so Icon.Teddy fires "Teddy"; renaming an enum member
        // means renaming the trigger too.
        Animator.SetTrigger(icon.ToString());
        if (Get<Puppet>() is { } puppet)
            puppet.Feeling = Feeling.Happy;
    }

    protected override void OnCreate()
    {
        _guest = Require<GardenPartyGuest>();
        _guest.OnRecievedCorrectItem.AddListener(ReceiveReaction, Lifetime);
    }

    private async Task ReactAsync(ManagingEmotionsController controller, ItemEmotionLink data, CancellationToken token)
    {
        _bubble?.SetVisibility(false);
        _guest.SetInteractable(false);
        SetCompleted(data.Icon);
        controller.InactivityActionTimer?.StopInputServiceInactivityTimer();
        await data.PositivFeedBackAudio.PlayRandomAudioAsync(token);
        // If a newer reaction has cancelled this one, it ends here and leaves the timer and the
        // win check to the newer one. The helper already counts as completed, since that happened
        // before the wait.
        token.ThrowIfCancellationRequested();
        controller.InactivityActionTimer?.StartInputServiceInactivityTimer();
        controller.CheckWin(token).Forget();
    }
}
