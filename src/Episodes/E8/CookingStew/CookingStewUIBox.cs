namespace Korvani.Episodes.E8.CookingStew;

/// <summary>A little board that shows a word for four seconds after the last time it was asked to.</summary>
public sealed class CookingStewUIBox : Behaviour
{
    private const float ShowSeconds = 0.25f;
    private const int TimeToWaitToDisableUIBox = 4;

    private CancellationTokenSource? _uiCancellationTokenSource;

    public required TextRenderer Text { get; set; }

    public bool IsInSpawnAnimation { get; private set; }

    public void Spawn()
    {
        if (IsInSpawnAnimation)
            return;
        IsInSpawnAnimation = true;
        SceneObject.SetActive(true);
        Transform.LocalScale = new Vector3(0.01f);
        Transform.TweenScale(1, ShowSeconds).WithEase(Easing.OutBack).KillWith(this);
    }

    /// <summary>Hides the box after four seconds, unless it was asked to show again meanwhile.</summary>
    public async Task DisableUIBox()
    {
        var token = _uiCancellationTokenSource?.Token ?? Lifetime;
        if (await Wait.Seconds(TimeToWaitToDisableUIBox, token).SuppressCancellation())
            return;
        Despawn();
    }

    public void ResetUICancellationToken() => AsyncTaskHelper.RefreshTokenSource(ref _uiCancellationTokenSource, Lifetime);

    public void SetUIBoxText(string text) => Text.Text = text;

    private void Despawn()
    {
        IsInSpawnAnimation = false;
        Transform.TweenScale(0.01f, ShowSeconds).KillWith(this).OnComplete(() => SceneObject.SetActive(false));
    }
}
