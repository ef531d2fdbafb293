/*
 * Runs one goon's catch cycle: a catch plays a sound, then a giggle and a vanish tween, and moves
 * the goon to another place. Reappear is the entry point and starts RunReappear without awaiting
 * it. The two share a busy flag, which drops catches made during a cycle, and a counter, which
 * picks the sound and decides when the goon is switched off.
 */
using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.E201.DeviceSafari;

/// <summary>A mischievous goon hiding among the things: caught, it giggles, vanishes and turns up somewhere else,
/// until it stays away.</summary>
public sealed class DeviceSafariGoon : Behaviour
{
    public const string GIGGLE = "GoonGiggle";
    public const string VANISH = "GoonVanish";

    private bool _reappearStarted;
    private uint _currentReappearCount;

    public required TransformListContainer SpawnPositions { get; set; }

    /// <summary>Catches after which the goon stays away.</summary>
    public uint MaxReappearCount { get; set; } = 3;

    /// <summary>One player for each catch, in order.</summary>
    public required AudioPlayer[] CaughtAudioPlayers { get; set; }

    public required TweenPlayer Giggle { get; set; }
    public required TweenPlayer Vanish { get; set; }

    public bool IsReappearing => _reappearStarted;

    public uint CurrentReappearCount => _currentReappearCount;

    public void Reappear()
    {
        if (_reappearStarted)
            return;

        // Read before the increment, so the first catch plays entry 0; the array needs an entry
        // for each catch up to MaxReappearCount.
        CaughtAudioPlayers[_currentReappearCount].PlayRandomAudio();
        _currentReappearCount++;
        RunReappear(Lifetime).Forget();
    }

    private async Task RunReappear(CancellationToken token)
    {
        // Set before the first await, so it already holds when Reappear returns and a second tap
        // cannot start another cycle.
        _reappearStarted = true;
        Giggle.Restart(GIGGLE);
        await Giggle.Tween.WaitAsync(token, TweenCancel.KillAndThrow);
        Vanish.Restart(VANISH);
        await Vanish.Tween.WaitAsync(token, TweenCancel.KillAndThrow);
        // With the default of 3, the third catch raises the count to 3 and switches the goon off
        // after its vanish tween.
        if (_currentReappearCount >= MaxReappearCount)
            SceneObject.SetActive(false);
        Vanish.Rewind(VANISH);
        Vanish.Rebuild();
        var places = SpawnPositions.RuntimeItems.Where(place => place != SpawnPositions.SelectedItem).ToList();
        Transform.Position = RandomExtensions.GetRandom(places).Position;
        _reappearStarted = false;
    }
}
