/*
 * Arranges hero, weapon and gun figures in rows on a plain background. Show empties the game first
 * and only then enumerates the figures, so the iterators build them after the launch; it places
 * each by its position in the sequence. Poses and Strips yield five figures to a group to match
 * Columns, and a change to either count would break up the rows. Weapons has a grid of its own,
 * since its previews are UI objects on a canvas.
 */
using Vantrel.Content;

namespace Vantrel.Playtest;

/// <summary>Sheets of the heroes' poses, their weapons and the research guns.</summary>
public sealed class FigureShots : IShotList
{
    private const int Columns = 5;
    private static readonly Color Asphalt = new(0.42f, 0.43f, 0.5f, 1);

    /// <summary>
    /// The order here is the order on the sheet. Heroes may share an armoury, as Jackal and Magma
    /// do, and its weapons are then shown once for each.
    /// </summary>
    private static readonly (string Hero, Armoury Weapons)[] Collections =
    [
        ("Jackal", Armoury.Machine), ("Riddle", Armoury.Pistol), ("Berserk", Armoury.Melee), ("Bulldog", Armoury.Heavy),
        ("Magma", Armoury.Machine), ("Cloak", Armoury.Pistol), ("Dust", Armoury.Heavy),
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("figures-poses", game => Show(game, Poses)),
        new("figures-berserk-research", game => Show(game, () => Strips().Concat(ResearchGuns()))),
        new("figures-weapons", Weapons),
    ];

    private static void Show(GameDriver game, Func<IEnumerable<SceneObject>> figures)
    {
        Empty(game);
        foreach (var (i, figure) in figures().Index())
        {
            // Columns lie 2.2 apart from -4.6 to 4.2, rows 2.7 apart from 7.4 down. Six rows, as
            // the 30 poses need, end at -6.1.
            figure.Node.Position = new(i % Columns * 2.2f - 4.6f, 7.4f - i / Columns * 2.7f, 0);
        }

        game.Step(10);
    }

    private static void Empty(GameDriver game)
    {
        game.Launch(null);
        SceneObject.Create("Camera").Add(new Camera { Background = Asphalt });
    }

    private static IEnumerable<SceneObject> Poses()
    {
        // The second item is the clip for shooting behind. Null marks a hero without one, who
        // carries the gun on ElbowCarry in the fourth pose and aims level with Attack1 at -20 in
        // the fifth.
        foreach (var (build, back) in new (Func<SceneObject>, string?)[]
        {
            (HeroFigures.Jackal, "Attack-Back"), (HeroFigures.Magma, "Attack-back"), (HeroFigures.Riddle, "Attack4-faceback"),
            (HeroFigures.Cloak, "Attack-back"), (HeroFigures.Bulldog, null), (HeroFigures.Dust, null),
        })
        {
            // Each pose is built and copied afresh, because Aim and Overhead change the figure
            // they are given.
            yield return build().Copy();
            yield return Aim(build().Copy(), "Attack1", "RightArm", 0);
            yield return Aim(build().Copy(), "Attack2", "RightArm", 40);
            yield return Aim(build().Copy(), "Attack3", back is null ? "ElbowCarry" : "Elbow", back is null ? -20 : -55);
            yield return back is null ? Aim(build().Copy(), "Attack1", "RightArm", -20) : Overhead(build().Copy(), back);
        }
    }

    private static SceneObject Aim(SceneObject hero, string clip, string joint, float angle)
    {
        Part(hero, "Head")!.Require<SkeletonView>().Play(clip, loop: true);
        Part(hero, joint)!.Node.LocalAngle = angle;
        // Just one of the two right arms may show: ElbowCarry swaps in RightArmCarry, any other
        // joint RightArm. RightArm must exist even then, while a figure may lack RightArmCarry.
        Part(hero, "RightArm")!.SetActive(joint != "ElbowCarry");
        Part(hero, "RightArmCarry")?.SetActive(joint == "ElbowCarry");
        return hero;
    }

    private static SceneObject Overhead(SceneObject hero, string clip)
    {
        // Comes first because it switches RightArm on; the lines below then hide that arm's
        // sprites and show RightArmTop instead.
        Aim(hero, clip, "RightArm", 70);
        (View("Body").Sprite, View("Foot").Sprite) = HeroFigures.Stance(hero.Name, fromBehind: true);
        (View("RightArm").Enabled, View("Elbow").Enabled, View("Gun").SortingOrder) = (false, false, 0);
        Part(hero, "RightArmTop")!.SetActive(true);
        // The shift is read from the hero's soldier resource, found by the figure's name, so the
        // copy must still bear that name. It is added to the offset, so a second call on the same
        // figure would shift it twice.
        Part(hero, "Shoulder")!.Node.Offset += Resources.Require<SceneObject>($"Soldier/{hero.Name}")
            .Require<LightGunHero>().overheadShift;
        (Part(hero, "LeftArm") ?? Part(hero, "LeftArmNormal"))!.SetActive(false);
        return hero;

        SpriteView View(string name) => Part(hero, name)!.Require<SpriteView>();
    }

    private static IEnumerable<SceneObject> Strips()
    {
        foreach (var clip in new[] { "Move", "Attack", "AttackCritical", "Die" })
        {
            foreach (var share in new[] { 0.15f, 0.4f, 0.55f, 0.7f, 1 })
            {
                var berserk = BerserkFigure.Build();
                var skeleton = berserk.Require<SkeletonView>();
                // Cleared before the copy is made, so that the copy comes from a figure with no
                // opening clip to disturb the held pose. From the next line on, skeleton means the
                // copy.
                skeleton.FirstAnimation = null;
                skeleton = berserk.Copy().Require<SkeletonView>();
                skeleton.SetAttachment("weapon_slot", "curved_machete");
                skeleton.Hold(skeleton.Data.Clip(clip), share);
                if (clip == "AttackCritical")
                {
                    Part(skeleton.Owner, "psFiery")!.Require<ParticleSystem>().Play();
                }

                yield return skeleton.Owner;
            }
        }
    }

    private static IEnumerable<SceneObject> ResearchGuns() =>
        new[] { "Turret0", "Turret1", "Canon", "Gatling", "Gatling1", "Drone", "Drone1", "Plane", "Plane1" }
            .Select(name => ResearchFigures.Build(name).Copy());

    private static void Weapons(GameDriver game)
    {
        Empty(game);
        var canvas = new SceneObject("Canvas", new UiNode()).Copy().Add(new Canvas());
        // Flattens the sets into one run. id restarts at zero for each hero and picks the idle
        // clip below, while i counts through the whole sheet and picks the place.
        var armed = Collections.SelectMany(set => set.Weapons.Names.Select((weapon, id) => (set.Hero, weapon, id)));
        foreach (var (i, (hero, weapon, id)) in armed.Index())
        {
            var preview = Resources.Require<SceneObject>($"UIHero/UI{hero}").Copy(canvas.Node);
            var skeleton = preview.Require<SkeletonView>();
            skeleton.SetAttachment(hero == "Berserk" ? "weapon_slot" : "Gun1", weapon);
            // Each "or" belongs to its own pattern, so both tests must hold: Dust with weapon 4
            // plays "Idle2", Dust with weapon 2 and Magma with weapon 0 play "Idle".
            skeleton.Play(hero is "Bulldog" or "Dust" && id is 0 or 1 or 4 ? "Idle2" : "Idle", loop: true);
            preview.Node.LocalScale *= 0.58f;
            // Six to a row, 172 apart from -460 to 400, with rows 208 apart.
            preview.Ui.AnchoredPosition = new(i % 6 * 172 - 460, 750 - i / 6 * 208);
        }

        game.Step(10);
    }

    /// <summary>
    /// Searches hidden parts too, as some are switched on only here. The first match in the tree
    /// wins; null means there is none, and callers that add "!" rely on the part being there.
    /// </summary>
    private static SceneObject? Part(SceneObject figure, string name) =>
        figure.Node.Tree(includeInactive: true).FirstOrDefault(node => node.Name == name)?.Owner;
}
