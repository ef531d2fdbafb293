using Korvani.App;
using Korvani.Common.UI.Wheels;

namespace Korvani.Playtest.Tests.MiniGames;

/// <summary>The wheels of colours, patterns, decorations and park things that turn at a side of the screen.</summary>
public sealed class SelectionWheelTests
{
    /// <summary>
    /// Wherever a wheel rests while the child plays, as it comes up and after every turn, the side of the screen cuts none of its
    /// buttons: each is drawn whole inside the picture, or not at all. The sixth colour and the sixth pattern showed a sliver at the side,
    /// below the five whole ones.
    /// </summary>
    [Theory]
    [InlineData("PaintAClock")]
    [InlineData("PaintABackground")]
    [InlineData("PaintAMask")]
    [InlineData("PaintAPoster")]
    [InlineData("SewingPattern")]
    [InlineData("MirroringPattern")]
    [InlineData("MilktoothMayhem")]
    [InlineData("NaturePark")]
    public void TheSideOfTheScreenCutsNoButtonOfAWheel(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = "en", Difficulty = 0 });
        var (looks, faults) = (0, new SortedSet<string>());
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        app.Solve(child =>
        {
            foreach (var button in Scenes.FindAll<SelectionWheelButton>().Where(static button => button.IsActiveAndEnabled))
            {
                if (button.Get<UiRect>() is not { } slot)
                    continue;

                looks++;
                var scale = slot.Transform.Children.FirstOrDefault()?.LocalScale.X ?? 1;
                var drawn = Rect.FromCenter(slot.ScreenCenter, slot.ScreenArea.Size * scale);
                if (scale > 0 && drawn.Overlaps(screen) && !(screen.Contains(drawn.Min) && screen.Contains(drawn.Max - Vector2.One)))
                    faults.Add($"{button.Name} of {button.Transform.Parent?.SceneObject.Name} drawn at {drawn}");
            }

            return Task.CompletedTask;
        });

        Assert.True(looks > 0, "No wheel was seen.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
