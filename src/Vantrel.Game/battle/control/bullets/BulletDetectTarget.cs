/*
 * Keeps the starting point fixed and slides along the line from it to the target's present centre,
 * with progress as the share covered. SetTarget measures the distance once, so the bullet must
 * already stand at its starting point.
 */
namespace Vantrel;

/// <summary>Flies straight at its target, and arrives after the same time wherever the target goes meanwhile.</summary>
public class BulletDetectTarget : BaseRouterBullet
{
    private Vector3 originPos;
    private float distance;
    private float progress;

    public override BaseBullet SetTarget(IHealth target, SceneNode? posHit)
    {
        distance = Vector3.Distance(target.GetCenterPos(), Node.Position);
        return base.SetTarget(target, posHit);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        (progress, originPos) = (0, Node.Position);
    }

    protected override void OnFrame()
    {
        if (!isAlive)
        {
            return;
        }

        if (m_IHealth is null)
        {
            // Without a target it shows the hit but deals no damage.
            SpawnPool.Spawn(PrefabHit, Node.Position);
            Owner.Despawn();
        }
        else if (progress < 1)
        {
            // At distance 6 and speed 12 this reaches 1 in half a second; at distance 0 it does so
            // at once, without dividing by zero.
            progress += distance > 0 ? Time.Delta * m_speed / distance : 1;
            var centre = m_IHealth.GetCenterPos();
            Face(centre);
            Node.Position = Vector3.Lerp(originPos, centre, MathF.Min(progress, 1));
        }
        else
        {
            Arrive();
        }
    }
}
