using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E200.Duplicates;

/// <summary>
/// A tappable picture on a tray. While the round is open, a tap on the duplicate of either tray on screen is right; any other picture on
/// screen is wrong.
/// </summary>
public sealed class DuplicatesPicture : Behaviour
{
    public const string Right = nameof(Right);
    public const string Wrong = nameof(Wrong);

    public required TrayHandler Trays { get; set; }

    public required DuplicatesTray Tray { get; set; }

    public required int Index { get; set; }

    /// <summary>True while a tap is judged: during a round, and in the tutorial's round.</summary>
    public required BoolVariable Judging { get; set; }

    public Animator? Animator { get; set; }

    public bool IsOnScreen => Tray == Trays.CurrentTray || Tray == Trays.NextTray;

    public bool IsDuplicate => IsOnScreen && Tray.CorrectTappableIndex.RuntimeValue == Index;

    public KorEvent OnRight { get; } = new();

    public KorEvent OnWrong { get; } = new();

    public void Judge()
    {
        if (!Judging.RuntimeValue || !IsOnScreen)
            return;

        var right = IsDuplicate;
        Animator?.SetTrigger(right ? Right : Wrong);
        (right ? OnRight : OnWrong).Invoke();
    }
}
