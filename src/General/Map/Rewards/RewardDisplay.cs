using Korvani.Common.SharedData;

namespace Korvani.General.Map.Rewards;

/// <summary>A present and a row of stars beside a finished area: each further win there is a star, and five stars open a present.</summary>
public abstract class RewardDisplay : BaseBehaviour
{
    public const int MaxStars = 5;

    private const float PulseSize = 1.5f;
    private const float PulseDuration = 1;
    private const float PulseDelay = 1.5f;

    /// <summary>The whole display.</summary>
    public required SceneObject EmptyParent { get; set; }

    /// <summary>Shown while rewards remain. With a button and a tween player, it answers to a click.</summary>
    public required SceneObject PresentFull { get; set; }

    public required SceneObject PresentEmpty { get; set; }
    public required SceneObject[] StarsFull { get; set; }

    [Inject] protected RewardDataModel RewardDataModel { get; private set; } = null!;
    [Inject] protected MiniGameDataModel MiniGameDataModel { get; private set; } = null!;

    protected override void OnCreate() => EmptyParent.SetActive(false);

    protected override void OnStart()
    {
        if (PresentFull.Get<TweenPlayer>() is { } wiggle)
            PresentFull.Get<Button>()?.OnClick.AddListener(wiggle.Restart, Lifetime);

        ShowStars(0);
    }

    protected void ShowPresent(bool hasUnlockedAllRewards)
    {
        PresentFull.SetActive(!hasUnlockedAllRewards);
        PresentEmpty.SetActive(hasUnlockedAllRewards);
    }

    protected void ShowStars(int count)
    {
        foreach (var (index, star) in StarsFull.Index())
            star.SetActive(index < count);
    }

    /// <summary>Shows the stars that the child has seen before, and then the new ones, one by one.</summary>
    protected async Task FillStarsAsync(int last, int current, Action? onStar = null)
    {
        var hasBegunAgain = current - last >= MaxStars || current % MaxStars < last % MaxStars;
        var seen = hasBegunAgain ? 0 : last % MaxStars;
        ShowStars(seen);
        await Wait.Seconds(PulseDelay, Lifetime);
        foreach (var star in StarsFull[seen..(current % MaxStars)])
        {
            star.SetActive(true);
            onStar?.Invoke();
            await star.Transform.DOPulsate(PulseSize, PulseDuration, 2).WaitAsync(Lifetime, TweenCancel.KillAndThrow);
        }
    }
}
