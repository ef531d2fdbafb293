/*
 * Checks that ActivateRandomObject shows as many of its five children as asked, held between none
 * and all: -1 gives 0 and 9 gives 5. A copy of the group must show the same number.
 */
using Korvani.Common.Gameplay.Activation;

namespace Korvani.Common.Tests.Animation;

public sealed class ActivateRandomObjectTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    [InlineData(9, 5)]
    public void ExactlySoManyChildrenAreShownAlsoInACopy(int asked, int shown)
    {
        using var host = new TestHost();
        var group = new SceneObject("Group");
        for (var i = 0; i < 5; i++)
            group.Child($"Option {i}");

        group.Add(new ActivateRandomObject { UseDirectChildren = true, NumberOfObjectsToActivate = asked });

        Assert.All([group, group.Copy()], root => Assert.Equal(shown, root.Transform.Children.Count(c => c.SceneObject.ActiveSelf)));
    }
}
