using static Vantrel.Content.EffectParts;

namespace Vantrel.Content;

/// <summary>What enemies and bosses send at the wall.</summary>
public sealed class EnemyBullets : IContentPack
{
    // Slow enough to be seen coming. Their turning circle of 0.6 lies well inside their hit distance of 1.
    private const float Speed = 4.5f;
    private const float Steering = 5;

    public void Register(Catalogue catalogue)
    {
        catalogue.Add("Bullets/MushroomBullet", Spore);
        catalogue.Add("Gameplay/Bullets/Enemies/BulletMusic", () => Chasing(ShotStyle.Arcane, Upright("note")));
        catalogue.Add("Bullets/BulletClockBoss", () =>
            Chasing(ShotStyle.Powder, Shots.Pointing("gear").With(new AutoRotate { rotateSpeed = 720 })));
        catalogue.Add("Gameplay/Explosions/Enemies/LightningFX", Lightning);
        catalogue.Add("Gameplay/Hits/Hit 13", (ShotStyle.Plasma with { Name = "Lightning", Size = 1.6f }).BuildHit);
    }

    /// <summary>The mushroom steers it and the elite throws it straight; the part that was not armed does nothing.</summary>
    private static SceneObject Spore() => Chasing(ShotStyle.Toxic, Upright("spore"))
        .With(new DirectionBullet(), new CircleArea { Radius = 0.25f })
        .Tagged(Tags.Bullet).OnLayer(Layers.EnemyBullet);

    private static SceneObject Chasing(ShotStyle style, SceneObject sprite) =>
        Shots.Flying(
            new BulletHomingSingle { m_speed = Speed, homingIntensity = Steering, PrefabHit = Shots.HitOf(style) },
            style,
            sprite);

    private static SceneObject Upright(string sprite) => Shots.Pointing(sprite).With(new KeepUpright());

    private static SceneObject Lightning() => Drawing("LightningFX", "effects/skills/lightning0", InAir + 2)
        .With(new RunAnimateSprite { spriteAnim = Sprite.Frames("effects/skills/lightning") }, Flash(Palette.Blue, 2));
}
