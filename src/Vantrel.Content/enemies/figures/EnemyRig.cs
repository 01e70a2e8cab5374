using System.Collections.Immutable;

namespace Vantrel.Content;

/// <summary>The bones that all enemies have, so that any of them can play a shared clip.</summary>
internal static class EnemyRig
{
    public const string Root = Bone.Root;

    public static readonly Bone Trail = new("trail", "body");
    public static readonly Bone ArmBack = new("armBack", "body");
    public static readonly Bone LegBack = new("legBack");
    public static readonly Bone LegFront = new("legFront");
    public static readonly Bone Body = new("body");
    public static readonly Bone Head = new("head", "body");
    public static readonly Bone Jaw = new("jaw", "head");
    public static readonly Bone Prop = new("prop", "armFront");
    public static readonly Bone ArmFront = new("armFront", "body");

    /// <summary>From back to front, for a figure who holds a weapon before him.</summary>
    public static readonly ImmutableArray<Bone> Biped = [ArmBack, LegBack, LegFront, Body, Head, Jaw, Prop, ArmFront];

    /// <summary>A broad figure's weapon arm grows from the far shoulder, under the head.</summary>
    public static readonly ImmutableArray<Bone> Giant = [ArmBack, LegBack, LegFront, Body, Prop, ArmFront, Head, Jaw];

    /// <summary>Rigs the drawn bones; common ones that it lacks become bare joints. The first clip is its rest.</summary>
    public static EnemyFigure Figure(
        string name, float height, float shadow, ImmutableArray<Bone> drawn, Clip[] clips, params Skin[] skins)
    {
        var sheet = $"enemies/{name}";
        var bare = Biped.Add(Trail).ExceptBy(drawn.Select(bone => bone.Name), bone => bone.Name);
        var skeleton = new SkeletonData(sheet, [.. drawn, .. bare.Select(bone => bone with { Sprite = null })])
        {
            Clips = clips,
            Skins = skins,
        };
        return new EnemyFigure(sheet, skeleton, height, shadow);
    }
}
