using Korvani.Engine.Tweening;

namespace Korvani.Common.UI;

/// <summary>Lets one tween run at a time: the next stops the previous where it stands.</summary>
internal sealed class ExclusiveTween
{
    private Tween? _current;

    /// <summary>False if another tween took over. The token finishes the tween at once, and the wait as cancelled.</summary>
    public async Task<bool> PlayAsync(Tween tween, CancellationToken token)
    {
        var previous = _current;
        _current = tween;
        previous?.Kill();
        await tween.WaitAsync(token, TweenCancel.CompleteAndThrow);
        return tween.IsComplete;
    }
}
