using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Episodes.MiniGames.Counting;
using Korvani.Episodes.MiniGames.Placement;

namespace Korvani.Episodes.E10.MakingIceCream;

/// <summary>
/// The counting stage: a sum a + b or a − b stands on the board. For an addition the child counts a + b fruit into the bowl and presses
/// the tick; for a subtraction a pieces lie out, the child puts b back into the fridge and presses the tick, then carries the rest into
/// the bowl, and the sum is solved as the last one lands. Each piece is counted aloud; a solved sum is said whole and fills the bowl.
/// </summary>
public sealed class MakingIceCreamMathStage : MakingIceCreamStage
{
    private const float DragStylusDuration = 2;

    private readonly List<MakingIceCreamIngredient> _pieces = [];
    private readonly List<MakingIceCreamIngredient> _funIngredients = [];
    [Inject] private InputService _inputService = null!;
    private CancellationTokenSource? _interaction;
    private int _bowlCounter;
    private int _fridgeCounter;
    private int _ingredientCount;
    private Noun _ingredient = null!;
    private Action? _buttonAction;

    public required IReadOnlyList<MakingIceCreamLevel> Levels { get; set; }

    public required IReadOnlyList<Noun> Ingredients { get; set; }

    public required IReadOnlyList<Sprite> FunPictures { get; set; }

    public required SpriteRenderer LeftNumber { get; set; }

    public required SpriteRenderer RightNumber { get; set; }

    public required SpriteRenderer Operator { get; set; }

    public required SpriteRenderer FirstSticker { get; set; }

    public required SpriteRenderer SecondSticker { get; set; }

    public required Transform Board { get; set; }

    public required AudioPlayer PositiveFeedback { get; set; }

    public required AudioPlayer NegativeFeedback { get; set; }

    public required AudioPlayer DisgustFeedback { get; set; }

    public required AudioPlayer AdditionIntro { get; set; }

    public required AudioPlayer SubtractionIntro { get; set; }

    public required AudioPlayer DragDownRemainingItems { get; set; }

    public required AudioPlayer TransitionVO { get; set; }

    public required AudioPlayer LevelEndVO { get; set; }

    /// <summary>Says the numbers and the signs of the sums.</summary>
    public required AudioPlayer Comment { get; set; }

    public required Puppet Baker { get; set; }

    public required DraggableGoalBox Bowl { get; set; }

    /// <summary>Its height shows how full the bowl is.</summary>
    public required Transform BowlFill { get; set; }

    public required MakingIceCreamFridge Fridge { get; set; }

    public required SceneObject IceMachineRunning { get; set; }

    public required MakingIceCreamIngredient IngredientTemplate { get; set; }

    public required TransformBasedSpawn Spawn { get; set; }

    public required StylusDragHelp Pen { get; set; }

    public ParticleEmitter? CorrectEffect { get; set; }

    public ParticleEmitter? WrongEffect { get; set; }

    public int CurrentLevel { get; private set; }

    public IceCreamSum? Sum { get; private set; }

    public int BowlCounter => _bowlCounter;

    /// <summary>Pieces put back into the fridge in this sum.</summary>
    public int PutAway => _ingredientCount - _fridgeCounter;

    /// <summary>The bowl phase of a subtraction: the sum is solved as the last piece lands.</summary>
    public bool AutoProgress { get; private set; }

    public bool IsFinishing { get; private set; }

    /// <summary>The fill of the bowl over the whole stage, from 0 to 1.</summary>
    public float Fill => Sum is null ? 0
        : (CurrentLevel + Math.Clamp((float)_bowlCounter / Math.Max(1, Sum.Solution), 0, 1)) / Levels.Count;

    /// <summary>The fruit still on the counter, in the order they were laid out.</summary>
    public IEnumerable<MakingIceCreamIngredient> FruitOnCounter =>
        _pieces.Where(piece => !piece.IsFun && !piece.IsDestroyed && !piece.IsGone);

    public IReadOnlyList<MakingIceCreamIngredient> FunIngredients => _funIngredients;

    public EngineEvent OnDelivered { get; } = new();

    /// <summary>The tick was tapped while the bowl, or the fridge, held another number of fruit than the sum: a wrong answer.</summary>
    public EngineEvent OnWrongCount { get; } = new();

    public override void StartStage()
    {
        base.StartStage();
        Bowl.OnGoalScoredCollider.AddListener(_ => BowlDelivery(), Lifetime);
        Fridge.GoalBox.OnGoalScoredCollider.AddListener(_ => FridgeDelivery(), Lifetime);
        IceMachineRunning.SetActive(true);
        LoadLevel();
    }

    /// <summary>The pen carries a piece to where it should go now.</summary>
    public void ShowDragHelp()
    {
        if (!StageActive || IsFinishing || FruitOnCounter.FirstOrDefault() is not { } piece)
            return;

        var putBack = Sum is { IsSubtraction: true } && !AutoProgress;
        var to = putBack ? Fridge.GoalBox.Transform.Position + new Vector3(0, 1.6f, 0) : Bowl.Transform.Position + new Vector3(0, 0.9f, 0);
        Pen.PerformCustomDragAnimation(piece.Transform.Position, to, DragStylusDuration);
    }

    /// <summary>Says what to do and hands the fruit to the child once it has been said: a piece put in at once
    /// was counted over it.</summary>
    private async Task AskAsync(AudioPlayer task, CancellationToken token)
    {
        _inputService.InputEnabled = false;
        await task.PlayAudioByIndexAsync(0, token);
        _inputService.InputEnabled = true;
    }

    private void LoadLevel()
    {
        var level = Levels[CurrentLevel];
        Sum = level.GenerateMath();
        (_bowlCounter, AutoProgress, IsFinishing) = (0, false, false);
        LeftNumber.Sprite = Numbers.Picture(Sum.Left);
        RightNumber.Sprite = Numbers.Picture(Sum.Right);
        Operator.Sprite = NumberOperators.Of(Sum.Operator).OperatorSprite;
        _ingredient = Ingredients.GetRandom();
        FirstSticker.Sprite = SecondSticker.Sprite = _ingredient.Picture;
        CreatePieces(level);
        SetStates();
        _ = Board.TweenScale(1, 0.4f).From(new Vector3(0.2f)).WithEase(Easing.OutBack);
        UpdateFill();
        _inputService.InputEnabled = true;
    }

    private void CreatePieces(MakingIceCreamLevel level)
    {
        (_ingredientCount, var funCount) = level.PiecesFor(Sum!);
        _fridgeCounter = Sum!.IsSubtraction ? _ingredientCount : 0;
        _pieces.Clear();
        _funIngredients.Clear();
        Bowl.ClearScoringColliders();
        Fridge.GoalBox.ClearScoringColliders();
        Spawn.Clear();
        for (var index = 0; index < _ingredientCount + funCount; index++)
        {
            if (Spawn.SpawnNextPrefab(IngredientTemplate.SceneObject)?.Get<MakingIceCreamIngredient>() is not { } piece)
                continue;

            _pieces.Add(piece);
            if (index < _ingredientCount)
            {
                piece.SetImage(_ingredient.Picture);
                Bowl.AddScoringCollider(piece.Collider2D);
                Fridge.GoalBox.AddScoringCollider(piece.Collider2D);
                continue;
            }

            piece.SetImage(FunPictures.GetRandom());
            piece.IsFun = true;
            piece.ScoreDraggableComponent.SkipResetOnFailure = true;
            piece.ScoreDraggableComponent.OnScoreFail.AddListener(() => DisgustFeedback.PlayRandomAudio(), piece.Lifetime);
            piece.SceneObject.SetActive(!Sum.IsSubtraction);
            _funIngredients.Add(piece);
        }

        foreach (var piece in _pieces)
            _ = piece.Transform.TweenScale(1, 0.35f).From(new Vector3(0.1f)).WithEase(Easing.OutBack);
    }

    private void SetStates()
    {
        var subtraction = Sum!.IsSubtraction;
        Fridge.Open(subtraction);
        Bowl.SceneObject.SetActive(!subtraction);
        Bowl.UpdateGoalState(!subtraction);
        OnButton(subtraction ? CheckFridge : CheckBowl);
        Controller.SetButtonInteractable(false);
    }

    /// <summary>What the tick does now; nothing while a sum is being finished.</summary>
    private void OnButton(Action? action)
    {
        if (_buttonAction != null)
            Controller.FinishButtonClicked.RemoveListener(_buttonAction);
        _buttonAction = action;
        if (action != null)
            Controller.FinishButtonClicked.AddListener(action);
    }

    private CancellationToken RenewInteraction() => AsyncTaskHelper.RefreshTokenSource(ref _interaction, Lifetime);

    private void BowlDelivery()
    {
        var token = RenewInteraction();
        _bowlCounter++;
        UpdateFill();
        OnDelivered.Invoke();
        Pen.StopHelpAnimation();
        if (!AutoProgress)
            Controller.SetButtonInteractable(true);
        CountAsync(_bowlCounter, token).Forget();
    }

    private async Task CountAsync(int count, CancellationToken token)
    {
        AdditionIntro.StopMixerGroup();
        await Comment.PlayAudioClipAsync(Numbers.Spoken(count), token);
        if (AutoProgress && _bowlCounter == Sum!.Solution && !token.IsCancellationRequested)
            CheckBowl();
    }

    private void FridgeDelivery()
    {
        _fridgeCounter--;
        Fridge.DeliverItem();
        OnDelivered.Invoke();
        Pen.StopHelpAnimation();
        Controller.SetButtonInteractable(true);
        Comment.PlayAudioClipAsync(Numbers.Spoken(PutAway), RenewInteraction()).Forget();
    }

    private void CheckBowl()
    {
        var token = RenewInteraction();
        Controller.SetButtonInteractable(false);
        if (_bowlCounter == Sum!.Solution)
        {
            CorrectEffect?.Play();
            Baker.Cheer();
            FinishLevelAsync(token).Forget();
            return;
        }

        WrongEffect?.Play();
        NegativeFeedback.PlayRandomAudio();
        Baker.Droop();
        OnWrongCount.Invoke();
        ResetLevel();
    }

    private void CheckFridge()
    {
        RenewInteraction();
        Controller.SetButtonInteractable(false);
        if (_fridgeCounter == Sum!.Solution)
        {
            SwitchToBowlPhase();
            return;
        }

        WrongEffect?.Play();
        Baker.Droop();
        NegativeFeedback.PlayRandomAudio();
        OnWrongCount.Invoke();
        ResetLevel();
    }

    private void SwitchToBowlPhase()
    {
        CorrectEffect?.Play();
        Fridge.Open(false);
        foreach (var fun in _funIngredients)
        {
            fun.SetImage(FunPictures.GetRandom());
            fun.SceneObject.SetActive(true);
            _ = fun.Transform.TweenScale(1, 0.35f).From(new Vector3(0.1f)).WithEase(Easing.OutBack);
        }

        Bowl.SceneObject.SetActive(true);
        _ = Bowl.Transform.TweenScale(1, 0.4f).From(new Vector3(0.3f)).WithEase(Easing.OutBack);
        Bowl.ActivateGoal();
        AutoProgress = true;
        OnButton(null);
        Baker.Cheer();
        AskAsync(DragDownRemainingItems, Lifetime).Forget();
        ShowDragHelp();
    }

    /// <summary>After a wrong count: the same sum, with all its pieces laid out again.</summary>
    private void ResetLevel()
    {
        _bowlCounter = 0;
        CreatePieces(Levels[CurrentLevel]);
        UpdateFill();
    }

    private async Task FinishLevelAsync(CancellationToken token)
    {
        IsFinishing = true;
        OnButton(null);
        _inputService.DisableInput(shouldForceMouseUp: true);
        await PositiveFeedback.PlayRandomAudioAsync(token);
        await Recap(Sum!, token);
        Controller.SetButtonInteractable(false);
        Spawn.Clear();
        _pieces.Clear();
        _funIngredients.Clear();
        await Board.TweenScale(0.2f, 0.3f).ToAsyncTaskWithImmediateKillOnCancel(token);
        CurrentLevel++;
        if (CurrentLevel < Levels.Count)
        {
            await TransitionVO.PlayAudioByIndexAsync(0, token);
            LoadLevel();
            await AskAsync(Sum is { IsSubtraction: true } ? SubtractionIntro : AdditionIntro, token);
            return;
        }

        Bowl.SceneObject.SetActive(false);
        await LevelEndVO.PlayAudioByIndexAsync(0, token);
        IceMachineRunning.SetActive(false);
        _inputService.InputEnabled = true;
        StopStage();
    }

    /// <summary>The sum said whole: three plus four equals seven.</summary>
    private Task Recap(IceCreamSum sum, CancellationToken token) => Comment.PlayAudioQueue(
    [
        Numbers.Spoken(sum.Left), sum.IsSubtraction ? NumberOperators.Minus : NumberOperators.Plus, Numbers.Spoken(sum.Right),
        NumberOperators.Makes, Numbers.Spoken(sum.Solution),
    ], token);

    private void UpdateFill() => _ = BowlFill.TweenScale(new Vector3(1, Math.Max(0.05f, Fill), 1), 0.3f);

    public override void StopStage()
    {
        OnButton(null);
        Controller.SetButtonInteractable(false);
        base.StopStage();
    }
}
