using static Vantrel.Content.EnemyRig;

namespace Vantrel.Content;

/// <summary>Looping attacks, each as long as one attack period.</summary>
/// <remarks>Damage lands a moment after a period begins, so a loop starts wound up and ends with the next wind-up.</remarks>
public static class Blows
{
    /// <summary>The attack period that the ordinary kinds' clips are timed for.</summary>
    public const float Period = 1.5f;

    /// <summary>The same for the bosses that leave it to their template.</summary>
    public const float BossPeriod = 1;

    /// <summary>How long after its start a boss's shooting clip lets the shot go.</summary>
    public const float ShotDelay = 0.6f;

    private const float HitDelay = 0.1f;

    /// <summary>An overhead swing. <paramref name="aim"/> tilts it, in degrees upward.</summary>
    internal static Clip Chop(string name = "attack", float seconds = Period, float force = 1, float aim = 0) =>
        Lunge(name, seconds, 14 * force, aim / 3)
            .Turn("armFront", Beat(seconds, 34 + aim / 3, aim - 22 * force))
            .Turn("prop", Beat(seconds, -16, -32 * force));

    /// <summary>A stab or a punch; <paramref name="level"/> turns the prop until it points ahead.</summary>
    internal static Clip Thrust(string name = "attack", float seconds = Period, float level = 0, float aim = 0) =>
        Lunge(name, seconds, 11, aim / 3)
            .MoveX("armFront", Beat(seconds, -12, 12))
            .Turn("armFront", Beat(seconds, aim / 2 - 22, aim + 14))
            .Turn("prop", Beat(seconds, level + 12, level));

    /// <summary>What the rest of the body does behind any blow.</summary>
    internal static Clip Lunge(string name, float seconds, float lean, float tilt = 0) => new Clip(name, seconds).Looping()
        .MoveX(Root, Beat(seconds, -5, 14))
        .Turn("body", Beat(seconds, lean * 0.8f, tilt - lean))
        .Turn("head", Beat(seconds, 5, tilt + 3))
        .MoveY("jaw", Beat(seconds, 0, -7))
        .Turn("legBack", Beat(seconds, 8, 16))
        .Turn("legFront", Beat(seconds, 6, -22))
        .Turn("armBack", Beat(seconds, 12, -34))
        .Turn("trail", Beat(seconds, 4, -10));

    /// <summary>Wound up, struck, held, at rest, and wound up again.</summary>
    internal static Key[] Beat(float seconds, float wound, float struck, float rest = 0) =>
        [(0, wound), (HitDelay / seconds, struck), (0.26f, struck), (0.55f, rest), (0.9f, wound), (1, wound)];

    /// <summary>A slow gathering that lets go at <paramref name="release"/>, a share of the clip.</summary>
    internal static Key[] Shot(float release, float gathered, float released, float rest = 0) =>
        [(0, rest), (release - 0.06f, gathered), (release + 0.03f, released), (release + 0.14f, released), (1, rest)];
}
