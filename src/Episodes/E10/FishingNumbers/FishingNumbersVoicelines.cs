using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.FishingNumbers;

/// <summary>Says each number that is tapped or caught, and what the catch was worth.</summary>
public sealed class FishingNumbersVoicelines : BaseBehaviour
{
    private VoiceToken? _voice;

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

    public void PlaySkipVo() => Voice.Hear(OnSkip.PlayRandomAudioAsync).Forget();

    protected override void OnStart()
    {
        Controller.OnNumberInteracted.Wire(this, static (self, value) => self.Say(value, null, 0).Forget());
        Controller.OnHookUpItem.Wire(this, static self => self.OnHookedFeedback.PlayRandomAudio());
        Controller.OnItemHooked.Wire(this, static (self, number, wasRight) =>
            self.Say(number, wasRight ? self.PositiveFeedback : self.NegativeFeedback, 0.2f).Forget());
        Controller.OnFinalItemHooked.Wire(this, static (self, value) =>
            self.Say(value, self.Controller.IsLastRound ? null : self.OnMazeFinished, 0.5f).Forget());
    }

    private Task Say(int number, AudioPlayer? then, float pause) => Voice.Hear(async token =>
    {
        await Numbers.PlayAudioClipAsync(Stagecraft.Vocabulary.Numbers.Spoken(number), token);
        if (then is null)
            return;

        await Wait.Seconds(pause, token);
        await then.PlayRandomAudioAsync(token);
    });
}
