/*
 * Runs the rounds of the fight: it deals a target and two candidates, judges the traced path and
 * goes on until the score is won. The tutorial model deals the first round through CreateTarget
 * and then CreateMatches; GoToNextRound deals the later ones in the same order, since the
 * candidates depend on the target. IsRoundSolved closes a round to input while its feedback plays.
 * Results leave through event streams, to which the view, the tutorial model and the analytics
 * subscribe.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.Gameplay.Words.Highlighting;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;

namespace Korvani.Episodes.E1.BossFight2;

/// <summary>Two paths lead from a word to a long and a short one; the child traces the path to the word of the same length.</summary>
public sealed class BossFight2Model(CancellationToken lifetime) : IInitializable
{
    /// <summary>
    /// The scene must have a card place of this name, because CreateTarget looks for its
    /// placeholder by it.
    /// </summary>
    public const string ItemToMatchPlaceholderName = "ItemToMatch";

    /// <summary>
    /// Receives target words only. CreateMatches hands the list to its draws but adds neither
    /// candidate to it.
    /// </summary>
    private readonly List<string> _wordsAlreadyUsed = [];
    private readonly List<MatchingItemModel> _candidates = [];
    private readonly EventStream _wordsUpdated = new EventStream().AddTo(lifetime);
    private readonly EventStream<int> _onCorrectMatch = new EventStream<int>().AddTo(lifetime);
    private readonly EventStream<int> _onIncorrectMatch = new EventStream<int>().AddTo(lifetime);
    private readonly EventStream<AudioClip?> _onPlayAudio = new EventStream<AudioClip?>().AddTo(lifetime);
    private readonly EventStream<AudioClip?[]> _onPlayAudioQueue = new EventStream<AudioClip?[]>().AddTo(lifetime);

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private InputService _input = null!;
    [Inject] private MatchingItemFactory _itemFactory = null!;
    [Inject] private ParticleSystemService _particles = null!;
    [Inject] private ScoreModel _score = null!;
    [Inject] private SuccessfulActionsModel _actions = null!;
    [Inject] private TransientTracingUpdater _tracing = null!;
    [Inject] private WordMatchingService _words = null!;
    [Inject] private WordHighlightDisposeProvider _highlights = null!;

    private MatchingMiniGameConfig _matchingMiniGameConfig = null!;
    private string _wordToMatch = "";

    public MatchingItemModel? TargetModel { get; private set; }
    /// <summary>
    /// Null until CreateMatches has run, and also when no candidate matches, because the index is
    /// then -1. The tutorial model reads null as a sign that the candidates are still to be dealt.
    /// </summary>
    public MatchingItemModel? SolutionModel => _candidates.ElementAtOrDefault(CorrectTracingIndex);

    /// <summary>Each at the index of the path that leads to it.</summary>
    public IReadOnlyList<MatchingItemModel> Candidates => _candidates;

    public int CorrectTracingIndex { get; private set; }
    /// <summary>
    /// True from a right match until the next round begins; after the winning match it stays true.
    /// </summary>
    public bool IsRoundSolved { get; private set; }
    public Observable<Unit> WordsUpdated => _wordsUpdated;
    public Observable<int> OnCorrectMatch => _onCorrectMatch;
    public Observable<int> OnIncorrectMatch => _onIncorrectMatch;
    public Observable<AudioClip?> OnPlayAudio => _onPlayAudio;
    public Observable<AudioClip?[]> OnPlayAudioQueue => _onPlayAudioQueue;
    public Observable<Unit> HasWonEvent => _score.HasWonEvent;

    public void Initialize()
    {
        // The word service and Matches work with the same config, so it is handed over here,
        // before any word is drawn.
        _words.MatchingMiniGameConfig = _matchingMiniGameConfig = _activeConfigsHolder.GetExtraMinigameConfig<MatchingMiniGameConfig>();
        // Paths traced after the right one are dropped, otherwise a second trace during the
        // feedback would score again.
        _tracing.OnTracingDone.Where(_ => !IsRoundSolved).Subscribe(CheckMatch, lifetime);
        // Swiping over a card says its word, except during a trace or after the solution. The
        // object's name is taken as the word, so objects with other names are ignored.
        _input.OnObjectSwipedEvent
            .Where(touched => !_tracing.IsTracing.Value && !IsRoundSolved && IsInRound(touched.Name))
            .Subscribe(touched => Say(touched.Name), lifetime);
    }

    public void CreateTarget()
    {
        _wordToMatch = _words.GetRandomWord(_wordsAlreadyUsed);
        // Added before the candidates are drawn, so that their draws are given the target among
        // the used words.
        _wordsAlreadyUsed.Add(_wordToMatch);
        TargetModel = CreateItem(_wordToMatch, ItemToMatchPlaceholderName);
        Say(_wordToMatch);
    }

    public void CreateMatches()
    {
        // The opposite of the opposite has the target's length again: for a long target the first
        // draw gives a short word and the second a long one. If a draw finds nothing, an empty
        // string takes its place.
        var unlike = _words.GetRandomOppositeLengthWord(_wordToMatch, _wordsAlreadyUsed) ?? "";
        List<string> words = [unlike, _words.GetRandomOppositeLengthWord(unlike, _wordsAlreadyUsed) ?? ""];
        words.Shuffle();
        _candidates.Clear();
        // After the shuffle a word's position is its path: the first goes to placeholder "0" and
        // the second to "1", the names that the scene gives its card places.
        _candidates.AddRange(words.Select((word, path) => CreateItem(word, $"{path}")));
        // Must follow the shuffle, since it records where the matching word ended up; it is -1 if
        // none matches.
        CorrectTracingIndex = words.FindLastIndex(Matches);
        // Published last, because listeners open the paths for tracing and a trace needs the
        // candidates in place.
        _wordsUpdated.OnNext();
    }

    private bool IsInRound(string word) => word == _wordToMatch || _candidates.Exists(candidate => candidate.Word == word);

    private bool Matches(string word) => _words.IsMatch(_wordToMatch, word, true, _matchingMiniGameConfig);

    private void Say(string word) => _onPlayAudio.OnNext(_words.GetWordAudioClip(word));

    private MatchingItemModel CreateItem(string word, string placeholder)
    {
        var item = _itemFactory.CreateMatchingItemUsingPlaceholder(word, placeholder);
        item.IsLong.Value = _words.IsLong(word);
        // Shows the word itself when the service has no display string for it.
        item.SetItemText(_words.GetDisplayString(word) ?? word);
        return item;
    }

    private void CheckMatch(int index)
    {
        // Judges the word at the end of the path and does not compare with CorrectTracingIndex, so
        // a candidate that matches is accepted on either path.
        if (Matches(_candidates[index].Word))
            HandleCorrectMatch(index).Forget();
        else
            HandleIncorrectMatch(index);
    }

    private async Task HandleCorrectMatch(int index)
    {
        // Set before anything is published or awaited, so that traces and swipes are already
        // ignored while the events, the words and the praise run.
        IsRoundSolved = true;
        _actions.IsSuccessfulAction = true;
        _onCorrectMatch.OnNext(index);
        _particles.PlayParticleEffect(ParticleEffectName.FeedbackMagicItemBurst, _candidates[index].Position.Value, Vector3.One);

        AudioClip?[] pair = [_words.GetWordAudioClip(_wordToMatch), _words.GetWordAudioClip(_candidates[index].Word)];
        _onPlayAudioQueue.OnNext(pair);
        // Waits until both words have been said before the praise starts. A missing clip counts as
        // zero: 0.8 seconds and no clip give a wait of 0.8 seconds.
        await Wait.Seconds(pair.Sum(clip => clip?.Length ?? 0), lifetime);
        await _feedback.PlayPositiveEffectAndFeedback(lifetime);
        // Ends the method if the lifetime was cancelled during the feedback, so that no score is
        // added and no round dealt afterwards.
        lifetime.ThrowIfCancellationRequested();
        GoToNextRound();
    }

    private void HandleIncorrectMatch(int index)
    {
        _onIncorrectMatch.OnNext(index);
        // Not awaited, and IsRoundSolved stays false, so the same round remains open for another
        // attempt.
        _feedback.PlayNegativeEffectAndFeedback(lifetime).Forget();
        _particles.PlayParticleEffect(ParticleEffectName.FeedbackChaosItemBurst, _candidates[index].Position.Value, Vector3.One);
        _actions.IsSuccessfulAction = false;
    }

    private void GoToNextRound()
    {
        _highlights.DisposeAllWordHighlights();
        // The score must rise before HasWon is read below, or the winning answer would still deal
        // another round.
        _score.IncreaseScore();

        // The win ends the fight: no hidden round is dealt behind it, whose words would be said to nobody.
        if (_score.HasWon)
            return;

        IsRoundSolved = false;
        CreateTarget();
        CreateMatches();
    }
}
