namespace Vantrel.Content;

/// <summary>The gunners' heads: small skeletons that blink at rest and scowl along the gun.</summary>
internal static class HeroHeads
{
    public const float BreathSeconds = 1.6f;

    /// <summary>The head of one who turns round to shoot overhead.</summary>
    /// <param name="keepsTrail">Unset when the back view already shows what streams from the head.</param>
    public static SkeletonData Turning(CutOut art, string backClip, bool keepsTrail, params Skin[] skins)
    {
        var back = Aim(backClip, tilt: 10).Swap("head", (0, "headBack")).Hide("face").MoveX("head", -9, -10, -9);
        return new SkeletonData(art.Sheet, new("trail", "head"), new("head"), new("face", "head"))
        {
            Clips = [.. FrontClips().Append(keepsTrail ? back : back.Hide("trail")).Select(Flutter)],
            Skins = skins,
        };
    }

    public static SkeletonData Facing(CutOut art) => new(art.Sheet, new("head"), new("face", "head")) { Clips = FrontClips() };

    public static Skin[] Skins(string front, string back) => [new(front), new(back, ("head", "headBack"), ("face", null))];

    /// <summary>Two breaths and a blink.</summary>
    public static Clip Resting(string name) => new Clip(name, 2 * BreathSeconds)
        .Turn("head", 0, 2.5f, 0, -2, 0)
        .MoveY("head", 0, -1.5f, 0, -1.5f, 0)
        .Swap("face", (0, "face"), (0.7f, "faceBlink"), (0.745f, "face"));

    /// <summary>Waves the ribbon, plait or flame; faster in the shorter clips of a fight.</summary>
    public static Clip Flutter(Clip clip) => clip.Seconds < BreathSeconds
        ? clip.Turn("trail", -2, -8, -2).ScaleY("trail", 1, 1.08f, 1)
        : clip.Turn("trail", 0, -6, 3, -4, 4, -6, 0).ScaleY("trail", 1, 1.07f, 0.97f, 1.05f, 0.98f, 1.07f, 1);

    private static Clip[] FrontClips() =>
        [Resting("Idle"), Aim("Attack1", tilt: -2), Aim("Attack2", tilt: 13), Aim("Attack3", tilt: -11)];

    private static Clip Aim(string name, float tilt) =>
        new Clip(name, 0.4f).Turn("head", tilt, tilt + 2, tilt).Swap("face", (0, "faceFierce"));
}
