namespace Vantrel;

/// <summary>
/// The numbers over one enemy. Under rapid fire they rise side by side, and the oldest makes way. The field has its own
/// bound besides, which places them.
/// </summary>
internal sealed class DamageNumbers(DynamicUnit enemy)
{
    private const int MostShown = 6;

    /// <summary>From the enemy's centre. The lanes are as far apart as a number is wide.</summary>
    private static readonly Vector3[] Lanes = [Vector3.Zero, new(-1.15f, -0.3f, 0), new(1.15f, -0.3f, 0)];

    private readonly FloatingText?[] shown = new FloatingText?[MostShown];
    private int newest;

    public void Show(BigValue damage, bool isCrit)
    {
        newest = IsRising(newest) ? (newest + 1) % MostShown : 0;
        if (IsRising(newest))
        {
            shown[newest]!.OnDespawn();
        }

        var (battle, wanted) = (BaseGameControl.instance, enemy.CentrePos + Lanes[newest % Lanes.Length]);
        var number = SpawnPool.Spawn<FloatingText>(battle.prefabTextDamage, wanted, default,
            BaseUIManager.instance.poolTextDamage, false);
        number.setDamage(damage, isCrit);
        (number.place, shown[newest]) = ((enemy, newest), number);
        battle.damageNumbers.Add(number, wanted, newest % 2 == 0 ? 1 : -1);
    }

    // A number that has ended may be in use again, here or over someone else.
    private bool IsRising(int slot) => shown[slot] is { Owner.IsActive: true } number && number.place == (enemy, slot);
}
