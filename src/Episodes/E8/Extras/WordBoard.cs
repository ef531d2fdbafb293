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

    /// <summary>The cream board that the word is written on.</summary>
    public static readonly Sprite Picture = Sketch.Centered(nameof(WordBoard), 300, 110,
        pen => pen.Solid(Paths.Box(0, 0, 290, 100, 40), Palette.Cream));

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
    public async Task ShowExampleAsync(E8Word word, InputService input, TextRenderer text, SceneObject example, SpriteRenderer picture,
        float width, Action<E8Word> say)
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

    /// <summary>
    /// The board starts when it is first shown, a frame or two after it was asked to: the wait of that first showing, the tutorial's
    /// example, goes on rather than being called off, which ended the example and the tutorial's step with "For example:" just begun.
    /// </summary>
    protected override void OnStart()
    {
        if (_uiCancellationTokenSource is null)
            ResetUICancellationToken();
    }

    /// <summary>A hidden board at <paramref name="at"/> on <paramref name="parent"/>, its word in bold over it.</summary>
    public static (T Board, TextRenderer Text) Build<T>(SceneObject parent, Vector2 at, float width, int order, Func<TextRenderer, T> board)
        where T : WordBoard
    {
        var box = parent.Child("Word", at);
        box.Picture(Picture, width: width, order: order);
        var text = box.Text("", size: 0.6f, order: order + 1);
        text.IsBold = true;
        box.Inactive();
        return (box.Add(board(text)), text);
    }

    /// <summary>A hidden thought bubble at <paramref name="at"/>, with room for the game's letter in bold.</summary>
    public static (SceneObject Bubble, TextRenderer Letter) LetterBubble(GameStage stage, Vector2 at, float width, float height, float size,
        bool trailsRight = false)
    {
        var bubble = stage.World.ThoughtBubble(at, width, height, trailsRight, order: 20).Transform.Parent!.SceneObject;
        var letter = bubble.Text("", new Vector2(0, 0.1f), size, order: 22);
        letter.IsBold = true;
        return (bubble.Inactive(), letter);
    }
}
