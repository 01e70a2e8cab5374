namespace Vantrel.Content;

/// <summary>What is lobbed, and the explosions that hurt. Each side's explosion looks only for the other side.</summary>
public sealed class Bombs : IContentPack
{
    private const string SquadBlast = "Gameplay/Explosions/BombBlast";
    private const string BurningBlast = "Gameplay/Explosions/BurningBlast";
    private const string EnemyBlast = "Gameplay/Explosions/Enemies/EnemyGunnerExplosion";

    public void Register(Catalogue catalogue)
    {
        catalogue.Add(SquadBlast, () => Blast("BombBlast", Layers.Enemy));
        catalogue.Add(BurningBlast, Incendiary);
        catalogue.Add(EnemyBlast, () => Blast("EnemyGunnerExplosion", Layers.Player));
        catalogue.Add(HeavyBullet.ExplosionPath, () => Blasts.Small("explosion_small"));

        catalogue.Add("Bullets/prefabRiddleBomb", () => Lobbed("grenade", BurningBlast, speed: 6, spin: 540));
        catalogue.Add("Bullets/prefabCloakBomb", () => Lobbed("dynamite", SquadBlast, speed: 6, spin: 720));
        catalogue.Add("Bullets/CanonBullet", () => Lobbed("cannonball", SquadBlast, speed: 8, spin: 0));
        catalogue.Add("Bullets/GenerateGunner", () => Lobbed("bomb", EnemyBlast, speed: 5, spin: 360));
    }

    private static SceneObject Lobbed(string sprite, string explosion, float speed, float spin) => Node(sprite,
        new GenerateSkill { prefabExplosion = Resources.Require<SceneObject>(explosion), speed = speed, rotateSpeed = spin },
        Drawing("Sprite", $"effects/bullets/{sprite}", DrawOrder.Bullets),
        Shots.Trail(Palette.Cream));

    // It has no area of its own, or the wall would be hurt a second time by touching it.
    private static SceneObject Blast(string name, string victims) => Blasts.OnGround(name, ExplosionDamage.Radius)
        .With(new FireDamage(), new ExplosionDamage { unitMask = LayerMask.Of(victims) })
        .Tagged(Tags.Fire);

    /// <summary>Those in it, or who step on its embers, catch fire as well.</summary>
    private static SceneObject Incendiary() =>
        Blast("BurningBlast", Layers.Enemy).With(new CircleArea { Radius = 1.2f }).OnLayer(Layers.PlayerBullet);
}
