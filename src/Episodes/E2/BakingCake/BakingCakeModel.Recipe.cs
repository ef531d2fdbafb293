using Korvani.Common.Enums;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio.Words;
using Korvani.Common.Services.Particles;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.E2.BakingCake;

public sealed partial class BakingCakeModel
{
    public const string IngredientAdded = "ingredientAdded";

    private readonly DistinctAsyncReactiveProperty<(string Word, int Amount)[]> _recipe = new([]);
    private readonly EventStream _onMissedTooManyIngredients = new();
    private readonly EventStream _onTooManyWrongIngredients = new();
    private readonly EventStream<AudioClip> _onPlayWordAudio = new();

    [Inject] private ParticleSystemService _particles = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;
    [Inject] private WordAudioService _words = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;

    private VoiceTurns? _counts;
    private int _currentIngredientsIndex;
    private int _numberOfThisIngredientAdded;
    private int _numberOfMissedIngredients;
    private int _numberOfWrongIngredientsAdded;

    /// <summary>The ingredient that is asked for.</summary>
    public string NextIngredient { get; private set; } = "";

    /// <summary>The recipe in the order of play; empty until it is drawn.</summary>
    public IReadOnlyAsyncReactiveProperty<(string Word, int Amount)[]> OnSetAmountOfIngredients => _recipe;

    public Observable<Unit> OnMissedTooManyIngredients => _onMissedTooManyIngredients;

    public Observable<Unit> OnTooManyWrongIngredients => _onTooManyWrongIngredients;

    public Observable<AudioClip> OnPlayWordAudio => _onPlayWordAudio;

    private int CurrentAmount => _recipe.Value[_currentIngredientsIndex].Amount;

    public void StartGame(bool isTutorial)
    {
        _recipe.Value = _config.GetRandomIngredientsAndAmounts();
        RequestIngredient(0);
        _informationBox.MoveToView(1);
        if (!isTutorial)
            AnnounceFirstIngredient().Forget();
    }

    public void CorrectIngredientWasAdded() => CountAloud(++_numberOfThisIngredientAdded).Forget();

    public void WrongIngredientWasAdded(Vector3 position)
    {
        _wrongActions.IncrementAllWrongActions();
        _particles.PlayParticleEffect(ParticleEffectName.FeedbackChaosItemBurst, position, Vector3.One);
        _feedback.PlayNegativeEffect(lifetime).Forget();
        _onHelperReact.OnNext(false);
        if (IsMultiple(++_numberOfWrongIngredientsAdded, _config.WrongIngredientsThreshold))
            _onTooManyWrongIngredients.OnNext();
    }

    public void IngredientMissedTheBowl()
    {
        if (IsMultiple(++_numberOfMissedIngredients, _config.MissedIngredientsThreshold))
            _onMissedTooManyIngredients.OnNext();
    }

    public void TapOnIngredient(string ingredientName) => _onPlayAudioQueue.OnNext(
        _words.GetWordAudio(ingredientName, Declination.Nominativ, singular: true, includeArticle: true, isDefiniteArticle: false));

    private static bool IsMultiple(int count, int threshold) => threshold > 0 && count % threshold == 0;

    private async Task CountAloud(int count)
    {
        // Decided before the number is spoken: another copy may land meanwhile. Each number is said in its turn, once what is being
        // said has been said: a copy that landed as the tutorial praised the one before cut the praise off with its number.
        var isLastCopy = count == CurrentAmount;
        var number = _numbers.NumberAudioClips[count];
        await (_counts ??= new VoiceTurns(lifetime)).Say(token =>
        {
            _onPlayWordAudio.OnNext(number);
            return Wait.Seconds(number.Length, token);
        });
        _tutorialEvents.OnTutorialEvent(IngredientAdded);
        if (!isLastCopy)
            return;

        if (_currentIngredientsIndex == _recipe.Value.Length - 1)
        {
            MixingIngredientsFinished();
            return;
        }

        RequestIngredient(_currentIngredientsIndex + 1);
        using var _ = _inputService.Suspend(forceMouseUp: true);
        if (!TutorialCompleted)
        {
            // A first ingredient of one copy ends the tutorial, which praises it; the next one was then never asked for.
            await Wait.Until(() => TutorialCompleted, lifetime);
            await AnnounceIngredients(firstTime: false);
            return;
        }

        _onHelperReact.OnNext(true);
        await PlayPositiveFeedback();
    }

    /// <summary>
    /// Each ingredient is the child's once it has been asked for, here and after the praise for the one before: a copy carried into
    /// the bowl at once was counted over the praise and over "Now we need two eggs", and the count cut them off.
    /// </summary>
    private async Task AnnounceFirstIngredient()
    {
        using var _ = _inputService.Suspend(forceMouseUp: true);
        await AnnounceIngredients(firstTime: true);
    }

    private void RequestIngredient(int index)
    {
        (_currentIngredientsIndex, _numberOfThisIngredientAdded, NextIngredient) = (index, 0, _recipe.Value[index].Word);
        _informationBox.SetImage(new ImageDto(_numbers.NumberSpritesSprites[CurrentAmount], 0));
        if (_config.GetIngredientSprite(NextIngredient) is { } picture)
            _informationBox.SetImage(new ImageDto(picture, 1));
    }

    private Task AnnounceIngredients(bool firstTime)
    {
        var isOne = CurrentAmount == 1;
        AudioClip[] opening = firstTime ? [_config.GameplayAudio1A, _config.GameplayAudio1B] : [_config.GameplayAudio1C];
        var thing = _words.GetWordAudio(
            NextIngredient, Declination.Akkusativ, singular: isOne, includeArticle: isOne, isDefiniteArticle: false);
        return Say(isOne ? [.. opening, .. thing] : [.. opening, _numbers.NumberAudioClips[CurrentAmount], .. thing]);
    }
}
