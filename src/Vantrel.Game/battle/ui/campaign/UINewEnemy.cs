namespace Vantrel;

/// <summary>Introduces the enemy that a level brings for the first time, before its first wave.</summary>
public sealed class UINewEnemy : Component
{
    private static readonly PerRun<UINewEnemy?> Current = new();

    public static UINewEnemy instance => Current.Value!;

    public IEnumerator<Wait> OpenUIEnemy()
    {
        yield return Wait.Seconds(4);
    }

    protected override void OnCreate() => Current.Value ??= this;
}
