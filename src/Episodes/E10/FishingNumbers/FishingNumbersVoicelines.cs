using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E10.FishingNumbers;

/// <summary>
/// Says each number that is tapped or caught, and what the catch was worth. "Got one!" as a number is hooked is a quick cheer, left
/// out while another line sounds; what a catch was worth waits for it, and for the catch before.
/// </summary>
public sealed class FishingNumbersVoicelines : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    private VoiceToken? _voice;
    private VoiceTurns? _turns;

    public required FishingNumbersGameController Controller { get; set; }

    private VoiceToken Voice => _voice ??= new VoiceToken(Lifetime);

    /// <summary>Says the numbers.</summary>
    public required AudioPlayer Numbers { get; set; }

    public required AudioPlayer OnHookedFeedback { get; set; }
    public required AudioPlayer PositiveFeedback { get; set; }
    public required AudioPlayer NegativeFeedback { get; set; }
    public required AudioPlayer OnMazeFinished { get; set; }

    /// <summary>The short task, for a child who skipped the tutorial.</summary>
    public required AudioPlayer OnSkip { get; set; }

    /// <summary>The short task in place of the tutorial; the line is the child's to fish once it has been said.</summary>
    public void PlaySkipVo() => SayTaskAsync().Forget();

    protected override void OnStart()
    {
        _turns = new VoiceTurns(Lifetime);
        Controller.OnNumberInteracted.Wire(this, static (self, value) => self.Voice.Hear(token => self.Say(value, null, 0, token))
            .Forget());
        Controller.OnHookUpItem.Wire(this, static self => self._turns?.React(self.OnHookedFeedback));
        Controller.OnItemHooked.Wire(this, static (self, number, wasRight) =>
            self.SayCatch(number, wasRight ? self.PositiveFeedback : self.NegativeFeedback, 0.2f).Forget());
        Controller.OnFinalItemHooked.Wire(this, static (self, value) =>
            self.SayCatch(value, self.Controller.IsLastRound ? null : self.OnMazeFinished, 0.5f).Forget());
    }

    private async Task SayTaskAsync()
    {
        using var _ = _inputService.Suspend(forceMouseUp: true);
        await Voice.Hear(OnSkip.PlayRandomAudioAsync);
    }

    /// <summary>
    /// What a catch was worth, in its turn: a number reeled in quickly cut "Reel it in!" off, and the next number caught during the
    /// praise cut the praise.
    /// </summary>
    private Task SayCatch(int number, AudioPlayer? then, float pause) => _turns!.Say(token => Say(number, then, pause, token));

    private async Task Say(int number, AudioPlayer? then, float pause, CancellationToken token)
    {
        await Numbers.PlayAudioClipAsync(Stagecraft.Vocabulary.Numbers.Spoken(number), token);
        if (then is null)
            return;

        await Wait.Seconds(pause, token);
        await then.PlayRandomAudioAsync(token);
    }
}
