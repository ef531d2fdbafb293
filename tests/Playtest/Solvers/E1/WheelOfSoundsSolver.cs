using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Gameplay.Wheel.WheelGate;
using Korvani.Episodes.E1.WheelOfSounds;

namespace Korvani.Playtest.Solvers.E1;

public sealed class WheelOfSoundsSolver : Solver<WheelOfSoundsScene>
{
    public override async Task Move(Child child)
    {
        var game = child.Model<WheelOfSoundsModel>();
        if (game.IsBetweenStates || !game.IsReady.Value)
            return;

        if (game.SelectedModel is not { } syllable)
        {
            // The hub covers the syllables while it shows the last match.
            if (child.Find<MatchingItemView>(view => child.CanReach(view)) is not { } item)
                return;

            await child.Tap(item);
            await child.Wait(1);
        }
        else if (game.State == WheelOfSoundsState.Tracing)
        {
            if (!child.Model<TracingModel>().IsTutorialPlaying && child.The<TracingView>().CurrentStroke is { } stroke)
                await child.Stroke(StrokeMoves.Along(stroke.PointAt));
        }
        else if (game.IsMatchingAllowed && child.Model<WheelGateModel>().AcceptsInput)
        {
            await child.Stroke(Turn(game.TargetIcon!.Position, syllable.RealTimePosition));
            await child.Wait(0.5f);
        }
    }

    // With a swing on the way, since a picture that is in its place already counts only once the wheel has moved.
    public static IEnumerable<Vector3> Turn(Vector3 picture, Vector3 syllable)
    {
        var angle = MathF.IEEERemainder(MathF.Atan2(syllable.Y, syllable.X) - MathF.Atan2(picture.Y, picture.X), MathF.Tau);
        return StrokeMoves.Along(t => Vector3.Transform(picture, Matrix4x4.CreateRotationZ(angle * t + 0.4f * MathF.Sin(t * MathF.PI))));
    }
}
