/*
 * Checks lookup by name in a small tree built by hand: depth decides between two matches, several
 * names are followed as a path, and a failed lookup returns null and logs one error.
 */
using Vantrel.Tests.Engine;

namespace Vantrel.Tests.Shared;

public sealed class LookupTests : EngineTest
{
    [Fact]
    public void The_shallowest_match_wins_and_a_missing_name_is_logged_once()
    {
        var root = Thing("Root", Thing("A", Thing("B", Thing("Icon"))), Thing("C", Thing("Icon")));

        // C/Icon lies two levels below the root and A/B/Icon three, so the later branch wins.
        Assert.Equal("Root/C/Icon", root.FindDeepChilds("Icon").ToString());
        Assert.Equal("Root/A/B/Icon", root.FindDeepChilds("A", "Icon").ToString());

        Game.ExpectError("Not found object with name \"Nobody\" - is child of object \"A\"");
        // The path breaks at "Nobody", so "Icon" after it must add no second error.
        Assert.Null(root.FindDeepChilds<SceneNode>("A", "Nobody", "Icon"));
        Assert.Single(Game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_node_of_the_name_without_the_component_is_logged_as_a_fault_too()
    {
        var root = Thing("Root", Thing("Panel", Thing("btnClose")));

        Game.ExpectError("Object with name \"btnClose\" - is child of object \"Panel\" - has no ButtonWidget");
        Assert.Null(root.FindDeepChilds<ButtonWidget>("Panel", "btnClose"));
        Assert.Single(Game.Logged, entry => entry.Level == LogLevel.Error);
    }
}
