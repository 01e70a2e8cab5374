namespace Vantrel;

/// <summary>Sets off as it was spawned, steers to its target and hurts every enemy round it.</summary>
public class BulletHomingArea : BaseRouterBulletArea
{
    /// <summary>The share of the remaining turn that it makes in a second.</summary>
    public float homingIntensity = 1;

    public override BaseBullet SetTarget(IHealth target, SceneNode? posHit)
    {
        m_IHealth = target;
        ShowFlash(posHit);
        return this;
    }

    protected override void OnFrame()
    {
        if (isAlive && m_IHealth is not null
            && !Homing.Chase(Node, m_IHealth.GetCenterPos(), m_speed, homingIntensity, limitDistance))
        {
            Arrive();
        }
    }
}
