using Korvani.Common.Gameplay.SlotMachines;
using Korvani.Common.Services.Input;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Animation;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.Toolkit.Animation;

namespace Korvani.Common.Tests.Gameplay.Puzzles;

public sealed class SlotMachineTests
{
    [Fact]
    public void OnlyTheChildLinesTheReelsUp()
    {
        using var app = new AppHost();
        var machine = app.OpenScene(BuildMachine);
        List<string> matches = [];
        machine.Initialize();
        machine.OnCorrectMatch.Subscribe(matches.Add);

        void PullLever()
        {
            app.Run(() => new Finger().DragWorld(new Vector3(7, 2, 0), new Vector3(7, -1, 0)));
            app.Advance(4);
            Assert.NotNull(machine.ShownOn(0));
            Assert.NotEqual(machine.ShownOn(0), machine.ShownOn(1));
            Assert.Empty(matches);
        }

        void TurnSecondReel()
        {
            app.Run(() => new Finger().DragWorld(new Vector3(2, 2, 0), new Vector3(2, 0.5f, 0)));
            app.Advance(0.5);
        }

        // The second reel is left away from where a shuffle ends, and stops last.
        for (var round = 0; round < 12; round++)
        {
            PullLever();
            if (machine.ShownOn(0)!.Name != NextOnSecondReel(machine))
                TurnSecondReel();
        }

        for (var turn = 0; turn < 3 && matches.Count == 0; turn++)
            TurnSecondReel();
        Assert.Equal([machine.ShownOn(0)!.Name], matches);
        Assert.False(app.Resolve<InputService>().InputEnabled);
    }

    private static string NextOnSecondReel(SlotMachineController machine) =>
        machine.Reels[1].ReelSpots.Single(spot => spot.SpotPosition == SpotPosition.Previous).ItemSprites[0].Sprite!.Name;

    private static SlotMachineController BuildMachine(SceneObject context)
    {
        Camera.CreateMain();
        var handle = context.Child("Handle", new Vector3(7, 2, 0));
        handle.Add(new BoxCollider { Size = new(2, 8) });
        return context.Child("Machine").Add(new SlotMachineController
        {
            Reels = [Reel(context, x: -2, seconds: 0.5f), Reel(context, x: 2, seconds: 1.5f)],
            SymbolsPool = [Symbol("a"), Symbol("b"), Symbol("c"), Symbol("d")],
            LeverController = handle.Add(new LeverController
            {
                Animator = handle.Add(new Animator { Controller = new AnimatorGraph("Lever") }),
                Handle = handle,
                ReleaseArea = context.Child("End", new Vector3(7, -2, 0)),
                PullingAnimation = AnimatorParameter.Bool("Pulling"),
                PullValueAnimation = AnimatorParameter.Float("Pull"),
            }),
        });
    }

    private static SlotMachineSymbol Symbol(string name)
    {
        var sprite = Sprite.FromSvg(name, 10, 10, "");
        return new() { Name = name, Variations = [new() { Name = name, Sprites = [sprite, sprite] }] };
    }

    private static ReelController Reel(SceneObject context, float x, float seconds)
    {
        var reel = context.Child("Reel", new Vector3(x, 1, 0));
        reel.Add(new BoxCollider { Size = new(2, 6) });
        var drum = reel.Child("Drum");
        return reel.Add(new ReelController
        {
            ReelSpots = [Spot(SpotPosition.Previous, 2), Spot(SpotPosition.Middle, 0), Spot(SpotPosition.Next, -2)],
            ReelMovableObject = drum,
            ReelInputArea = reel,
            IsReelDragInputAllowed = true,
            ShuffleDuration = seconds,
        });

        ReelSpotController Spot(SpotPosition position, float y)
        {
            var spot = drum.Child("Spot", new Vector3(0, y, 0));
            return spot.Add(new ReelSpotController
            {
                SpotPosition = position,
                BackgroundSprite = spot.Add<SpriteRenderer>(),
                ItemSprites = [spot.Child("Item").Add<SpriteRenderer>()],
            });
        }
    }
}
