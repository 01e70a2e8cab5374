using Vantrel.Content;

namespace Vantrel.Tests.Content;

/// <summary>
/// The shallowest-first search finds a widget by name, and says nothing when it has two to choose from, or when the
/// tree has moved on by the time that a click or a result looks again. These catch both in every scene and template.
/// </summary>
public sealed class LookupTreeTests
{
    [Fact]
    public void Every_name_that_is_looked_up_is_the_only_one_at_its_depth_and_is_still_found_later()
    {
        List<string> faults = [];
        foreach (var scene in GameCatalogue.Build().SceneNames)
        {
            SavedProfile?[] profiles = scene == VantrelGame.LoadingScene ? [null] : [SavedProfile.New, SavedProfile.Late];
            foreach (var profile in profiles)
            {
                using var game = profile is null ? new GameDriver().Launch(scene: null) : new GameDriver().Load(profile).Start();
                var heard = Listen();
                game.Open(scene).Wait(1);
                if (scene == GameDriver.HomeScene)
                {
                    OpenEveryPopupAndPanel(game);
                }

                Scenes.Roots.ToList().ForEach(CatalogueTests.CreateAllOf);
                game.Wait(1);
                faults.AddRange(Check(heard, $"the scene \"{scene}\""));
            }
        }

        foreach (var path in GameCatalogue.Build().AssetPaths)
        {
            using var game = new GameDriver().Launch(scene: null);
            if (Resources.Require<object>(path) is SceneObject { Node: var node })
            {
                game.Quit().Load(SavedProfile.Late).Start();
                _ = node is UiNode ? game.Show(() => []) : game.Open("Campaign");
                var heard = Listen();
                var bench = SceneObject.Create("Bench");
                bench.SetActive(false);
                Resources.Require<SceneObject>(path).Copy(bench.Node);
                CatalogueTests.CreateAllOf(bench);
                game.Wait(1);
                faults.AddRange(Check(heard.Where(entry => entry.Lookup.From.IsWithin(bench.Node)), $"the template \"{path}\""));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>So that what they look up as they open is heard too, and what they look up when made is asked again.</summary>
    private static void OpenEveryPopupAndPanel(GameDriver game)
    {
        var home = HomeManager.Instance;
        foreach (var key in Enum.GetValues<MenuDefination.PopupKey>().Where(key => key != MenuDefination.PopupKey.NONE))
        {
            home.Popup.onOpen(key);
            game.Wait(0.5f);
            home.Popup.onClose();
        }

        foreach (var key in Enum.GetValues<MenuDefination.SidePanelKey>().Where(key => key != MenuDefination.SidePanelKey.NONE))
        {
            home.SidePanel.onOpen(key);
            game.Wait(0.5f);
            home.SidePanel.onClose();
        }
    }

    /// <summary>Every lookup of the game's components, with the nodes that it could have taken at that moment.</summary>
    private static List<(ExtensionMethod.Lookup Lookup, List<SceneNode> Then)> Listen()
    {
        List<(ExtensionMethod.Lookup, List<SceneNode>)> heard = [];

        // The content looks up, and renames, while it builds its trees, which are not in the scene yet.
        ExtensionMethod.Heard = lookup =>
        {
            if (Scenes.Roots.Contains(lookup.From.Root.Owner))
            {
                heard.Add((lookup, Shallowest(lookup.From, lookup.Key)));
            }
        };
        return heard;
    }

    private static IEnumerable<string> Check(
        IEnumerable<(ExtensionMethod.Lookup Lookup, List<SceneNode> Then)> heard, string where)
    {
        foreach (var ((from, key, found), then) in heard.ToList())
        {
            if (from.IsDestroyed || found is null)
            {
                continue;
            }

            var now = Shallowest(from, key);
            if (then.Count > 1 || now.Count > 1)
            {
                var choice = string.Join(", ", (then.Count > 1 ? then : now).Select(node => node.Owner));
                yield return $"In {where}, \"{key}\" below {from.Owner} could be any of {choice}";
            }
            else if (now.FirstOrDefault() != found)
            {
                yield return $"In {where}, \"{key}\" below {from.Owner} found {found.Owner}, "
                    + $"and later would find {now.FirstOrDefault()?.Owner.ToString() ?? "nothing"}";
            }
        }
    }

    /// <summary>What the search could have taken: all matches at the depth of the first, as it walks it now.</summary>
    private static List<SceneNode> Shallowest(SceneNode from, string key)
    {
        for (List<SceneNode> level = [from]; level.Count > 0; level = [.. level.SelectMany(node => node.Children)])
        {
            var matches = level.SelectMany(node => Below(node, key)).ToList();
            if (matches.Count > 0)
            {
                return matches;
            }
        }

        return [];
    }

    /// <summary>Every child of that name or, for names joined by "/", every end of that path.</summary>
    private static IEnumerable<SceneNode> Below(SceneNode parent, string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in parent.Children.Where(child => child.Name == name))
        {
            if (slash < 0)
            {
                yield return child;
            }
            else
            {
                foreach (var end in Below(child, path[(slash + 1)..]))
                {
                    yield return end;
                }
            }
        }
    }
}
