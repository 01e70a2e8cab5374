namespace Vantrel;

/// <summary>Holds a bomb's doubled damage, and keeps the camera still while the bomb is aimed.</summary>
public class BombGlobal : Component
{
    public BigValue damage;
    public bool isSkill;

    public void SetSkill(BigValue damage, bool isSkill)
    {
        (this.damage, this.isSkill) = (damage * 2, isSkill);
        ControlCamera.instance.isLockCamera = true;
    }
}
