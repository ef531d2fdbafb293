using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Episodes.MiniGames.Placement;

namespace Korvani.Episodes.E10.MakingIceCream;

/// <summary>The child taps the tub up to three times; each tap puts a scoop on the cone and is cheered. The tick ends the stage.</summary>
public sealed class MakingIceCreamScoopStage : MakingIceCreamStage
{
    public const int MaxScoops = 3;

    [Inject] private InputService _inputService = null!;
    private int _counter;

    /// <summary>Entry n cheers the scoop n + 1.</summary>
    public required AudioPlayer[] CheerScoops { get; set; }

    public required AudioPlayer ExplainScooping { get; set; }

    public required AudioPlayer PressTheTick { get; set; }

    /// <summary>The scoops on the cone, lowest first.</summary>
    public required SceneObject[] Scoops { get; set; }

    public required SceneObject Tub { get; set; }

    public int Counter => _counter;

    public override void StartStage()
    {
        base.StartStage();
        _inputService.EnableInput();
        Tub.SetActive(true);
        _ = Tub.Transform.TweenScale(1, 0.4f).From(new Vector3(0.2f)).WithEase(Easing.OutBack);
        ExplainScooping.PlayAudioByIndex(0);
        Controller.FinishButtonClicked.AddListener(StopStage);
    }

    public void Scoop()
    {
        if (!StageActive || _counter >= Math.Min(MaxScoops, CheerScoops.Length))
            return;

        ExplainScooping.StopMixerGroup();
        CheerScoops[_counter].PlayAudioByIndex(0);

        // The scoop lands on the cone as the tub is tapped, not when the stage ends: the child sees each one counted.
        var scoop = Scoops[_counter];
        scoop.SetActive(true);
        _ = scoop.Transform.TweenScale(1, 0.4f).From(new Vector3(0.2f)).WithEase(Easing.OutBack);
        _counter++;
        Controller.SetButtonInteractable(true);
        if (_counter == MaxScoops)
            PressTheTick.PlayAudioByIndexAsync(0, Lifetime).Forget();
    }

    public override void StopStage()
    {
        Controller.FinishButtonClicked.RemoveListener(StopStage);
        Controller.SetButtonInteractable(false);
        Tub.SetActive(false);
        for (var index = 0; index < Scoops.Length; index++)
            Scoops[index].SetActive(index < _counter);
        base.StopStage();
    }
}

/// <summary>
/// Five bottles of sauce stand ready, one of each colour; a bottle dropped on a scoop pours its colour over it, and goes back to its place.
/// A scoop may take several colours.
/// </summary>
public sealed class MakingIceCreamFrostingStage : MakingIceCreamStage
{
    private readonly List<MakingIceCreamFrosting> _bottles = [];

    /// <summary>One template for each colour of sauce.</summary>
    public required MakingIceCreamFrosting[] FrostingTemplates { get; set; }

    public required TransformBasedSpawn Spawn { get; set; }

    /// <summary>The scoops on the cone, lowest first; only those shown take sauce.</summary>
    public required MakingIceCreamScoop[] Scoops { get; set; }

    public required AudioPlayer NiceFeedback { get; set; }

    public IReadOnlyList<MakingIceCreamFrosting> Bottles => _bottles;

    public override void StartStage()
    {
        base.StartStage();
        foreach (var template in FrostingTemplates.GetRandomSubSet(FrostingTemplates.Length))
        {
            if (Spawn.SpawnNextPrefab(template.SceneObject)?.Get<MakingIceCreamFrosting>() is not { } bottle)
                continue;

            _bottles.Add(bottle);
            _ = bottle.Transform.TweenScale(1, 0.35f).From(new Vector3(0.1f)).WithEase(Easing.OutBack);
            foreach (var scoop in Scoops)
                scoop.GoalBox.AddScoringCollider(bottle.ScoreDraggableComponent.ScoreCollider);
            bottle.ScoreDraggableComponent.OnScoreSuccessGoal.AddListener(goal => Poured(bottle, goal), bottle.Lifetime);
        }

        Controller.FinishButtonClicked.AddListener(StopStage);
    }

    private void Poured(MakingIceCreamFrosting bottle, DraggableGoalBox goal)
    {
        if (goal.SceneObject.Get<MakingIceCreamScoop>() is not { } scoop)
            return;

        scoop.SetFrostingActive(bottle.FrostingType);
        Controller.SetButtonInteractable(true);
        NiceFeedback.PlayRandomAudio();
    }

    public override void StopStage()
    {
        Controller.FinishButtonClicked.RemoveListener(StopStage);
        Controller.SetButtonInteractable(false);
        Spawn.Clear();
        _bottles.Clear();
        base.StopStage();
    }
}

public enum FrostingType
{
    Blue = 0,
    Orange = 1,
    Pink = 2,
    Brown = 3,
    Purple = 4,
}

/// <summary>A bottle of sauce of one colour.</summary>
public sealed class MakingIceCreamFrosting : Behaviour
{
    public required FrostingType FrostingType { get; set; }

    public required ScoreDraggableComponent ScoreDraggableComponent { get; set; }
}

/// <summary>A scoop on the cone: it takes sauce and sprinkles, and shows each sauce that was poured on it.</summary>
public sealed class MakingIceCreamScoop : Behaviour
{
    public required DraggableGoalBox GoalBox { get; set; }

    /// <summary>Entry n shows the sauce of the colour n.</summary>
    public required SceneObject[] FrostingLooks { get; set; }

    public IEnumerable<FrostingType> Frostings => Enum.GetValues<FrostingType>().Where(type => FrostingLooks[(int)type].ActiveSelf);

    public void SetFrostingActive(FrostingType type)
    {
        var look = FrostingLooks[(int)type];
        look.SetActive(true);
        _ = look.Transform.TweenScale(1, 0.35f).From(new Vector3(1.2f, 0.4f, 1)).WithEase(Easing.OutBack);
    }
}
