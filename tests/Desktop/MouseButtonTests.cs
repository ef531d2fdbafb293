using Korvani.Desktop.Input;
using Korvani.Engine.Input;

namespace Korvani.Desktop.Tests;

/// <summary>The mouse button of a window that goes away, with the button held, and comes back.</summary>
public sealed class MouseButtonTests
{
    private static readonly Vector2 Dragged = new(100, 100);
    private static readonly Vector2 Tapped = new(700, 40);

    /// <summary>
    /// Words, each a frame: "press"/"release" are heard by the window at the drag's place or the tap's; "away" loses the window with
    /// the button held; "up"/"down" change the button only as the system has it, unheard; "other" is a frame whose mouse is not the
    /// window's. What the game sees reads "Phase@x", each phase other than standing still.
    /// </summary>
    [Theory]
    // A drag is dropped, not put down, when the window goes away; a tap after it comes back is seen though its press was never heard.
    [InlineData("press away up . down release", "Began@100 Canceled@100 Began@700 Ended@700")]
    // A quick tap, between two frames, is heard only as its release.
    [InlineData("press away up . release", "Began@100 Canceled@100 Began@700 Ended@700")]
    // Held all the while it was away, the button lifted on its return is no tap; the next one is.
    [InlineData("press away . release press release", "Began@100 Canceled@100 Began@700 Ended@700")]
    // A press in another window is not the game's.
    [InlineData("press away up other-down other-up", "Began@100 Canceled@100")]
    public void APressGoneAwayIsCancelledAndTheNextTapIsNotLost(string script, string expected)
    {
        using var host = new TestHost();
        var isReallyDown = false;
        var button = new MouseButton(InputQueue.Current, () => isReallyDown);
        var seen = (script + " . .").Split(' ').Select((word, frame) =>
        {
            var at = frame == 0 ? Dragged : Tapped;
            switch (word)
            {
                case "press" or "release":
                    isReallyDown = word == "press";
                    button.Heard(isReallyDown, at, asFigurine: false);
                    break;
                case "away":
                    button.LetGo();
                    break;
                case "up" or "down" or "other-up" or "other-down":
                    isReallyDown = word.EndsWith("down", StringComparison.Ordinal);
                    break;
            }

            button.AfterEvents(word.StartsWith("other", StringComparison.Ordinal) ? null : Tapped, asFigurine: false);
            host.Step();
            return TouchInput.Touches.Where(static touch => touch.Phase != TouchPhase.Stationary)
                .Select(static touch => $"{touch.Phase}@{touch.Position.X}");
        });

        Assert.Equal(expected, string.Join(' ', seen.SelectMany(static touches => touches)));
    }
}
