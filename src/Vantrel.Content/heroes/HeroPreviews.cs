/*
 * Registers a factory for each hero under a "UIHero/UI" key; the skeleton is made when the factory
 * runs, not at registration. The factory passes the hero's sheet to a builder and starts the
 * result on "Idle", a clip that each builder must therefore supply. The gunners' builders share
 * the figure, feet, body and head bones and the breathing of Idle, while Berserk borrows the
 * skeleton he fights with.
 */
namespace Vantrel.Content;

/// <summary>The heroes as the menus show them: each a whole skeleton that stands on its widget's origin.</summary>
public sealed class HeroPreviews : IContentPack
{
    private const string Slot = "Gun1";
    private const float Enlarged = 1.6f;

    // The squad popups scale Berserk by 1.5 and the others by 0.9, so he is made that much smaller to start with.
    private const float BerserkShare = 0.9f / 1.5f;

    private static readonly Bone Figure = new("figure") { Sprite = null, Scale = Enlarged };
    private static readonly Bone Feet = new("feet", "figure");
    private static readonly Bone Body = new("body", "figure");
    private static readonly Bone[] Head = [new("head", "body"), new("face", "head")];

    public void Register(Catalogue catalogue)
    {
        Add("Jackal", Rifleman);
        Add("Riddle", Duellist);
        // His skeleton is scaled by 1.6 * 0.6 = 0.96 and his node by 1.667, which makes 1.6 again.
        // Where a popup sets the node to 1.5 he comes to 1.44, the same as 1.6 * 0.9 for the
        // others.
        Add("Berserk", _ => BerserkFigure.Skeleton(Enlarged * BerserkShare), scale: 1 / BerserkShare);
        Add("Bulldog", HeavyGunner);
        Add("Magma", Rifleman);
        Add("Cloak", Duellist);
        Add("Dust", HeavyGunner);

        void Add(string hero, Func<string, SkeletonData> skeleton, float scale = 1) => catalogue.Add($"UIHero/UI{hero}", () =>
        {
            var preview = new SceneObject($"UI{hero}", new UiNode { LocalScale = new(scale, scale, 1) });
            var data = skeleton(CutOut.Of(hero).Sheet);
            preview.Add(new SkeletonView { Data = data, FirstAnimation = "Idle", UsesRealTime = true });
            return preview;
        });
    }

    private static SkeletonData Rifleman(string sheet) => new(sheet,
    [
        Figure, new("trail", "head"), new("farArm", "forearm"), Feet, Body, .. Head, Armoury.Machine.Slot(Slot, "forearm"),
        new("upperArm", "body"), new("forearm", "upperArm"), new("farHand", "forearm"),
    ])
    {
        Clips = [Idle("Idle").Turn("forearm", -6, -2, -6, -2, -6)],
    };

    private static SkeletonData Duellist(string sheet) => new(sheet,
    [
        Figure, new("trail", "head"), new("upperArm", "body"), Feet, Body, new("farArm", "body"), .. Head,
        Armoury.Pistol.Slot(Slot, "forearm"), new("forearm", "upperArm"),
    ])
    {
        Clips = [Idle("Idle").Turn("upperArm", -12, -16, -12, -16, -12).Turn("forearm", 26, 34, 26, 34, 26)],
    };

    private static SkeletonData HeavyGunner(string sheet)
    {
        // From the shoulder grip (26, 42) to the hip grip (6, 23) is (-20, -19). The slot is
        // jointed at the shoulder grip, so Idle2, which swaps in the carrying arm, holds the gun
        // at this offset with two equal keys.
        var toHip = Armoury.HipGrip - Armoury.Heavy.Grip;
        var gun = Armoury.Heavy.Slot(Slot, "arm");
        return new(sheet, [Figure, new("trail", "body"), Feet, Body, .. Head, gun, new("arm", "body")])
        {
            Clips =
            [
                Idle("Idle").Turn("arm", 0, -3, 0, -3, 0),
                Idle("Idle2").Turn("arm", 3, 0, 3, 0, 3).Swap("arm", (0, "armCarry"))
                    .MoveX(Slot, toHip.X, toHip.X).MoveY(Slot, toHip.Y, toHip.Y),
            ],
        };
    }

    /// <summary>
    /// The body dips twice, in time with the two breaths that Resting gives the head over 3.2 s.
    /// </summary>
    private static Clip Idle(string name) => HeroHeads.Flutter(HeroHeads.Resting(name)).MoveY("body", 0, -3, 0, -3, 0);
}
