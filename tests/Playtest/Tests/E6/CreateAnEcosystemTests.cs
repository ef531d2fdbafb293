/*
 * Checks that the lake's places suit its pieces, first by counting the scene's tables and then in
 * a running game. The running tests set positions and call Snap or GetClosestPoint themselves, so
 * they cover the choice of place and the drawn bounds, not the touch handling. Both begin with
 * StartWithoutTheLesson, because they need the current group of pieces to be there.
 */
using Korvani.App;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E6.CreateEcosystem;
using static Korvani.Episodes.E6.CreateEcosystem.EcosystemSnappableType;

namespace Korvani.Playtest.Tests.E6;

public sealed class CreateAnEcosystemTests
{
    [Fact]
    public void TheLakeHasAPlaceOfItsOwnKindForEveryPieceThatTheBoxCanOffer()
    {
        // Pieces are counted over all groups together, as if the whole box ended up in the lake. A
        // kind without any place fails too, since the dictionary lookup throws.
        var pieces = CreateAnEcosystemScene.Groups.SelectMany(group => group).CountBy(piece => piece.Kind).ToDictionary();
        var places = CreateAnEcosystemScene.Places.CountBy(place => place.Kind).ToDictionary();
        Assert.All(pieces, kind => Assert.True(places[kind.Key] >= kind.Value,
            $"{kind.Value} pieces of {kind.Key}, {places[kind.Key]} places"));
    }

    [Fact]
    public void APieceTakesTheNearestPlaceOfItsKindWithinReachAndOtherwiseGoesBackToTheBox()
    {
        using var app = StartWithoutTheLesson();
        var game = Scenes.Find<CreateAnEcosystemController>()!;
        var points = game.SnappingPoints;
        var land = points.First(point => point.SnappableType == LAND);
        var piece = game.CurrentGroup[0];
        var slot = piece.Transform.Parent;

        // The piece stands on a LAND place each time, yet the answer must be of the kind asked
        // for: ALL is a kind of its own here, not a wildcard.
        foreach (var kind in new[] { WATER, ALL, LAND })
        {
            piece.Transform.Position = land.Transform.Position;
            Assert.Equal(kind, game.GetClosestPoint(piece.Transform, kind)!.SnappableType);
        }

        var misses = 0;
        piece.OnInvalidAttempt.AddListener(() => misses++);
        piece.Transform.Position = new Vector3(0, 4, 0);
        // Null stands for a drop with no place near: it counts as one miss and the piece returns
        // to its slot.
        piece.Snap(null);
        Assert.Equal((1, slot, Vector3.Zero), (misses, piece.Transform.Parent, piece.Transform.LocalPosition));

        var target = game.GetClosestPoint(piece.Transform, piece.SnappableType)!;
        // The reach includes its limit: with a reach of 1, a piece 1.05 away is refused and one
        // exactly 1 away is taken.
        piece.Transform.Position = target.Transform.Position + new Vector3(piece.MaxSnappingDistance + 0.05f, 0, 0);
        piece.Snap(target);
        Assert.False(piece.Snapped);
        piece.Transform.Position = target.Transform.Position + new Vector3(0, piece.MaxSnappingDistance, 0);
        piece.Snap(target);
        Assert.True(piece.Snapped && !target.Available);
        // Searched from the taken place itself, which would be nearest at distance zero, so
        // another answer shows that taken places are passed over.
        Assert.NotEqual(target, game.GetClosestPoint(target.Transform, target.SnappableType));
    }

    /// <summary>
    /// Each free place, its ring and a piece set in it lie whole in the picture: the place at the front of the bank lay on the bottom
    /// edge, which cut its ring and the feet of the beaver or frog put there.
    /// </summary>
    [Fact]
    public void EveryPlaceAndAPieceSetInItLieWholeInThePicture()
    {
        using var app = StartWithoutTheLesson();
        var game = Scenes.Find<CreateAnEcosystemController>()!;
        var piece = game.CurrentGroup[0];
        var view = Camera.StandardView;
        List<string> cut = [];
        foreach (var point in game.SnappingPoints)
        {
            // The piece is only moved, not snapped, so one piece can visit every place.
            piece.Transform.Position = point.Transform.Position;
            foreach (var (what, drawn) in new[] { ("ring", Drawn.Around(point.Mark!.Transform)), ("piece", Drawn.Around(piece)) })
            {
                // The view is a rectangle, so a box lies whole in it when both of its opposite
                // corners do.
                if (!view.Contains(drawn.Min.XY()) || !view.Contains(drawn.Max.XY()))
                    cut.Add($"the {what} of the place at {point.Transform.Position.XY()}, from {drawn.Min.XY()} to {drawn.Max.XY()}");
            }
        }

        Assert.True(cut.Count == 0, string.Join("; ", cut));
    }

    /// <summary>The game with its lesson skipped and its box of pieces in.</summary>
    private static PlayHost StartWithoutTheLesson()
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "CreateAnEcosystem" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Advance(2);
        return app;
    }
}
