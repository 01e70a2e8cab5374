namespace Vantrel;

/// <summary>The bomber on foot. He sprints, except on his first dash for the wall.</summary>
public sealed class SucuideUnit : BomberUnit
{
    public SucuideUnit() => currentSpeed = 0.7f;

    protected override void Walk()
    {
        if (state == State.MoveToPos)
        {
            Step();
        }

        base.Walk();
    }
}
