using Korvani.App;
using Korvani.Episodes.E12.FashionCounsel;
using Korvani.Playtest.Solvers.E12;

namespace Korvani.Playtest.Tests.E12;

public sealed class FashionCounselTests
{
    /// <summary>Every rack holds six different pieces; a customer wants two or three of them, each worn in another place.</summary>
    [Fact]
    public void EveryRackWantsPiecesThatCanBeWornTogether()
    {
        Assert.Equal(FashionCounselWardrobe.Customers * FashionCounselWardrobe.VariationsPerCustomer,
            FashionCounselWardrobe.Variations.Length);
        foreach (var variation in FashionCounselWardrobe.Variations)
        {
            Assert.Equal(FashionCounselWardrobe.Rows * FashionCounselWardrobe.Columns, variation.Rack.Distinct().Count());
            Assert.InRange(variation.Wanted.Length, 2, 3);
            Assert.Equal(variation.Wanted.Length, variation.Wanted.Select(slot => variation.Rack[slot].Place).Distinct().Count());
        }
    }

    /// <summary>The namings say the piece with its German case and gender, and where its cubby is, as the child sees the rack.</summary>
    [Theory]
    [InlineData("Scarf", 0, 0, "Ich hätte gern den Schal. Er liegt oben links.",
        "I'd like the scarf, please. It's at the top on the left.")]
    [InlineData("Glasses", 5, 1, "Bringst du mir die Brille? Sie liegt unten rechts.",
        "Could you bring me the glasses? They're at the bottom on the right.")]
    [InlineData("Crown", 1, 2, "Schau oben in der Mitte: Siehst du die Krone? Zieh sie bitte zu mir.",
        "Look at the top in the middle: can you see the crown? Please drag it over to me.")]
    [InlineData("TopHat", 4, 2, "Schau unten in der Mitte: Siehst du den Zylinder? Zieh ihn bitte zu mir.",
        "Look at the bottom in the middle: can you see the top hat? Please drag it over to me.")]
    public void TheNamingsSayThePieceAndItsCubby(string piece, int slot, int kind, string german, string english)
    {
        var wanted = (FashionPiece)typeof(FashionCounselWardrobe).GetField(piece)!.GetValue(null)!;
        var naming = FashionCounselWardrobe.Namings(wanted, slot, Voice.Woman)[kind];
        Assert.Equal((german, english), (naming.De, naming.En));
    }

    /// <summary>
    /// Only the piece named now is right: one that the customer wants later is an error, like any other, and flies back, and two
    /// wrong pieces in a row bring a single chaos monster. A piece let go far from the customer goes back without an error. The
    /// named one is worn, and the next wish is one that is not yet worn.
    /// </summary>
    [Fact]
    public void OnlyTheNamedPieceIsRightAndAMissIsNoError()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FashionCounsel" });
        app.Play(async child =>
        {
            var game = child.The<FashionCounselGameController>();
            var target = game.TargetController;
            var errors = 0;
            target.OnIncorrectItemPlaced.AddListener(() => errors++);
            await UntilNamed(child, game);
            var wanted = target.WantedIconParent!;
            var later = game.CurrentVariationCorrectItems.Select(pair => FashionCounselIconDraggable.GroupOf(pair.CorrectItem)!)
                .First(group => group != wanted);
            var other = game.IconParents.First(group => group != wanted && group != later);

            await child.Drag(later, new Vector2(-1.2f, 3));
            Assert.Equal(0, errors);
            Assert.Equal(later.Require<FashionCounselIconDraggable>().InitialPosition, later.Transform.Position);

            await child.Drag(later, target.Transform.Position);
            await child.Drag(other, target.Transform.Position);
            Assert.Equal(2, errors);
            Assert.Single(target.ChaosMonsters, monster => monster.ActiveInHierarchy);
            await child.Until(() => other.Transform.Position == other.Require<FashionCounselIconDraggable>().InitialPosition);

            var worn = game.CurrentVariationCorrectItems.Single(pair => FashionCounselIconDraggable.GroupOf(pair.CorrectItem) == wanted);
            await child.Drag(wanted, target.Transform.Position);
            await child.Until(() => worn.ItemsToEnable.All(piece => piece.ActiveInHierarchy) && game.CurrentRound == 1);
            Assert.False(wanted.ActiveInHierarchy);
            await UntilNamed(child, game);
            Assert.NotSame(wanted, target.WantedIconParent);
            Assert.Equal(2, errors);
        });
    }

    /// <summary>
    /// The first help for a cubby names its piece again; the next one for the same cubby names it the third way, with the pen and
    /// the circle on it.
    /// </summary>
    [Fact]
    public void TheSecondHelpForACubbyShowsThePenAndTheCircle()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FashionCounsel" });
        app.Play(async child =>
        {
            var game = child.The<FashionCounselGameController>();
            var audio = child.The<FashionCounselAudioController>();
            await UntilNamed(child, game);
            var clips = game.TargetController.WantedIconParent!.Require<FashionCounselIconDraggable>()
                .VariationAudioClips[game.CurrentVariationIndex];
            Assert.Same(clips[0], audio.ItemPositionAudioClip);

            await child.Until(() => audio.ItemPositionAudioClip == clips[1]);
            Assert.False(game.CorrectItemHighlightCircle.IsPlaying);
            await child.Until(() => audio.ItemPositionAudioClip == clips[2]);
            await child.Until(() => game.CorrectItemHighlightCircle.IsPlaying);
            Assert.Equal(game.TargetController.WantedIconParent!.Transform.Position, game.CorrectItemHighlightCircle.Transform.Position);
        });
    }

    /// <summary>A reset of the voice lines while a wish is named still lets the child play, and one during the outro still wins.</summary>
    [Fact]
    public void AResetOfTheVoiceLinesNeitherStallsTheGameNorLosesTheWin()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FashionCounsel" });
        app.Play(async child =>
        {
            var game = child.The<FashionCounselGameController>();
            var audio = child.The<FashionCounselAudioController>();
            var solver = new FashionCounselSolver();
            await UntilNamed(child, game);
            audio.ResetAudioCancellationToken();
            await solver.Move(child);
            await child.Until(() => game.CurrentRound == 1 && !child.IsInputOn && audio.ItemAudioPlayer.IsPlaying);
            audio.ResetAudioCancellationToken();
            await child.Until(() => child.IsInputOn && game.TenSecondsInactivityTimer.IsTimerActive);

            while (game.CurrentCustomerNumber < FashionCounselGameController.NumberOfMaxCustomers)
            {
                await solver.Move(child);
                await child.Wait(0.3f);
            }

            await child.Until(() => audio.OutroAudioPlayer.IsPlaying);
            audio.ResetAudioCancellationToken();
            await child.Until(() => app.Model<Korvani.Common.Gameplay.Score.ScoreModel>().HasWon);
        });
    }

    /// <summary>
    /// The old rack's icons shrink away while the next customer comes; even when that takes longer than the change, the new rack's
    /// icons are all there once the next wish is named, and the old ones are gone.
    /// </summary>
    [Fact]
    public void TheOldRacksIconsNeverHideTheNextOnes()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FashionCounsel" });
        app.Play(async child =>
        {
            var game = child.The<FashionCounselGameController>();
            foreach (var tween in game.IconParents.SelectMany(group => group.GetAllInChildren<TweenPlayer>())
                .Where(tween => tween.Id == FashionCounselGameController.IconDespawn))
                tween.Duration = 6;
            var solver = new FashionCounselSolver();
            var first = game.CurrentVariation;
            while (game.CurrentCustomerNumber == 0 || !child.IsInputOn)
            {
                await solver.Move(child);
                await child.Wait(0.3f);
            }

            Assert.All(game.CurrentVariation, icon => Assert.True(icon.ActiveInHierarchy));
            Assert.All(first.Except(game.CurrentVariation), icon => Assert.False(icon.ActiveInHierarchy));
        });
    }

    private static Task UntilNamed(Child child, FashionCounselGameController game) =>
        child.Until(() => child.IsInputOn && game.TargetController.WantedIconParent is not null
            && !child.The<FashionCounselAudioController>().ItemAudioPlayer.IsPlaying);

    /// <summary>Zade stands beside the mirror, clear of its frame: his arm and side lay over the right of it.
    /// Looked at in the picture.</summary>
    [Fact]
    public void ZadeStandsClearOfTheMirror()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FashionCounsel", Language = "en" });
        app.Advance(3);
        var camera = Camera.Main!;
        var mirror = Scenes.Active.FindAll<SpriteRenderer>()
            .Single(static picture => picture.Sprite?.Name == "FashionCounselMirror").Bounds;
        var zade = Scenes.FindByName("Zade")!.GetAllInChildren<Renderer>().ToHashSet();
        // The frame is an oval 220 of the picture's 260 pixels across and 400 of its 520 high, 20 above its middle.
        var (middle, half) = (new Vector2(mirror.Center.X, mirror.Center.Y + (mirror.Size.Y * 20 / 520)),
            new Vector2(mirror.Size.X * 110 / 260, mirror.Size.Y * 200 / 520));
        var covered = new List<string>();
        for (var across = -1f; across <= 1; across += 0.125f)
        {
            for (var up = -1f; up <= 1; up += 0.125f)
            {
                if ((across * across) + (up * up) > 0.95f)
                    continue;
                var at = middle + (half * new Vector2(across, up));
                if (SceneRenderer.Shows(zade.Contains, camera.WorldToScreenPoint(at.ToVector3()).XY()))
                    covered.Add($"({at.X:0.00}, {at.Y:0.00})");
            }
        }

        Assert.True(covered.Count == 0, $"Zade lies over the mirror at {string.Join(", ", covered)}.");
    }
}
