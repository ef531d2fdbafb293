using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E11.BathroomBreak;

/// <summary>
/// After Tinky's bath, soap bubbles cling to the tiles on both sides of the bellows, more of them on harder levels. The child blows
/// them off, one side and then the other; each bubble that comes free floats away and pops. When the tiles are clean the bellows stops,
/// and the game's one point wins it.
/// </summary>
public sealed class BathroomBreakController : BaseBehaviour
{
    private const float PopAfter = 1.2f;

    [Inject] private ScoreModel _scoreModel = null!;
    private IReadOnlyList<E11WindReceiver> _playing = [];
    private bool _started;

    public required E11BathroomBreakBlower Blower { get; set; }

    public required DifficultyComponent Difficulty { get; set; }

    /// <summary>How many bubbles cling on Easy, Medium and Pro.</summary>
    public required IReadOnlyList<int> BubbleCounts { get; set; }

    /// <summary>Every bubble the tiles can hold, alternating sides: a game plays as many of the first as its level has.</summary>
    public required IReadOnlyList<E11WindReceiver> AllBubbles { get; set; }

    public required AudioPlayer PopSound { get; set; }

    /// <summary>Said now and then as bubbles come free.</summary>
    public required AudioPlayer Praise { get; set; }

    public required TimelineDirector Outro { get; set; }

    public int Freed { get; private set; }

    /// <summary>The bubbles of this game.</summary>
    public IReadOnlyList<E11WindReceiver> Bubbles => _playing;

    /// <summary>The bubbles still on the tiles.</summary>
    public IEnumerable<E11WindReceiver> Clinging => Bubbles.Where(bubble => !bubble.IsFree && !bubble.IsDestroyed);

    public EngineEvent OnBubbleFreed { get; } = new();

    /// <summary>Switches the bellows on, once, when the tutorial hands over or is skipped.</summary>
    public void Begin()
    {
        if (_started)
            return;
        _started = true;
        _scoreModel.ExpectOnePointToWin(this);
        var count = Difficulty.Difficulty.Pick(BubbleCounts);
        if (count > AllBubbles.Count)
            throw new InvalidOperationException($"The tiles have {AllBubbles.Count} bubbles, not {count}.");
        _playing = [.. AllBubbles.Take(count)];
        foreach (var bubble in AllBubbles.Skip(_playing.Count))
            bubble.SceneObject.SetActive(false);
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
