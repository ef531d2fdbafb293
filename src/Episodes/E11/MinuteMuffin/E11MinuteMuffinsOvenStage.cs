using Korvani.Common.Gameplay.GameStageSystem.Stage;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Episodes.MiniGames.Clock;
using Korvani.Toolkit.Animation;
using Korvani.Toolkit.Components;

namespace Korvani.Episodes.E11.MinuteMuffin;

/// <summary>
/// The tin goes into the oven, and the clock on the oven shows the baking time: its minute hand sweeps on through the minutes the muffins
/// need while they rise behind the window. Then the clock rings and the child taps the oven to take them out. Whoever waits too long
/// finds them darker; the game goes on either way.
/// </summary>
public sealed class E11MinuteMuffinsOvenStage : BaseGameStage
{
    private const float RingDegrees = 8;
    private const float SmokeLevel = 0.5f;

    private bool _bakingStarted;

    public required TimelineDirector OvenDirector { get; set; }

    /// <summary>How long the baking takes, in seconds: the clock's sweep and the rising of the dough.</summary>
    public float MinBakingTime { get; set; } = 10;

    /// <summary>Seconds after the ring until the muffins are as dark as they get.</summary>
    public float MaxBurnTime { get; set; } = 5;

    public required AnimatorParameterSetter BurnFloat { get; set; }

    public AnimatorParameterSetter? BurnFloatParticle { get; set; }

    public required TimelineDirector TakeBurnedOutDirector { get; set; }

    public required TimelineDirector TakeGoodOutDirector { get; set; }

    /// <summary>Scrubbed over the baking time rather than played at its own pace.</summary>
    public TimelineDirector? TimelapseDirector { get; set; }

    /// <summary>Tells the clock to sweep on by the baking time.</summary>
    public SignalEmitter? TimelapseSignalEmitter { get; set; }

    /// <summary>The darker look of the finished muffin; its opacity is how long it stayed in after the ring.</summary>
    public required SpriteRenderer TargetMuffin { get; set; }

    public required E11InputClock InputClock { get; set; }

    public required AnimatorParameterSetter BakingFloat { get; set; }

    public AnimatorParameterSetter? TakeOutOfOvenTrigger { get; set; }

    public AnimatorParameterSetter? StartBaking { get; set; }

    /// <summary>Marks on the clock's face that light up one after another while the baking time passes.</summary>
    public IReadOnlyList<SceneObject> GreenBackground { get; set; } = [];

    public required Transform ClockRinging { get; set; }

    public required Tappable OvenTappable { get; set; }

    /// <summary>The tin of dough that the child carries to the oven's door.</summary>
    public required ScoreDraggableComponent Tin { get; set; }

    public required DraggableGoalBox OvenDoor { get; set; }

    public required AudioPlayer IsReady { get; set; }

    public AudioPlayer? RingSound { get; set; }

    /// <summary>Said as the clock begins to sweep.</summary>
    public AudioPlayer? BakingVoice { get; set; }

    /// <summary>Puffs once the muffins begin to darken.</summary>
    public ParticleEmitter? Smoke { get; set; }

    public bool BakingStarted => _bakingStarted;

    public bool BakingActive { get; private set; }

    public bool Burning { get; private set; }

    public float BurnTimer { get; private set; }

    /// <summary>The burn level when the muffins came out: 0 at once after the ring, 1 when they stayed in for
    /// the whole burn time.</summary>
    public float BurnLevel => MaxBurnTime > 0 ? Math.Clamp(BurnTimer / MaxBurnTime, 0, 1) : 1;

    public override void StartStage()
    {
        base.StartStage();
        OvenTappable.Enabled = false;
    }

    /// <summary>The dough is in its tin and the tin at the oven: baking begins.</summary>
    public void PutDoughInFormReady()
    {
        if (!StageActive || _bakingStarted)
            return;
        _bakingStarted = true;
        StartOvenAnimation(Lifetime).Forget();
    }

    /// <summary>The child taps the oven after the ring.</summary>
    public void StopBurning()
    {
        if (!Burning)
            return;
        // The child has done what "Quick, tap the oven!" asks: the request ends with the tap, before the baker's joy at the muffins.
        IsReady.StopAudio();
        OvenTappable.Enabled = false;
        TakeOutTheOven();
        WaitForEndOfStage(TakeGoodOutDirector, Lifetime).Forget();
    }

    /// <summary>Lets the first help run only while the dough waits to go in.</summary>
    public void FirstStepHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = StageActive && !_bakingStarted;

    public async Task StartOvenAnimation(CancellationToken token)
    {
        CancelOpeningLine();
        InactivityAction?.StopInputServiceInactivityTimer();
        await OvenDirector.PlayAsync(token);

        StartBaking?.SetTriggerParameter();
        BakingActive = true;
        InputClock.EasingDuration = MinBakingTime;
        await Wait.Frames(1, token);
        TimelapseSignalEmitter?.Emit();
        BakingVoice?.PlayRandomAudio();

        await Tweens.To(this, () => 0f, Bake, 1, MinBakingTime).ToAsyncTaskWithImmediateKillOnCancel(token);
        BakingActive = false;

        Ring(token).Forget();
        IsReady.PlayRandomAudio();
        OvenTappable.Enabled = true;
        Burning = true;
    }

    public void TakeOutTheOven()
    {
        Burning = false;
        OvenTappable.Enabled = false;
        TakeOutOfOvenTrigger?.SetTriggerParameter();
        SetBurnRateToMuffin();
    }

    public void SetBurnRateToMuffin() => TargetMuffin.Color = Color.White.WithAlpha(BurnLevel);

    public async Task WaitForEndOfStage(TimelineDirector director, CancellationToken token)
    {
        await director.PlayAsync(token);
        StopStage();
    }

    protected override void OnUpdate()
    {
        if (!Burning)
            return;

        var wasLight = BurnLevel < SmokeLevel;
        BurnTimer += Time.DeltaTime;
        if (wasLight && BurnLevel >= SmokeLevel)
            Smoke?.Play();
        BurnFloat.SetFloatParameter(BurnLevel);
        BurnFloatParticle?.SetFloatParameter(BurnLevel);
        if (BurnLevel < 1)
            return;

        TakeOutTheOven();
        WaitForEndOfStage(TakeBurnedOutDirector, Lifetime).Forget();
    }

    private void Bake(float progress)
    {
        BakingFloat.SetFloatParameter(progress);
        if (TimelapseDirector is { } timelapse)
        {
            timelapse.Time = progress * timelapse.Duration;
            timelapse.Evaluate();
        }

        foreach (var (index, mark) in GreenBackground.Index())
            mark.SetActive(progress >= (index + 1f) / GreenBackground.Count);
    }

    /// <summary>The clock shakes on its bell as an alarm clock does, until the muffins are out.</summary>
    private async Task Ring(CancellationToken token)
    {
        RingSound?.PlayRandomAudio();
        var turn = RingDegrees;
        while (Burning && !token.IsCancellationRequested)
        {
            ClockRinging.LocalEulerAngles = new Vector3(0, 0, turn);
            turn = -turn;
            await Wait.Seconds(0.06, token);
        }

        ClockRinging.LocalEulerAngles = Vector3.Zero;
    }
}
