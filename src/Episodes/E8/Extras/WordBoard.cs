using Korvani.Common.Services.Input;

using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.Extras;

/// <summary>
/// A little board that shows a word: it pops up, and hides <see cref="ShowSeconds"/> after the last time it was asked to show. A
/// game also shows an example word with it, the word's picture above the board.
/// </summary>
public class WordBoard : Behaviour
{
    private const float TweenSeconds = 0.25f;

    private CancellationTokenSource? _uiCancellationTokenSource;

    public float ShowSeconds { get; init; } = 4;

    public bool IsInSpawnAnimation { get; private set; }

    public void Spawn()
    {
        if (IsInSpawnAnimation)
            return;
        IsInSpawnAnimation = true;
        SceneObject.SetActive(true);
        Transform.LocalScale = new Vector3(0.01f);
        Transform.TweenScale(1, TweenSeconds).WithEase(Easing.OutBack).KillWith(this);
    }

    public void Despawn()
    {
        IsInSpawnAnimation = false;
        Transform.TweenScale(0.01f, TweenSeconds).KillWith(this).OnComplete(() => SceneObject.SetActive(false));
    }

    public void ResetUICancellationToken() => AsyncTaskHelper.RefreshTokenSource(ref _uiCancellationTokenSource, Lifetime);

    /// <summary>Hides the board after its time, unless it was asked to show again meanwhile.</summary>
    public async Task DespawnUIBoxAsync()
    {
        var token = _uiCancellationTokenSource?.Token ?? Lifetime;
        if (await Wait.Seconds(ShowSeconds, token).SuppressCancellation())
            return;
        Despawn();
    }

    /// <summary>
    /// Shows the word on the board and its picture in <paramref name="example"/> for the board's time, while <paramref name="say"/>
    /// speaks it; the child cannot touch anything meanwhile, and the picture goes however the wait ends.
    /// </summary>
    public async Task ShowExampleAsync(E8Word word, InputService input, TextRenderer text, SceneObject example, SpriteRenderer picture, float width, Action<E8Word> say)
    {
        using (input.Suspend(forceMouseUp: true))
        {
            text.Text = word.Word;
            picture.Sprite = word.Sprite.WithWidth(width);
            example.SetActive(true);
            Spawn();
            ResetUICancellationToken();
            say(word);
            try
            {
                await DespawnUIBoxAsync();
            }
            finally
            {
                example.SetActive(false);
            }
        }
    }

    protected override void OnStart() => ResetUICancellationToken();
}
