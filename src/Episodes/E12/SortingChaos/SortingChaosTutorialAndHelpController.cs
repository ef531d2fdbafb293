/*
 * Shows with a moving pen where creatures belong, once in the tutorial and again whenever the help
 * asks for it. The tutorial's drag shows a single creature and lights no circle. The help's
 * demonstration shows a visitor, then a chaos monster, and runs on _helpCt, which OnStart must
 * have set and which is renewed after each run. While it runs, IsHelpPlaying keeps the help from
 * starting another.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E12.SortingChaos;

/// <summary>
/// The pen carries a visitor to the red room and a chaos monster to the blue room, of those waiting in the common room, and a magic
/// circle lights up in each room it pointed to until a creature is sorted there.
/// </summary>
public sealed class SortingChaosTutorialAndHelpController : BaseBehaviour
{
    private CancellationTokenSource? _helpCts;
    private CancellationToken _helpCt;

    public required SortingChaosGameController GameController { get; set; }

    public required ParticleEmitter RedRoomCircle { get; set; }

    public required ParticleEmitter BlueRoomCircle { get; set; }

    public required StylusDragHelp DragHelp { get; set; }

    public required MinigameHelp MinigameHelp { get; set; }

    /// <summary>Says which kind goes where, at the start of each demonstration.</summary>
    public required AudioPlayer HelpVoice { get; set; }

    /// <summary>The pen's way: two empty objects that the help moves.</summary>
    public required Transform DragFrom { get; set; }

    public required Transform DragTo { get; set; }

    [NotCopied]
    public bool IsHelpPlaying { get; private set; }

    public void ShouldPlayDragHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !IsHelpPlaying;

    public void PlayDragHelp() => PlayDragHelpAsync(_helpCt).Forget();

    /// <summary>
    /// Takes the first creature in the common room that can be picked up, whatever its kind, and
    /// points the pen to the circle of its own room.
    /// </summary>
    public void PlayTutorialDragAnimation()
    {
        if (GameController.CommonRoom.CreaturesInArea.FirstOrDefault(Free) is { } creature)
            SetupDragHelp(creature.Transform, Target(creature.CorrectRoomArea));
        DragHelp.PerformDragAnimation();
    }

    public void DisableRedRoomMagicCircle() => RedRoomCircle.SceneObject.SetActive(false);

    public void DisableBlueRoomMagicCircle() => BlueRoomCircle.SceneObject.SetActive(false);

    public void ResetCancellationToken() => _helpCt = AsyncTaskHelper.RefreshTokenSource(ref _helpCts, Lifetime);

    protected override void OnStart()
    {
        GameController.RedRoom.OnCreatureAdded.AddListener(DisableRedRoomMagicCircle, Lifetime);
        GameController.BlueRoom.OnCreatureAdded.AddListener(DisableBlueRoomMagicCircle, Lifetime);
        ResetCancellationToken();
    }

    private async Task PlayDragHelpAsync(CancellationToken token)
    {
        // Set before the first await, so ShouldPlayDragHelp already answers no when PlayDragHelp
        // returns.
        IsHelpPlaying = true;
        try
        {
            HelpVoice.PlayRandomAudio();
            await Demonstrate<SortingChaosVisitorController>(RedRoomCircle, token);
            await Demonstrate<SortingChaosChaosMonsterController>(BlueRoomCircle, token);
        }
        finally
        {
            // Runs after a cancelled demonstration too. The scene gives this hint an endless
            // duration, so EndHelpStep has to close it, and the next run needs a fresh token.
            IsHelpPlaying = false;
            MinigameHelp.EndHelpStep();
            ResetCancellationToken();
        }
    }

    private async Task Demonstrate<T>(ParticleEmitter circle, CancellationToken token) where T : SortingChaosCreatureController
    {
        // When no creature of this kind can be picked up, its part is skipped and its circle stays
        // as it was; the other kind is still shown.
        if (GameController.CommonRoom.CreaturesInArea.OfType<T>().FirstOrDefault(Free) is not { } creature)
            return;
        // Positions are copied once, so the pen starts where the creature stood even if it walks
        // on meanwhile.
        SetupDragHelp(creature.Transform, circle.Transform);
        await DragHelp.PerformDragAnimationAsync(token, 1);
        ActivateCircle(circle);
    }

    private static bool Free(SortingChaosCreatureController creature) => creature.CanPickupCreature;

    /// <summary>
    /// Any room other than the red one counts as the blue one.
    /// </summary>
    private Transform Target(SortingChaosArea room) => room == GameController.RedRoom ? RedRoomCircle.Transform : BlueRoomCircle.Transform;

    private void SetupDragHelp(Transform from, Transform to)
    {
        (DragFrom.Position, DragTo.Position) = (from.Position + new Vector3(0, SortingChaosCreatureController.HookHeight, 0), to.Position);
        (DragHelp.From, DragHelp.To) = (DragFrom, DragTo);
    }

    private static void ActivateCircle(ParticleEmitter circle)
    {
        // The circle's object is off until now, so it is switched on before its particles play.
        circle.SceneObject.SetActive(true);
        circle.Play();
    }
}
