/*
 * Speaks the voicelines that answer the controller's events, all subscribed in OnStart for the
 * component's lifetime. Spilled and wrongly mixed paint are answered at once, while the next
 * colour's line goes through VoiceTurns. If only the brown pot is left by then, a delayed extra
 * line is started as well, and winning calls it off through the shared _lastVesselBrownCts.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E5.MixingColors;

/// <summary>What is said as the paint goes: on the grass, into a pot, poured away, and when only the brown pot is left.</summary>
public sealed class MixingColorsVoicelines : BaseBehaviour
{
    private CancellationTokenSource? _lastVesselBrownCts;

    public required MixingColorsController Controller { get; set; }

    public required AudioPlayer NextColorVoicelines { get; set; }

    public required AudioPlayer FailVoicelines { get; set; }

    public required AudioPlayer DispensedOnFloorVoicelines { get; set; }

    public required AudioPlayer WinVoiceline { get; set; }

    public required AudioPlayer LastVesselIsBrownPlayer { get; set; }

    /// <summary>
    /// In seconds, counted from the next colour event, not from the end of its voiceline.
    /// </summary>
    public float LastVesselBrownTriggerDelay { get; set; } = 4;

    protected override void OnStart()
    {
        Controller.OnDispensedOnFloor.SubscribeBlind(DispensedOnFloorVoicelines.PlayRandomAudio, Lifetime);
        Controller.OnMixedColorUnsuccessfully.SubscribeBlind(FailVoicelines.PlayRandomAudio, Lifetime);
        Controller.OnNextColor.SubscribeBlind(NextColor, Lifetime);
        Controller.OnWon.AddSubscriber(async token =>
        {
            // Only the cancelling matters here, so the new token is not used.
            AsyncTaskHelper.RefreshTokenSource(ref _lastVesselBrownCts, Lifetime);
            // The win line stops when either the event's token or this component ends.
            using var both = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
            await WinVoiceline.PlayRandomAudioAsync(both.Token);
        }).AddTo(Lifetime);
    }

    protected override void OnDestroy()
    {
        _lastVesselBrownCts?.Cancel();
        AsyncTaskHelper.CancelAndDispose(ref _lastVesselBrownCts);
    }

    private void NextColor()
    {
        new VoiceTurns(Lifetime).Say(NextColorVoicelines).Forget();
        if (Controller.IsLastVesselBrown)
            BrownCountdown(AsyncTaskHelper.RefreshTokenSource(ref _lastVesselBrownCts, Lifetime)).Forget();
    }

    /// <summary>
    /// The token covers both the wait and the speech. With a delay of 4, a win after 3 seconds
    /// means the brown line is never heard; a win after 5 cuts it short if it is still playing.
    /// </summary>
    private async Task BrownCountdown(CancellationToken token)
    {
        await Wait.Seconds(LastVesselBrownTriggerDelay, token);
        await LastVesselIsBrownPlayer.PlayRandomAudioAsync(token);
    }
}
