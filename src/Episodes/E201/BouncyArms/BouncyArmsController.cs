using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;

namespace Korvani.Episodes.E201.BouncyArms;

/// <summary>
/// Chooses who comes by, what they need and which devices hang on the arms: the right ones on the first arms, then wrong ones, and
/// tells the round's flow how many right devices are to be delivered.
/// </summary>
public sealed class BouncyArmsController : BaseBehaviour
{
    private readonly List<StringVariable> _possibleNeeds = [];
    private readonly List<BouncyArmsInhabitant> _seenInhabitants = [];
    private readonly List<StringVariable> _selectedNeeds = [];
    private readonly List<BouncyArmsDevice> _possibleDevices = [];
    private readonly List<BouncyArmsDevice> _roundDevicePrefabs = [];
    private readonly List<BouncyArmsDevice> _roundInstantiatedDevices = [];
    private CancellationTokenSource? _changing;

    [Inject] private InputService _inputService = null!;

    public required SceneObjectListContainer DeviceSceneObjectContainer { get; set; }
    public required SceneObjectReference GoalBoxReference { get; set; }
    public required IntVariable RoundScoreVariable { get; set; }
    public required BouncyArmsInhabitant[] Inhabitants { get; set; }
    public required BouncyArmsArm[] Arms { get; set; }
    public required ForFlow RoundFlow { get; set; }
    public required BouncyArmsTutorialAndHelp TutorialAndHelp { get; set; }
    public int MaxDeviceCount { get; set; } = 3;
    public uint MaxPossibleCorrectDeviceCount { get; set; } = 1;
    public required StringVariable RuntimeCurrentNeedReference { get; set; }
    public required SOEvent ChangeNeedEvent { get; set; }
    public required SOEvent InhabitantChangedEvent { get; set; }
    public required (StringVariable Need, AudioPlayer Player)[] NeedAudioPlayers { get; set; }

    public StringVariable? CurrentNeed { get; private set; }
    public BouncyArmsInhabitant? CurrentInhabitant { get; private set; }
    public IReadOnlyList<BouncyArmsDevice> RoundDevices => _roundInstantiatedDevices;
    public IReadOnlyList<StringVariable> PossibleNeeds => _possibleNeeds;

    /// <summary>An arm in use holds a right device that is still to be delivered.</summary>
    public bool IsWaitingForDelivery => Arms.Any(static arm => arm.SceneObject.ActiveSelf && arm.IsCorrectDevice
        && !arm.IsCurrentDeviceFound);

    public void ChangeInhabitant()
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _changing, Lifetime);
        ChangeInhabitantAsync(token).Forget();
    }

    public void SetRandomNeed() => ChangeNeed(null);

    public void SetNeed(StringVariable need) => ChangeNeed(need);

    public void PlayInhabitantNeedAudio() => PlayInhabitantNeedAudioAsync(Lifetime).Forget();

    public async Task PlayInhabitantNeedAudioAsync(CancellationToken token)
    {
        if (CurrentInhabitant is { } inhabitant)
            await inhabitant.PlayIntroductionAudioAsync(token);
        await NeedVoice().PlayRandomAudioAsync(token);
    }

    public void PlayStylusDragHelp()
    {
        var waiting = Arms.Where(static arm => arm.IsCorrectDevice && !arm.IsCurrentDeviceFound).ToList();
        if (waiting.Count == 0)
        {
            Log.Error("GetRandom() but nothing to select from", this);
            return;
        }

        TutorialAndHelp.PlayStylusDragHelp(RandomExtensions.GetRandom(waiting).ScoreDraggableComponent.Transform);
    }

    public void PlayInactivityActionTimer() => TutorialAndHelp.Help.PlayClickOnHelpButton();

    protected override void OnInstatiationComplete()
    {
        base.OnInstatiationComplete();
        _possibleDevices.Clear();
        _possibleNeeds.Clear();
        foreach (var device in DeviceSceneObjectContainer.RuntimeItems)
        {
            var found = device.Require<BouncyArmsDevice>();
            _possibleDevices.Add(found);
            _possibleNeeds.AddRange(found.ProvidedNeeds);
        }

        var distinct = _possibleNeeds.Distinct().ToList();
        _possibleNeeds.Clear();
        _possibleNeeds.AddRange(distinct);
    }

    private async Task ChangeInhabitantAsync(CancellationToken token)
    {
        if (CurrentInhabitant is { } leaving)
        {
            await leaving.ExitDirector.PlayAsync(token);
            leaving.SceneObject.SetActive(false);
        }

        var coming = RandomExtensions.GetRandom(Inhabitants, CurrentInhabitant is { } current ? [current] : null);
        coming.SceneObject.SetActive(true);
        await coming.EnterDirector.PlayAsync(token);
        if (!TutorialAndHelp.Tutorial.IsTutorialActive)
        {
            if (_seenInhabitants.Contains(coming))
            {
                await coming.NameAudioPlayer.PlayRandomAudioAsync(token);
            }
            else
            {
                _seenInhabitants.Add(coming);
                await coming.PlayIntroductionAudioAsync(token);
            }
        }

        CurrentInhabitant = coming;
        InhabitantChangedEvent.Raise();
    }

    /// <summary>
    /// A given need must be one of the devices' needs. A random one is not drawn again until every need has been; then the draw starts
    /// afresh, leaving out only the need just asked for, so a longer flow never draws from nothing.
    /// </summary>
    private void ChangeNeed(StringVariable? need)
    {
        if (need is not null)
        {
            if (_possibleNeeds.Contains(need))
                CurrentNeed = need;
            else
                Log.Error(string.Format("Please provide a valid need from the provided {0}",
                    string.Join(", ", _possibleNeeds.Select(static each => each.RuntimeValue))), this);
        }
        else
        {
            if (_possibleNeeds.All(_selectedNeeds.Contains))
                _selectedNeeds.RemoveAll(selected => selected != CurrentNeed);
            CurrentNeed = RandomExtensions.GetRandom(_possibleNeeds, _selectedNeeds);
            _selectedNeeds.Add(CurrentNeed);
        }

        RuntimeCurrentNeedReference.RuntimeValue = CurrentNeed?.RuntimeValue;
        ChangeNeedEvent.Raise();
        if (!TutorialAndHelp.Tutorial.IsTutorialActive && CurrentNeed is not null)
            SayNeedAsync(NeedVoice()).Forget();
        UpdateCurrentDevices();
    }

    /// <summary>The need is heard whole before an arm can be pulled: a pulled arm names its device, which cut the need off.</summary>
    private async Task SayNeedAsync(AudioPlayer need)
    {
        using var _ = _inputService.Suspend(forceMouseUp: true);
        await need.PlayRandomAudioAsync(Lifetime).SuppressCancellation();
    }

    /// <summary>
    /// How many right devices a round has, and how many arms it fills: wrong ones fill the arms after the k right ones, and where there
    /// are not enough of them more right ones do, but never more than there are, and never more arms than there are devices.
    /// </summary>
    public static (int Right, int Arms) RoundCounts(int k, int rightDevices, int wrongDevices, int maxDevices)
    {
        var right = wrongDevices < maxDevices - k ? maxDevices - wrongDevices : k;
        right = Math.Min(right, rightDevices);
        return (right, Math.Min(maxDevices, right + wrongDevices));
    }

    private AudioPlayer NeedVoice() => NeedAudioPlayers.Single(pair => pair.Need == CurrentNeed).Player;

    /// <summary>
    /// The right devices go to the first arms and wrong ones fill the rest, with at most one thing that serves no need. The right count
    /// never exceeds the right devices there are, and the arms filled never exceed the devices there are.
    /// </summary>
    private void UpdateCurrentDevices()
    {
        var rightPool = _possibleDevices.Where(device => CurrentNeed is not null && device.ProvidedNeeds.Contains(CurrentNeed)).ToList();
        var wrongPool = _possibleDevices.Except(rightPool).ToList();
        var wrongCount = wrongPool.Count;
        foreach (var device in _roundInstantiatedDevices)
            device.SceneObject.Destroy();
        _roundDevicePrefabs.Clear();
        _roundInstantiatedDevices.Clear();
        var goal = GoalBoxReference.Value!.Require<DraggableGoalBox>();
        goal.ClearScoringColliders();

        var k = Math.Min(rightPool.Count, (int)Rng.Range(1f, MaxPossibleCorrectDeviceCount + 1f));
        var (rightCount, arms) = RoundCounts(k, rightPool.Count, wrongCount, MaxDeviceCount);
        RoundFlow.Repetitions = rightCount;
        RoundScoreVariable.RuntimeValue = rightCount;

        foreach (var (index, arm) in Arms.Index())
        {
            arm.SceneObject.SetActive(index < arms);
            if (index >= arms)
                continue;

            var pool = index < rightCount ? rightPool : wrongPool;
            var template = RandomExtensions.GetRandom(pool, _roundDevicePrefabs);
            if (template.ProvidedNeeds.Length == 0)
                wrongPool.RemoveAll(static device => device.ProvidedNeeds.Length == 0);
            var instance = template.SceneObject.Copy(arm.DeviceParent.Position, Quaternion.Identity, arm.DeviceParent, active: true)
                .Require<BouncyArmsDevice>();
            arm.SetCurrentDevice(instance, rightPool.Contains(template));
            _roundDevicePrefabs.Add(template);
            _roundInstantiatedDevices.Add(instance);
            if (index < rightCount)
                goal.AddScoringCollider(arm.ScoreDraggableComponent.ScoreCollider);
        }
    }
}
