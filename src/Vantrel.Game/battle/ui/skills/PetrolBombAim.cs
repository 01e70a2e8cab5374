namespace Vantrel;

/// <summary>The marker that follows the finger while a petrol bomb is aimed, and turns red where it may not land.</summary>
/// <param name="blocksFire">Tells whether an area of the player's is in the way.</param>
public sealed class PetrolBombAim(Func<Area, bool> blocksFire)
{
    private static readonly Vector2 FireSize = new(2.3f, 1.8f);

    private bool isAiming;
    private bool IsSkillDragValid;

    private static SpriteView Marker => HealthLand.instance.iconPetrolBombFX;

    private static BaseUIManager Hud => BaseUIManager.instance;

    public void Begin()
    {
        isAiming = true;
        Marker.onActive();
        Mark(SpotUnder(Input.PointerPosition.XYZ()), isValid: true);
    }

    public void OnPetrolBombDrag(Vector3 screenPoint)
    {
        var (spot, areas) = (SpotUnder(screenPoint), Hud.resultOverlapPlayers);
        var count = Physics.OverlapCapsule(spot, FireSize, CapsuleDirection.Horizontal, 0, areas, Hud.LayerPlayer);
        var isBlocked = false;
        for (var i = 0; i < count; i++)
        {
            isBlocked |= blocksFire(areas[i]!);
        }

        Mark(spot, !isBlocked);
    }

    /// <returns>Where the bomb lands. None on a refused spot, nor for a finger that came down while the button was off.</returns>
    public Vector3? End()
    {
        var lands = isAiming && IsSkillDragValid;
        isAiming = false;
        Marker.onDeactive();
        return lands ? Marker.Node.Position : null;
    }

    private static Vector2 SpotUnder(Vector3 screenPoint) => ControlCamera.instance.MousePos(screenPoint).XY();

    private void Mark(Vector2 spot, bool isValid)
    {
        IsSkillDragValid = isValid;
        Marker.Node.Position = spot.XYZ();
        Marker.Color = isValid ? Hud.IconSkill_ValidColor : Hud.IconSkill_InvalidColor;
    }
}
