using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.SnailRace;

/// <summary>
/// The snail rides on the tip of the clock's one hand. Each round a salad lies a few hours ahead; the child turns the hand round to it,
/// the snail munches, and Tinky says how many hours it crawled and what time it is now. Time only goes forwards: a hand turned back to
/// the salad is told so, and the snail eats once the hand has come to it going forwards, as many hours on as it has turned.
/// </summary>
public sealed class SnailRaceGame : BaseBehaviour
{
    private const float SnailReach = 2.05f;

    [Inject] private ScoreModel _scoreModel = null!;

    private readonly EngineEvent _onSaladReached = new();
    private int _startPlace;
    private int _lastPlace;

    public required ClockParts Clock { get; set; }

    public required E11SnailRaceItemManager Items { get; set; }

    public required Transform Snail { get; set; }

    public required AudioPlayer Voice { get; set; }

    public required AudioPlayer Munch { get; set; }

    public required AudioPlayer Oops { get; set; }

    public EngineEvent OnSaladReached => _onSaladReached;

    /// <summary>Raised when the hand is let go at another thing than the salad, or turned back to it: a wrong answer.</summary>
    public EngineEvent OnMissed { get; } = new();

    public bool IsWaitingForTheChild { get; private set; }

    /// <summary>The place of the dial that the hand points at.</summary>
    public int HandPlace => Clock.Clock.Hour % 12;

    /// <summary>
    /// The hours that the hand has turned this round, forwards less backwards, hour by hour as the clock itself goes: the shorter way
    /// from one place to the next.
    /// </summary>
    public int HoursTurned { get; private set; }

    /// <summary>Where the hand stood as the round began: let go there again, it is no answer.</summary>
    public int StartPlace => _startPlace;

    public void Begin() => PlayRounds(Lifetime).Forget();

    public void Judge()
    {
        FollowTheHand();
        if (!IsWaitingForTheChild || HandPlace == _startPlace)
            return;
        if (Items.IsSalad(HandPlace) && HoursTurned <= 0)
        {
            Oops.PlayRandomAudio();
            Voice.PlayAudioClip(SnailRaceLines.OnlyForwards);
            OnMissed.Invoke();
        }
        else if (Items.IsSalad(HandPlace))
        {
            IsWaitingForTheChild = false;
            _onSaladReached.Invoke();
        }
        else
        {
            Oops.PlayRandomAudio();
            Voice.PlayAudioClip(SnailRaceLines.NotSalad);
            OnMissed.Invoke();
        }
    }

    protected override void OnStart()
    {
        Clock.HourSetter!.Get<E11RotateOnDrag>()!.DraggableEventProvider.OnDragEnd.Wire(this, static self => self.Judge());
        SetHandTurnable(false);
        Items.Randomize(HandPlace);
    }

    protected override void OnLateUpdate()
    {
        FollowTheHand();
        var (hourAngle, _) = ClockUtilities.GetHandAngles(Clock.Clock.GetTimeSpan());
        Snail.Position = Clock.PointOnDial(hourAngle, SnailReach);
        Snail.LocalScale = new Vector3(hourAngle is > 0 and < 180 ? -1 : 1, 1, 1);
    }

    private async Task PlayRounds(CancellationToken token)
    {
        for (var round = 0; !_scoreModel.HasWon; round++)
        {
            if (round > 0)
                Items.Randomize(HandPlace);
            (_startPlace, _lastPlace, HoursTurned) = (HandPlace, HandPlace, 0);
            var reached = _onSaladReached.NextAsync(token);

            // The hand turns once the question has been asked: turned at once, the snail's crawl was told over it.
            await Voice.PlayAudioClipAsync(round == 0 ? SnailRaceLines.Task : SnailRaceLines.Next, token);
            IsWaitingForTheChild = true;
            SetHandTurnable(true);
            await reached;
            SetHandTurnable(false);
            Munch.PlayRandomAudio();
            await Snail.ShakeRotation(0.6f, 10, 8).WaitAsync(token);
            await Voice.PlayAudioClipAsync(SnailRaceLines.CrawledFor(HoursTurned), token);
            await Voice.PlayAudioClipAsync(SnailRaceLines.NowAt[HandPlace], token);
            _scoreModel.IncreaseScore();
        }
    }

    private void FollowTheHand()
    {
        var step = (HandPlace - _lastPlace + 12) % 12;
        HoursTurned += step > 6 ? step - 12 : step;
        _lastPlace = HandPlace;
    }

    private void SetHandTurnable(bool turnable)
    {
        var drag = Clock.HourSetter!.Get<E11RotateOnDrag>()!.DraggableEventProvider;
        if (turnable)
            drag.EnableDragging();
        else
            drag.DisableDragging();
    }
}
