/*
 * Runs as a chain in which the end of one animation starts the next: the flight to a hover, the
 * touchdown, then the engine's winding down. The engine animations write only rotateSpeed, and
 * OnFrame turns both rotors by it. TakeOff breaks into the chain once isIdle is set, and
 * deactivation cuts it off and leaves the helicopter parked.
 */
namespace Vantrel;

/// <summary>A helicopter on a canvas: it lands when its screen starts, winds down, and can start its engine again.</summary>
public sealed class Helicopter : Component
{
    private const float TailRatio = 1.5f;

    // In degrees a second. The blurred disc looks faster than it turns, so the plain blades take over at a higher speed.
    private const float BlurredSpeed = 200;
    private const float WindDownSpeed = 800;
    private const float WindUpSpeed = 1000;

    private static readonly Vector3 Banked = new(0, 0, -5);
    private static readonly Vector3 HoverPlace = new(-180, -140, 0);
    private static readonly Vector3 LandedPlace = new(-170, -230, 0);

    public required ImageWidget img_propeller, img_rear_propeller;
    public required Sprite normal_propeller, fast_propeller;
    public float rotateSpeed;

    /// <summary>It has landed, and may take off.</summary>
    public bool isIdle;

    public void Landing()
    {
        ShowRotors(fast_propeller);
        rotateSpeed = BlurredSpeed;
        Node.LocalRotation = Rotation.Euler(Banked);
        Node.DOAnchoredMove(Node.Offset, HoverPlace).SetDuration(2).OnComplete(TouchDown).Play();
        AudioUtilities.PlaySound(AudioKey.HELICOPTER, 1);
    }

    public void TurnOffEngine()
    {
        // Set as the winding down starts, about 3 seconds after Landing, so TakeOff may come while
        // the blades still turn.
        isIdle = true;
        // The figure climbs from 200 to 800 under the blurred disc, then falls from 800 to 0 on
        // plain blades, 8 seconds in all.
        ChangeSpeed(BlurredSpeed, WindDownSpeed, seconds: 3).OnComplete(() =>
        {
            ShowRotors(normal_propeller);
            ChangeSpeed(WindDownSpeed, 0, seconds: 5).Play();
        }).Play();
    }

    public void TakeOff()
    {
        if (!isIdle)
        {
            return;
        }

        // Stops a wind-down still under way, which would otherwise write rotateSpeed against the
        // new climb. That climb starts from the speed reached, say 500.
        Node.DOKill();
        ShowRotors(normal_propeller);
        ChangeSpeed(rotateSpeed, WindUpSpeed, seconds: 3).OnComplete(() =>
        {
            ShowRotors(fast_propeller);
            ChangeSpeed(WindUpSpeed, BlurredSpeed, seconds: 3).Play();
        }).Play();
    }

    public void UpdateRotateSpeed(float value) => rotateSpeed = value;

    protected override void OnFirstFrame() => Landing();

    protected override void OnFrame()
    {
        img_propeller.Node.LocalAngle += rotateSpeed * Time.Delta;
        img_rear_propeller.Node.LocalAngle += rotateSpeed * TailRatio * Time.Delta;
    }

    protected override void OnDeactivate()
    {
        // Comes before the resets, since a running animation could overwrite them.
        Node.DOKill();
        (rotateSpeed, isIdle) = (0, true);
        (Node.LocalRotation, Node.Offset) = (Rotation.None, LandedPlace);
        ShowRotors(normal_propeller);
    }

    private void TouchDown()
    {
        Node.DORotate(Banked, Vector3.Zero).SetDuration(1).Play();
        Node.DOAnchoredMove(Node.Offset, LandedPlace).SetDuration(1).OnComplete(TurnOffEngine).Play();
    }

    /// <summary>
    /// Returned unplayed, so that the caller can attach what follows before it starts.
    /// </summary>
    private BaseAnimation ChangeSpeed(float from, float to, float seconds) =>
        Node.DOFloat(from, to).SetUpdateCallback(UpdateRotateSpeed).SetDuration(seconds);

    private void ShowRotors(Sprite rotor) => img_propeller.Sprite = img_rear_propeller.Sprite = rotor;
}
