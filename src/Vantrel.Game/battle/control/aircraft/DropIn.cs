/*
 * Moves the helicopter along one fixed route and hangs the rest of the opening on that single
 * animation. Two triggers on the way open and close the door, the first also calling onSquadDown
 * and starting the camera's zoom, and the end of the flight calls onGone.
 */
namespace Vantrel;

/// <summary>A level's opening: the helicopter comes in, lets the squad down and leaves as the view widens.</summary>
public static class DropIn
{
    public const string DoorOpen = "idleOPEN";
    public const string DoorClosed = "idleCLOSE";

    private const float FlightSeconds = 6;
    private const float ZoomSeconds = 1.5f;

    // Shares of the flight.
    private const float OpensAt = 0.6f;
    private const float ClosesAt = 0.75f;

    /// <summary>
    /// The equal places at 0.55 and 0.65 make it hover, and OpensAt, 0.6, falls between them;
    /// change these together, or the squad is let down in mid-flight.
    /// </summary>
    private static readonly KeyNode<Vector3>[] Route =
    [
        Stop(0, -11, 9),
        Stop(0.25f, -1.6f, 2),
        Stop(0.35f, -0.5f, 1.8f),
        Stop(0.55f, -0.47f, -0.73f),
        Stop(0.65f, -0.47f, -0.73f),
        Stop(0.8f, 0, 2),
        Stop(1, 12, -4),
    ];

    public static void Fly(SceneObject helicopter, Callback onSquadDown, Callback onGone)
    {
        var skeleton = helicopter.GetComponentInChildren<SkeletonView>()!;
        helicopter.Node.DOMove(Route).SetCurve(PresetCurves.HelicopterCurve).SetDuration(FlightSeconds)
            .OnEventTrigger([new TriggerEvent(OpensAt, LetSquadDown), new TriggerEvent(ClosesAt, CloseDoor)])
            .OnComplete(Leave)
            .Play();
        AudioUtilities.PlaySound(AudioKey.HELICOPTER, 1);

        void LetSquadDown()
        {
            skeleton.Play(DoorOpen, loop: true);
            onSquadDown();
            var camera = Camera.Main;
            // Starts from size 7.8 whatever the camera shows by then, so any other size beforehand
            // makes the view jump.
            camera.DOFloat(ControlCamera.NearestSize, ControlCamera.WidestSize)
                .SetUpdateCallback(size => camera.Size = size).SetDuration(ZoomSeconds).Play();
        }

        void CloseDoor() => skeleton.Play(DoorClosed, loop: true);

        void Leave()
        {
            onGone();
            helicopter.SetActive(false);
        }
    }

    private static KeyNode<Vector3> Stop(float when, float x, float y) => new(when, new Vector3(x, y, 0));
}
