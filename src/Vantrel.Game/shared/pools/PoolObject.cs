/// <summary>Tells <see cref="PoolManager"/> what kind an object is, and returns the object to it.</summary>
public class PoolObject : Component
{
    public PoolObjectType poolObjectType;
    public PoolObjectEnemyType poolObjectEnemyType;
    public PoolObjectEffectType poolObjectEffectType;

    public void TurnOffEnemy() => PoolManager.Instance.AddEnemyObject(this);

    public void TurnOffEffect() => PoolManager.Instance.AddEffectObject(this);

    /// <summary>Returns it as a bullet.</summary>
    public void TurnOff()
    {
        StopAllRoutines();
        PoolManager.Instance.AddObject(this);
    }

    /// <summary>Returns it as an effect after so many scaled seconds.</summary>
    public void StartCoroutineEffect(float time) => this.After(time, TurnOffEffect);

    /// <summary>Returns it as a bullet after so many scaled seconds.</summary>
    public void StartCoroutineObject(float time) => this.After(time, TurnOff);

    protected override void OnParticlesStopped() => TurnOffEffect();
}
