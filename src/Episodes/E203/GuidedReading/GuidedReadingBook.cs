using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E203.GuidedReading;

/// <summary>
/// The open storybook: a picture on the left page and its sentence on the right, word by word. Zade reads the sentence while each word
/// lights up in turn; then the child reads along, tapping the words from the first to the last, and each says itself.
/// </summary>
public sealed class GuidedReadingBook : Behaviour
{
    private CancellationTokenSource? _reading;

    /// <summary>The words read along, each heard whole after the one before, however quickly the child taps on.</summary>
    private VoiceTurns Turns => field ??= new VoiceTurns(Lifetime);
    private int _page = -1;

    public required IReadOnlyList<GuidedReadingPage> Pages { get; set; }

    public required SpriteRenderer Picture { get; set; }

    /// <summary>The places of the words, in reading order, more than the longest sentence has.</summary>
    public required IReadOnlyList<GuidedReadingWord> Words { get; set; }

    public required AudioPlayer Reader { get; set; }

    public required ParticleEmitter Sparkle { get; set; }

    /// <summary>Whether each word lights up while Zade reads it.</summary>
    public bool LightsWhileReading { get; set; } = true;

    /// <summary>Whether the word to tap next is marked while the child reads along.</summary>
    public bool MarksNextWord { get; set; } = true;

    public KorEvent OnReadAloud { get; } = new();

    public KorEvent OnWordRead { get; } = new();

    public KorEvent OnReadAlong { get; } = new();

    public KorEvent OnWrongWord { get; } = new();

    public GuidedReadingPage? Page => _page >= 0 && _page < Pages.Count ? Pages[_page] : null;

    /// <summary>How many words the child has read along on this page.</summary>
    public int WordsRead { get; private set; }

    public bool IsReadingAlong { get; private set; }

    public GuidedReadingWord? NextWord => IsReadingAlong && Page is { } page && WordsRead < page.Words.Count ? Words[WordsRead] : null;

    public void TurnPage(int page)
    {
        _page = page;
        (WordsRead, IsReadingAlong) = (0, false);
        var shown = Pages[page];
        Picture.Sprite = shown.Picture;
        Picture.Transform.PunchScale(new Vector3(0.1f, 0.1f, 0), 0.4f);
        foreach (var (index, word) in Words.Index())
            word.Show(index < shown.Words.Count ? shown.Words[index] : null);
    }

    /// <summary>Zade reads the page, and each word lights up for its share of the sentence.</summary>
    public void ReadAloud() => ReadAloudAsync(AsyncTaskHelper.RefreshTokenSource(ref _reading, Lifetime)).Forget();

    public void BeginReadingAlong()
    {
        IsReadingAlong = true;
        MarkNext();
    }

    public void Tap(GuidedReadingWord word)
    {
        if (NextWord is not { } next)
            return;

        if (word != next)
        {
            // Out of turn: the word that comes next shows itself, marked or not.
            word.Transform.ShakePosition(0.35f, 0.1f);
            next.Transform.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.4f);
            OnWrongWord.Invoke();
            return;
        }

        next.Light(WordLight.Read);
        Turns.Say(next.Say).Forget();
        WordsRead++;
        OnWordRead.Invoke();
        if (NextWord is not null)
        {
            MarkNext();
            return;
        }

        IsReadingAlong = false;
        Sparkle.Play();
        OnReadAlong.Invoke();
    }

    /// <summary>Ends when every word read along has been said, and no other line sounds.</summary>
    public async Task HasSaidTheWords(CancellationToken token)
    {
        await Turns.Say(static _ => Task.CompletedTask);
        await VoiceTurns.Quiet(token);
    }

    private void MarkNext()
    {
        if (MarksNextWord)
            NextWord?.Light(WordLight.Next);
    }

    private async Task ReadAloudAsync(CancellationToken token)
    {
        var page = Page!;
        var words = Words.Take(page.Words.Count).ToList();
        var letters = page.Words.Sum(static word => word.Written.Length + 1f);
        Reader.AudioClips = [page.Sentence];
        var reading = Reader.PlayRandomAudioAsync(token);
        var seconds = page.Sentence.Length;
        foreach (var (index, word) in words.Index())
            await word.FollowReading(seconds * (page.Words[index].Written.Length + 1) / letters, LightsWhileReading, token);

        await reading;
        OnReadAloud.Invoke();
    }
}
