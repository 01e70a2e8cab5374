using Vantrel.Content;

namespace Vantrel.Tests.Content;

/// <summary>
/// A missing child, sprite, animation or resource is an exception or a logged error, and either fails the driver.
/// </summary>
public sealed class CatalogueTests
{
    [Fact]
    public void Every_scene_loads_plays_and_draws() => Assert.All(GameCatalogue.Build().SceneNames, scene =>
    {
        using var game = new GameDriver();
        (scene == VantrelGame.LoadingScene ? game : game.Start()).Open(scene).Wait(1);

        Assert.NotEqual(0, game.Draw().QuadCount);
        Scenes.Roots.ToList().ForEach(CreateAllOf);
        game.Draw();
    });

    [Fact]
    public void Every_template_finds_what_its_components_look_for() => Assert.All(GameCatalogue.Build().AssetPaths, path =>
    {
        using var game = new GameDriver().Launch(scene: null);
        if (Resources.Require<object>(path) is SceneObject { Node: var node })
        {
            // Things of the world are made in a battle; widgets need no scene.
            game.Quit().Load(SavedProfile.Late).Start();
            _ = node is UiNode ? game.Show(() => []) : game.Open("Campaign");
            var bench = SceneObject.Create("Bench");
            bench.SetActive(false);
            Resources.Require<SceneObject>(path).Copy(bench.Node);
            CreateAllOf(bench);
            game.Draw();
        }
    });

    [Fact]
    public void Every_asset_is_made_and_its_figures_play()
    {
        using var game = new GameDriver().Launch(scene: null);
        Assert.All(game.Runtime.Options.Catalogue.AssetPaths.ToList(), path =>
        {
            if (Resources.Require<object>(path) is SceneObject template)
            {
                PlayLooks(game, template);
            }
        });
    }

    private static bool IsTheGames(Component component) => component.GetType().Assembly != typeof(Component).Assembly;

    /// <summary>Shows all that is hidden, with the game's components switched off: they only look up their children.</summary>
    internal static void CreateAllOf(SceneObject root)
    {
        var hidden = root.Node.Tree(includeInactive: true).Select(node => node.Owner).Where(item => !item.IsActive).ToList();
        foreach (var component in hidden.SelectMany(item => item.Components.ToArray()).Where(IsTheGames))
        {
            component.Enabled = false;
        }

        hidden.ForEach(item => item.SetActive(true));
    }

    // To be played, the game's own components need a battle or a screen round them, so only the engine's run here.
    private static void PlayLooks(GameDriver game, SceneObject template)
    {
        var bench = SceneObject.Create("Bench");
        bench.SetActive(false);
        var copy = template.Copy(bench.Node);
        foreach (var component in copy.GetComponentsInChildren<Component>(includeInactive: true).Where(IsTheGames))
        {
            component.Destroy();
        }

        game.Step();
        copy.SetActive(true);
        bench.SetActive(true);
        foreach (var animator in copy.GetComponentsInChildren<Animator>().ToList())
        {
            foreach (var state in animator.Graph.States)
            {
                // Held still, since a clip's calls would look for the components that are gone.
                animator.Speed = 0;
                animator.Play(state.Name, progress: 0.5f);
                game.Step().Draw();
            }
        }

        game.Draw();
        bench.SetActive(false);
        bench.Destroy();
    }
}
