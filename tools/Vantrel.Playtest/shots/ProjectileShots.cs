/*
 * Fires bullets and sets off explosions at fixed places, then steps a set number of frames to
 * catch them early, midway or late. Range puts up a camera and the ground, Volley or SetOff spawns
 * its objects there in one go, and the steps in Shots then give all of them the same age. Volley
 * finds its bullets in the asset catalogue, Effects is a list kept by hand.
 */
using static Vantrel.Content.Declare;

namespace Vantrel.Playtest;

/// <summary>Every aimed shot as it leaves, flies and hits, and the explosions, on a real ground.</summary>
public sealed class ProjectileShots : IShotList
{
    private static readonly string[] Effects =
    [
        "Gameplay/Explosions/BombBlast", "effect/Hits/Big_Explosion", "effect/Hits/GenerateSkillEff", "effect/RecoverLife",
        "Gameplay/Explosions/Enemies/LightningFX", "effect/Hits/explosion_small",
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("shots-leaving", game => Volley(game).Step(3)),
        new("shots-flying", game => Volley(game).Step(11)),
        new("shots-hitting", game => Volley(game).Step(22)),
        new("blasts-early", game => SetOff(game).Step(9)),
        new("blasts-late", game => SetOff(game).Step(26)),
    ];

    private static GameDriver Range(GameDriver game) =>
        game.Start().Show(() => [Node("Camera", new Camera()), Drawing("Ground", "ground/act1/ground", DrawOrder.Ground)]);

    private static GameDriver Volley(GameDriver game)
    {
        // A new bullet asset joins by itself if its path contains "Bullets/" and it bears a
        // BaseBullet, and it may shift the places of those after it.
        var templates = Range(game).Runtime.Options.Catalogue.AssetPaths.Where(path => path.Contains("Bullets/"))
            .Select(Resources.Require<SceneObject>).Where(template => template.GetComponent<BaseBullet>() is not null);
        foreach (var (index, template) in templates.Index())
        {
            // Two lanes start at x -5.2 and 0.2. Each target stands 4.3 to the right, short of the
            // next lane's muzzle, and rows are 1.35 apart.
            var muzzle = new Vector3(index % 2 * 5.4f - 5.2f, 9 - index / 2 * 1.35f, 0);
            var target = SceneObject.Create("Target").AddComponent<Mark>();
            target.Node.Position = muzzle + new Vector3(4.3f, 0, 0);
            SpawnPool.Spawn<BaseBullet>(template, muzzle, -90).SetTarget(target, null).SetDamage(1, false);
        }

        return game;
    }

    private static GameDriver SetOff(GameDriver game)
    {
        Range(game);
        foreach (var (index, path) in Effects.Index())
        {
            // Two to a row at x -2.8 and 2.6, so the six effects take rows at 6, -0.5 and -7.
            SpawnPool.Spawn(Resources.Require<SceneObject>(path), new Vector3(index % 2 * 5.4f - 2.8f, 6 - index / 2 * 6.5f, 0));
        }

        return game;
    }

    /// <summary>
    /// A target that stays put: the empty OnUpdate replaces whatever the base would do each frame.
    /// </summary>
    private sealed class Mark : UnitBase
    {
        public override void OnUpdate() { }
    }
}
