using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using SkiaSharp;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.Extras;

/// <summary>
/// Shows a game's letter before the game: the letter in both cases, up to three words with the letter coloured in, and says how the
/// letter sounds. Once that is said, the child may tap the letter and the words to hear them, and the tick ends the step.
/// </summary>
public sealed class LetterPreviewController : BaseBehaviour
{
    /// <summary>The letter in the words stands out from the ink of the rest.</summary>
    public static readonly Color DefaultColor = Palette.Red.Shade(0.5f);

    private readonly List<LetterPreviewIconController> _iconControllers = [];
    private CancellationTokenSource? _audio;

    public required E8Letter AreaLetter { get; set; }

    public required E8WordBundle ShortBundle { get; set; }

    public E8WordBundle? LongBundle { get; set; }

    public E8WordBundle? VariantBundle { get; set; }

    public required E8ExplanationCollection Explanations { get; set; }

    /// <summary>Makes a card for a word, hidden; the controller lays the cards out.</summary>
    public required Func<E8Word, LetterPreviewIconController> CreateCard { get; set; }

    public required LetterPreviewLetterController LetterController { get; set; }

    public required SceneObject DoneButton { get; set; }

    public required AudioPlayer ExplanationAudio { get; set; }

    public required AudioPlayer InactivityAudio { get; set; }

    public required InactivityActionTimer InactivityTimer { get; set; }

    public required StylusClickHelp ClickHelp { get; set; }

    /// <summary>The middle of the row of cards.</summary>
    public required Transform CardRow { get; set; }

    public float CardSpacing { get; set; } = 3.6f;

    /// <summary>The colour of the letter inside the words.</summary>
    public Color Color { get; set; } = DefaultColor;

    /// <summary>Starts when the scene starts, unless a tutorial starts it.</summary>
    public bool StartsByItself { get; set; }

    public List<E8Word> ExampleWords { get; } = [];

    public IReadOnlyList<LetterPreviewIconController> Cards => _iconControllers;

    /// <summary>The explanation has been said and the letter and words can be tapped.</summary>
    public bool IsExplorable { get; private set; }

    public bool IsDone { get; private set; }

    public EngineEvent OnEndThisStep { get; } = new();

    public CancellationToken AudioCancellationToken => (_audio ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime)).Token;

    public void Begin()
    {
        if (IsExplorable || IsDone)
            return;
        DoneButton.SetActive(false);
        CleanUp();
        SpawnIcons();
        SetTappable(false);
        LetterController.Show(AreaLetter);
        PlayExplanation().Forget();
    }

    public void SpawnIcons()
    {
        foreach (var bundle in new[] { ShortBundle, LongBundle, VariantBundle }.OfType<E8WordBundle>())
        {
            if (bundle.TryGetWordsWithLetter(AreaLetter, null, out var words) && words.Where(word => !ExampleWords.Contains(word))
                .ToList() is { Count: > 0 } left)
                ExampleWords.Add(Rng.Pick(left));
        }

        foreach (var word in ExampleWords)
        {
            var card = CreateCard(word);
            card.Setup(word, AreaLetter, Color, ExplanationAudio);
            _iconControllers.Add(card);
        }

        var center = CardRow.Position;
        foreach (var (index, card) in _iconControllers.Index())
            card.Transform.Position = center + Vector3.UnitX * (Places.FromMiddle(index, _iconControllers.Count) * CardSpacing);
    }

    /// <summary>The tick: the step is over.</summary>
    public void InvokeEndStep()
    {
        if (IsDone)
            return;
        CleanUp();
        InactivityAudio.StopAudio();
        InactivityTimer.StopInputServiceInactivityTimer();
        ResetAudioCancellationToken();
        IsDone = true;
        OnEndThisStep.Invoke();
        SceneObject.SetActive(false);
    }

    /// <summary>A replayed game whose tutorial is skipped goes without the preview.</summary>
    public void SkipTutorialActions()
    {
        InactivityTimer.StopInputServiceInactivityTimer();
        ResetAudioCancellationToken();
        CleanUp();
        IsDone = true;
        SceneObject.SetActive(false);
    }

    public async Task DoInactivityAction()
    {
        var token = AudioCancellationToken;
        ClickHelp.Duration = InactivityAudio.AudioClips.FirstOrDefault()?.Length ?? 2;
        ClickHelp.ClickTransform = DoneButton.Transform;
        await ClickHelp.PerformClickAnimationAsync(token);
        ResetAudioCancellationToken();
        InactivityAudio.PlayRandomAudio();
    }

    protected override void OnInstatiationComplete()
    {
        DoneButton.Require<Tappable>().OnTapped.AddListener(InvokeEndStep, Lifetime);
        InactivityTimer.OnInactivityDetected.AddListener(() => DoInactivityAction().Forget(), Lifetime);
        if (StartsByItself)
            Begin();
    }

    /// <summary>
    /// A letter that has no explanation is a fault of the data, and is logged; the preview goes straight on to the tapping, so that
    /// the game after it can start.
    /// </summary>
    private async Task PlayExplanation()
    {
        using var both = CancellationTokenSource.CreateLinkedTokenSource(Lifetime, AudioCancellationToken);
        var explanation = Explanations.For(AreaLetter);
        if (explanation is null)
            Log.Error($"No explanation found for letter {AreaLetter}", this);
        try
        {
            foreach (var line in explanation?.LetterExplanation ?? [])
                await ExplanationAudio.PlayAudioClipAsync(line, both.Token);
        }
        catch (OperationCanceledException) when (!Lifetime.IsCancellationRequested)
        {
        }

        if (IsDone || Lifetime.IsCancellationRequested)
            return;
        IsExplorable = true;
        DoneButton.SetActive(true);
        SetTappable(true);
        InactivityTimer.StartInputServiceInactivityTimer();
    }

    private void SetTappable(bool tappable)
    {
        foreach (var card in _iconControllers)
            card.Collider.Enabled = tappable;
        LetterController.Collider.Enabled = tappable;
    }

    private void CleanUp()
    {
        ExampleWords.Clear();
        _iconControllers.ForEach(card => card.SceneObject.Destroy());
        _iconControllers.Clear();
        ResetAudioCancellationToken();
    }

    private void ResetAudioCancellationToken()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _audio, Lifetime);
    }
}

/// <summary>A picture card of a word, with the letter coloured in it; a tap says the word.</summary>
public sealed class LetterPreviewIconController : Behaviour
{
    private AudioPlayer? _audio;

    public required Collider Collider { get; set; }

    public required SpriteRenderer SpriteRenderer { get; set; }

    public required SpriteRenderer Text { get; set; }

    public E8Word? Word { get; private set; }

    /// <summary>
    /// The parts of a word, each marked whether it is the letter heard there: every place where the word writes the letter, in either
    /// case and as a whole string, so "Abba" gives "A" and then "bb" for b, and "Schaf" gives "Sch" for Sch; a place where the word
    /// does not sound the letter is left unmarked, as the silent h of the "gh" in "lighthouse".
    /// </summary>
    public static List<(string Text, bool IsLetter)> Segments(E8Word word, E8Letter letter)
    {
        var text = word.Word;
        var marked = new bool[text.Length];
        foreach (var (at, isHeard) in word.PlacesOf(letter))
        {
            if (isHeard)
                Array.Fill(marked, true, at, letter.LowerCaseLetter.Length);
        }

        var segments = new List<(string, bool)>();
        for (var start = 0; start < text.Length;)
        {
            var end = start;
            while (end < text.Length && marked[end] == marked[start])
                end++;
            segments.Add((text[start..end], marked[start]));
            start = end;
        }

        return segments;
    }

    /// <summary>The word in the early readers' typeface, the letter where it is heard in its colour, one unit high.</summary>
    public static Sprite WordPicture(E8Word word, E8Letter letter, Color color)
    {
        const float size = 90;
        using var font = new SKFont(Typeface.Bold.Font(italic: false).Typeface, size);
        var width = font.MeasureText(word.Word) + 20;
        var segments = Segments(word, letter);
        var key = string.Concat(segments.Select(segment => segment.IsLetter ? $"[{segment.Text}]" : segment.Text));
        return Sprite.FromPainter($"PreviewWord{key}", width, 120, canvas =>
        {
            using var drawing = new SKFont(Typeface.Bold.Font(italic: false).Typeface, size) { Subpixel = true };
            var x = 10f;
            foreach (var (text, isLetter) in segments)
            {
                using var paint = new SKPaint { Color = (isLetter ? color : Palette.Ink).ToSkia(), IsAntialias = true };
                canvas.DrawText(text, x, 60 + drawing.Metrics.CapHeight / 2, SKTextAlign.Left, drawing, paint);
                x += drawing.MeasureText(text);
            }
        });
    }

    public void Setup(E8Word word, E8Letter letter, Color color, AudioPlayer audio)
    {
        (Word, _audio) = (word, audio);
        SpriteRenderer.Sprite = word.Sprite;
        Text.Sprite = WordPicture(word, letter, color);
        Text.Transform.LocalScale = new Vector3(MathF.Min(0.75f, 2.9f / Text.Sprite.Size.X));
        SceneObject.SetActive(true);
    }

    public void OnTap()
    {
        if (Word is not null)
            _audio?.PlayAudioClipAsync(Word.AudioClip, Lifetime).Forget();
    }
}

/// <summary>The big letter of the preview; a tap says its sound.</summary>
public sealed class LetterPreviewLetterController : Behaviour
{
    private E8Letter? _letter;

    public required Collider Collider { get; set; }

    public required SpriteRenderer Fill { get; set; }

    public required AudioPlayer Audio { get; set; }

    /// <summary>"A a"; a letter that starts no word shows only its small form.</summary>
    public static string Shown(E8Letter letter) =>
        letter.CanNotBeStartingLetter ? letter.LowerCaseLetter : $"{letter.UpperCaseLetter} {letter.LowerCaseLetter}";

    public void Show(E8Letter letter)
    {
        _letter = letter;
        Fill.Sprite = PropArt.Glyph(Shown(letter), Palette.Purple);
    }

    public void OnTap()
    {
        if (_letter is not null)
            Audio.PlayAudioClipAsync(_letter.AudioClip, Lifetime).Forget();
    }
}

/// <summary>Lays out the preview on a game's stage, over the game, until the tick is tapped.</summary>
public static class LetterPreview
{
    public static readonly Line Hint = new(
        de: "Tippe auf den Buchstaben und die Bilder. Mit dem Haken geht es los!",
            en: "Tap the letter and the pictures. The tick starts the game!");

    public static LetterPreviewController Build(GameStage stage, E8Letter letter, E8Alphabet alphabet)
    {
        var root = stage.World.Child("Letter preview", Vector2.Zero);
        // As wide as keeps its corners clear of the buttons in the top corners, under which a wider card reached.
        root.Picture(Sketch.Centered("LetterPreviewCard", 1300, 900, pen => pen.Raised(Paths.Box(0, 0, 1300, 900, 60), Palette.Cream)),
            new Vector2(0, -0.4f), order: 40);
        var voice = stage.VoicePlayer();
        var big = root.Child("Letter", new Vector2(0, 2));
        var fill = big.Picture(PropArt.Glyph(" "), Vector2.Zero, order: 42);
        fill.Transform.LocalScale = new Vector3(2.2f);
        var letterController = big.Add(new LetterPreviewLetterController
        {
            Collider = big.Add(new BoxCollider { Size = new Vector2(4.6f, 2.4f), IsTrigger = true }), Fill = fill, Audio = voice,
        });
        big.Add(new Tappable()).OnTapped.AddListener(letterController.OnTap);
        big.Add(new TouchFeedback());

        var row = root.Child("Cards", new Vector2(0, -1.6f));
        var done = root.Child("Done", new Vector2(5.6f, -3.9f));
        done.Picture(Icons.RoundButton(Icons.Check, Palette.Green), Vector2.Zero, width: 1.5f, order: 44);
        done.Add(new BoxCollider { Size = new Vector2(1.5f, 1.5f), IsTrigger = true });
        done.Add(new Tappable());
        done.Add(new TouchFeedback());
        var idle = root.Add(new InactivityActionTimer { InactivityThreshold = 10 });
        return root.Add(new LetterPreviewController
        {
            AreaLetter = letter, ShortBundle = alphabet.Words, LongBundle = alphabet.Words, VariantBundle = alphabet.Words,
            Explanations = E8ExplanationCollection.For(alphabet),
            CreateCard = word => Card(row, word),
            LetterController = letterController, DoneButton = done, ExplanationAudio = voice,
            InactivityAudio = stage.VoicePlayer(Hint), InactivityTimer = idle, ClickHelp = stage.Add(new StylusClickHelp()),
            CardRow = row.Transform,
        });
    }

    private static LetterPreviewIconController Card(SceneObject row, E8Word word)
    {
        var card = row.Child($"Card {word.Word}", Vector2.Zero).Inactive();
        card.Picture(Sketch.Centered("LetterPreviewWordCard", 330, 330, pen => pen.Raised(Paths.Box(0, 0, 320, 320, 36), Color.White)),
            Vector2.Zero, order: 41);
        var picture = card.Picture(word.Sprite, new Vector2(0, 0.4f), width: 2.2f, order: 42);
        var text = card.Picture(PropArt.Glyph(" "), new Vector2(0, -1.05f), order: 42);
        var controller = card.Add(new LetterPreviewIconController
        {
            Collider = card.Add(new BoxCollider { Size = new Vector2(3.2f, 3.2f), IsTrigger = true }), SpriteRenderer = picture,
            Text = text,
        });
        card.Add(new Tappable()).OnTapped.AddListener(controller.OnTap);
        card.Add(new TouchFeedback());
        return controller;
    }
}
