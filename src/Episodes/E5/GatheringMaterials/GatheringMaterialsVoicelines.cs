using Korvani.Common.Pickups;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E5.GatheringMaterials;

/// <summary>What is said as materials come in, when the skater bumps into something, and at the end.</summary>
public sealed class GatheringMaterialsVoicelines : BaseBehaviour
{
    private const int HitsBeforeHint = 3;

    private Task _lastPickupLine = Task.CompletedTask;
    private int _hitCount;

    public required GatheringMaterialsController Controller { get; set; }

    public required GatheringMaterialsPickupsController PickupsController { get; set; }

    public required GatheringMaterialsCharacter Character { get; set; }

    public AudioPlayer? ObstacleHitVoiceline { get; set; }

    public AudioPlayer? ObstacleHint { get; set; }

    public AudioPlayer? LastPickupVoiceline { get; set; }

    public AudioPlayer? WinVoiceline { get; set; }

    public VoicelineAfterNumPickups[] PickupVoicelines { get; set; } = [];

    public float PickupVoicelineDelay { get; set; } = 0.6f;

    public bool HasPlayedObstacleHint { get; private set; }

    public bool HasPlayedLastPickupVoiceline { get; private set; }

    protected override void OnStart()
    {
        PickupsController.NumPickedUp.Subscribe(count => PlayPickupVoiceline(count, Lifetime).Forget(), Lifetime);
        Character.OnHit.AddListener(PlayHitVoiceline);
        Character.OnReachedJumpPeak.AddListener(() => _hitCount = 0);
        Controller.OnFinished.AddSubscriber(PlayWinVoiceline).AddTo(Lifetime);
    }

    /// <summary>The line of a count, if there is one; the last material has its own, whatever their number.</summary>
    private async Task PlayPickupVoiceline(int count, CancellationToken token)
    {
        var isLast = count == PickupsController.PickupCount;
        var done = new TaskCompletionSource();
        if (isLast)
            _lastPickupLine = done.Task;
        try
        {
            await Wait.Seconds(PickupVoicelineDelay, token);
            if (PickupVoicelines.FirstOrDefault(line => line.NumPickups == count) is { } line)
                await line.Voiceline.PlayRandomAudioAsync(token);
            if (isLast && LastPickupVoiceline is not null)
            {
                await LastPickupVoiceline.PlayRandomAudioAsync(token);
                HasPlayedLastPickupVoiceline = true;
            }
        }
        finally
        {
            done.TrySetResult();
        }
    }

    /// <summary>
    /// "Whoops!" only while nothing else is said, and the hint in its place once it is due, after what is being said: said at once,
    /// they cut off the line of the material picked up just before ("The first material! …").
    /// </summary>
    private void PlayHitVoiceline()
    {
        if (!HasPlayedObstacleHint && ++_hitCount >= HitsBeforeHint)
        {
            HasPlayedObstacleHint = true;
            SayOnceQuiet(ObstacleHint, Lifetime).Forget();
        }
        else if (!AudioSource.IsAnyPlaying(static clip => clip is Line))
        {
            ObstacleHitVoiceline?.PlayRandomAudio();
        }
    }

    private static async Task SayOnceQuiet(AudioPlayer? line, CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        if (line is not null)
            await line.PlayRandomAudioAsync(token);
    }

    /// <summary>After the last material's line, if it is still being said: the win never waits for a line that is not coming.</summary>
    private async Task PlayWinVoiceline(CancellationToken token)
    {
        await _lastPickupLine;
        if (WinVoiceline is not null)
            await WinVoiceline.PlayRandomAudioAsync(token);
    }
}
