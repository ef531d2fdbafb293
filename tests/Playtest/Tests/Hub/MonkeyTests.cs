using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.ParentsArea.Verification;
using Korvani.Common.Services.SceneManagement;
using Korvani.General.Parents;

namespace Korvani.Playtest.Tests.Hub;

/// <summary>
/// Random touches on the hub, the maps and the parents' area raise nothing, and never open the parents' area but through the gate's
/// answer, which this monkey never gives: it leaves out any touch on the digit that would complete it.
/// </summary>
public sealed class MonkeyTests
{
    private const double Seconds = 90;
    private static readonly string Hub = CommonScenes.KV_episodeUnlocker.SceneName;
    private static readonly string ParentsArea = CommonScenes.ParentalGate.SceneName;

    /// <summary>The hub and the parents' area with a few seeds, and each map and the free games with one.</summary>
    public static TheoryData<string, int> Starts
    {
        get
        {
            string[] starts =
            [
                Hub, Hub, Hub, ParentsArea, ParentsArea, CommonScenes.KV_freePlayArea.SceneName,
                .. new Catalog().Episodes.Select(episode => episode.MapScene.SceneName),
            ];
            var data = new TheoryData<string, int>();
            foreach (var (start, seed) in starts.Select((start, index) => (start, index + 1)))
                data.Add(start, seed);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void RandomTouchesBreakNothingAndNeverPassTheGate(string start, int seed)
    {
        using var app = new PlayHost();
        if (start == Hub)
            app.Start().Play(child => child.Onboard("Mia"));
        else
            app.Start(new AppOptions { Scene = start });

        var catalog = app.Model<Catalog>();
        var opened = new List<string>();
        using var watch = app.Model<SceneLoader>().SceneLoadingCompleted.Subscribe(scene => opened.Add(scene.SceneName));
        // In the parents' area, the monkey stays there.
        var monkey = new Monkey(
            new RandomSource(seed),
            refuses: points => points.Any(point => CompletesTheAnswer(point) || (start == ParentsArea && Leaves(point))));
        app.Play(
            async child =>
            {
                for (var played = 0f; played < Seconds; played += 0.3f)
                {
                    // Games have their own monkey; here a game or story is left as soon as it can be.
                    if (catalog.Find(app.SceneName ?? "") is { Kind: SceneKind.Game or SceneKind.Cutscene }
                        && new[] { FrameButtons.Back, FrameButtons.SkipTutorial }
                            .FirstOrDefault(name => FrameButtons.Usable(name) is not null) is { } way)
                        await child.TapButton(way);
                    else
                        await monkey.Touch(child);

                    await child.Wait(0.3f);
                    Assert.DoesNotContain(ParentsArea, opened);
                }
            },
            timeout: Seconds * 3);
    }

    private static bool Leaves(Vector2 point) =>
        UiEvents.HitAt(point)?.GetInParent<Button>()?.Name == ParentsAreaScene.LeaveButtonName;

    /// <summary>Whether the point lies on the gate's digit that would make its answer right.</summary>
    private static bool CompletesTheAnswer(Vector2 point)
    {
        if (Scenes.Find<ParentVerificationScreen>() is not { IsActiveAndEnabled: true } gate
            || UiEvents.HitAt(point)?.GetInParent<Button>() is not { Name: ['K', 'e', 'y', var digit] })
            return false;

        var factors = gate.TextEquation.Text.TrimEnd('=').Split(ParentVerificationScreen.OperatorCharacter).Select(int.Parse).ToList();
        var typed = string.Concat(gate.InputTextFields.Select(field => field.Text));
        return $"{typed}{digit}" == $"{factors[0] * factors[1]}";
    }
}
