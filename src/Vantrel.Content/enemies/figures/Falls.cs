using static Vantrel.Content.EnemyRig;

namespace Vantrel.Content;

/// <summary>Deaths. Each lasts as long as the corpse lies, and has faded by its end.</summary>
internal static class Falls
{
    public const float CorpseSeconds = 2;
    public const float BossCorpseSeconds = 5;

    /// <summary>Over backwards like a plank, with one bounce. <paramref name="girth"/> is half its thickness in pixels.</summary>
    public static Clip Topple(string name = "die", float seconds = CorpseSeconds, float girth = 22, float fallSeconds = 0.45f)
    {
        var down = fallSeconds / seconds;
        Key[] Fall(float reeling, float landed, float bounced) =>
            [(0, 0), (down * 0.45f, reeling), (down, landed), (down * 1.25f, bounced), (down * 1.55f, landed)];

        return Fading(name, seconds)
            .Turn(Root, Fall(18, 86, 78))
            .MoveX(Root, Fall(0, girth * 1.6f, girth * 1.6f))
            .MoveY(Root, Fall(girth * 0.8f, girth, girth + 8))
            .Turn("head", Fall(16, -6, -16))
            .MoveY("jaw", Fall(-8, -6, -8))
            .Turn("armFront", Fall(40, -62, -30))
            .Turn("prop", Fall(-20, -40, -30))
            .Turn("armBack", Fall(-50, 25, 0))
            .Turn("trail", Fall(-10, 25, 20))
            .Turn("legBack", Fall(30, 8, 44))
            .Turn("legFront", Fall(-6, 2, 26));
    }

    /// <summary>A skeleton drops into a heap and its skull pops off. <paramref name="hip"/> is in pixels.</summary>
    public static Clip Crumble(float hip = 36) => Fading("die", CorpseSeconds)
        .MoveY("body", (0, 0), (0.05f, 8), (0.17f, -hip), (0.21f, 5 - hip), (0.25f, -hip))
        .Turn("legFront", (0.04f, 0), (0.17f, -88))
        .MoveY("legFront", (0.05f, 0), (0.17f, 7 - hip))
        .Turn("legBack", (0.04f, 0), (0.17f, 82))
        .MoveY("legBack", (0.05f, 0), (0.17f, 7 - hip))
        .MoveX("head", (0, 0), (0.36f, -hip))
        .MoveY("head", (0, 0), (0.11f, 62), (0.26f, -22), (0.31f, -8), (0.36f, -22))
        .Turn("head", (0, 0), (0.11f, -14), (0.38f, 52))
        .MoveY("jaw", (0, 0), (0.08f, -10))
        .Turn("armFront", (0, 0), (0.08f, 40), (0.22f, -20))
        .Turn("prop", (0, 0), (0.08f, -20), (0.26f, -42))
        .Turn("armBack", (0, 0), (0.08f, -70), (0.22f, -20));

    public static Clip Boss(string name, float girth, float seconds = BossCorpseSeconds) => Topple(name, seconds, girth, 0.75f);

    public static Clip Fading(string name, float seconds) => new Clip(name, seconds).Fade(Root, (0.75f, 1), (0.98f, 0));
}
