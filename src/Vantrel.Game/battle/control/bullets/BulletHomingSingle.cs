namespace Vantrel;

/// <summary>Sets off as it was spawned, steers to its target and hurts it alone.</summary>
public class BulletHomingSingle : BaseRouterBullet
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

    protected override void OnDeactivate()
    {
        base.OnDeactivate();

        // The spore is also fired as a straight shot, and must not then chase its last target.
        m_IHealth = null;
    }
}
