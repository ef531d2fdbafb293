/*
 * Checks how raw pointer and key events become the per-frame state that TouchInput, Mouse and
 * Keyboard show. Events go into InputQueue.Current, directly or through a Finger, and a step of
 * the host deals them out. A script theory covers touch phases, ids and cancelling; the other
 * tests cover a drag seen as a mouse, a three-touch figurine and typing.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Input;

namespace Korvani.Engine.Tests.Input;

public sealed class InputTests
{
    /// <summary>'|' ends a frame. "a+5" presses pointer a at x = 5, "a>7" moves it, "a-" lifts it; "0:Began@5" is a touch.</summary>
    [Theory]
    [InlineData("a+5 a-", "0:Began@5|0:Stationary@5|0:Ended@5|")]
    [InlineData("a+5 a>6 a>9 a-", "0:Began@5|0:Moved@9|0:Ended@9|")]
    [InlineData("a+5||a>7 a-", "0:Began@5|0:Stationary@5|0:Moved@7|0:Ended@7|")]
    [InlineData("a+5 a- a+8 a-", "0:Began@5|0:Stationary@5|0:Ended@5|0:Began@8|0:Stationary@8|0:Ended@8|")]
    [InlineData("a+1 b+2||a-|c+3", "0:Began@1 1:Began@2|0:Stationary@1 1:Stationary@2|0:Ended@1 1:Stationary@2|1:Stationary@2 0:Began@3")]
    [InlineData("single a+1 b+2||a-|b>3", "0:Began@1|0:Stationary@1|0:Ended@1|")]
    [InlineData("single a+1 a- b+2", "0:Began@1|0:Stationary@1|0:Ended@1|0:Began@2")]
    [InlineData("a+1 b+2||single", "0:Began@1 1:Began@2|0:Stationary@1 1:Stationary@2|0:Stationary@1 1:Canceled@2|0:Stationary@1")]
    [InlineData("a+1||blur", "0:Began@1|0:Stationary@1|0:Canceled@1|")]
    public void RawEventsAreDealtOutOverFrames(string script, string expected)
    {
        using var host = new TestHost();
        var frames = script.Split('|');
        // Frames are counted by the expected text, which may be longer than the script: "a+5 a-"
        // is one frame of input but is watched for four, since press, hold and lift are dealt out
        // one per frame. The query is lazy, so the steps run in order as the Join below reads it.
        var seen = expected.Split('|').Select((_, frame) =>
        {
            foreach (var word in (frames.ElementAtOrDefault(frame) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries))
                Feed(word);

            host.Step();
            return string.Join(' ', TouchInput.Touches.Select(touch => $"{touch.Id}:{touch.Phase}@{touch.Position.X}"));
        });

        Assert.Equal(expected, string.Join('|', seen));
    }

    [Fact]
    public void ADragIsSeenAsOneMousePressThatEndsWhereItLifts()
    {
        using var host = new TestHost();
        var edges = new List<(string, Vector2)>();
        var longestStep = 0f;
        Runtime.Current.Schedule(FramePhase.Input, () =>
        {
            // At a press IsHeld is already true and at a release already false, so it names the
            // edge. Exactly two edges may be recorded, although the drag has a corner at (500,
            // 10).
            if (Mouse.WasPressed || Mouse.WasReleased)
                edges.Add((Mouse.IsHeld ? "down" : "up", Mouse.Position));

            // Appending the maximum so far keeps Max from throwing in frames without touches.
            longestStep = TouchInput.Touches.Select(touch => touch.Delta.Length()).Append(longestStep).Max();
        });

        host.Run(() => new Finger().Drag(new(10, 10), new(500, 10), new(500, 300)));

        Assert.Equal([("down", new(10, 10)), ("up", new(500, 300))], edges);
        // The drag must be spread over frames: no touch may move more than a thirtieth of the
        // screen's width in one.
        Assert.InRange(longestStep, 1, Screen.Width / 30f);
    }

    [Fact]
    public void AFigurineIsThreeTouchesAroundItsPosition()
    {
        using var host = new TestHost();
        host.Open(Camera.CreateMain);
        host.Run(() => Finger.Figurine().DownWorld(new Vector3(-5, 1, 0)));

        Assert.Equal(3, TouchInput.Touches.DistinctBy(touch => touch.Position).Count());
        // The average of the three touches is the point asked for. With 64 pixels to a world unit
        // around the centre (640, 360), (-5, 1) lies at 640 - 320 = 320 and 360 + 64 = 424, y
        // counting upwards.
        Assert.Equal(320, TouchInput.Touches.Average(touch => touch.Position.X), 0.01f);
        Assert.Equal(424, TouchInput.Touches.Average(touch => touch.Position.Y), 0.01f);
    }

    [Fact]
    public void TypingKeepsItsOrderAndLastsOneFrame()
    {
        using var host = new TestHost();
        var queue = InputQueue.Current;
        queue.Type("ä");
        queue.PressKey(Key.Backspace);
        queue.Type("b");
        queue.Scroll(Vector2.UnitY);
        host.Step();
        Assert.Equal([new(Key.None, "ä"), new(Key.Backspace, ""), new(Key.None, "b")], Keyboard.Strokes);
        Assert.True(Keyboard.WasPressed(Key.Backspace));
        Assert.Equal(Vector2.UnitY, Mouse.Wheel);

        // The key was not released in between, so this press counts as a repeat: it adds a stroke,
        // but WasPressed stays false.
        queue.PressKey(Key.Backspace);
        host.Step();
        Assert.Equal([new(Key.Backspace, "")], Keyboard.Strokes);
        Assert.Equal((true, false, Vector2.Zero), (Keyboard.IsHeld(Key.Backspace), Keyboard.WasPressed(Key.Backspace), Mouse.Wheel));
    }

    private static void Feed(string word)
    {
        // A position is a single digit, since the list patterns match words of exactly three
        // characters. The two named words are tried first, and what is left, such as "a-", lifts
        // the pointer named by its first character.
        var queue = InputQueue.Current;
        Action feed = word switch
        {
            "single" => () => TouchInput.MultiTouchEnabled = false,
            "blur" => queue.ReleaseAll,
            [var pointer, '+', var x] => () => queue.Press(pointer, new Vector2(x - '0', 0)),
            [var pointer, '>', var x] => () => queue.Move(pointer, new Vector2(x - '0', 0)),
            _ => () => queue.Release(word[0]),
        };
        feed();
    }
}
