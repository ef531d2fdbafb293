/*
 * Plays a spawn or despawn animation and raises an event before and after each. Public calls start
 * a task with a token from RenewToken, and the tasks share Visible and _isHiding. Together these
 * tell three states apart: hidden, shown, and hiding, in which both are true.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Common.Misc.Components.UI;

/// <summary>Shows and hides a mini-game's bar with two tween players.</summary>
public sealed class UiBarVisibility : Behaviour
{
    private CancellationTokenSource? _animationCts;
    private bool _isHiding;

    public required TweenPlayer SpawnAnimation { get; set; }

    public string SpawnId { get; set; } = "spawn";

    public required TweenPlayer DespawnAnimation { get; set; }

    public string DespawnId { get; set; } = "despawn";

    public float ShowDurationInSeconds { get; set; } = 2;

    public EngineEvent<UiBarVisibility> OnSpawning { get; } = new();

    public EngineEvent<UiBarVisibility> OnSpawned { get; } = new();

    public EngineEvent<UiBarVisibility> OnDespawning { get; } = new();

    public EngineEvent<UiBarVisibility> OnDespawned { get; } = new();

    /// <summary>True from the start of a show to the end of a hide.</summary>
    public bool Visible { get; private set; }

    /// <summary>
    /// A bar that is hiding still counts as visible, so the second test lets a show turn it round.
    /// </summary>
    private bool NeedsShowing => !Visible || _isHiding;

    public void Show()
    {
        if (NeedsShowing)
            ShowAsync(RenewToken()).Forget();
    }

    public void Hide()
    {
        if (Visible)
            HideAsync(RenewToken()).Forget();
    }

    public void ShowForSeconds(float seconds) => ShowForSecondsAsync(seconds, RenewToken()).Forget();

    public void ShowForDefaultDuration() => ShowForSeconds(ShowDurationInSeconds);

    private CancellationToken RenewToken() => AsyncTaskHelper.RefreshTokenSource(ref _animationCts, Lifetime);

    private async Task ShowForSecondsAsync(float seconds, CancellationToken token)
    {
        // The seconds count from the end of a spawn that was needed: with a spawn of 0.5 and 2
        // seconds asked for, hiding starts after 2.5, but after 2 if the bar was already shown.
        if (NeedsShowing)
            await ShowAsync(token);
        await Wait.Seconds(seconds, token);
        await HideAsync(token);
    }

    private async Task ShowAsync(CancellationToken token)
    {
        // Stops the despawn before the spawn starts, so the two do not play against each other. It
        // has to be tested before the next statement clears the flag.
        if (_isHiding)
            DespawnAnimation.Pause();
        (Visible, _isHiding) = (true, false);
        OnSpawning.Invoke(this);
        SpawnAnimation.Restart(SpawnId);
        await Wait.Seconds(SpawnAnimation.Duration, token);
        OnSpawned.Invoke(this);
    }

    private async Task HideAsync(CancellationToken token)
    {
        _isHiding = true;
        OnDespawning.Invoke(this);
        DespawnAnimation.Restart(DespawnId);
        await Wait.Seconds(DespawnAnimation.Duration, token);
        // Changed only after the wait, so listeners see Visible as true in OnDespawning and false
        // in OnDespawned.
        Visible = _isHiding = false;
        OnDespawned.Invoke(this);
    }
}
