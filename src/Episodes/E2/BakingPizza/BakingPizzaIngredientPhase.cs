using Korvani.Common.Gameplay.MathGame;
using Korvani.Common.Gameplay.MathGame.Speech;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Words;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E2.BakingPizza;

/// <summary>Asks for so many pieces of one ingredient, and counts them into the bowl.</summary>
public sealed class BakingPizzaIngredientPhase : Behaviour
{
    private const int SingularIndex = 1;

    private FairRandomNumberGenerator? _order;
    private bool _currentRoundFinished = true;
    private int _currentRound = -1;
    private int _currentIngredientIndex;
    private int _numIngredientsNeeded;
    private int _currentNumIngredients;

    public int MinIngredients { get; set; } = 1;

    public required int MaxIngredients { get; set; }

    public required Image NumberImage { get; set; }

    public required Image IngredientImage { get; set; }

    public required MathOperand NumOperand { get; set; }

    public required ArticleAudio ArticleAudio { get; set; }

    /// <summary>Clip k says k.</summary>
    public required AudioPlayer NumAudio { get; set; }

    /// <summary>An opening for each round; the last one is repeated.</summary>
    public required AudioPlayer RequestLineAudio { get; set; }

    public required AudioPlayer IngredientAudioSingular { get; set; }

    public required AudioPlayer IngredientAudioPlural { get; set; }

    public required List<WordGender> IngredientGender { get; set; }

    /// <summary>The pieces of each ingredient.</summary>
    public required List<NestableList<Collider>> Ingredients { get; set; }

    public required DraggableGoalBox Bowl { get; set; }

    public required List<Sprite> NumberSprites { get; set; }

    public required List<Sprite> IngredientSprites { get; set; }

    /// <summary>With the first piece that is there to be taken.</summary>
    public EngineEvent<SceneObject> OnNewIngredient { get; } = new();

    public KorEvent OnCurrentIngredientFinished { get; } = new();

    /// <summary>Deals the next ingredient and its number; the request for it is said apart
    /// (<see cref="PlayFullRequestAudioAsync"/>).</summary>
    public void GenerateNewRound()
    {
        if (!_currentRoundFinished)
            return;

        (_currentRoundFinished, _currentNumIngredients) = (false, 0);
        _currentRound++;
        _currentIngredientIndex = (_order ??= new FairRandomNumberGenerator(Ingredients.Count)).GetInt();
        _numIngredientsNeeded = Rng.Range(MinIngredients, MaxIngredients + 1);
        IngredientImage.Sprite = IngredientSprites[_currentIngredientIndex];
        NumberImage.Sprite = NumberSprites[_numIngredientsNeeded];

        var pieces = Bowl.ScoringColliders = Ingredients[_currentIngredientIndex].List;
        foreach (var spare in pieces.SkipLast(_numIngredientsNeeded))
            spare.SceneObject.SetActive(false);

        OnNewIngredient.Invoke(pieces.First(piece => piece.SceneObject.ActiveInHierarchy).SceneObject);
        NumOperand.UpdateOperandValue(_numIngredientsNeeded);
    }

    public void IncrementCount() => IncrementCountAsync(Lifetime).Forget();

    public void PlayCurrentRequestAudio() => PlayCurrentRequestAudioAsync(Lifetime).Forget();

    /// <summary>"I'd like", the number and the vegetable, each said by a player of its own, as one sentence.</summary>
    public Task PlayFullRequestAudioAsync(CancellationToken token) => AudioService.Sentence(async () =>
    {
        await RequestLineAudio.PlayAudioByIndexAsync(Math.Min(_currentRound, RequestLineAudio.AudioClipsCount - 1), token);
        await PlayCurrentRequestAudioAsync(token);
    });

    private Task PlayCurrentRequestAudioAsync(CancellationToken token) => AudioService.Sentence(async () =>
    {
        await ArticleAudio.PlayArticleAudioAsync(IngredientGender[_currentIngredientIndex], token);
        var names = _numIngredientsNeeded == SingularIndex ? IngredientAudioSingular : IngredientAudioPlural;
        await names.PlayAudioByIndexAsync(_currentIngredientIndex, token);
    });

    private async Task IncrementCountAsync(CancellationToken token)
    {
        // Decided before the number is spoken: another piece may land meanwhile.
        var isLastPiece = ++_currentNumIngredients == _numIngredientsNeeded;
        await NumAudio.PlayAudioByIndexAsync(_currentNumIngredients, token);
        if (!isLastPiece)
            return;

        _currentRoundFinished = true;
        OnCurrentIngredientFinished.Invoke();
    }
}
