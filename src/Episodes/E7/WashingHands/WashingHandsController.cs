using Korvani.Common.Gameplay.Score;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E7.BrushingTeeth;

namespace Korvani.Episodes.E7.WashingHands;

/// <summary>
/// Washing hands, step by step: water from the tap, soap, palms rubbed to a lather, the nails scrubbed with the brush, the backs, the
/// gaps between the fingers and the thumbs rubbed until the germs have gone, the foam rinsed off, and the hands dried with the towel.
/// A touch that belongs to another step is answered with the step that comes now. Rubbing, scrubbing and drying add up over short strokes.
/// </summary>
public sealed class WashingHandsController : BaseBehaviour
{
    private const float WaterSeconds = 2;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDifficultyModel _difficultyModel = null!;

    private bool _isWaterRunning;
    private bool _isFinishing;
    private VoiceTurns? _turns;

    public required WashingHandsContextController Steps { get; init; }

    public required WashingHandsRecolor Recolor { get; init; }

    public required Tappable Tap { get; init; }

    public required Tappable Soap { get; init; }

    public required HandRubbing Rubbing { get; init; }

    /// <summary>The dirt at the ten nails.</summary>
    public required Scrubbable[] Nails { get; init; }

    /// <summary>The wet on the hands, which the towel dries.</summary>
    public required Scrubbable Wet { get; init; }

    public required BrushingComponent NailBrush { get; init; }

    public required BrushingComponent Towel { get; init; }

    public required SceneObject Water { get; init; }

    public required SpriteRenderer[] Foam { get; init; }

    public required SceneObject[] Germs { get; init; }

    public required ParticleEmitter Bubbles { get; init; }

    public required ParticleEmitter Sparkle { get; init; }

    public required AudioPlayer Voice { get; init; }

    public required AudioPlayer Sound { get; init; }

    /// <summary>What is said as each step begins.</summary>
    public required Dictionary<WashingHandsGameState, AudioClip> StepLines { get; init; }

    public required AudioClip NotYet { get; init; }

    public required AudioClip HowLong { get; init; }

    /// <summary>Seconds of rubbing the palms to a lather, by difficulty.</summary>
    public float[] LatherSeconds { get; init; } = [2.5f, 3.5f, 4.5f];

    /// <summary>Seconds of rubbing the backs, the gaps and the thumbs, by difficulty.</summary>
    public float[] RubSeconds { get; init; } = [4, 6, 8];

    public float[] DrySeconds { get; init; } = [2, 3, 4];

    /// <summary>How many nails are dirty, by difficulty.</summary>
    public int[] DirtyNails { get; init; } = [4, 6, 10];

    public float NailSeconds { get; init; } = 0.6f;

    /// <summary>How many germs sit on the hands, by difficulty.</summary>
    public int[] GermCounts { get; init; } = [3, 4, 6];

    /// <summary>A step is done.</summary>
    public EngineEvent OnStepDone { get; } = new();

    /// <summary>The child did something that belongs to another step.</summary>
    public EngineEvent OnWrongTouch { get; } = new();

    public WashingHandsGameState State => Steps.GameContext.CurrentState;

    public bool IsWaterRunning => _isWaterRunning;

    public IEnumerable<SceneObject> GermsLeft => Germs.Where(germ => germ.ActiveSelf);

    private VoiceTurns Turns => _turns ??= new VoiceTurns(Lifetime);

    private int Level => Math.Clamp(_difficultyModel.CurrentDifficulty.Value, 0, 2);

    /// <summary>Asks for the water.</summary>
    public void Begin() => AnnounceStep();

    /// <summary>
    /// Says what to do now, once what is being said has been heard: the request before, or what the step just done says. A request
    /// whose step the child has done meanwhile is left out.
    /// </summary>
    public void AnnounceStep()
    {
        var step = State;
        Turns.Say(token => State == step ? Voice.PlayAudioClipAsync(StepLines.GetValueOrDefault(step), token) : Task.CompletedTask)
            .Forget();
    }

    public void TurnOnTap()
    {
        if (_isWaterRunning)
            return;

        if (State is not (WashingHandsGameState.Watering or WashingHandsGameState.WateringAgain))
        {
            WrongTouch();
            return;
        }

        RunWater(Lifetime).Forget();
    }

    public void PressSoap()
    {
        if (State != WashingHandsGameState.Soaping)
        {
            WrongTouch();
            return;
        }

        Sound.PlayAudioClip(Sounds.Splat);
        ShowFoam(0.35f);
        Done();
    }

    /// <summary>The nail brush was picked up: it is answered only when it is not yet its step.</summary>
    public void PickUpNailBrush() => PickUp(WashingHandsGameState.BrushingNails);

    public void PickUpTowel() => PickUp(WashingHandsGameState.Drying);

    public void StartLathering() => StartRubbing(LatherSeconds[Level]);

    public void StartBrushingNails()
    {
        AnnounceStep();
        foreach (var (index, nail) in Nails.Index())
        {
            if (index < DirtyNails[Level])
                nail.Begin(NailSeconds);
            else
                nail.Clear();
        }
    }

    public void StartRubbingHands() => StartRubbing(RubSeconds[Level]);

    public void StartDrying()
    {
        AnnounceStep();
        Wet.Begin(DrySeconds[Level]);
    }

    public void Finish()
    {
        if (_isFinishing)
            return;

        _isFinishing = true;
        FinishAsync(Lifetime).Forget();
    }

    public void Rubbed(float progress)
    {
        if (State == WashingHandsGameState.SoapingAgain)
        {
            ShowFoam(0.35f + 0.65f * progress);
            return;
        }

        var germs = Germs.Where(germ => germ.ActiveSelf).ToList();
        var total = GermCounts[Level];
        var gone = total - germs.Count;
        if (germs.Count > 0 && progress >= (gone + 1f) / (total + 1))
            Chase(germs[0]);
    }

    public void RubbingDone()
    {
        if (State == WashingHandsGameState.RubbingHands)
        {
            GermsLeft.ToList().ForEach(Chase);
            Turns.Say(token => Voice.PlayAudioClipAsync(HowLong, token)).Forget();
        }

        Done();
    }

    public void NailCleaned()
    {
        Sound.PlayAudioClip(Sounds.Sparkle);
        if (State == WashingHandsGameState.BrushingNails && Nails.All(nail => nail.IsClean))
            Done();
    }

    public void Dried()
    {
        if (State == WashingHandsGameState.Drying)
            Done();
    }

    protected override void OnStart()
    {
        Tap.OnTapped.AddListener(TurnOnTap, Lifetime);
        Soap.OnTapped.AddListener(PressSoap, Lifetime);
        Rubbing.OnProgress.AddListener(Rubbed, Lifetime);
        Rubbing.OnRubbed.AddListener(RubbingDone, Lifetime);
        foreach (var nail in Nails)
            nail.OnCleaned.AddListener(NailCleaned, Lifetime);
        Wet.OnCleaned.AddListener(Dried, Lifetime);
        Rubbing.Enabled = false;
        LayOutHands();
    }

    private void LayOutHands()
    {
        _scoreModel.ExpectOnePointToWin(this);
        Recolor.SetSameColors();
        foreach (var (index, germ) in Germs.Index())
            germ.SetActive(index < GermCounts[Level]);
        Array.ForEach(Nails, nail => nail.Clear());
        Wet.Clear();
        ShowFoam(0);
        Water.SetActive(false);
    }

    private void PickUp(WashingHandsGameState step)
    {
        if (State != step)
            WrongTouch();
    }

    private void StartRubbing(float seconds)
    {
        AnnounceStep();
        Rubbing.Begin(seconds);
    }

    private void Done()
    {
        OnStepDone.Invoke();
        Steps.TransitionNext();
    }

    private void WrongTouch()
    {
        OnWrongTouch.Invoke();
        Voice.PlayAudioQueue([NotYet, StepLines.GetValueOrDefault(State)], Lifetime).Forget();
    }

    private async Task RunWater(CancellationToken token)
    {
        _isWaterRunning = true;
        Water.SetActive(true);
        Sound.PlayAudioClip(Sounds.Pour);
        Bubbles.Play();
        await Wait.Seconds(WaterSeconds, token);
        Water.SetActive(false);
        _isWaterRunning = false;
        if (State == WashingHandsGameState.WateringAgain)
            ShowFoam(0);
        Wet.Show();
        Done();
    }

    private void Chase(SceneObject germ)
    {
        Sound.PlayAudioClip(Sounds.Poof);
        germ.Get<Puppet>()?.Play(PuppetMoves.Disappear);
        germ.SetActive(false);
    }

    private void ShowFoam(float alpha)
    {
        foreach (var foam in Foam)
        {
            foam.Color = foam.Color with { A = alpha };
            foam.Enabled = alpha > 0;
        }
    }

    private async Task FinishAsync(CancellationToken token)
    {
        Sparkle.Play();
        Sound.PlayAudioClip(Sounds.Fanfare);
        await Turns.Say(line => Voice.PlayAudioClipAsync(StepLines.GetValueOrDefault(WashingHandsGameState.Finish), line));
        await Wait.Until(() => !AudioQueue.IsPlaying.Value, token);
        _scoreModel.IncreaseScore(1);
    }
}
