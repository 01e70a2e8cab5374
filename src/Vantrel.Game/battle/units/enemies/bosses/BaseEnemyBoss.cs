namespace Vantrel;

/// <summary>A boss that makes an entrance: it changes the music, and growls for as long as it is on the field.</summary>
public abstract class BaseEnemyBoss : BossUnit
{
    protected override void OnActivate()
    {
        base.OnActivate();
        StartRoutine(runSoundGrowl());
    }

    protected override void OnFirstFrame()
    {
        Battle.PlayMusicBossComing();
        baseCoin = GameManager.instance.goldEnemy;
    }

    private static IEnumerator<Wait> runSoundGrowl()
    {
        while (true)
        {
            AudioUtilities.PlaySound(AudioKey.ZOMBIE_GROWL);
            yield return Wait.Seconds(KxUtil.Random(50, 150) / 10f);
        }
    }
}
