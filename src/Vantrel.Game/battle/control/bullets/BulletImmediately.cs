namespace Vantrel;

/// <summary>Hits its target as it is given its damage, so the target must be set first.</summary>
public class BulletImmediately : BaseBullet
{
    public override BaseBullet SetDamage(BigValue damage, bool critical) => HitAtOnce(damage, critical);
}

/// <summary>Hits all round its target as it is given its damage, so the target must be set first.</summary>
public class BulletImmediatelyArea : BaseBulletAreaDamage
{
    public override BaseBullet SetDamage(BigValue damage, bool critical) => HitAtOnce(damage, critical);
}
