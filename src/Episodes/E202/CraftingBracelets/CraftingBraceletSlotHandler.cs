using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.CraftingBracelets;

/// <summary>
/// A place on the bracelet. What is dropped onto it is handled by the crafting phase: a pendant copy replaces an older one, a colour or
/// a pattern goes onto the bead there. Its own picture is its first child; beads and pendant copies are the further ones.
/// </summary>
public sealed class CraftingBraceletSlotHandler : Behaviour
{
    public const int PendantMode = 0;
    public const int ColorMode = 1;
    public const int PatternMode = 2;
    public const int ReplacingMode = 3;
    private const double CleanUpMilliseconds = 100;

    /// <summary>The colour or pattern that the child chose.</summary>
    public required IntVariable CurrentColorPatternIndex { get; set; }

    public required IntVariable CurrentMode { get; set; }

    /// <summary>Shows that colours and patterns go onto beads.</summary>
    public required TimelineDirector BeadHelpAnimation { get; set; }

    public KorEvent OnPatternOrColorOnPendantDrag { get; } = new();

    public bool HasItemSlotted() => Transform.ChildCount > 1;

    public void HandleSlot()
    {
        switch (CurrentMode.RuntimeValue)
        {
            case PendantMode or ReplacingMode:
                NewItemSlotted();
                break;
            case ColorMode:
                NewColorSlotted();
                break;
            case PatternMode:
                NewPatternSlotted();
                break;
        }
    }

    /// <summary>A moment later, keeps only the slot's own picture and the newest thing in it.</summary>
    public void NewItemSlotted() => CleanUpAsync().Forget();

    public void NewColorSlotted()
    {
        if (Bead() is not { } bead)
        {
            ShowBeadHelp();
            return;
        }

        bead.BeadPatterns[0].Transform.Parent!.SceneObject.SetActive(false);
        bead.BeadSpriteRenderer.Color = bead.BeadColors[CurrentColorPatternIndex.RuntimeValue];
        bead.BeadSpriteRenderer.SceneObject.SetActive(true);
    }

    public void NewPatternSlotted()
    {
        if (Bead() is not { } bead)
        {
            ShowBeadHelp();
            return;
        }

        var pattern = bead.BeadPatterns[CurrentColorPatternIndex.RuntimeValue];
        pattern.Transform.Parent!.SceneObject.SetActive(true);
        foreach (var each in bead.BeadPatterns)
            each.SetActive(false);
        pattern.SetActive(true);
        bead.BeadSpriteRenderer.SceneObject.SetActive(false);
    }

    private CraftingBraceletBead? Bead() => Transform.Children.Select(static child => child.Get<CraftingBraceletBead>())
        .FirstOrDefault(static bead => bead is not null);

    private void ShowBeadHelp()
    {
        OnPatternOrColorOnPendantDrag.Invoke();
        BeadHelpAnimation.Play();
    }

    private async Task CleanUpAsync()
    {
        await Wait.RealSeconds(CleanUpMilliseconds / 1000);
        var count = Transform.ChildCount;
        if (count <= 2)
            return;

        for (var index = count - 2; index >= 1; index--)
            Transform.Children[index].SceneObject.Destroy();
    }
}
