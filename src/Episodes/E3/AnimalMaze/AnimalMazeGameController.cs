using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.UI.InformationBox;
using Korvani.Episodes.MiniGames.Maze;

namespace Korvani.Episodes.E3.AnimalMaze;

/// <summary>The rounds of the animal maze, and all that is said in it: each animal is named in English, with "the"
/// when it is asked for.</summary>
public sealed class AnimalMazeGameController : BaseBehaviour
{
    private const string NegativeReaction = nameof(NegativeReaction);
    private const float BoxOutOfView = InformationBoxModel.GenericOutOfScreenYValue;
    private const float BoxMoveSeconds = 1;

    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;
    [Inject] private MiniGameSfxService _sfxService = null!;
    [Inject] private InformationBoxModel _informationBoxModel = null!;

    private int _currentRound;
    private bool _isFirstTimeLoadingRound = true;
    private int[] _determinedNumberOfItems = [];
    private CancellationTokenSource? _audioCts;
    private VoiceTurns? _turns;

    public required MinigameTutorial Tutorial { get; set; }

    public required MazeGameController MazeGameController { get; set; }

    public required AnimalMazeBasket Basket { get; set; }

    public required InformationBoxView InformationBoxView { get; set; }

    public Animator[] ChaosMonsterAnimators { get; set; } = [];

    public float WaitBetweenRoundsDuration { get; set; }

    /// <summary>Animals in each maze round, by its number, when the tutorial was played.</summary>
    public required int[] NumberOfItemsDuringTutorial { get; set; }

    /// <summary>The same when the tutorial was skipped.</summary>
    public required int[] NumberOfItems { get; set; }

    /// <summary>Each animal's English word, by its value.</summary>
    public required IReadOnlyDictionary<string, AudioClip> Words { get; set; }

    public required AudioClip DefiniteArticle { get; set; }

    public required AudioClip BeginningOfTheGameAudioClip { get; set; }

    public required AudioClip TargetItemAnnouncementAudioClip { get; set; }

    public required AudioClip MatchingInstructionAudioClip { get; set; }

    public required AudioClip EndOfRoundAudioClip { get; set; }

    public required AudioClip HintAudioClip { get; set; }

    /// <summary>Raised whenever a tap asks for a word: the box then stops pulsing.</summary>
    public EngineEvent OnTapAudioStarted { get; } = new();

    /// <summary>Raised when a tapped animal has said its word.</summary>
    public EngineEvent OnAnimalWasTapped { get; } = new();

    /// <summary>What the game goes on to say as the cat walks the child's way: it reaches an animal or the basket by itself.</summary>
    private VoiceTurns Turns => _turns ??= new VoiceTurns(Lifetime);

    /// <summary>The word, after "the" when asked for; English has but one definite article, and "a" or "an" by the first letter.</summary>
    public AudioClip[] GetItemAudioClips(MazeItem item, bool includeArticle, bool isDefiniteArticle)
    {
        var word = Words[item.Value];
        return includeArticle && isDefiniteArticle ? [DefiniteArticle, word] : [word];
    }

    /// <summary>Loads the first round; the scene calls it once, when the basket has landed.</summary>
    public void OnBasketHasLanded()
    {
        if (_isFirstTimeLoadingRound)
            _determinedNumberOfItems = Tutorial.IsTutorialSkipped ? NumberOfItems : NumberOfItemsDuringTutorial;

        MazeGameController.LoadRound(_determinedNumberOfItems[_currentRound]);
        _isFirstTimeLoadingRound = false;
        if (Tutorial.IsTutorialActive)
            return;

        PlayFirstRoundAudio(Lifetime).Forget();
        _informationBoxModel.MoveToView(BoxMoveSeconds);
    }

    public void OnTapOnItem(MazeItem item) => RestartTapAudio(token => TapOnItem(item, token));

    public void OnTapOnBasket() => RestartTapAudio(SayMatchedItems);

    /// <summary>Names what is asked for, unless the game has not begun.</summary>
    public void AnnounceItemWhenNotFirstTime()
    {
        if (!_isFirstTimeLoadingRound)
            AnnounceTargetItem(Lifetime).Forget();
    }

    protected override void OnStart()
    {
        _informationBoxModel.IsReady.IfTrue().SubscribeBlind(() => _informationBoxModel.TeleportOutOfScreen(BoxOutOfView), Lifetime);
        MazeGameController.OnRoundFinished.SubscribeBlind(FinishRound, Lifetime);
        MazeGameController.OnItemMatched.Subscribe(Match, Lifetime);
        MazeGameController.OnAnnounceCollectedItem.SubscribeBlind(AnnounceCollectedItem, Lifetime);
        MazeGameController.OnTapOnUIBox.SubscribeBlind(() => RestartTapAudio(SayTargetFromBox), Lifetime);
        MazeGameController.OnItemSelected.SubscribeBlind(PickedUp, Lifetime);
        MazeGameController.OnPlayHint.SubscribeBlind(() => SayInTurn(HintAudioClip), Lifetime);
        MazeGameController.OnNextItemReady.Where(_ => !_isFirstTimeLoadingRound)
            .SubscribeBlind(() => Turns.Say(AnnounceTargetItemUnlessFetched).Forget(), Lifetime);
    }

    private async Task PlayFirstRoundAudio(CancellationToken token)
    {
        await _voiceoverAudioService.PlayVoiceLine(BeginningOfTheGameAudioClip, token);
        if (_currentRound == 0)
            await AnnounceTargetItem(token);
    }

    /// <summary>
    /// The next animal is asked for in its turn, once what is being said has been said: begun 1.5 s after the basket was full, or the
    /// tutorial's thanks began, it cut them off, and a sentence of clips went on between its own ("Bring me … the … cow … the …
    /// home."). A child who has fetched it meanwhile has heard its name.
    /// </summary>
    private async Task AnnounceTargetItemUnlessFetched(CancellationToken token)
    {
        var fetched = MazeGameController.SelectedItem is { } carried && carried == MazeGameController.CurrentTargetItem;
        if (!fetched)
            await AnnounceTargetItem(token);
    }

    private Task AnnounceTargetItem(CancellationToken token) => MazeGameController.CurrentTargetItem is { } target
        ? _voiceoverAudioService.PlayVoiceLines([TargetItemAnnouncementAudioClip, .. GetItemAudioClips(target, true, true)], token: token)
        : Task.CompletedTask;

    private async Task PlayItemAudio(MazeItem item, bool withSfx, CancellationToken token)
    {
        await _voiceoverAudioService.PlayVoiceLines(GetItemAudioClips(item, false, false), token: token);
        if (withSfx && item.ItemSfx is { } sound)
            await _sfxService.PlayOneShotAsync(sound, token);
    }

    /// <summary>
    /// The word begins before the event is raised: the tutorial's next request, begun by the tap on the box, then follows the name
    /// rather than being silenced by it in the same frame.
    /// </summary>
    private void RestartTapAudio(Func<CancellationToken, Task> sequence)
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _audioCts, Lifetime);
        var said = sequence(token);
        OnTapAudioStarted.Invoke();
        said.Forget();
    }

    private async Task TapOnItem(MazeItem item, CancellationToken token)
    {
        item.OnTap();
        await PlayItemAudio(item, withSfx: true, token);
        OnAnimalWasTapped.Invoke();
    }

    private async Task SayMatchedItems(CancellationToken token)
    {
        foreach (var item in MazeGameController.MatchedItems.ToArray())
            await PlayItemAudio(item, withSfx: true, token);
    }

    private async Task SayTargetFromBox(CancellationToken token)
    {
        if (MazeGameController.CurrentTargetItem is not { } target)
            return;

        InformationBoxView.FillProceduralImage(Words[target.Value].Length);
        await PlayItemAudio(target, withSfx: true, token);
        OnTapAudioStarted.Invoke();
    }

    /// <summary>
    /// The animal that the cat reaches on the child's way is named in its turn: reaching it silenced what was being said, as "Super,
    /// they are all in the basket! …" or the request for it. A tap on the cat says at once what it carries.
    /// </summary>
    private void AnnounceCollectedItem()
    {
        if (!MazeGameController.IsPickingUp)
        {
            RestartTapAudio(SayCollectedItem);
            return;
        }

        var token = AsyncTaskHelper.RefreshTokenSource(ref _audioCts, Lifetime);
        Turns.Say(_ => SayCollectedItem(token)).Forget();
    }

    private void SayInTurn(AudioClip line) => Turns.Say(token => _voiceoverAudioService.PlayVoiceLine(line, token)).Forget();

    private Task SayCollectedItem(CancellationToken token) =>
        MazeGameController.SelectedItem is { } item ? PlayItemAudio(item, withSfx: true, token) : Task.CompletedTask;

    private void PickedUp()
    {
        SetChaosMonsterTrigger(NegativeReaction);
        if (Tutorial.IsTutorialSkipped && _currentRound == 0)
            SayInTurn(MatchingInstructionAudioClip);
    }

    private void Match(MazeItem item)
    {
        Basket.AddItem(item);
        if (!MazeGameController.IsLastRound)
            MazeGameController.IncreaseScore();
    }

    private void FinishRound() => FinishRoundAsync(Lifetime).Forget();

    private async Task FinishRoundAsync(CancellationToken token)
    {
        if (!Tutorial.IsTutorialActive)
            SayInTurn(EndOfRoundAudioClip);

        SetChaosMonsterTrigger(NegativeReaction);
        _currentRound++;
        Basket.DeSpawn();
        await Wait.Seconds(WaitBetweenRoundsDuration, token);
        if (MazeGameController.IsLastRound)
        {
            MazeGameController.IncreaseScore();
            return;
        }

        MazeGameController.LoadRound(_determinedNumberOfItems.ClampedAt(_currentRound));
        Basket.Spawn();
    }

    private void SetChaosMonsterTrigger(string trigger) => Array.ForEach(ChaosMonsterAnimators, monster => monster.SetTrigger(trigger));
}
