/*
 * Wires a BridgeHoleModel to scene objects at start and shows what it sends. The index of the
 * height variant is the shared state: SetHeight stores it, ShowIcon picks the sprite with it, and
 * CompleteColumns hides the variant it points to. Repair starts the sound and, after a share of
 * its length, has CompleteColumns swap the hole for the column and bridge.
 */
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Gameplay.Draggable.SpawnBox;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Particles;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Draggable.BridgeHole;

/// <summary>Shows a bridge hole at its depth, and the bridge piece once it is mended.</summary>
public sealed class BridgeHoleView : BaseBehaviour
{
    private const string RepairClip = "E2_bridgeOfNumbers_foley_repair";

    [Inject] private MiniGameSfxService _miniGameSfxService = null!;
    [Inject] private GoalBoxModelContainer _goalBoxModelContainer = null!;
    [Inject] private DraggableSpawnBoxModel _spawnBoxModel = null!;
    [Inject] private ParticleSystemService _particleSystemService = null!;
    private int _activeHeightSetupIndex = -1;

    /// <summary>The share of the repair sound that passes before the piece appears.</summary>
    public float SfxRatioBeforeVisualReconstruction { get; set; } = 0.25f;

    /// <summary>One variant, and one icon, for each goal from 1 upward.</summary>
    public SceneObject[] HeightSetups { get; set; } = [];

    public Sprite[] IconSprites { get; set; } = [];
    public SceneObject? IconSceneObject { get; set; }
    public SpriteRenderer? IconSpriteRenderer { get; set; }

    /// <summary>The object of the goal box view that fills this hole.</summary>
    public required SceneObject TargetGoalBoxModel { get; set; }

    public SceneObject? Column { get; set; }
    public SceneObject? Bridge { get; set; }

    /// <summary>
    /// Null for -1 or an index past the end, in which case nothing is switched.
    /// </summary>
    private SceneObject? ActiveHeightSetup => HeightSetups.ElementAtOrDefault(_activeHeightSetupIndex);

    protected override void OnStart()
    {
        var model = new BridgeHoleModel(_goalBoxModelContainer, _spawnBoxModel, _particleSystemService, Lifetime);
        model.OnSetWidthScale.Subscribe(SetWidth, Lifetime);
        model.OnActivateHeightSetup.Subscribe(SetHeight, Lifetime);
        model.OnSetColumnCompleted.SubscribeBlind(Repair, Lifetime);
        model.ShowIcon.Subscribe(ShowIcon, Lifetime);
        // Comes last, since an event that the model sends during this call would be missed by
        // handlers not yet subscribed.
        model.InitializeGoalBox(TargetGoalBoxModel.Name);
    }

    private void SetWidth(float ratio)
    {
        Transform.LocalScale = new Vector3(ratio, 1, 1);
        // Divided by the ratio so that a child of this transform isn't stretched with it: at a
        // ratio of 0.5 a scale of 1 becomes 2, and 2 * 0.5 = 1.
        if (Bridge?.Transform is { } bridge)
            bridge.LocalScale = new Vector3(bridge.LocalScale.X / ratio, 1, 1);
        if (IconSceneObject?.Transform is { } icon)
            icon.LocalScale = new Vector3(icon.LocalScale.X / ratio, icon.LocalScale.Y, 1);
    }

    private void SetHeight(int index)
    {
        // Must run before the index changes, or the property would give the new variant and the
        // old one would stay on.
        ActiveHeightSetup?.SetActive(false);
        _activeHeightSetupIndex = index;
        ActiveHeightSetup?.SetActive(true);
    }

    private void Repair()
    {
        var length = _miniGameSfxService.PlayOneShot(RepairClip);
        // A clip length of 2 at a ratio of 0.25 gives a wait of 0.5.
        AsyncTaskHelper.WaitAndDoAction(length * SfxRatioBeforeVisualReconstruction, CompleteColumns, Lifetime).Forget();
    }

    private void CompleteColumns()
    {
        Column?.SetActive(true);
        Bridge?.SetActive(true);
        ActiveHeightSetup?.SetActive(false);
    }

    private void ShowIcon(bool isShown)
    {
        // The sprite follows the height set so far; with no entry for it the last sprite stays,
        // but the icon object is shown all the same.
        if (isShown && IconSprites.ElementAtOrDefault(_activeHeightSetupIndex) is { } sprite)
            IconSpriteRenderer?.Sprite = sprite;
        IconSceneObject?.SetActive(isShown);
    }
}
