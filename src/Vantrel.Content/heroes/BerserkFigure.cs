/*
 * Builds Berserk as a scene object, and as bare skeleton data that the hero previews take at
 * another scale. Build sets the shadow, flames, health bar place and strike point round one
 * SkeletonView; Skeleton makes its bones and clips. Tracks find bones by name, so renaming a bone
 * means renaming it in the clips that move it. Key times are shares of a clip's length, so the
 * moments of the swing are worked out from its seconds.
 */
using static Vantrel.Content.CutOut;

namespace Vantrel.Content;

/// <summary>The hero who leaves the wall: one skeleton that runs, swings and falls.</summary>
public static class BerserkFigure
{
    private const string Slot = "weapon_slot";
    /// <summary>
    /// At 0.7 s the wind-up ends at 0.401 (0.28 s), the blow falls at 0.571 and the follow-through
    /// ends at 0.731 (0.51 s). Another length still lands the blow at 0.4 s, but below about 0.48 s
    /// Spent would pass 1, the end of the clip.
    /// </summary>
    private const float SwingSeconds = 0.7f;

    // The blow lands 0.4 s after the swing begins.
    private const float Blow = 0.4f / SwingSeconds;
    private const float WoundUp = Blow - 0.17f;
    private const float Spent = Blow + 0.16f;

    private static Clip Idle => HeroHeads.Flutter(HeroHeads.Resting("Idle"))
        .MoveY("body", 0, -3, 0, -3, 0)
        .Turn("farArm", 0, 6, 0, 6, 0)
        .Turn("arm", -14, -20, -14, -20, -14);

    /// <summary>
    /// The hips rise twice in a cycle, once for each step. At 0.46 s the clip is shorter than a
    /// breath, so Flutter picks its quick wave.
    /// </summary>
    private static Clip Move => HeroHeads.Flutter(new Clip("Move", 0.46f))
        .MoveY("hips", 0, 8, 0, 8, 0)
        .Turn("leg", 42, -42, 42)
        .Turn("farLeg", -42, 42, -42)
        .Turn("body", -7, -10, -7, -10, -7)
        .Turn("head", 5, 2, 5, 2, 5)
        .Turn("arm", -65, 15, -65)
        .Turn("farArm", 18, -10, 18);

    private static Clip FuriousSwing => Swing("AttackCritical", leap: 46).Tint("swipe", new(1, 0.5f, 0.2f, 1), 1, 1);

    /// <summary>
    /// No movement returns to zero, because the last keys are the pose of the corpse. The hips are
    /// down at 0.5 s, rebound to 78 degrees and settle at 86.
    /// </summary>
    private static Clip Die => new Clip("Die", 0.9f)
        .Swap("face", (0, "faceOut"))
        .Turn("hips", (0, 0), (0.2f, 14), (0.55f, 88), (0.7f, 78), (0.85f, 86))
        .MoveY("hips", (0, 0), (0.25f, 26), (0.55f, -8), (0.7f, 2), (0.85f, -8))
        .Turn("leg", (0, 0), (0.6f, 60), (1, -8))
        .Turn("farLeg", (0, 0), (0.65f, 75), (1, 14))
        .Turn("arm", (0, 0), (0.4f, 80), (0.9f, -50))
        .Turn("farArm", (0, 0), (0.4f, 60), (0.9f, -55))
        .Turn(Slot, (0, 0), (0.9f, -85))
        .Turn("head", (0, 0), (0.4f, -14), (0.8f, 4));

    public static SceneObject Build()
    {
        var aura = Hidden(Picture("CriticalFX", Sprite.Named("heroes/shared/aura"), default, order: -2)).Scaled(1.4f);
        // The muzzle is measured from the grip, so their sum, (72, 43), is a place in the drawing,
        // as Joint expects.
        var cut = Joint("PosHit", Armoury.Melee.Grip + Armoury.Melee.Muzzle);
        // HpBar has to stay child 1, straight after the shadow. The aura hangs under the shadow
        // and so does not shift that order.
        var figure = Figure("Berserk", Shadow(default, aura), Joint("HpBar", new(0, 200)), Flames(), cut);
        figure.Add(new SkeletonView { Data = Skeleton(scale: 1), FirstAnimation = "Idle" });
        return figure;
    }

    /// <summary>
    /// The list does not follow the tree: trail stands before its parent, head. All bones descend
    /// from "figure", so its scale sizes the whole hero.
    /// </summary>
    internal static SkeletonData Skeleton(float scale) => new(
        Of("Berserk").Sheet,
        new("figure") { Sprite = null, Scale = scale },
        new("hips", "figure") { Sprite = null, Joint = new(0, 34) },
        new("trail", "head"),
        Armoury.Melee.Slot(Slot, "farArm") with { Angle = 52 },
        new("farArm", "body"),
        new("farLeg", "hips"),
        new("leg", "hips"),
        new("body", "hips"),
        new("head", "body"),
        new("face", "head"),
        new("arm", "body"),
        new("swipe", "figure") { Sprite = null, Joint = new(40, 50) })
    {
        Clips = [Idle, Move, Swing("Attack", leap: 4), FuriousSwing, Die],
    };

    /// <summary>
    /// The hips are at the height of leap when the wind-up ends, and down again at the blow. The
    /// swipe appears 0.056 s before the blow and fades from Blow to Spent. Limbs end at zero, ready
    /// for the next clip.
    /// </summary>
    private static Clip Swing(string name, float leap) => new Clip(name, SwingSeconds)
        .Swap("face", (0, "faceFierce"))
        .Turn("farArm", (0, 0), (WoundUp, 72), (Blow, -8), (Spent, -14), (1, 0))
        .Turn(Slot, (0, 0), (WoundUp, -44), (Blow, -42), (Spent, -38), (1, 0))
        .Turn("body", (0, 0), (WoundUp, 11), (Blow, -17), (Spent, -14), (1, 0))
        .Turn("arm", (0, 0), (WoundUp, 35), (Blow, -60), (1, 0))
        .Turn("trail", (0, 0), (WoundUp, 10), (Spent, -50), (1, 0))
        .Turn("farLeg", (0, 0), (WoundUp, 35), (Blow, 12), (1, 0))
        .Turn("leg", (0, 0), (WoundUp, 0), (Blow, -28), (1, 0))
        .MoveX("hips", (0, 0), (WoundUp, -8), (Blow, 16), (Spent, 16), (1, 0))
        .MoveY("hips", (0, 0), (WoundUp, leap), (Blow, -3), (1, 0))
        .Swap("swipe", (0, null), (Blow - 0.08f, "heroes/shared/swipe"))
        .Fade("swipe", (0, 1), (Blow, 1), (Spent, 0));

    private static SceneObject Flames()
    {
        var flames = Joint("psFiery", new(0, 50));
        var recipe = new ParticleRecipe(Sprite.Named("effects/particles/flame"))
        {
            Rate = 70,
            Area = new(0.7f, 0.55f),
            Life = (0.45f, 0.75f),
            Direction = (80, 100),
            Speed = (1.8f, 3.2f),
            Size = (0.6f, 0.95f),
            EndSize = 0.3f,
            FollowsNode = true,
            StartColor = new(1, 0.75f, 0.25f, 1),
            EndColor = new(1, 0.25f, 0.1f, 0.2f),
        };
        // The flames stay out until something plays them. They sort above the aura at -2 and the
        // shadow at -3.
        flames.Add(new ParticleSystem { Recipe = recipe, PlaysOnActivate = false, SortingOrder = -1 });
        return flames;
    }
}
