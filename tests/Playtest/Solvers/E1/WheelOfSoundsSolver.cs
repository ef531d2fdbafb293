using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Gameplay.Icons;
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

    public override string? NoWrongChoiceAt(int difficulty) =>
        difficulty == 0 ? "On Easy the wheel turns itself to the picture of the syllable once the syllable is traced." : null;

    /// <summary>
    /// The wheel is turned to bring another picture than the one that begins with the syllable beside it, and syllable and tracing
    /// are played as before. Where mistakes have made the game easy, the wheel would turn itself to the right picture: nothing is
    /// left to choose wrong, and the child plays no more.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.Model<WheelOfSoundsModel>();
        if (child.Model<MiniGameDifficultyModel>().CurrentDifficulty.Value == 0)
            return false;

        if (game is not
            {
                IsBetweenStates: false, IsReady.Value: true, State: WheelOfSoundsState.Spinning, IsMatchingAllowed: true,
                SelectedModel: { } syllable, TargetIcon: { } target
            }
            || !child.Model<WheelGateModel>().AcceptsInput)
        {
            await Move(child);
            return false;
        }

        var others = child.All<IconView>()
            .FindAll(icon => icon.SceneObject.ActiveInHierarchy && icon.TargetTransform.LocalScale.X > 0
                && Vector3.Distance(icon.Position, target.Position) > 0.1f);
        if (others.Count == 0)
            return false;

        await child.Stroke(Turn(Chance.Pick(others).Position, syllable.RealTimePosition));
        await child.Wait(0.5f);
        return true;
    }

    // With a swing on the way, since a picture that is in its place already counts only once the wheel has moved.
    public static IEnumerable<Vector3> Turn(Vector3 picture, Vector3 syllable)
    {
        var angle = MathF.IEEERemainder(MathF.Atan2(syllable.Y, syllable.X) - MathF.Atan2(picture.Y, picture.X), MathF.Tau);
        return StrokeMoves.Along(t => Vector3.Transform(picture, Matrix4x4.CreateRotationZ(angle * t + 0.4f * MathF.Sin(t * MathF.PI))));
    }
}
