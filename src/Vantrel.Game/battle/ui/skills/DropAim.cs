namespace Vantrel;

/// <summary>The marker that follows the finger while a bomb is aimed, and turns red where it may not land.</summary>
/// <param name="isInTheWay">Tells whether an area of the player's forbids the spot.</param>
public sealed class DropAim(Func<Area, bool> isInTheWay)
{
    private static readonly Vector2 BlastSize = new(2.3f, 1.8f);

    /// <summary>None between two drags, and for a finger that came down while the skill could not be used.</summary>
    private SpriteView? marker;

    private bool IsSkillDragValid;

    private static BaseUIManager Hud => BaseUIManager.instance;

    public static bool IsWall(Area area) => area.Name == "Land";

    public void Begin(SpriteView icon)
    {
        marker = icon;
        marker.onActive();
        Mark(SpotUnder(Input.PointerPosition.XYZ()), isValid: true);
    }

    public void Drag(Vector3 screenPoint)
    {
        var (spot, areas) = (SpotUnder(screenPoint), Hud.resultOverlapPlayers);
        var count = Physics.OverlapCapsule(spot, BlastSize, CapsuleDirection.Horizontal, 0, areas, Hud.LayerPlayer);
        var isBlocked = false;
        for (var i = 0; i < count; i++)
        {
            isBlocked |= isInTheWay(areas[i]!);
        }

        Mark(spot, !isBlocked);
    }

    /// <returns>Where the bomb lands. None on a refused spot, nor when no aim had begun.</returns>
    public Vector3? End()
    {
        var spot = IsSkillDragValid ? marker?.Node.Position : null;
        marker?.onDeactive();
        marker = null;
        return spot;
    }

    private static Vector2 SpotUnder(Vector3 screenPoint) => ControlCamera.instance.MousePos(screenPoint).XY();

    private void Mark(Vector2 spot, bool isValid)
    {
        IsSkillDragValid = isValid;
        marker?.Node.Position = spot.XYZ();
        marker?.Color = isValid ? Hud.IconSkill_ValidColor : Hud.IconSkill_InvalidColor;
    }
}
