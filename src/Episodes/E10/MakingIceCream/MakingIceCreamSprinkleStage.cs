using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Placement;

namespace Korvani.Episodes.E10.MakingIceCream;

/// <summary>
/// The shelf holds three kinds of sprinkles and two things that do not belong on ice cream; whatever is taken from it is put back at
/// once. A sprinkle dropped on a scoop stays there, and one dropped beside the ice cream is thrown away; the first of each kind is
/// commented, the wrong things with a shudder.
/// </summary>
public sealed class MakingIceCreamSprinkleStage : MakingIceCreamStage
{
    private const int SprinkleKinds = 3;
    private const int FunKinds = 2;

    private readonly HashSet<string> _playedShelfItem = [];
    private readonly List<MakingIceCreamSprinkle> _placed = [];

    public required MakingIceCreamSprinkle[] SprinkleTemplates { get; set; }

    public required MakingIceCreamSprinkle[] SprinkleFunTemplates { get; set; }

    /// <summary>The shelf's places.</summary>
    public required TransformBasedSpawn Spawn { get; set; }

    public required DraggableGoalBox[] Scoops { get; set; }

    /// <summary>Sprinkles put on the ice cream are kept here.</summary>
    public required Transform OnTheIceCream { get; set; }

    public required AudioPlayer FeedbackVO { get; set; }

    public required AudioPlayer DisgustFeedback { get; set; }

    public IReadOnlyList<MakingIceCreamSprinkle> Placed => _placed;

    /// <summary>What stands on the shelf now.</summary>
    public IEnumerable<MakingIceCreamSprinkle> OnShelf =>
        Spawn.SpawnLinks.SelectMany(place => place.Children).Select(child => child.SceneObject.Get<MakingIceCreamSprinkle>())
            .OfType<MakingIceCreamSprinkle>().Where(sprinkle => sprinkle.IsInShelf && !sprinkle.IsDestroyed);

    public override void StartStage()
    {
        base.StartStage();
        foreach (var scoop in Scoops)
            scoop.ClearScoringColliders();
        Spawn.SceneObject.SetActive(true);
        var sprinkles = SprinkleTemplates.GetRandomSubSet(SprinkleKinds).Select(template => (template, fun: false));
        var funs = SprinkleFunTemplates.GetRandomSubSet(FunKinds).Select(template => (template, fun: true));
        foreach (var (template, fun) in sprinkles.Concat(funs))
            if (Spawn.SpawnNextPrefab(template.SceneObject)?.Get<MakingIceCreamSprinkle>() is { } sprinkle)
                Prepare(sprinkle, template, fun);
        Controller.FinishButtonClicked.AddListener(StopStage);
    }

    private void Prepare(MakingIceCreamSprinkle sprinkle, MakingIceCreamSprinkle template, bool fun)
    {
        sprinkle.SceneObject.Name = template.SceneObject.Name;
        sprinkle.IsFun = fun;
        _ = sprinkle.Transform.TweenScale(1, 0.3f).From(new Vector3(0.2f)).WithEase(Easing.OutBack);
        sprinkle.ScoreDraggableComponent.OnScoreSuccessGoal.AddListener(goal => PutOn(sprinkle, goal), sprinkle.Lifetime);
        sprinkle.ScoreDraggableComponent.OnScoreFail.AddListener(sprinkle.ThrowAway, sprinkle.Lifetime);
        sprinkle.ScoreDraggableComponent.OnMiss.AddListener(sprinkle.ThrowAway, sprinkle.Lifetime);
        sprinkle.Drag.OnDragStart.AddListener(() => Refill(sprinkle, template, fun), sprinkle.Lifetime);
        foreach (var scoop in Scoops)
            scoop.AddScoringCollider(sprinkle.ScoreDraggableComponent.ScoreCollider);
    }

    /// <summary>A fresh one takes the place of a sprinkle lifted from the shelf.</summary>
    private void Refill(MakingIceCreamSprinkle sprinkle, MakingIceCreamSprinkle template, bool fun)
    {
        if (!sprinkle.IsInShelf || sprinkle.Transform.Parent is not { } place)
            return;

        sprinkle.IsInShelf = false;
        sprinkle.Transform.SetParent(OnTheIceCream);
        var copy = template.SceneObject.Copy(place, active: true).Get<MakingIceCreamSprinkle>()!;
        copy.Transform.LocalPosition = Vector3.Zero;
        Prepare(copy, template, fun);
    }

    private void PutOn(MakingIceCreamSprinkle sprinkle, DraggableGoalBox scoop)
    {
        sprinkle.IsInShelf = false;
        sprinkle.ScoreDraggableComponent.ScoreCollider.Enabled = false;
        sprinkle.ScoreDraggableComponent.IsDraggable = false;
        sprinkle.Transform.SetParent(scoop.Transform);
        _placed.Add(sprinkle);
        _ = sprinkle.Transform.TweenScale(0.8f, 0.25f).From(new Vector3(1.2f));
        Controller.SetButtonInteractable(true);
        if (!_playedShelfItem.Add(sprinkle.SceneObject.Name))
            return;

        if (sprinkle.IsFun)
            DisgustFeedback.PlayRandomAudio();
        else if (sprinkle.CustomFeedback != null)
            sprinkle.CustomFeedback.PlayAudioByIndex(0);
        else
            FeedbackVO.PlayRandomAudio();
    }

    public override void StopStage()
    {
        Controller.FinishButtonClicked.RemoveListener(StopStage);
        Controller.SetButtonInteractable(false);
        Spawn.SceneObject.SetActive(false);
        base.StopStage();
    }
}

/// <summary>A handful of sprinkles, or something that does not belong on ice cream.</summary>
public sealed class MakingIceCreamSprinkle : Behaviour
{
    public required ScoreDraggableComponent ScoreDraggableComponent { get; set; }

    public required DraggableEventProvider Drag { get; set; }

    public bool IsInShelf { get; set; } = true;

    public bool IsFun { get; set; }

    /// <summary>The kind's own comment, as clip 0, when it has one.</summary>
    public AudioPlayer? CustomFeedback { get; set; }

    /// <summary>
    /// A sprinkle dropped beside the ice cream shrinks away where it was dropped: taken back to its place on the shelf, it lay on the
    /// fresh one that had taken that place.
    /// </summary>
    public void ThrowAway()
    {
        ScoreDraggableComponent.SetInitialPosition();
        ScoreDraggableComponent.IsDraggable = false;
        ScoreDraggableComponent.ScoreCollider.Enabled = false;
        _ = Transform.TweenScale(0, 0.4f).WithEase(Easing.InBack);
        SceneObject.Destroy(0.5f);
    }
}
