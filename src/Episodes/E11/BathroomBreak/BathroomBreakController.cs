using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E11.BathroomBreak;

/// <summary>
/// After Tinky's bath, soap bubbles cling to the tiles on both sides of the hair dryer. The child blows them off, one side and then the
/// other; each bubble that comes free floats away and pops, and is a point. When the tiles are clean the dryer stops and the game is won.
/// </summary>
public sealed class BathroomBreakController : BaseBehaviour
{
    private const float PopAfter = 1.2f;

    [Inject] private ScoreModel _scoreModel = null!;
    private bool _started;

    public required E11BathroomBreakBlower Blower { get; set; }

    public required IReadOnlyList<E11WindReceiver> Bubbles { get; set; }

    public required AudioPlayer PopSound { get; set; }

    /// <summary>Said now and then as bubbles come free.</summary>
    public required AudioPlayer Praise { get; set; }

    public required TimelineDirector Outro { get; set; }

    public int Freed { get; private set; }

    /// <summary>The bubbles still on the tiles.</summary>
    public IEnumerable<E11WindReceiver> Clinging => Bubbles.Where(bubble => !bubble.IsFree && !bubble.IsDestroyed);

    public EngineEvent OnBubbleFreed { get; } = new();

    /// <summary>Switches the dryer on, once, when the tutorial hands over or is skipped.</summary>
    public void Begin()
    {
        if (_started)
            return;
        _started = true;
        if (_scoreModel.MaxScore != Bubbles.Count)
            throw new InvalidOperationException($"The tiles have {Bubbles.Count} bubbles for {_scoreModel.MaxScore} points.");
        foreach (var bubble in Bubbles)
            bubble.OnJointBreak.AddListener(() => Free(bubble), Lifetime);
        Blower.ActivateBlower(true);
    }

    private void Free(E11WindReceiver bubble)
    {
        Freed++;
        OnBubbleFreed.Invoke();
        Pop(bubble, Lifetime).Forget();
        if (Freed < Bubbles.Count)
        {
            if (Freed % 2 == 0)
                Praise.PlayRandomAudio();
            _scoreModel.IncreaseScore(1);
            return;
        }

        Blower.ActivateBlower(false);
        FinishAsync(Lifetime).Forget();
    }

    private async Task Pop(E11WindReceiver bubble, CancellationToken token)
    {
        await Wait.Seconds(PopAfter, token);
        PopSound.PlayRandomAudio();
        await bubble.Transform.TweenScale(1.4f, 0.15f).WaitAsync(token);
        bubble.SceneObject.SetActive(false);
    }

    private async Task FinishAsync(CancellationToken token)
    {
        await Wait.Seconds(PopAfter + 0.3f, token);
        await Outro.PlayAsync(token);
        _scoreModel.IncreaseScore(1);
    }
}
