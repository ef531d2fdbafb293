using Korvani.Common.Gameplay.GameStageSystem.Stage;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Inactivity;
using Korvani.Episodes.MiniGames.Clock;
using Korvani.Episodes.MiniGames.Placement;
using Korvani.Toolkit.Animation;

namespace Korvani.Episodes.E11.MinuteMuffin;

/// <summary>
/// The ingredients stand on the counter, and the child puts them into the bowl one by one; the bowl fills a little with each. The stage
/// ends either when enough are in, or, where the scene gives a button, when the child presses it.
/// </summary>
public sealed class E11MinuteMuffinsDoughStage : BaseGameStage
{
    private const float FillDelay = 0.5f;
    private const float FillSeconds = 1;
    private const float EndDelay = 3;

    private readonly List<ScoreDraggableComponent> _ingredients = [];
    private bool _ending;

    public required TransformBasedSpawn Spawner { get; set; }

    public required IReadOnlyList<E11MinuteMuffinIngredient> IngredientsPrefabs { get; set; }

    public required DraggableGoalBox Bowl { get; set; }

    /// <summary>How full the bowl looks, from 0 to 1.</summary>
    public AnimatorParameterSetter? FillingStage { get; set; }

    /// <summary>Shows its surrounding i once ingredient i is in.</summary>
    public IncreasingActivity? ActivatingActivity { get; set; }

    public bool CanContinueWithButton { get; set; }

    public InactivityActionTimer? PutOneIngredientInWaitForButton { get; set; }

    public HelpStepData? ContinueWithButtonHelp { get; set; }

    public Button? ContinueButton { get; set; }

    /// <summary>Ingredients that end the stage when it has no button.</summary>
    public int NeededIngredients { get; set; }

    public int Counter { get; private set; }

    /// <summary>The ingredients still on the counter.</summary>
    public IEnumerable<ScoreDraggableComponent> Waiting =>
        _ingredients.Where(ingredient => !ingredient.IsDestroyed && ingredient.ScoreCollider.Enabled);

    public EngineEvent OnIngredientIn { get; } = new();

    public override void StartStage()
    {
        base.StartStage();
        Bowl.ClearScoringColliders();
        foreach (var (index, template) in IngredientsPrefabs.Index())
        {
            if (Spawner.SpawnNextPrefab(template.SceneObject)?.Get<ScoreDraggableComponent>() is not { } ingredient)
                continue;
            _ingredients.Add(ingredient);
            ingredient.OnScoreSuccessGoal.AddListener(PutInBowl, ingredient.Lifetime);
            if (ActivatingActivity is { } activity)
                ingredient.OnScoreSuccess.AddListener(() => activity.SetEnvironment(index), ingredient.Lifetime);
            Bowl.AddScoringCollider(ingredient.ScoreCollider);
        }

        if (CanContinueWithButton && ContinueButton is { } button)
        {
            button.SceneObject.SetActive(true);
            button.Interactable = false;
            button.OnClick.AddListener(OnContinue, Lifetime);
        }
    }

    public void PutInBowl(DraggableGoalBox goalBox)
    {
        Counter++;
        OnIngredientIn.Invoke();
        if (FillingStage is { } filling)
            Fill(filling, (Counter - 1f) / IngredientsPrefabs.Count, (float)Counter / IngredientsPrefabs.Count, Lifetime).Forget();

        if (CanContinueWithButton && ContinueButton is { } button)
        {
            if (!button.Interactable)
                ContinueWithButtonHelp?.PlayHelpInParentHelpSystem();
            button.Interactable = true;
            InactivityAction?.StopInputServiceInactivityTimer();
            CancelOpeningLine();
            PutOneIngredientInWaitForButton?.StartInputServiceInactivityTimerForceReset();
            return;
        }

        if (Counter >= NeededIngredients && !_ending)
        {
            _ending = true;
            StopLater(Lifetime).Forget();
        }
    }

    public void OnContinue()
    {
        StopStage();
        ContinueButton?.SceneObject.SetActive(false);
    }

    /// <summary>Lets the button's help run only while the button waits to be pressed.</summary>
    public void WaitForButtonPressHelp(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger = CanContinueWithButton && ContinueButton is { Interactable: true } && StageActive;

    public override void StopStage()
    {
        if (!StageActive)
            return;

        base.StopStage();
        Spawner.Clear();
        _ingredients.Clear();
        PutOneIngredientInWaitForButton?.StopInputServiceInactivityTimer();
        if (CanContinueWithButton && ContinueButton is { } button)
        {
            button.SceneObject.SetActive(false);
            button.Interactable = false;
            button.OnClick.RemoveListener(OnContinue);
        }
    }

    private async Task StopLater(CancellationToken token)
    {
        await Wait.Seconds(EndDelay, token, FramePhase.PostLateUpdate);
        StopStage();
    }

    private static async Task Fill(AnimatorParameterSetter filling, float from, float to, CancellationToken token)
    {
        await Wait.Seconds(FillDelay, token);
        await Tweens.To(filling, () => from, filling.SetFloatParameter, to, FillSeconds).WaitAsync(token);
    }
}

/// <summary>The bowl that the ingredients go into; each one lands at its drop-off point.</summary>
public sealed class E11MinuteMuffinBowl : Behaviour
{
    public required Transform IngredientDropOffTransform { get; set; }
}

/// <summary>An ingredient on the counter. Delivered into the bowl it slides to the bowl's drop-off point and sinks in.</summary>
public sealed class E11MinuteMuffinIngredient : Behaviour
{
    private const float SinkSeconds = 0.4f;

    public void OnDeliveredToBowl(DraggableGoalBox goalBox)
    {
        if (goalBox.Get<E11MinuteMuffinBowl>() is not { } bowl)
        {
            Log.Error("No E11MinuteMuffinBowl at the target, somthing is wrong in the setup, should not happen", SceneObject);
            return;
        }

        if (Get<ScoreDraggableComponent>() is { } drag)
            drag.ScoreCollider.Enabled = false;
        Transform.TweenPosition(bowl.IngredientDropOffTransform.Position, SinkSeconds).WithEase(Easing.InQuad);
        Transform.TweenScale(0, SinkSeconds).WithEase(Easing.InBack);
    }
}
