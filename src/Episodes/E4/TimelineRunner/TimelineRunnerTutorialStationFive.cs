using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>In the tutorial, after the runner has met the bug often enough with the rope on the target slot, says so and
/// shows the right item.</summary>
public sealed class TimelineRunnerTutorialStationFive : Behaviour
{
    private int _numberOfMistakes;

    public required MinigameTutorial Tutorial { get; set; }

    public required TimelineRunnerGameController GameController { get; set; }

    public required TimelineRunnerTutorialAndHelp TimelineRunnerTutorialAndHelp { get; set; }

    /// <summary>The object whose presence on the target slot is counted.</summary>
    public TimelineObject RopeObject { get; set; } = TimelineObject.None;

    public required AudioPlayer AudioPlayer { get; set; }

    public int MistakesWithRopeThreshold { get; set; } = 3;

    protected override void OnStart() =>
        GameController.OnCharacterCollided.Where(_ => Tutorial.IsTutorialActive).SubscribeBlind(() => OnCollisionAsync(Lifetime), Lifetime);

    private async Task OnCollisionAsync(CancellationToken token)
    {
        if (TimelineRunnerTutorialAndHelp.TargetSlot.TimelineObject != RopeObject)
            return;

        if (++_numberOfMistakes < MistakesWithRopeThreshold)
            return;

        await Task.WhenAll(AudioPlayer.PlayRandomAudioAsync(token), TimelineRunnerTutorialAndHelp.PlayDragCorrectItemToSlot(token));
    }
}
