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

    // The game's own components need a battle or a screen round them, so only the engine's are brought to life here.
    private static void PlayLooks(GameDriver game, SceneObject template)
    {
        var bench = SceneObject.Create("Bench");
        bench.SetActive(false);
        var copy = template.Copy(bench.Node);
        foreach (var component in copy.GetComponentsInChildren<Component>(includeInactive: true))
        {
            if (component.GetType().Assembly != typeof(Component).Assembly)
            {
                component.Destroy();
            }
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
