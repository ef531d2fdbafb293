using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.Maze;

namespace Korvani.Episodes.MiniGames.Cave;

/// <summary>
/// The cave: the creature walks the path that the child draws, picks up the first thing that it reaches and is then sent to the one that
/// belongs with it. A pair scores a point; a round ends when the cave is empty, and the next one fills it anew.
/// </summary>
public sealed class CaveGameController : BaseBehaviour
{
    private readonly List<CaveItem> _remaining = [];

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private VoiceoverAudioService _voiceover = null!;
    [Inject] private AudioFeedbackService _feedback = null!;

    private CancellationTokenSource? _helpTrailCts;
    private VoiceTurns? _turns;
    private int _mistakes;

    public required CaveGameConfig Config { get; set; }

    /// <summary>Says what the game goes on to say by itself, a sentence at a time; a touch that cuts a word of
    /// it ends the sentence.</summary>
    public required AudioPlayer Voice { get; set; }

    public required MazeMap[] Maps { get; set; }

    /// <summary>One for each place of the maps.</summary>
    public required CaveItem[] Items { get; set; }

    public required FollowerCreature Creature { get; set; }

    /// <summary>The creature's trigger, which meets the things.</summary>
    public required Collider CreatureCollider { get; set; }

    public int MistakesThreshold { get; set; } = 3;

    public float HelpTrailSeconds { get; set; } = 4;

    public MazeMap ActiveMap { get; private set; } = null!;

    /// <summary>What the creature carries.</summary>
    public CaveItem? Carried { get; private set; }

    /// <summary>The things still in the cave, the carried one among them.</summary>
    public IReadOnlyList<CaveItem> Remaining => _remaining;

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// What the cave says as the creature reaches things on the child's way, in turn: reaching one silenced what was being said, the
    /// task or the colour just named, and the next sentence went on between the words of the last.
    /// </summary>
    private VoiceTurns Turns => _turns ??= new VoiceTurns(Lifetime);

    /// <summary>Completed once the tutorial's closing lines have been said.</summary>
    public TutorialStepData? TutorialEndStep { get; set; }

    public EngineEvent OnItemPicked { get; } = new();

    public EngineEvent OnPairMatched { get; } = new();

    public EngineEvent OnMistake { get; } = new();

    public EngineEvent OnRoundFinished { get; } = new();

    /// <summary>The thing of the pair that was matched last.</summary>
    public CaveGameItemData? LastMatched { get; private set; }

    /// <summary>The thing that belongs with the carried one.</summary>
    public CaveItem? Partner => Carried?.Data is { } carried
        ? _remaining.Find(item => item != Carried && item.Data is { } data && Config.AreItemsDataMatching(carried, data))
        : null;

    /// <summary>Fills the cave for the first round; the tutorial calls it, also when it is skipped.</summary>
    public void StartGame()
    {
        if (IsPlaying)
            return;

        IsPlaying = true;
        LoadRound();
    }

    public void SayTask() => _voiceover.PlayVoiceLine(Config.StartAudio, Lifetime).Forget();

    /// <summary>Says what to look for, and shows the way to it.</summary>
    public void PlayHelp()
    {
        if (!IsPlaying)
            return;

        if (Carried is { Data: { } data } && Partner is { } partner)
        {
            _voiceover.PlayVoiceLine(Config.AfterMatchAudio(data), Lifetime).Forget();
            partner.HighLight(true);
            ShowHelpTrail(partner);
        }
        else if (_remaining.MinBy(item => Vector3.Distance(item.Transform.Position, Creature.Position)) is { } nearest)
        {
            SayTask();
            ShowHelpTrail(nearest);
        }
    }

    public void ShowWayToFirstItem() => ActiveMap.PlayTutorialToItem();

    public void ShowWayToPartner()
    {
        if (Partner is { } partner)
            ActiveMap.ShowHelpTrail(Creature.Position, partner.Transform.Position, OtherPlaces(partner));
    }

    public void HideWays() => ActiveMap.FinishTutorial();

    /// <summary>Names the colour of the pair that the tutorial showed, and closes its step.</summary>
    public void PlayTutorialEnd() => SayTutorialEnd().Forget();

    /// <summary>Where the other things lie, which a way goes around.</summary>
    public IEnumerable<Vector3> OtherPlaces(CaveItem goal) =>
        _remaining.Where(item => item != goal && item != Carried).Select(item => item.Transform.Position);

    protected override void OnStart()
    {
        ActiveMap = Maps.GetRandom();
        Array.ForEach(Maps, map => map.SceneObject.SetActive(map == ActiveMap));
        Array.ForEach(Items, item => item.SceneObject.SetActive(false));
        Creature.Transform.Position = ActiveMap.CreatureStart.Position;
        CreatureCollider.OnTriggerEntered.Wire(this, static (self, other) => self.Touch(other));
        foreach (var item in Items)
            item.OnTapped.Subscribe(data => _voiceover.PlayVoiceLines(Config.GetItemAudio(data), token: Lifetime).Forget(), Lifetime);

        Creature.OnTapped.Where(_ => Carried?.Data is not null)
            .SubscribeBlind(() => _voiceover.PlayVoiceLines(Config.GetItemAudio(Carried!.Data!), token: Lifetime).Forget(), Lifetime);
    }

    private void LoadRound()
    {
        var data = Config.GetData();
        if (data.Count != ActiveMap.Placeholders.Length || data.Count > Items.Length)
            throw new InvalidOperationException("Placeholders and data must be of the same length!");

        Creature.StopMoving();
        Creature.Transform.Position = ActiveMap.CreatureStart.Position;
        Creature.SetBackPackItem(null);
        (Carried, _mistakes) = (null, 0);
        _remaining.Clear();
        foreach (var (item, (place, thing)) in Items.Zip(ActiveMap.Placeholders.Zip(data)))
        {
            item.Transform.Position = place.Position;
            item.Assign(thing);
            item.SceneObject.SetActive(true);
            _remaining.Add(item);
        }
    }

    private void Touch(Collider other)
    {
        if (other.GetInParent<CaveItem>() is not { } item || !_remaining.Contains(item) || item == Carried)
            return;

        if (Carried is null)
            PickUp(item).Forget();
        else if (Config.AreItemsMatching(Carried, item))
            Match(Carried, item).Forget();
        else
            Mistake(item);
    }

    private async Task PickUp(CaveItem item)
    {
        (Carried, _mistakes) = (item, 0);
        ActiveMap.FinishTutorial();
        Creature.StopMoving();
        Creature.SetBackPackItem(item.Data!.Sprite);
        Creature.React(happy: true);
        item.PickUpEffect?.Play();
        item.Lie(false);
        _feedback.PlayPositiveEffect(Lifetime).Forget();
        OnItemPicked.Invoke();
        var data = item.Data;
        await Turns.Say(async token =>
        {
            // What to look for next is left out once the creature has found it meanwhile.
            if (await Say(Config.OnMatchAudio(data), token) && Carried == item && !_scoreModel.HasWon)
                await Say([Config.AfterMatchAudio(data)], token);
        });
    }

    private async Task Match(CaveItem carried, CaveItem item)
    {
        Creature.StopMoving();
        Creature.SetBackPackItem(null);
        Creature.React(happy: true);
        item.PickUpEffect?.Play();
        item.HighLight(false);
        ActiveMap.FinishTutorial();
        _remaining.Remove(carried);
        _remaining.Remove(item);
        carried.SceneObject.SetActive(false);
        item.Lie(false);
        (Carried, _mistakes, LastMatched) = (null, 0, item.Data);
        OnPairMatched.Invoke();
        await _feedback.PlayPositiveEffectAndFeedback(Lifetime);
        item.SceneObject.SetActive(false);
        item.Lie(true);
        carried.Lie(true);
        if (_remaining.Count > 0)
            _scoreModel.IncreaseScore();
        else
            await FinishRound();
    }

    private async Task FinishRound()
    {
        OnRoundFinished.Invoke();
        if (_scoreModel.IsLastRound)
        {
            await Turns.Say(token => Say([Config.EndOfGameAudio], token));
            _scoreModel.IncreaseScore();
            return;
        }

        _scoreModel.IncreaseScore();
        await Turns.Say(token => Say([Config.EndOfRoundAudio], token));
        if (!_scoreModel.HasWon)
            LoadRound();
    }

    private void Mistake(CaveItem item)
    {
        _mistakes++;
        Creature.React(happy: false);
        item.ChaosParticles?.Play();
        OnMistake.Invoke();
        if (MistakesThreshold > 0 && _mistakes % MistakesThreshold == 0)
        {
            Turns.Say(token => Say([Config.MultipleMistakeHintAudio], token)).Forget();
            Partner?.HighLight(true);
        }
        else
        {
            _feedback.PlayNegativeEffectAndFeedback(Lifetime).Forget();
        }
    }

    private async Task SayTutorialEnd()
    {
        // A touch may cut the lines short. The step ends all the same, or the tutorial would never count as done, and every later play
        // would start it again, with no skip button.
        if (LastMatched is { } data)
            await Turns.Say(token => Say(Config.TutorialEndAudioClips(data), token));

        TutorialEndStep?.CompleteStepInParentTutorial();
    }

    /// <summary>Says the clips as one sentence; false where a touch cut one of them off, and the rest was left out.</summary>
    private async Task<bool> Say(IEnumerable<AudioClip> clips, CancellationToken token)
    {
        foreach (var clip in clips)
        {
            if (!await Voice.PlayClipToEnd(clip, token))
                return false;
        }

        return true;
    }

    private void ShowHelpTrail(CaveItem goal)
    {
        ActiveMap.ShowHelpTrail(Creature.Position, goal.Transform.Position, OtherPlaces(goal));
        Wait.Then(HelpTrailSeconds, ActiveMap.HideHelpTrail, AsyncTaskHelper.RefreshTokenSource(ref _helpTrailCts, Lifetime));
    }
}
