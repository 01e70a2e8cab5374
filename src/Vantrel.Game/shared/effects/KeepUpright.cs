namespace Vantrel;

/// <summary>Keeps its object upright on the screen, however its parent turns.</summary>
public class KeepUpright : Component
{
    protected override void OnAnimate() => Node.Angle = 0;
}
