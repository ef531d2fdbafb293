using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E10.ComparingStickers;

/// <summary>
/// One of the two sticker books: its first page to compare, its counting page, its counter and its sticker. It says when it was tapped
/// and when its count is complete; on Pro it may only grow to the other book's count.
/// </summary>
public sealed class ComparingStickersBook : BaseBehaviour
{
    private float _positiveUntil = float.MinValue;
    private float _negativeUntil = float.MinValue;

    public required ComparingStickersController Controller { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required ParticleEmitter Positive { get; set; }

    public required ParticleEmitter Negative { get; set; }

    public required ComparingStickersStage1 Stage1 { get; set; }

    public required ComparingStickersStage2 Stage2 { get; set; }

    public required ComparingStickersHorizontalBar Bar { get; set; }

    public EngineEvent OnPlayPositiveAnimation { get; } = new();

    public EngineEvent OnPlayNegativeAnimation { get; } = new();

    public EngineEvent OnPlayNegativeStage2 { get; } = new();

    /// <summary>A sticker was counted: how many there are now.</summary>
    public EngineEvent<int> OnCountUp { get; } = new();

    public bool IsBookDone { get; private set; }

    public StageSetup StageSetup { get; private set; }

    public bool HasMoreStickers { get; private set; }

    public void SetupBook(Sprite sprite, int count, bool hasMore)
    {
        StageSetup = new StageSetup(sprite, count);
        HasMoreStickers = hasMore;
        Bar.Setup(sprite, count);
    }

    public void StartStage(ComparingStickersController.Stage stage)
    {
        switch (stage)
        {
            case ComparingStickersController.Stage.Stage1:
                Stage1.SetupSprites(StageSetup);
                break;
            case ComparingStickersController.Stage.Stage2:
                Stage2.SetupSprites(StageSetup, HasMoreStickers);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(stage), stage, "A round has two stages.");
        }
    }

    public void OnClickBookPage()
    {
        if (Controller.CurrentState != ComparingStickersController.State.Intro)
            Controller.ValidateAnswerStage1(this);
    }

    /// <summary>A sticker went into the counting page, which now holds <paramref name="count"/>.</summary>
    public void ValidateStage2(int count)
    {
        if (Controller.CurrentState == ComparingStickersController.State.Intro)
            return;
        if (DifficultyComponent.Difficulty == DifficultyLevel.Pro)
            ProGamePlay(count);
        else
            NotProGamePlay(count);
    }

    public void ResetBook()
    {
        IsBookDone = false;
        Stage1.ResetStage();
        Stage2.ResetStage();
        Bar.ResetBar();
    }

    /// <summary>The effect of the asked kind; false and its length when it starts now, true and what is left of it
    /// when it already runs.</summary>
    public bool Feedback(bool positive, out float delay)
    {
        var until = positive ? _positiveUntil : _negativeUntil;
        if (Time.Elapsed < until)
        {
            delay = until - Time.Elapsed;
            return true;
        }

        var effect = positive ? Positive : Negative;
        delay = effect.Duration;
        if (positive)
        {
            _positiveUntil = Time.Elapsed + delay;
            OnPlayPositiveAnimation.Invoke();
        }
        else
        {
            _negativeUntil = Time.Elapsed + delay;
            OnPlayNegativeAnimation.Invoke();
        }

        effect.Play();
        return false;
    }

    public bool Feedback(bool positive) => Feedback(positive, out _);

    public void PlayStage2NegativeFeedback()
    {
        if (IsBookDone || Time.Elapsed < _negativeUntil)
            return;
        Feedback(false);
        OnPlayNegativeStage2.Invoke();
    }

    private void NotProGamePlay(int count)
    {
        CountUp(count);
        if (count < StageSetup.Count)
            Stage2.Next();
        else
            Finish();
    }

    private void ProGamePlay(int count)
    {
        switch (Controller.Stage2IsAllowed(this, count))
        {
            case ComparingStickersController.Stage2Check.Allowed:
                StageSetup = StageSetup with { Count = count };
                CountUp(count);
                Stage2.Next();
                break;
            case ComparingStickersController.Stage2Check.Done:
                // The last sticker is counted too, so that the count ends on the number both books hold.
                StageSetup = StageSetup with { Count = count };
                CountUp(count);
                Finish();
                break;
            default:
                Feedback(false);
                break;
        }
    }

    private void CountUp(int count)
    {
        Bar.CountUp();
        OnCountUp.Invoke(count);
        Controller.CountUp(count, StageSetup.Sprite);
    }

    private void Finish()
    {
        IsBookDone = true;
        Stage2.DeactivateDragSticker();
        Controller.ValidateAnswerStage2(this);
    }

    /// <summary>On Pro the book that holds more is finished from the start of its count; the other is done as
    /// soon as it catches up.</summary>
    public void MarkDone() => IsBookDone = true;

    protected override void OnStart()
    {
        Stage2.OnWrongBook.AddListener(PlayStage2NegativeFeedback, Lifetime);
        Stage2.OnFill.AddListener(ValidateStage2, Lifetime);
    }
}
