using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E13.AnimalMaker;

/// <summary>
/// The child invents an animal: it taps a front half, then a back half, and hears the creature's name; it may swap either half as
/// often as it likes. Then it picks a call from three loudspeakers and taps the tick: the creature is kept, dances, says its name
/// and calls, and the game is won.
/// </summary>
public sealed class AnimalMakerGame : BaseBehaviour
{
    public const string Dance = PuppetMoves.Jump;

    private const float KickSeconds = 0.35f;
    private const float StepSeconds = 0.8f;
    private const float ShowScale = 1.3f;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private CancellationTokenSource? _speech;
    private bool _hasAskedForACall;
    private bool _hasAskedForTheTick;

    /// <summary>The front halves to choose from, in the order of <see cref="AnimalMakerConfig.AnimalData"/>.</summary>
    public required IReadOnlyList<SceneObject> FrontTiles { get; set; }

    public required IReadOnlyList<SceneObject> BackTiles { get; set; }

    public required SpriteRenderer FrontRenderer { get; set; }

    public required SpriteRenderer BackRenderer { get; set; }

    /// <summary>How wide the whole creature stands, in units; each half's picture is as wide, cut down its middle.</summary>
    public required float CreatureWidth { get; set; }

    /// <summary>The empty places of the halves, until they are chosen.</summary>
    public required SceneObject FrontPlaceholder { get; set; }

    public required SceneObject BackPlaceholder { get; set; }

    public required SceneObject Seam { get; set; }

    public required AnimalMakerSoundButtonManager Calls { get; set; }

    public required IReadOnlyList<SceneObject> CallButtons { get; set; }

    /// <summary>The ring around the chosen loudspeaker.</summary>
    public required SceneObject ChosenCall { get; set; }

    public required SceneObject Tick { get; set; }

    public required AudioPlayer Voice { get; set; }

    /// <summary>"Das ist …!" for every front and back, made while the scene loads.</summary>
    public required IReadOnlyList<IReadOnlyList<Line>> Names { get; set; }

    public required Line PickBack { get; set; }

    public required Line PickCall { get; set; }

    public required Line TapTick { get; set; }

    public required Line Hooray { get; set; }

    public required Animator Creature { get; set; }

    public required AnimalMakerSaveController Save { get; set; }

    public required AnimalMakerGigglePartManager Giggles { get; set; }

    public required AnimalMakerOutroTransition Outro { get; set; }

    public required ParticleEmitter Confetti { get; set; }

    /// <summary>Where the finished creature stands for its show.</summary>
    public Vector3 ShowPlace { get; set; }

    public int FrontIndex { get; private set; } = -1;

    public int BackIndex { get; private set; } = -1;

    public bool HasCall => Calls.SelectedAudioPlayer is not null;

    public bool IsFinished { get; private set; }

    public EngineEvent OnFrontChosen { get; } = new();

    /// <summary>Raised when the creature is finished and kept.</summary>
    public EngineEvent OnCreated { get; } = new();

    public bool IsSameAnimal => FrontIndex >= 0 && FrontIndex == BackIndex;

    public void Begin()
    {
        foreach (var tile in FrontTiles)
            tile.SetActive(true);
        Calls.AssignAnimalSounds();
        _inputService.InputEnabled = true;
    }

    public void ChooseFront(int index)
    {
        if (IsFinished)
            return;
        FrontIndex = index;
        FrontRenderer.Sprite = AnimalMakerConfig.AnimalData[index].LeftAnimalSprite.WithWidth(CreatureWidth);
        FrontPlaceholder.SetActive(false);
        OnFrontChosen.Invoke();
        if (BackIndex < 0)
        {
            foreach (var tile in BackTiles)
                tile.SetActive(true);
            Say([PickBack]);
            return;
        }

        Joined();
    }

    public void ChooseBack(int index)
    {
        if (IsFinished || FrontIndex < 0)
            return;
        BackIndex = index;
        BackRenderer.Sprite = AnimalMakerConfig.AnimalData[index].RightAnimalSprite.WithWidth(CreatureWidth);
        BackPlaceholder.SetActive(false);
        Joined();
    }

    public void ChooseCall(int index)
    {
        if (IsFinished || BackIndex < 0)
            return;
        StopSpeaking();
        Calls.PlayAudio(index);
        ChosenCall.Transform.Position = CallButtons[index].Transform.Position;
        ChosenCall.SetActive(true);
        Tick.SetActive(true);
        if (_hasAskedForTheTick)
            return;
        _hasAskedForTheTick = true;
        AsyncTaskHelper.WaitAndDoAction(Calls.SelectedAudioPlayer!.RandomClip.Length + 0.3f, AskForTheTick, Lifetime).Forget();
    }

    /// <summary>The tick: the creature is kept and shown off, and the game is won.</summary>
    public void Finish()
    {
        if (IsFinished || !HasCall || BackIndex < 0)
            return;
        IsFinished = true;
        _inputService.InputEnabled = false;
        StopSpeaking();
        foreach (var item in FrontTiles.Concat(BackTiles).Concat(CallButtons).Append(ChosenCall).Append(Tick))
            item.SetActive(false);
        Save.FindAnimalIndices();
        Save.SaveAnimalData();
        Save.SaveAnimalSound();
        OnCreated.Invoke();
        ShowOff(Lifetime).Forget();
    }

    /// <summary>Both halves are there: the creature's name, and the first time the loudspeakers.</summary>
    private void Joined()
    {
        Seam.SetActive(!IsSameAnimal);
        Creature.SetTrigger(Dance);
        if (_hasAskedForACall)
        {
            Say([Names[FrontIndex][BackIndex]]);
            return;
        }

        _hasAskedForACall = true;
        foreach (var button in CallButtons)
            button.SetActive(true);
        Say([Names[FrontIndex][BackIndex], PickCall]);
    }

    private async Task ShowOff(CancellationToken token)
    {
        Giggles.ActivateGigglePartWithProbability();
        Outro.TransitionToOutro();
        await Step(Creature.Transform, ShowPlace, ShowScale, token);
        Outro.PlayTwoFrameAnimation();
        await Kick(token);
        await Voice.PlayAudioClipAsync(Names[FrontIndex][BackIndex], token);
        Calls.PlaySelected();
        await Wait.Seconds(Calls.SelectedAudioPlayer!.AudioClips[0].Length, token);
        Confetti.Play();
        await Voice.PlayAudioClipAsync(Hooray, token);
        _scoreModel.SetScoreToMax();
    }

    /// <summary>The creature walks to the middle of the stage and grows a little for its show.</summary>
    private static async Task Step(Transform creature, Vector3 to, float scale, CancellationToken token)
    {
        var (from, size) = (creature.Position, creature.LocalScale.X);
        for (var time = 0f; time < StepSeconds; time += Time.DeltaTime)
        {
            var progress = Easing.InOutQuad.Evaluate(time / StepSeconds);
            creature.Position = Vector3.Lerp(from, to, progress);
            creature.LocalScale = new Vector3(float.Lerp(size, scale, progress));
            await Wait.NextFrame(token);
        }

        (creature.Position, creature.LocalScale) = (to, new Vector3(scale));
    }

    /// <summary>The back half kicks up twice while the creature hops.</summary>
    private async Task Kick(CancellationToken token)
    {
        var back = AnimalMakerConfig.AnimalData[BackIndex];
        for (var kick = 0; kick < 2; kick++)
        {
            BackRenderer.Sprite = back.RightAnimalSpriteInteraction.WithWidth(CreatureWidth);
            await Wait.Seconds(KickSeconds, token);
            BackRenderer.Sprite = back.RightAnimalSprite.WithWidth(CreatureWidth);
            await Wait.Seconds(KickSeconds, token);
        }
    }

    /// <summary>
    /// Unless the child has tapped the tick while the call sounded: the request came as the creature walked to its show, and its name
    /// there cut it off.
    /// </summary>
    private void AskForTheTick()
    {
        if (!IsFinished)
            Say([TapTick]);
    }

    private void Say(IReadOnlyList<AudioClip> lines) => SayInTurn(lines, AsyncTaskHelper.RefreshTokenSource(ref _speech, Lifetime))
        .Forget();

    private void StopSpeaking()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _speech, Lifetime);
        Voice.StopAudio();
    }

    private async Task SayInTurn(IReadOnlyList<AudioClip> lines, CancellationToken token)
    {
        foreach (var line in lines)
            await Voice.PlayAudioClipAsync(line, token);
    }
}
