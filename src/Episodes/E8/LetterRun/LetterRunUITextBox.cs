namespace Korvani.Episodes.E8.LetterRun;

/// <summary>
/// The word box at the top of the screen: the part of the word spelled so far, and right after it the letter wanted next, pulsing.
/// The board behind them grows with the word.
/// </summary>
public sealed class LetterRunUITextBox : BaseBehaviour
{
    private string _word = "";
    private string _wordInProgress = "";
    private float _correctWidth;
    private float _nextWidth;

    public required LetterRunGameController GameController { get; set; }

    public required TextRenderer CorrectText { get; set; }

    public required TextRenderer NextLetterText { get; set; }

    /// <summary>The board behind both parts, stretched to their width.</summary>
    public Transform? Board { get; set; }

    public float WidthPerLetter { get; set; } = 0.75f;

    public float InitialWidth { get; set; } = 0.9f;

    public float BoardPadding { get; set; } = 0.8f;

    public Vector2 NextLetterFontSizeRange { get; set; } = new(0.9f, 1.25f);

    /// <summary>Half-cycles of the pulse per second.</summary>
    public float AnimationSpeed { get; set; } = 1;

    public float NextLetterWidth => _nextWidth;

    public void UpdateUI(string letter)
    {
        _wordInProgress += letter;
        CorrectText.Text = _wordInProgress;
        _correctWidth += WidthPerLetter * letter.Length;
        UpdateMissingLetterPart();
    }

    /// <summary>The font size of the pulse at a step of it: growing from the smallest size, or shrinking back.</summary>
    public static float PulseSize(Vector2 range, float step, bool growing)
    {
        var t = Math.Clamp(step, 0, 1);
        var eased = t * t * (3 - 2 * t);
        return growing ? range.X + (range.Y - range.X) * eased : range.Y - (range.Y - range.X) * eased;
    }

    protected override void OnStart()
    {
        _word = GameController.WordString;
        _nextWidth = InitialWidth;
        UpdateMissingLetterPart();
        if (_word.Length > 0)
            AnimateFontSizeAsync(Lifetime).Forget();
    }

    private void UpdateMissingLetterPart()
    {
        var remaining = _word.StartsWith(_wordInProgress, StringComparison.Ordinal) ? _word[_wordInProgress.Length..] : _word;
        if (remaining.Length == 0)
        {
            NextLetterText.Text = "";
            _nextWidth = 0;
        }
        else
        {
            NextLetterText.Text = GameController.NextLetter;
            _nextWidth = WidthPerLetter * GameController.NextLetter.Length;
        }

        Arrange();
    }

    /// <summary>Both parts side by side and centred, the board under them.</summary>
    private void Arrange()
    {
        var total = _correctWidth + _nextWidth;
        CorrectText.Transform.LocalPosition = new Vector3(-total / 2 + _correctWidth / 2, 0, 0);
        NextLetterText.Transform.LocalPosition = new Vector3(-total / 2 + _correctWidth + _nextWidth / 2, 0, 0);
        if (Board is { } board)
            board.LocalScale = new Vector3(MathF.Max(total + BoardPadding, 1.6f) / 2, 1, 1);
    }

    private async Task AnimateFontSizeAsync(CancellationToken token)
    {
        var (step, growing) = (0f, true);
        while (!token.IsCancellationRequested)
        {
            NextLetterText.FontSize = PulseSize(NextLetterFontSizeRange, step, growing);
            await Wait.NextFrame(token);
            step += Time.DeltaTime * AnimationSpeed;
            if (step >= 1)
                (step, growing) = (0, !growing);
        }
    }
}
