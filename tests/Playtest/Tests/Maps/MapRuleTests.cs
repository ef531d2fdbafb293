/*
 * Tests the rules that decide what a map does next, and the guide that answers questions about
 * unlocked difficulties. The first test builds a list of rules by hand, lets it run and records
 * which rule fired. The second wins games up to a chosen difficulty, then passes the guide's
 * conditions a verdict object that they fill in.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.General.Map;
using Korvani.General.Map.Nodes;
using Korvani.General.Map.Rules;

namespace Korvani.Playtest.Tests.Maps;

public sealed class MapRuleTests
{
    [Fact]
    public void TheFirstRuleThatHoldsFiresAndAOnceOnlyRuleStaysUsedUp()
    {
        using var map = new MapApp(3);
        map.Settle();

        // Fire builds new components on each call, so a rule that stays used up, even after a win
        // and a restart, must be remembered outside them.
        Assert.Equal("Welcome", Fire());
        Assert.Equal("Fallback", Fire());
        map.Win(0);
        map.Restart();
        Assert.Equal("Fallback", Fire());

        string Fire()
        {
            List<string> fired = [];
            SceneObject.Build("Rules", null, rules =>
            {
                rules.Add<SequentialRuleCollection>();
                // An OR gate without links does not hold, while a default gate without links does.
                // That is why Never is passed over and Fallback catches what the other rules
                // leave.
                Rule(rules, "Never", _ => new LogicGate { Operation = LogicOperation.OR });
                Rule(rules, "Welcome", rule => new LogicGate
                {
                    LinkedStrategies = [rule.Add(new RandomStrategy { TriggerPercent = 99 }), rule.Add<OnlyOnceStrategy>()],
                });
                Rule(rules, "Elsewhere", _ => new LastSceneDependedStrategy { SceneReferences = [CommonScenes.Avatar] });
                Rule(rules, "Fallback", _ => new LogicGate());
            });
            map.App.Advance(0.5);
            return Assert.Single(fired);

            void Rule(SceneObject rules, string name, Func<SceneObject, TriggerStrategy> strategy)
            {
                var rule = rules.Child(name);
                rule.Add(new RuleElement { Strategy = rule.Add(strategy(rule)) }).TriggerAction.AddListener(() => fired.Add(name));
            }
        }
    }

    [Fact]
    public void TheGuideFindsADifficultyOnceItIsUnlocked()
    {
        using var map = new MapApp(3);
        map.Win(0);
        map.Win(1);
        map.Win(2, step: 0);
        map.Settle();
        var (guide, blind) = (Guide(), Guide(map.Games[2]));

        // The win at step 0 opens the second difficulty but not the third. Game 2 is the only game
        // here with difficulties, so a guide that has it on its black list finds none.
        Assert.Equal(
            (true, false, false),
            (Holds(guide.HasUnlockedOneGameMedium), Holds(guide.HasUnlockedGameOnPro), Holds(blind.HasUnlockedGameOnMedium)));

        guide.GotoFirstLevelOfDifficulty(1);
        Assert.True(Scenes.FindAll<MapDifficultyComponent>().Single(stop => stop.DifficultyIndex == 1).IsPulstating);

        static MapGuideDifficulty Guide(params List<MiniGameConfig> blackList) => new SceneObject().Add(new MapGuideDifficulty
        {
            MapComponent = Scenes.Find<MapComponent>()!,
            AutomaticScreenScroller = Scenes.Find<AutomaticScreenScroller>()!,
            BlackList = blackList,
        });

        static bool Holds(Action<CustomStrategyDto> test)
        {
            var verdict = new CustomStrategyDto();
            test(verdict);
            return verdict.IsValid;
        }
    }
}
