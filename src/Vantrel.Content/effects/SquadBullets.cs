/*
 * Registers what the squad's weapons fire, together with the flash and hit of every shot style.
 * Three arrays hold the builders of the numbered gun families, and a bullet's place in its array
 * becomes the id in its path. Most bullets come from Shots, whose builders look up the style's
 * flash and hit by path, so those paths have to be in the catalogue by the time a bullet is built.
 */
using static Vantrel.Content.Shots;
using static Vantrel.Content.ShotStyle;

namespace Vantrel.Content;

/// <summary>What the heroes' guns, the research guns and the player's finger fire.</summary>
public sealed class SquadBullets : IContentPack
{
    /// <summary>
    /// Position is identity: the third entry is registered as "Machines/Bullet 2". Inserting or
    /// reordering entries gives other guns' ids a different bullet; append instead. The lambdas put
    /// off the lookup of flash and hit until a bullet is built.
    /// </summary>
    private static readonly Func<SceneObject>[] MachineGuns =
    [
        () => Single(Powder, "tracerYellow"),
        () => InstantArea(Buckshot),
        () => Single(Light, "tracerOrange", speed: 18),
        () => Instant(Sniper),
        () => Single(Powder, "tracerRed", speed: 19),
        () => Bursting(Buckshot, "buckshot", speed: 15),
        () => Single(Plasma, "rail", speed: 20),
        () => Single(Explosive, "fireball", speed: 13),
    ];

    // Pistols and heavy guns set the damage before the target, so all their bullets must fly.
    private static readonly Func<SceneObject>[] Pistols =
    [
        () => Single(Light, "slug", speed: 14),
        () => Single(Powder, "slugGold"),
        () => Single(Light, "tracerYellow", speed: 18),
        () => Single(Powder, "tracerWhite", speed: 20),
        () => Bursting(Buckshot, "buckshot"),
        () => Single(Toxic, "plasmaGreen", speed: 13),
        () => Single(Plasma, "ice"),
    ];

    /// <summary>
    /// The ids run from 0 to 5 in this order. Rocket takes no speed, since Shots fixes it along
    /// with the steering to suit the hit distance.
    /// </summary>
    private static readonly Func<SceneObject>[] HeavyGuns =
    [
        () => Bursting(Buckshot, "shell", speed: 15),
        () => Bursting(Explosive, "shellFire", speed: 11),
        () => Rocket(Explosive, "rocketGreen"),
        () => Rocket(Explosive, "rocket"),
        () => Shocking(Plasma, "lightningBall"),
        () => Bursting(Arcane, "plasmaViolet"),
    ];

    public void Register(Catalogue catalogue)
    {
        // A style left out of All would have no flash or hit registered here, and bullets using it
        // would require paths that this loop never added.
        foreach (var style in All)
        {
            catalogue.Add(style.FlashPath, style.BuildFlash);
            catalogue.Add(style.HitPath, style.BuildHit);
        }

        AddFamily(catalogue, "Machines", MachineGuns);
        AddFamily(catalogue, "Piston", Pistols);
        AddFamily(catalogue, "Bulldog", HeavyGuns);
        catalogue.Add("Gameplay/Bullets/Bullet1", () => Single(Tap, "tracerWhite", speed: 20));
        catalogue.Add("Gameplay/Bullets/Turrets/Bullet 0", () => Single(Light, "tracerOrange", speed: 18));
        catalogue.Add("Gameplay/Bullets/Drone/Bullet 1", () => Single(Toxic, "boltGreen"));
        catalogue.Add("Gameplay/Bullets/Machines/BulletMachineGunSkill", Piercing);
        catalogue.Add("Bullets/RocketBullet", SteeringRocket);
    }

    private static void AddFamily(Catalogue catalogue, string folder, Func<SceneObject>[] bullets)
    {
        for (var id = 0; id < bullets.Length; id++)
        {
            catalogue.Add($"Gameplay/Bullets/{folder}/Bullet {id}", bullets[id]);
        }
    }

    /// <summary>
    /// Put together by hand rather than through Flying, so it is given no muzzle flash, hit effect
    /// or ground glow.
    /// </summary>
    private static SceneObject Piercing() =>
        Node("BulletMachineGunSkill",
                new ForwardBullet(), new CircleArea { Radius = 0.25f }, Pointing("plasmaRed"), Trail(Blasts.Flame))
            .Tagged(Tags.Bullet).OnLayer(Layers.PlayerBullet);

    /// <summary>
    /// The drawing is not turned as Pointing would turn it, so this rocket faces along its right
    /// axis. That matches the exhaust, which sits 0.4 to the left, at its tail.
    /// </summary>
    private static SceneObject SteeringRocket() => Node("RocketBullet",
        new HeavyBullet { unitMask = LayerMask.Of(Layers.Enemy) },
        new PoolObject { poolObjectType = PoolObjectType.RocketBullet },
        new CircleArea { Radius = 0.25f },
        Drawing("Renderer", "effects/bullets/rocketSmall", DrawOrder.Bullets),
        Exhaust("RocketFlyby")).Tagged(Tags.Bullet).OnLayer(Layers.PlayerBullet);
}
