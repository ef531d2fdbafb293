/*
 * Runs one stage in which a frosting is chosen by dragging. StartStage spawns a draggable for each
 * template and locks the green button; a successful drop calls Show, which swaps the look on the
 * muffin and unlocks the button. A click then passes through OnContinue to StopStage, which
 * removes the draggables and stops the button's timer. A template's index in MuffinCustomisation
 * picks the child of TargetCustomisationParent, so both must keep the same order.
 */
using Korvani.Common.Gameplay.GameStageSystem.Stage;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Inactivity;
using Korvani.Episodes.MiniGames.Placement;

namespace Korvani.Episodes.E11.MinuteMuffin;

/// <summary>
/// A few frostings stand beside the muffin; the child drags one onto it and the muffin wears it. Another frosting takes its place on the
/// muffin. The green tick ends the stage once one is on.
/// </summary>
public sealed class E11MinuteMuffinsFrostingStage : BaseGameStage
{
    /// <summary>
    /// Holds only the copies that did spawn, so a position here can differ from the frosting's
    /// index.
    /// </summary>
    private readonly List<ScoreDraggableComponent> _frostings = [];

    public required IReadOnlyList<ScoreDraggableComponent> MuffinCustomisation { get; set; }

    /// <summary>Child i is frosting i as it looks on the muffin.</summary>
    public required Transform TargetCustomisationParent { get; set; }

    public required TransformBasedSpawn TransformBasedSpawn { get; set; }

    public required Button GreenButton { get; set; }

    public required DraggableGoalBox Cupcake { get; set; }

    public InactivityActionTimer? ButtonInactivityActionTimer { get; set; }

    public IReadOnlyList<ScoreDraggableComponent> Frostings => _frostings;

    /// <summary>The frosting shown on the muffin, or -1.</summary>
    public int Chosen { get; private set; } = -1;

    public override void StartStage()
    {
        base.StartStage();
        SpawnFrostings();
        GreenButton.SceneObject.SetActive(true);
        GreenButton.Interactable = false;
        GreenButton.OnClick.AddListener(OnContinue, Lifetime);
    }

    public void SpawnFrostings()
    {
        Cupcake.ClearScoringColliders();
        foreach (var (index, template) in MuffinCustomisation.Index())
        {
            // A skipped template still uses up its index: if template 1 yields no draggable,
            // template 2 still shows child 2.
            if (TransformBasedSpawn.SpawnNextPrefab(template.SceneObject)?.Get<ScoreDraggableComponent>() is not { } frosting)
                continue;
            _frostings.Add(frosting);
            Cupcake.AddScoringCollider(frosting.ScoreCollider);
            frosting.OnScoreSuccess.AddListener(() => Show(index), frosting.Lifetime);
        }
    }

    public void OnContinue()
    {
        if (StageActive && GreenButton.Interactable)
            StopStage();
    }

    public void WaitForButtonPressHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = StageActive && GreenButton.Interactable;

    public override void StopStage()
    {
        if (!StageActive)
            return;

        base.StopStage();
        GreenButton.OnClick.RemoveListener(OnContinue);
        GreenButton.Interactable = false;
        TransformBasedSpawn.Clear();
        _frostings.Clear();
        ButtonInactivityActionTimer?.StopInputServiceInactivityTimer();
    }

    private void Show(int index)
    {
        Chosen = index;
        GreenButton.Interactable = true;
        // Each drop restarts the wait for the button, while the stage's own inactivity timer stops
        // because a frosting is already on.
        ButtonInactivityActionTimer?.StartInputServiceInactivityTimerForceReset();
        InactivityAction?.StopInputServiceInactivityTimer();
        // With three frostings and index 1, child 1 is switched on and children 0 and 2 off, so an
        // earlier choice disappears.
        for (var i = 0; i < MuffinCustomisation.Count && i < TargetCustomisationParent.ChildCount; i++)
            TargetCustomisationParent.Children[i].SceneObject.SetActive(i == index);
        _ = TargetCustomisationParent.TweenScale(1, 0.3f).From(new Vector3(1.15f)).WithEase(Easing.OutBack);
    }
}
