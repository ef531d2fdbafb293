using Korvani.Common.Gameplay.GameStageSystem.Stage;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Inactivity;
using Korvani.Episodes.MiniGames.Placement;

namespace Korvani.Episodes.E11.MinuteMuffin;

/// <summary>
/// The shelf offers four toppings and four funny things, drawn at random; whatever is taken from it is put back at once. What lands on
/// the muffin stays there, what lands beside it shrinks away. The green tick ends the stage, and the game, once something is on.
/// </summary>
public sealed class E11MinuteMuffinsDekoStage : BaseGameStage
{
    private const int KindsOfEach = 4;

    private readonly HashSet<string> _playedShelfItem = [];
    private readonly List<E11MinuteMuffinSprinkle> _placed = [];
    private readonly List<E11MinuteMuffinSprinkle> _offered = [];

    public required TransformBasedSpawn TransformBasedSpawn { get; set; }

    public required IReadOnlyList<E11MinuteMuffinSprinkle> SprinklePrefabs { get; set; }

    public required IReadOnlyList<E11MinuteMuffinSprinkle> SprinkleFunPrefabs { get; set; }

    public required DraggableGoalBox Muffin { get; set; }

    /// <summary>Where what is on the muffin is kept.</summary>
    public required Transform OnTheMuffin { get; set; }

    public required AudioPlayer FeedbackVO { get; set; }

    public AudioPlayer? FunFeedback { get; set; }

    public required Button GreenButton { get; set; }

    public InactivityActionTimer? ButtonInactivityActionTimer { get; set; }

    public IReadOnlyList<E11MinuteMuffinSprinkle> Placed => _placed;

    /// <summary>What stands on the shelf now.</summary>
    public IEnumerable<E11MinuteMuffinSprinkle> OnShelf =>
        _offered.Where(item => !item.IsDestroyed && item.IsInShelf && item.SceneObject.ActiveInHierarchy);

    public override void StartStage()
    {
        base.StartStage();
        Setup();
        GreenButton.SceneObject.SetActive(true);
        GreenButton.Interactable = false;
        GreenButton.OnClick.AddListener(Continue, Lifetime);
    }

    public void Setup()
    {
        if (SprinklePrefabs.Count < KindsOfEach || SprinkleFunPrefabs.Count < KindsOfEach)
            throw new InvalidOperationException($"The shelf needs {KindsOfEach} toppings and {KindsOfEach} funny things to choose from.");
        Muffin.ClearScoringColliders();
        TransformBasedSpawn.SceneObject.SetActive(true);
        SpawnSubset(SprinklePrefabs.GetRandomSubSet(KindsOfEach), isFun: false);
        SpawnSubset(SprinkleFunPrefabs.GetRandomSubSet(KindsOfEach), isFun: true);
    }

    public void SpawnSubset(IEnumerable<E11MinuteMuffinSprinkle> templates, bool isFun)
    {
        foreach (var template in templates)
            if (TransformBasedSpawn.SpawnNextPrefab(template.SceneObject)?.Get<E11MinuteMuffinSprinkle>() is { } item)
                SetupSprinkle(item, template, isFun);
    }

    /// <summary>Makes a sprinkle answer its drops, and lets the shelf refill when it is lifted.</summary>
    public void SetupSprinkle(E11MinuteMuffinSprinkle item, E11MinuteMuffinSprinkle template, bool isFun)
    {
        item.SceneObject.Name = template.SceneObject.Name;
        item.IsFun = isFun;
        _offered.Add(item);
        item.Transform.TweenScale(1, 0.3f).From(new Vector3(0.2f)).WithEase(Easing.OutBack);
        item.ScoreDraggable.OnScoreSuccess.AddListener(() => PutOnSprinkle(item, isFun), item.Lifetime);
        item.ScoreDraggable.OnScoreFail.AddListener(item.ShrinkAway, item.Lifetime);
        item.ScoreDraggable.OnMiss.AddListener(item.ShrinkAway, item.Lifetime);
        item.Drag.OnDragStart.AddListener(() => Refill(item, template, isFun), item.Lifetime);
        Muffin.AddScoringCollider(item.ScoreDraggable.ScoreCollider);
    }

    public void PutOnSprinkle(E11MinuteMuffinSprinkle sprinkle, bool isFunItem)
    {
        sprinkle.IsInShelf = false;
        if (!_placed.Contains(sprinkle))
            _placed.Add(sprinkle);
        _ = sprinkle.Transform.TweenScale(0.85f, 0.25f).From(new Vector3(1.2f));
        GreenButton.Interactable = true;
        if (!_playedShelfItem.Add(sprinkle.SceneObject.Name))
            return;

        if (isFunItem)
            FunFeedback?.PlayRandomAudio();
        else
            FeedbackVO.PlayRandomAudio();
        ButtonInactivityActionTimer?.StartInputServiceInactivityTimerForceReset();
        InactivityAction?.StopInputServiceInactivityTimer();
    }

    public void WaitForButtonPressHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = StageActive && GreenButton.Interactable;

    public override void StopStage()
    {
        if (!StageActive)
            return;

        base.StopStage();
        GreenButton.OnClick.RemoveListener(Continue);
        TransformBasedSpawn.SceneObject.SetActive(false);
        GreenButton.SceneObject.SetActive(false);
        ButtonInactivityActionTimer?.StopInputServiceInactivityTimer();
    }

    private void Continue()
    {
        if (StageActive && GreenButton.Interactable)
            StopStage();
    }

    /// <summary>A copy of a sprinkle lifted from the shelf takes its place there; a sprinkle already on the
    /// muffin refills nothing.</summary>
    private void Refill(E11MinuteMuffinSprinkle sprinkle, E11MinuteMuffinSprinkle template, bool isFun)
    {
        if (!sprinkle.IsInShelf || sprinkle.Transform.Parent is not { } place)
            return;

        sprinkle.IsInShelf = false;
        var copy = template.SceneObject.Copy(place, active: true).Get<E11MinuteMuffinSprinkle>()!;
        copy.Transform.LocalPosition = Vector3.Zero;
        SetupSprinkle(copy, template, isFun);
        sprinkle.Transform.SetParent(OnTheMuffin);
    }
}

/// <summary>A topping on the shelf, or something funny to put on a muffin.</summary>
public sealed class E11MinuteMuffinSprinkle : Behaviour
{
    public required ScoreDraggableComponent ScoreDraggable { get; set; }

    public required DraggableEventProvider Drag { get; set; }

    /// <summary>Seconds it takes to shrink away.</summary>
    public float HideSpeed { get; set; } = 1;

    public bool IsInShelf { get; set; } = true;

    public bool IsFun { get; set; }

    /// <summary>A sprinkle dropped beside the muffin shrinks to nothing and is gone.</summary>
    public void ShrinkAway()
    {
        ScoreDraggable.ScoreCollider.Enabled = false;
        _ = Transform.TweenScale(0, HideSpeed).WithEase(Easing.InBack);
        SceneObject.Destroy(HideSpeed);
    }
}
