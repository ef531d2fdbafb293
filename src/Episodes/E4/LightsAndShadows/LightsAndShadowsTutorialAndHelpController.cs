/*
 * Watches how long the child has been idle and plays the help step once per idle spell. OnIdle
 * decides when, PlayHelp starts the step, and the step calls back into TriggerHelpAnimation, which
 * picks one kind of movable, plays its line and makes those movables wobble.
 */
using Korvani.Common.Gameplay.Rails;
using Korvani.Common.Gameplay.RaycastLights;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E4.LightsAndShadows;

/// <summary>
/// After a long idle spell the help says what kind of thing to move, a light or a wall, and makes those things wobble: the ones that the
/// still dark pictures need.
/// </summary>
public sealed class LightsAndShadowsTutorialAndHelpController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    /// <summary>
    /// True from the moment the help plays until OnIdle sees a short idle time or a state other
    /// than Playing.
    /// </summary>
    private bool _helpPlayedAfterInactivity;
    private CancellationTokenSource? _helpCancellationTokenSource;

    public required LightsAndShadowsController GameController { get; set; }

    public required MinigameHelp Help { get; set; }

    public required HelpStepData HelpStep { get; set; }

    /// <summary>Seconds.</summary>
    public float InactivityThreshold { get; set; } = 30;

    public required AudioPlayer HelpAudioPlayerNoObstacles { get; set; }

    public required AudioPlayer HelpAudioPlayerSlidingObstaclesOnly { get; set; }

    public required AudioPlayer HelpAudioPlayerRotatingObstaclesOnly { get; set; }

    public void TriggerHelpAnimation()
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _helpCancellationTokenSource, Lifetime);
        List<LightsAndShadowsMovable> rotatingLights = [], rotatingObstacles = [], slidingLights = [], slidingObstacles = [];
        // Uses the result of the controller's last check. A target that has not been checked yet
        // counts as dark.
        foreach (var movable in GameController.Targets.Where(target => !target.IsLitByAny()).SelectMany(target => target.RequiredMovables))
        {
            var (isRotator, isSlider) = (movable.Get<RailRotator>() is not null, movable.Get<RailSlider>() is not null);
            var isLight = movable.GetInChildren<Raycaster>() is not null;
            var isWall = movable.GetInChildren<RaycastBlock>() is not null;
            // The first match wins: turning before sliding, and light before wall. A movable that
            // fits none of the four is left out.
            if (isRotator && isLight)
                rotatingLights.Add(movable);
            else if (isRotator && isWall)
                rotatingObstacles.Add(movable);
            else if (isSlider && isLight)
                slidingLights.Add(movable);
            else if (isSlider && isWall)
                slidingObstacles.Add(movable);
        }

        var obstacles = slidingObstacles.Count + rotatingObstacles.Count;
        // With no walls, the lights are chosen. With as many walls as lights, chance decides; with
        // any other number of walls, the walls are chosen. Example: one turning lamp and one
        // sliding wall give 1 == 1, so half the time the lamp wobbles; otherwise 1 sliding against
        // 0 turning picks the sliding wall.
        List<LightsAndShadowsMovable> lights = [.. rotatingLights.Concat(slidingLights).Distinct()];
        (AudioPlayer player, List<LightsAndShadowsMovable> chosen) = obstacles == 0 || (obstacles == lights.Count && Rng.Value < 0.5f)
            ? (HelpAudioPlayerNoObstacles, lights)
            : slidingObstacles.Count > rotatingObstacles.Count || (slidingObstacles.Count == rotatingObstacles.Count && Rng.Value < 0.5f)
                ? (HelpAudioPlayerSlidingObstaclesOnly, slidingObstacles)
                : (HelpAudioPlayerRotatingObstaclesOnly, rotatingObstacles);
        player.PlayRandomAudio();
        // Not awaited, so the step's length does not depend on the wobble; a cancelled wobble ends
        // without an error.
        Task.WhenAll(chosen.Select(movable => movable.JiggleAsync(token))).SuppressCancellation().Forget();
    }

    /// <summary>A help step lasts three seconds.</summary>
    public void HelpStepDuration(HelpStepDurationDto dto) => dto.Duration = 3;

    public void PlayHelp()
    {
        _helpPlayedAfterInactivity = true;
        Help.PlayHelp(HelpStep);
    }

    /// <summary>
    /// A threshold of zero or less turns the idle help off.
    /// </summary>
    protected override void OnStart() => _inputService.InactivityDuration.Where(_ => InactivityThreshold > 0).Subscribe(OnIdle, Lifetime);

    protected override void OnDestroy()
    {
        _helpCancellationTokenSource?.Cancel();
        AsyncTaskHelper.CancelAndDispose(ref _helpCancellationTokenSource);
    }

    private void OnIdle(float seconds)
    {
        // With a threshold of 20, the help plays at the first value above 20 and then stays quiet
        // until the idle time drops to 20 or less. Leaving Playing rearms it too, so a child who
        // is still idle in the next round gets help again.
        if (seconds <= InactivityThreshold || GameController.CurrentState != GameState.Playing)
        {
            _helpPlayedAfterInactivity = false;
            return;
        }

        if (!_helpPlayedAfterInactivity)
            PlayHelp();
    }
}
