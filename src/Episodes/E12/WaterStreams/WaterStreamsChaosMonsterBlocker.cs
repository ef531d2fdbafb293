using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Pipes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E12.WaterStreams;

/// <summary>
/// A chaos monster that pops up in the stream once the water reaches one of its trigger parts, and sits in the way until the child
/// shakes it away. Before it comes out it blocks nothing, so that water never waits for a monster that is not there.
/// </summary>
public sealed class WaterStreamsChaosMonsterBlocker : WaterStreamsAllDirectionsBlocker
{
    private bool _isSpawned;

    /// <summary>Grows the monster in and out; its scale goes to the end value, 1 or 0.</summary>
    public required TweenPlayer DespawnAnimation { get; set; }

    public required Shakeable Shakeable { get; set; }

    public required StylusDragHelp StylusDragHelp { get; set; }

    public int DelayBeforeStylusAnimation { get; set; } = 200;

    public int DelayBeforeStylusAnimFirstTime { get; set; } = 1000;

    public required AudioPlayer GeneralHelpAudioPlayer { get; set; }

    public AudioPlayer? FirstTimeHelpAudioPlayer { get; set; }

    public required IReadOnlyList<PipePart> SpawnTrigger { get; set; }

    public KorEvent OnSpawn { get; } = new();

    public bool IsSpawned => _isSpawned;

    public void Spawn()
    {
        if (_isSpawned)
            return;
        _isSpawned = true;
        SetCorrectState(false);
        Grow(1);
        OnSpawn.Invoke();
        Shakeable.SceneObject.SetActive(true);
    }

    public void DeSpawn()
    {
        if (!_isSpawned)
            return;
        _isSpawned = false;
        Grow(0);
        Shakeable.SceneObject.SetActive(false);
        SetCorrectState(true);
    }

    public override void StopBlockerHelp()
    {
        if (IsShowingHelp)
            StylusDragHelp.StopHelpAnimation();
    }

    protected override async Task BlockerHelpAsync(CancellationToken token, bool isFirstTime)
    {
        if (!_isSpawned)
            return;
        IsShowingHelp = true;
        try
        {
            var voice = (isFirstTime ? FirstTimeHelpAudioPlayer : null) ?? GeneralHelpAudioPlayer;
            var speaking = voice.PlayRandomAudioAsync(token);
            await Wait.Milliseconds(isFirstTime ? DelayBeforeStylusAnimFirstTime : DelayBeforeStylusAnimation, token);
            StylusDragHelp.PerformBackAndForthAnimation(4);
            await speaking;
        }
        finally
        {
            IsShowingHelp = false;
        }
    }

    protected override void SetUpDirections()
    {
        SetCorrectState(true);
        DespawnAnimation.Target!.Transform.LocalScale = Vector3.Zero;
        Shakeable.SceneObject.SetActive(false);
        if (SpawnTrigger.Count == 0 || SpawnTrigger.Any(part => part == null))
            Log.Error("NullReferenceException: There is no trigger pipe part for spawning the chaos Monster set!", this);
    }

    private void Grow(float to)
    {
        DespawnAnimation.EndValue = new Vector3(to, to, 1);
        DespawnAnimation.Rebuild();
        DespawnAnimation.Play();
    }
}
