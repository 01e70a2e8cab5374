using static Vantrel.Config;

namespace Vantrel.Content;

/// <summary>The seven heroes: each one's figure, with the unit that moves it.</summary>
public sealed class SquadPack : IContentPack
{
    // A little under the size that they were drawn at, so that four have room on the wall.
    private const float Size = 0.9f;
    private const float BarLeft = -55 / Sprite.PixelsPerUnit;
    private const float BarHeight = 2.25f;

    public void Register(Catalogue catalogue)
    {
        Add(HeroSkin.Jackal, coolDown: 20, () => LightGunner(HeroFigures.Jackal(), new MachineGunUnit()));
        Add(HeroSkin.Riddle, coolDown: 12, () => LightGunner(HeroFigures.Riddle(), new PistonUnit()));
        Add(HeroSkin.Berserk, coolDown: 30, Berserk);
        Add(HeroSkin.Bulldog, coolDown: 25, () => HeavyGunner(HeroFigures.Bulldog(), new HeavyGunUnit()));
        Add(HeroSkin.Magma, coolDown: 45, () => LightGunner(HeroFigures.Magma(), new MagmaUnit
        {
            bulletSkillPrefab = Resources.Require<SceneObject>(LightningField.Path),
        }));
        Add(HeroSkin.Cloak, coolDown: 20, () => LightGunner(HeroFigures.Cloak(), new CloakUnit()));
        Add(HeroSkin.Dust, coolDown: 25, () => HeavyGunner(HeroFigures.Dust(), new DustUnit()));

        void Add(HeroSkin hero, float coolDown, Func<SceneObject> build) =>
            catalogue.Add($"Soldier/{hero}", () => build().Scaled(Size).Tagged(Tags.Player).Set<StaticUnit>(unit =>
            {
                unit.characterId = (int)hero;
                unit.heroTable = HeroTable.Of((int)hero);
                unit.timeCoolDown = coolDown;
            }));
    }

    // The gunners have no collider, so no enemy ever turns on them.
    private static SceneObject LightGunner(SceneObject figure, LightGunHero unit)
    {
        (unit.rightArm, unit.elbow) = (Part(figure, "RightArm"), Part(figure, "Elbow"));
        (unit.posChar, unit.posHit) = (Part(figure, "PosChar"), Part(figure, "PosHit"));
        (unit.normalShootBodyImg, unit.normalShootFootImg) = HeroFigures.Stance(figure.Name, fromBehind: false);
        (unit.topShootBodyImg, unit.topShootFootImg) = HeroFigures.Stance(figure.Name, fromBehind: true);
        unit.overheadShift = new Vector3(unit is PistonUnit ? 0.2f : 0.36f, 0, 0);
        return figure.With(unit);
    }

    private static SceneObject HeavyGunner(SceneObject figure, HeavyGunUnit unit)
    {
        (unit.rightArm, unit.elbow) = (Part(figure, "RightArm"), Part(figure, "Elbow"));
        (unit.rightArmCarry, unit.elbowCarry) = (Part(figure, "RightArmCarry"), Part(figure, "ElbowCarry"));
        unit.gunSprite = Armoury.Heavy.Sprites;
        return figure.With(unit);
    }

    private static SceneObject Berserk()
    {
        var figure = BerserkFigure.Build();
        var fill = Drawing("HpFill", "field/markers/barFill", order: 6).Tinted(Palette.Green).At(BarLeft, BarHeight);

        // The bar's fill is known as child 0 and its frame as child 1.
        figure.With(fill.With(new Unmirrored()));
        fill.Node.SiblingIndex = 0;
        Part(figure, "HpBar").Owner.At(0, BarHeight).With(Drawing("Frame", "field/markers/barBack", order: 5));
        Part(figure, "HpBar").SiblingIndex = 1;

        // Wider than he is drawn, so that those he cuts with a short blade can strike back.
        var body = new BoxArea { Size = new(1.5f, 1.8f), Offset = new(0, 0.6f), CornerRadius = 0.4f };

        // Enemies hurt the first receiver that they find. Wounds to the unit itself would count against the wall.
        return figure.OnLayer(Layers.Player).With(
            body,
            new InvidualHealth(),
            new BerserkerUnit { posHit = Part(figure, "PosHit"), unitMask = LayerMask.Of(Layers.Enemy) });
    }

    private static SceneNode Part(SceneObject figure, string name) => figure.Node.FindDeepChilds(name);
}
