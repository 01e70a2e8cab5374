namespace Vantrel;

/// <summary>The research plane: a drone that fires more slowly and turns its nose to where it is going.</summary>
public sealed class PlaneDroneUnit : DroneUnit
{
    protected override float Period => 0.5f;

    protected override void ShowMoving(bool isMoving)
    {
        FaceUnit(PosMove);
        Anim.SetBool("isMove", isMoving);
    }
}
