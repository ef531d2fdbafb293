using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E202.SortMachine;

/// <summary>
/// What the machine says as the things are sorted. A child swipes the next thing a second after the one before, and each line cut the
/// one before off: the thanks for a thing is left out while another line sounds, and the news of another kind of thing, and the end,
/// are said once what is being said has been said.
/// </summary>
public sealed class SortMachineVoice : Behaviour
{
    private VoiceTurns _turns = null!;

    public required AudioPlayer Thanks { get; set; }
    public required AudioPlayer Another { get; set; }
    public required AudioPlayer AllSorted { get; set; }

    /// <summary>The last line has been said.</summary>
    public EngineEvent OnAllSorted { get; } = new();

    /// <summary>Thanks in a quiet, a frame later, once a tutorial's request that the swipe has done has stopped.</summary>
    public void Thank() => ThankAsync().Forget();

    public void AnnounceAnother() => _turns.Say(Another).Forget();

    public void End() => EndAsync().Forget();

    protected override void OnStart() => _turns = new VoiceTurns(Lifetime);

    private async Task ThankAsync()
    {
        await Wait.NextFrame(Lifetime);
        _turns.React(Thanks);
    }

    private async Task EndAsync()
    {
        await _turns.Say(AllSorted);
        OnAllSorted.Invoke();
    }
}
