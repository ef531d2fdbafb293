/*
 * Turns calls to play and stop into events, and ignores a call that would not change the state.
 * Register files the model in the container under an id.
 */
namespace Korvani.Common.Services.Help.Generic;

/// <summary>One piece of help in a <see cref="GenericHelpPlayerContainer"/>, idle or playing.</summary>
public sealed class GenericHelpPlayerModel(GenericHelpPlayerContainer container, CancellationToken lifetime)
{
    private readonly EventStream _onPlayHelp = new EventStream().AddTo(lifetime);
    private readonly EventStream _onStopHelp = new EventStream().AddTo(lifetime);

    public Observable<Unit> OnPlayHelp => _onPlayHelp;

    public Observable<Unit> OnStopHelp => _onStopHelp;

    /// <summary>
    /// Also set from outside: a view clears it when its help ends by itself, or the next PlayHelp
    /// would return at once.
    /// </summary>
    public bool IsHelpPlaying { get; set; }

    public bool IsWrongActionHelp { get; set; }

    public bool IsInactivityHelp { get; set; }

    public void Register(int id, bool isWrongActionHelp, bool isInactivityHelp)
    {
        (IsWrongActionHelp, IsInactivityHelp) = (isWrongActionHelp, isInactivityHelp);
        container.Add(this, id);
    }

    public void PlayHelp()
    {
        if (IsHelpPlaying)
            return;

        // Set before the event, because a subscriber may clear it again during the event, as a
        // view does when its help plays only once.
        IsHelpPlaying = true;
        _onPlayHelp.OnNext();
    }

    public void StopHelp()
    {
        if (!IsHelpPlaying)
            return;

        IsHelpPlaying = false;
        _onStopHelp.OnNext();
    }
}
