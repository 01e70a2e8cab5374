/*
 * Flies the plane and drops its bombs on two separate timelines, both started by Fly. The movement
 * reports onGone when it ends; the bombing routine runs on its own clock and does not wait for it.
 */
namespace Vantrel;

/// <summary>The plane of the bombardment skill, which crosses the field and lays a carpet of bombs.</summary>
public sealed class Bombardment : Component
{
    private const float FlightSeconds = 4;
    /// <summary>
    /// With 11 positions ten bombs fall, the first about 1.6 seconds after the start and the last
    /// at about 2.5, inside the 4 seconds of flight. A longer list must still fit.
    /// </summary>
    private const float FirstBombDelay = 1.5f;
    private const float BombInterval = 0.1f;
    private const float BombRadius = 1.5f;
    private static readonly Vector3 FlightStart = new(-18, 18, 0);
    private static readonly Vector3 FlightEnd = new(18, -2, 0);

    /// <summary>Bombed from the last to the second; the first is spared.</summary>
    public required List<Vector3> posPlaneGlobalList;

    public LayerMask unitPlaneMask = LayerMask.Of(Layers.Enemy);

    /// <param name="damage">Asked anew for each bomb.</param>
    public void Fly(Func<BigValue> damage, Callback onGone)
    {
        AnimPlaneGlobal(onGone);
        StartRoutine(EffectPlaneGlobal(damage));
    }

    private void AnimPlaneGlobal(Callback onGone) =>
        this.DOMove(FlightStart, FlightEnd).SetDuration(FlightSeconds).OnComplete(onGone).Play();

    private IEnumerator<Wait> EffectPlaneGlobal(Func<BigValue> damage)
    {
        var explosion = Resources.Require<SceneObject>("effect/Hits/Big_Explosion");
        yield return Wait.Seconds(FirstBombDelay);
        // Stops before index 0, so a list of one position or none drops nothing.
        for (var i = posPlaneGlobalList.Count - 1; i > 0; i--)
        {
            yield return Wait.Seconds(BombInterval);
            SpawnPool.Spawn(explosion, posPlaneGlobalList[i]);
            AudioUtilities.PlaySound(AudioKey.EXPLOSION_DEBRIS);
            ExplosionPlaneGlobal(posPlaneGlobalList[i].XY(), damage());
        }
    }

    private void ExplosionPlaneGlobal(Vector2 point, BigValue damage)
    {
        foreach (var area in Physics.OverlapCircleAll(point, BombRadius, unitPlaneMask))
        {
            // Areas in the circle that carry no UnitBase are passed over.
            area.GetComponent<UnitBase>()?.TakeDamageRange(damage, false);
        }
    }
}
