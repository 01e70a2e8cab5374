namespace Vantrel.MenuScripts;

/// <summary>A card of the weapons panel. Any weapon can be picked, a sibling's too.</summary>
public sealed class WeaponShowScript : WeaponCard
{
    public void SetUpWeaponShow(Weapon? shown, Callback<WeaponShowScript> onPicked)
    {
        Show(shown);
        Button.SetAction(() => onPicked(this), AudioKey.WEAPON_SELECT);
    }
}
