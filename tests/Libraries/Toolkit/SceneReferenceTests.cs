/*
 * Checks how a SceneReference completes its name from its path and how it compares with other
 * references and with plain strings.
 */
using Newtonsoft.Json;

namespace Korvani.Libraries.Tests.Toolkit;

public sealed class SceneReferenceTests
{
    [Fact]
    public void AStoredReferenceTakesAMissingNameFromItsPath()
    {
        var stored = JsonConvert.DeserializeObject<SceneReference>("""{"_sceneName":"","_scenePath":"Scenes/General/KV_ftue.scene"}""")!;

        // Looking it up in a set requires the hash codes to agree as well as Equals.
        Assert.Contains(new SceneReference("KV_ftue"), new HashSet<SceneReference> { stored });
        Assert.Equal("A", new SceneReference("A", "X/B.scene").SceneName);
        Assert.Equal("SceneRef unassigned", new SceneReference().ToString());
    }

    [Fact]
    public void CaseMattersBetweenReferencesButNotAgainstNames()
    {
        var reference = new SceneReference("KV_ftue");
        SceneReference? missing = null;

        Assert.True(reference != new SceneReference("kv_FTUE") && reference == "KV_FTUE" && "kv_ftue" == reference);
        Assert.True(missing == null && missing != "KV_ftue");
        // The operators accept a string, but Equals with an object does not, even for the same
        // name.
        Assert.False(reference.Equals((object)"KV_ftue"));
    }
}
