namespace Korvani.Common.Services.Help.Generic;

/// <summary>Help for a scene without a help controller; it plays on inactivity, on a wrong action, or on both.</summary>
public abstract class GenericHelpPlayerView : BaseBehaviour
{
    [Inject] private GenericHelpPlayerContainer _container = null!;

    private GenericHelpPlayerModel _model = null!;
    private CancellationTokenSource? _timerCts;
    private bool _hasPlayed;

    public int Id { get; set; }

    public bool IsWrongActionHelp { get; set; }

    public bool IsInactivityHelp { get; set; }

    public bool OnlyOnce { get; set; }

    protected abstract void PlayHelp();

    protected abstract void StopHelp();

    protected override void OnStart()
    {
        _model = new GenericHelpPlayerModel(_container, Lifetime);
        _model.Register(Id, IsWrongActionHelp, IsInactivityHelp);
        _model.OnPlayHelp.SubscribeBlind(TryPlayHelp, Lifetime);
        _model.OnStopHelp.Do(_ => _timerCts?.Cancel()).SubscribeBlind(StopHelp, Lifetime);
    }

    /// <summary>Ends the help by itself after a time, unless it is stopped first.</summary>
    protected void EndAfter(float seconds, Action end) => AsyncTaskHelper.WaitAndDoAction(
        seconds,
        () =>
        {
            end();
            _model.IsHelpPlaying = false;
        },
        AsyncTaskHelper.RefreshTokenSource(ref _timerCts, Lifetime)).Forget();

    private void TryPlayHelp()
    {
        if (OnlyOnce && _hasPlayed)
        {
            _model.IsHelpPlaying = false;
            return;
        }

        _hasPlayed = true;
        PlayHelp();
    }
}
