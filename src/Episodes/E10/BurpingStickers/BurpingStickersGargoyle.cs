using Korvani.Common.Difficulty;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E10.BurpingStickers;

/// <summary>
/// The stone gargoyle: it eats what is dropped into its mouth and counts it on its fingers, frowns at a wrong number card, is
/// tickled for a while and then burps the sticker out.
/// </summary>
public sealed class BurpingStickersGargoyle : BaseBehaviour
{
    public const string OnStoneHover = nameof(OnStoneHover);
    public const string Eat = nameof(Eat);
    public const string Tickling = nameof(Tickling);

    private int _requestedNumber;
    private int _fedAmount;
    private float _remainingTickleDuration;

    public float TickleDuration { get; set; } = 2.5f;

    public float EatingAnimDelay { get; set; } = 0.8f;

    public float IncorrectItemDelay { get; set; } = 0.5f;

    /// <summary>A card of another number than its fingers show was fed to it: a wrong choice.</summary>
    public EngineEvent OnWrongCard { get; } = new();

    public required BurpingStickersGameController Controller { get; set; }

    public BurpingStickersAudio AudioManager { get; set; } = null!;

    public required TimelineDirector PlayableBurp { get; set; }

    public BurpingStickersGargoyleAudio GargoyleAudio { get; set; } = null!;

    public required MinigameHelp Help { get; set; }

    public required Collider MouthCollider { get; set; }

    /// <summary>The tummy, which takes a finger only while it is to be tickled.</summary>
    public required Collider TickleArea { get; set; }

    public required SpriteRenderer BurpedSticker { get; set; }

    public required Transform TickleUpperEnd { get; set; }

    public required Transform TickleLowerEnd { get; set; }

    public required Animator Animator { get; set; }

    /// <summary>Five, the thumb first.</summary>
    public required IReadOnlyList<SceneObject> ActiveFingers { get; set; }

    /// <summary>The arm as it hangs while no finger is held up.</summary>
    public required SceneObject PassiveArm { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public InputService? Input { get; private set; }

    /// <summary>It is eating, judging or speaking, and takes nothing.</summary>
    public bool FeedingBlocked { get; private set; }

    public bool IsSpeaking { get; private set; }

    public bool IsTickling { get; private set; }

    public int ShownFingers => ActiveFingers.Count(finger => finger.ActiveSelf);

    public void Init(InputService inputService) => Input = inputService;

    public void InitNewRound(int neededAmount) => (_requestedNumber, _fedAmount) = (neededAmount, 0);

    public void SetSpeaking(bool isSpeaking)
    {
        IsSpeaking = isSpeaking;
        FeedingBlocked = isSpeaking;
        Animator.SetBool(PuppetMoves.Speaking, isSpeaking);
    }

    /// <summary>Holds feeding off while another says what the gargoyle wants, without its speaking.</summary>
    public void HoldFeeding(bool held) => FeedingBlocked = held;

    public void OnHover()
    {
        if (!FeedingBlocked)
            Animator.SetBool(OnStoneHover, true);
    }

    public void OnUnHover() => Animator.SetBool(OnStoneHover, false);

    public bool WillBeEaten(int number) => DifficultyComponent.Difficulty != DifficultyLevel.Pro || number == _requestedNumber;

    public async Task OnFed(int number, CancellationToken token)
    {
        FeedingBlocked = true;
        OnUnHover();
        try
        {
            if (DifficultyComponent.Difficulty == DifficultyLevel.Pro)
            {
                await OnFedPro(number, token);
                return;
            }

            Animator.SetTrigger(Eat);
            GargoyleAudio.PlayMunch();
            Input?.DisableInput(shouldForceMouseUp: true);
            await Wait.Seconds(EatingAnimDelay, token);
            Input?.EnableInput();
            _fedAmount++;
            await ShowFingersAndAudioAsync(_fedAmount, token);
            if (_fedAmount >= _requestedNumber)
            {
                Controller.SetInactivityTracking(false);
                Controller.EnterTickleStage();
            }
        }
        finally
        {
            FeedingBlocked = false;
        }
    }

    public void ShowFingers(int amount)
    {
        PassiveArm.SetActive(amount == 0);
        foreach (var (index, finger) in ActiveFingers.Index())
            finger.SetActive(index < amount);
    }

    public void HideFingers() => ShowFingers(0);

    public async Task ShowFingersAndAudioAsync(int amount, CancellationToken token)
    {
        ShowFingers(amount);
        await AudioManager.PlayGargoyleRequestCustomAmount(amount, token);
        if (DifficultyComponent.Difficulty != DifficultyLevel.Pro)
            HideFingers();
    }

    public void EnterTickleStage() => EnterTickleStageAsync(Lifetime).Forget();

    /// <summary>The tummy takes a tickle once the child has been asked for one: a tickle at once laughed over the request.</summary>
    private async Task EnterTickleStageAsync(CancellationToken token)
    {
        _remainingTickleDuration = TickleDuration;
        if (Controller.CurrentRound == 1 && DifficultyComponent.Difficulty == DifficultyLevel.Easy)
        {
            Help.RequestHelp();
            await Wait.Seconds(BurpingStickersLines.TickleMe.Length, token);
        }
        else
        {
            await AudioManager.PlayLineAsync(BurpingStickersLines.TickleMore.GetRandom(), token);
        }

        TickleArea.Enabled = true;
    }

    public void ExitTickleStage()
    {
        TickleArea.Enabled = false;
        IsTickling = false;
        Animator.SetBool(Tickling, false);
        GargoyleAudio.StopTickleAudio();
        Input?.DisableInput(shouldForceMouseUp: true);
        BurpingAsync(Lifetime).Forget();
    }

    /// <summary>It has been tickled for long enough, and laughs no new giggle.</summary>
    public bool IsTickledEnough => _remainingTickleDuration <= 0;

    public void OnTickleStart()
    {
        if (Controller.CurrentGameplayStage != BurpingStickersGameController.GameplayStage.Tickling || IsTickling)
            return;
        IsTickling = true;
        Animator.SetBool(Tickling, true);
        GiggleAsync(Lifetime).Forget();
        AudioManager.ResumeTickleSfx();
    }

    public void OnTickleEnd()
    {
        // Tickled long enough, it giggles to the end and then burps, with the finger on or off, and the tickle plays out.
        if (!IsTickling || IsTickledEnough)
            return;
        IsTickling = false;
        Animator.SetBool(Tickling, false);
        GargoyleAudio.StopTickleAudio();
        AudioManager.PauseTickleSfx();
        AudioManager.PlayTickleStoppedEarly();
    }

    public Vector3 GetMouthPosition() => MouthCollider.Transform.Position;

    public (Vector3 Upper, Vector3 Lower) GetTicklePositions() => (TickleUpperEnd.Position, TickleLowerEnd.Position);

    protected override void OnStart() => TickleArea.Enabled = false;

    protected override void OnUpdate()
    {
        if (Controller.CurrentGameplayStage == BurpingStickersGameController.GameplayStage.Tickling && IsTickling)
            _remainingTickleDuration -= Time.DeltaTime;
    }

    /// <summary>Giggles while it is tickled; the giggle under way when it has been tickled enough is heard to its
    /// end, and then it burps.</summary>
    private async Task GiggleAsync(CancellationToken token)
    {
        await GargoyleAudio.StartTickleAudio(token);
        if (IsTickling && IsTickledEnough && !token.IsCancellationRequested)
            ExitTickleStage();
    }

    private async Task OnFedPro(int number, CancellationToken token)
    {
        if (number != _requestedNumber)
        {
            Animator.SetTrigger(PuppetMoves.NegativeReaction);
            GargoyleAudio.PlayNegativeReaction();
            OnWrongCard.Invoke();
            await Wait.Seconds(IncorrectItemDelay, token);
            return;
        }

        HideFingers();
        Animator.SetTrigger(Eat);
        GargoyleAudio.PlayMunch();
        await Wait.Seconds(EatingAnimDelay, token);
        await ShowFingersAndAudioAsync(number, token);
        HideFingers();
        Controller.SetInactivityTracking(false);
        Controller.EnterTickleStage();
    }

    private async Task BurpingAsync(CancellationToken token)
    {
        BurpedSticker.Sprite = Controller.GetCurrentItemSprite().WithWidth(1.8f);
        BurpedSticker.Color = Controller.GetCurrentItemColor();
        PlayableBurp.Play();
        await Wait.Seconds(PlayableBurp.Duration, token);
        BurpedSticker.Sprite = null;
        Input?.EnableInput();
        await Controller.EnterStickerBookStage();
    }
}
