/// <summary>Turns its object by so many degrees a scaled second.</summary>
public class AutoRotate : Component
{
    public float rotateSpeed;

    protected override void OnFrame() => Node.LocalAngle = (Node.LocalAngle + rotateSpeed * Time.Delta) % 360;
}
