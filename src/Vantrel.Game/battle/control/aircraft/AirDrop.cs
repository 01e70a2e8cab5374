namespace Vantrel;

/// <summary>The supply crate that swings down across the field once in every battle. A tap on it opens its offer.</summary>
public sealed class AirDrop : Component
{
    public const string Path = "AirDrop";

    private const float DropHeight = 12;
    private const float FallSeconds = 45;
    private const float SwingSeconds = 5;
    private const float SwingDegrees = 25;

    private static readonly KeyNode<Vector3>[] Swing =
        [new(0, new(0, 0, -SwingDegrees)), new(0.5f, new(0, 0, SwingDegrees)), new(1, new(0, 0, -SwingDegrees))];

    public required Curve curveRotate;

    /// <summary>Lets a crate go above the field, to one side of the wall.</summary>
    public static SceneObject Drop()
    {
        var tenths = KxUtil.Random(2) == 1 ? KxUtil.Random(20, 30) : KxUtil.Random(-45, -20);
        return SpawnPool.Spawn(Resources.Require<SceneObject>(Path), new Vector3(tenths / 10f, DropHeight, 0));
    }

    protected override void OnActivate()
    {
        var top = new Vector3(Node.Position.X, DropHeight, 0);
        Node.DORotate(Swing).SetCurve(curveRotate).SetLoop(-1).SetDuration(SwingSeconds).Play();
        Node.DOMove(top, top with { Y = -DropHeight }).SetDuration(FallSeconds).OnComplete(Owner.Despawn).Play();
    }

    protected override void OnDeactivate() => Node.DOKill();

    protected override void OnAreaRelease()
    {
        if (Input.Touches is [var touch, ..] && !Input.IsOverWidget(touch) && IsUnder(touch))
        {
            BaseUIManager.instance.AirDropOnClicked();
        }
    }

    private bool IsUnder(Touch touch) =>
        Physics.OverlapCircleAll(Camera.View.ScreenToWorld(touch.Position), 0, LayerMask.All).Contains(Require<Area>());
}
