namespace Vantrel;

/// <summary>Reads the field's touches, and runs auto tap. A tap shoots; in the campaign a drag pans and a pinch zooms.</summary>
public sealed class ControlCamera : Component
{
    /// <summary>Half the visible height, zoomed all the way in.</summary>
    public const float NearestSize = 7.8f;

    /// <summary>Half the visible height, zoomed all the way out, which is also how far the field reaches.</summary>
    public const float WidestSize = 10;

    private const float ZoomStep = 0.2f;

    /// <summary>World units to a screen pixel, for each unit of the camera's size.</summary>
    private const float PanRate = 0.01f / 6;

    private const float AutoTapSeconds = 0.15f;
    private const int AutoTapsAtOnePoint = 20;
    private static readonly PerRun<ControlCamera?> Current = new();

    /// <summary>A skill is being aimed, so the field reads no touch.</summary>
    public bool isLockCamera;

    public bool isSurvival;
    public bool isAutoTap;

    private TapUnit tapUnit = null!;
    private Vector3 posTouch;
    private float lastDistanceTouch;
    private int countShot;

    public static ControlCamera instance => Current.Value!;

    /// <summary>The world point under a screen point.</summary>
    public Vector3 MousePos(Vector3 pos) => Camera.Main.ScreenToWorld(pos.XY());

    public void TapShot(Vector3 pos)
    {
        tapUnit.PosTap = pos;
        tapUnit.OnUpdate();
    }

    public void OnAutoTap()
    {
        StopAllRoutines();
        StartRoutine(AutoTap());
    }

    public void OffAutoTap() => isAutoTap = false;

    /// <summary>Where auto tap shoots from next: above or below the wall, and from the same point for a while.</summary>
    public Vector3 GetRandomPos()
    {
        if (countShot <= 0)
        {
            countShot = AutoTapsAtOnePoint;
            var x = KxUtil.Random(-30, 31);
            var y = KxUtil.Random(2) == 1 ? KxUtil.Random(20, 60) : KxUtil.Random(-60, -20);
            posTouch = new Vector3(x, y, 0) / 10;
        }

        countShot--;
        return posTouch;
    }

    protected override void OnCreate() => Current.Value ??= this;

    protected override void OnFirstFrame() => tapUnit = Scenes.Require("TapUnit").Require<TapUnit>();

    protected override void OnFrame()
    {
        if (isLockCamera || BaseGameControl.instance is not { isStart: true, isEnd: false })
        {
            return;
        }

        switch (Input.Touches)
        {
            case [{ Phase: TouchPhase.Began } touch] when !isAutoTap && !Input.IsOverWidget(touch):
                TapShot(posTouch = MousePos(touch.Position.XYZ()));
                break;
            case [{ Phase: TouchPhase.Moved } touch] when !isSurvival:
                LookAt(Node.Position.XY() - touch.Delta * Camera.Main.Size * PanRate);
                break;
            case [var first, var second, ..] when !isSurvival:
                Pinch(first, second);
                break;
        }
    }

    /// <summary>One step a frame, however far the fingers have moved.</summary>
    private void Pinch(Touch first, Touch second)
    {
        var distance = Vector2.Distance(first.Position, second.Position);
        if (second.Phase == TouchPhase.Began)
        {
            lastDistanceTouch = distance;
        }

        if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
        {
            var size = Camera.Main.Size - ZoomStep * MathF.Sign(distance - lastDistanceTouch);
            (Camera.Main.Size, lastDistanceTouch) = (Math.Clamp(size, NearestSize, WidestSize), distance);
            LookAt(Node.Position.XY());
        }
    }

    /// <summary>Moves as near to the point as keeps the view on the field.</summary>
    private void LookAt(Vector2 point)
    {
        var limit = new Vector2(WidestSize) - new Vector2(Camera.Main.Aspect, 1) * Camera.Main.Size;
        Node.Position = Vector2.Clamp(point, -limit, limit).XYZ();
    }

    private IEnumerator<Wait> AutoTap()
    {
        isAutoTap = true;
        while (isAutoTap)
        {
            TapShot(GetRandomPos());
            yield return Wait.Seconds(AutoTapSeconds);
        }
    }
}
