namespace Korvani.Engine.UI;

/// <summary>Raises <see cref="OnClick"/> when a finger comes down on it and lifts there.</summary>
public class Button : Control, IClickListener
{
    public EngineEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnClick.Invoke();
    }

    /// <summary>Ends with the next click; it is cancelled with the token or with the button.</summary>
    public async Task OnClickAsync(CancellationToken token = default)
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        var clicked = new TaskCompletionSource();
        void Finish() => clicked.TrySetResult();

        OnClick.AddListener(Finish);
        try
        {
            await clicked.Task.WaitAsync(either.Token);
        }
        finally
        {
            OnClick.RemoveListener(Finish);
        }
    }
}
