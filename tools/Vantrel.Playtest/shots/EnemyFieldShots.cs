/*
 * Stages enemies at chosen places and lets the game run until the moment worth a picture. On wraps
 * a staging method into a shot and hands it a new EnemyField, through which the method sends its
 * enemies and, by way of Game, moves time on. The boss notice alone skips the field and enters a
 * real battle. Within a staging method the order of blows and waits decides how old each effect is
 * when the shot is taken.
 */
using static PoolObjectEnemyType;

namespace Vantrel.Playtest;

/// <summary>The enemies on the field: a crowd of every kind, their ailments and skills, and each boss in its rage.</summary>
public sealed class EnemyFieldShots : IShotList
{
    /// <summary>
    /// Feeds both the rage shots, one per kind, and the bosses' parade. With EnemyTeslaBoss in
    /// front that parade has six kinds, just filling its two rows of three; a seventh would need a
    /// third row height there.
    /// </summary>
    private static readonly PoolObjectEnemyType[] raging =
        [EnemySuperMan, EnemyMaskedBoss, EnemyBearBoss, EnemyClockBoss, EnemyPudgeBoss];

    public IEnumerable<Shot> Shots =>
    [
        On("enemies-crowd", Crowd),
        On("enemies-bosses", Bosses),
        On("enemies-at-the-wall", Siege),
        On("enemies-ailing", Ailments),
        On("enemies-skills", Skills),
        new("enemies-boss-notice", game => game.EnterBattle("Campaign", 20, played: 20).Wait(1.5f)),
        .. raging.Select(kind => On($"enemies-rage-{kind}", ground => Rage(ground, kind))),
    ];

    /// <summary>
    /// The field is made inside the lambda, so each shot gets its own, and only when it is taken.
    /// </summary>
    private static Shot On(string name, Action<EnemyField> stage) => new(name, game => stage(new EnemyField(game)));

    /// <summary>
    /// The pattern compares the numbers behind the enum: kinds below EnemySuperMan, plus
    /// EnemySucuide wherever it stands. Six columns and three rows hold 18 kinds at most.
    /// </summary>
    private static void Crowd(EnemyField field) =>
        Parade(field, EnemyField.Kinds.Where(kind => kind is < EnemySuperMan or EnemySucuide), columns: 6, [4.4f, 2.2f, -4.4f]);

    private static void Bosses(EnemyField field) =>
        Parade(field, raging.Prepend(EnemyTeslaBoss), columns: 3, [2.6f, -4.8f]);

    private static void Parade(EnemyField field, IEnumerable<PoolObjectEnemyType> kinds, int columns, float[] rows)
    {
        const float Width = 10.8f;
        foreach (var (index, kind) in kinds.Index())
        {
            // Centres each kind in its share of the width: with six columns x runs from -4.5 to
            // 4.5 in steps of 1.8, with three it is -3.6, 0 or 3.6. The row is index / columns, so
            // running past the given heights throws.
            field.Send(kind, new Vector2(((index % columns + 0.5f) / columns - 0.5f) * Width, rows[index / columns]));
        }

        field.Game.Wait(0.3f);
    }

    private static void Siege(EnemyField field)
    {
        PoolObjectEnemyType[] kinds =
        [
            EnemySkeletonChef, EnemyBalloonNormal, EnemySkeletonKatana, EnemyTeslaBoss, EnemyDog, EnemyMushroom,
            EnemySkeletonScissor, EnemyDiver, EnemyWeeding,
        ];
        foreach (var (index, kind) in kinds.Index())
        {
            // Nine kinds stand 40 degrees apart on a circle of radius 5, then all get the centre
            // as posAttack.
            var enemy = field.Send(kind, Maths.Direction(index * 360f / kinds.Length) * 5);
            enemy.posAttack = Vector3.Zero;
        }

        field.Game.Wait(15);
    }

    private static void Ailments(EnemyField field)
    {
        DynamicUnit Standing(PoolObjectEnemyType kind, float x, float y) => field.Send(kind, new Vector2(x, y), delay: 60);

        Standing(EnemySkeletonAxe, -3.5f, 3).StunAction();
        Standing(EnemyPudgeBoss, 0, 3).StunAction();
        // These two are only placed here and struck after the wait, so that their effects are 7
        // steps old in the picture while the others have had 0.8 seconds more.
        var (hit, shocked) = (Standing(EnemySkeletonChef, 3.5f, 3), Standing(EnemySkeletonKid, 4, -1));
        Standing(EnemySkeletonBaseBall, -3.5f, -4).Ignite(EnemyField.Damage);
        Standing(EnemyMummy, -1, -4).TakeDamageRange(EnemyField.Health, false);
        Standing(EnemySkeletonKatana, 1.5f, -4).TakeDamageRange(EnemyField.Health, true);
        Standing(EnemyBalloonNormal, 4, -5).TakeDamageRange(EnemyField.Health, false);
        field.Game.Wait(0.8f);
        hit.TakeDamageRange(EnemyField.Damage, false);
        shocked.Shock();
        field.Game.Step(7);
    }

    private static void Skills(EnemyField field)
    {
        (PoolObjectEnemyType Kind, Vector2 Place)[] casters =
        [
            (EnemyPudgeBoss, new(-3.5f, 3.5f)), (EnemyClockBoss, new(3.8f, 3.5f)),
            (EnemyGunner, new(-4, -4.5f)), (EnemyNurse, new(0, -4.5f)), (EnemyRocker, new(4, -4.5f)),
        ];
        foreach (var (kind, place) in casters)
        {
            field.Send(kind, place, delay: 60);
        }

        field.Game.Wait(2.05f);
    }

    private static void Rage(EnemyField field, PoolObjectEnemyType kind)
    {
        // Two of the same boss show two stages at once: the one at the lower right is hurt first
        // and is 6.1 seconds past its blow when the shot is taken, the other only 0.6. Both take
        // half of the field's Health.
        var (enraged, after) = (Place(-2, 4), Place(4.5f, -3));
        after.TakeDamageRange(EnemyField.Health / 2, false);
        field.Game.Wait(5.5f);
        enraged.TakeDamageRange(EnemyField.Health / 2, false);
        field.Game.Wait(0.6f);

        DynamicUnit Place(float x, float y) => field.Send(kind, new Vector2(x, y));
    }
}
