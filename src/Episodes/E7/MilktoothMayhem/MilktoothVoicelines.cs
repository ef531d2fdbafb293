/*
 * Picks the spoken line that answers each painting and wiggling event of the game controller.
 * OnStart creates the voice turns and, after a short delay, the handlers are subscribed; each one
 * checks the flags and counters kept here and passes its choice to VoiceTurns through Say or
 * React. The idle reminders and the answer to the inactive button are triggered from outside and
 * go straight to their players. The first tooth out also opens the way for the second-wiggle line
 * and, once it has been spoken about, raises OnFirstOutSaid, which the tutorial awaits before it
 * asks for painting.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E7.MilktoothMayhem;

/// <summary>
/// What is said about the wobbling and the painting: most moments once, each with its own player. What the game teaches, a tooth out
/// and a big one coming through, the kinds of teeth, the other wobbly tooth, is said in turn; the quick cheers of a wiggle or a first
/// colour are left out while another line sounds. A child wiggles and paints on at once, and each line cut the one before off.
/// </summary>
public sealed class MilktoothVoicelines : Behaviour
{
    private const float SubscriptionDelay = 0.5f;
    private const float AfterFirstFallDelay = 5;
    /// <summary>
    /// Counts different teeth, not strokes, and is far below half of the twenty teeth the scene
    /// builds.
    /// </summary>
    private const int HalfDrawnTeeth = 3;

    private VoiceTurns _turns = null!;

    private readonly List<Milktooth> _drawnTeeth = [];
    private bool _onFirstDrawWasPlayed;
    private bool _onThirdDrawWasPlayed;
    private bool _onFirstWiggleWasPlayed;
    private bool _onFirstWiggleCompleteWasPlayed;
    private readonly HashSet<Milktooth.ToothType> _firstOfTypeWasPlayed = [];
    private bool _onSecondWiggleWasPlayed;
    private int _wiggledTeeth;

    public required MilktoothMayhemGameController MilktoothMayhemGameController { get; set; }

    public AudioPlayer? SkipIntroVO { get; set; }
    public AudioPlayer? OnFirstDraw { get; set; }
    public AudioPlayer? OnFirstWiggle { get; set; }
    public AudioPlayer? WiggleInactivityVO { get; set; }
    public AudioPlayer? OnFirstWiggleComplete { get; set; }
    public AudioPlayer? AfterFirstWiggleComplete { get; set; }
    public AudioPlayer? OnHalfDrawComplete { get; set; }
    public AudioPlayer? OnFirstIncisorDraw { get; set; }
    public AudioPlayer? OnFirstCanineDraw { get; set; }
    public AudioPlayer? OnFirstMolarDraw { get; set; }
    public AudioPlayer? OnSecondWiggle { get; set; }
    public AudioPlayer? OnSecondWiggleComplete { get; set; }
    public AudioPlayer? OnInactiveReadyButton { get; set; }

    /// <summary>The first tooth out has been said, and what comes through behind it.</summary>
    public EngineEvent OnFirstOutSaid { get; } = new();

    public void PlaySkipIntroVO() => SkipIntroVO?.PlayRandomAudio();

    /// <summary>
    /// Shares its player with the skipped intro, so both give the same reminder to paint.
    /// </summary>
    public void PlayDrawInactivityVO() => SkipIntroVO?.PlayRandomAudio();

    public void PlayWiggleInactivityVO() => WiggleInactivityVO?.PlayRandomAudio();

    public void PlayInactiveReadyButton() => OnInactiveReadyButton?.PlayRandomAudio();

    /// <summary>
    /// Looks at the loose teeth only when called, so nothing is said if the second came out during
    /// the delay. The method has no guard of its own; it runs once because WiggledOut schedules it
    /// only for the first tooth.
    /// </summary>
    public void PlayAfterFirstWiggleCompleteOnce()
    {
        if (MilktoothMayhemGameController.LooseMilkteeth.Any(static tooth => !tooth.IsGone))
            _turns.Say(AfterFirstWiggleComplete).Forget();
    }

    protected override void OnStart()
    {
        _turns = new VoiceTurns(Lifetime);
        AsyncTaskHelper.WaitAndDoAction(SubscriptionDelay, SetupSubscriptions, Lifetime).Forget();
    }

    private void SetupSubscriptions()
    {
        var game = MilktoothMayhemGameController;
        game.OnDrawing.AddListener(Drawing, Lifetime);
        game.OnStartWiggling.AddListener(StartWiggling, Lifetime);
        game.OnWiggledOut.AddListener(WiggledOut, Lifetime);
    }

    private void Drawing(Milktooth tooth)
    {
        // Recorded before the early return below, so a tooth painted while a line plays still
        // counts toward the three.
        if (!_drawnTeeth.Contains(tooth))
            _drawnTeeth.Add(tooth);
        // Returning here uses up no flag, so a line that was due can still come with a later
        // drawing event.
        if (OnFirstDraw is { IsPlaying: true } || OnHalfDrawComplete is { IsPlaying: true })
            return;

        if (!_onFirstDrawWasPlayed)
        {
            _onFirstDrawWasPlayed = true;
            _turns.React(OnFirstDraw);
        }
        else if (!_onThirdDrawWasPlayed && _drawnTeeth.Count >= HalfDrawnTeeth)
        {
            _onThirdDrawWasPlayed = true;
            _turns.React(OnHalfDrawComplete);
        }
        else
        {
            // The first drawing event never gets here: if it was on an incisor, the incisor line
            // waits for a later event on an incisor.
            PlayFirstOfType(tooth.Type);
        }
    }

    private void PlayFirstOfType(Milktooth.ToothType type)
    {
        // Add returns false for a type already in the set, which makes each type's line a one-time
        // one.
        if (!_firstOfTypeWasPlayed.Add(type))
            return;

        _turns.Say(type switch
        {
            Milktooth.ToothType.Incisor => OnFirstIncisorDraw,
            Milktooth.ToothType.Canine => OnFirstCanineDraw,
            _ => OnFirstMolarDraw,
        }).Forget();
    }

    private void StartWiggling(Milktooth tooth)
    {
        if (!_onFirstWiggleWasPlayed)
        {
            _onFirstWiggleWasPlayed = true;
            _turns.React(OnFirstWiggle);
        }
        else if (_onFirstWiggleCompleteWasPlayed && !_onSecondWiggleWasPlayed)
        {
            // Reached only after a tooth has come out; letting go of the first tooth and wiggling
            // again stays silent.
            _onSecondWiggleWasPlayed = true;
            _turns.React(OnSecondWiggle);
        }
    }

    private void WiggledOut()
    {
        switch (++_wiggledTeeth)
        {
            case 1:
                _onFirstWiggleCompleteWasPlayed = true;
                SayFirstOut().Forget();
                // The delay runs from the fall, not from the end of the line started above.
                AsyncTaskHelper.WaitAndDoAction(AfterFirstFallDelay, PlayAfterFirstWiggleCompleteOnce, Lifetime).Forget();
                break;
            case 2:
                _turns.Say(OnSecondWiggleComplete).Forget();
                break;
        }
    }

    private async Task SayFirstOut()
    {
        await _turns.Say(OnFirstWiggleComplete);
        OnFirstOutSaid.Invoke();
    }
}
