using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.GardenParty;

namespace Korvani.Episodes.E11.TimeTown;

/// <summary>
/// Sits on a townsperson: makes the clock they need their wish and shows it in their thought bubble; given it, they hold it, look
/// pleased and say thank you, and then raise <see cref="AudioFinished"/>.
/// </summary>
public sealed class TimeTownHelper : Behaviour
{
    /// <summary>The clock in the thought bubble, as a share of its size lying in the town.</summary>
    public const float SIZE_FOR_THOUGHT_BUBBLE_ITEM = 0.5f;

    private GardenPartyGuest _gardenPartyGuest = null!;

    public required GardenPartyDraggable RequestedItem { get; set; }

    /// <summary>The look of the owner with the clock: shown, and played, when it arrives.</summary>
    public required TimelineDirector DirectorSolved { get; set; }

    /// <summary>The look of the owner still waiting: hidden when the clock arrives.</summary>
    public required TimelineDirector DirectorUnsolved { get; set; }

    public required AudioPlayer SolvedAudio { get; set; }

    /// <summary>What the townsperson says when tapped while still waiting.</summary>
    public AudioPlayer? WishAudio { get; set; }

    public EngineEvent AudioFinished { get; } = new();

    public bool IsSolved { get; private set; }

    /// <summary>Tapped, the townsperson waves, and while still waiting says which clock they miss.</summary>
    public void SayWish()
    {
        _gardenPartyGuest.GuestAnimator?.SetTrigger(PuppetMoves.Wave);
        if (!IsSolved)
            WishAudio?.PlayRandomAudio();
    }

    protected override void OnStart()
    {
        _gardenPartyGuest = Require<GardenPartyGuest>();
        _gardenPartyGuest.SetDesiredItem(RequestedItem);
        if (_gardenPartyGuest.ThoughtBubbleItemRenderer is { } thought)
            thought.Transform.LocalScale *= SIZE_FOR_THOUGHT_BUBBLE_ITEM;
        _gardenPartyGuest.OnRecievedCorrectItem.AddListener(OnReceivedCorrectItem, Lifetime);
    }

    private void OnReceivedCorrectItem()
    {
        IsSolved = true;
        DirectorSolved.SceneObject.SetActive(true);
        DirectorSolved.Play();
        DirectorUnsolved.SceneObject.SetActive(false);
        ThankAsync(Lifetime).Forget();
    }

    private async Task ThankAsync(CancellationToken token)
    {
        await SolvedAudio.PlayRandomAudioAsync(token);
        AudioFinished.Invoke();
    }
}
