namespace Vantrel.MenuScripts;

/// <summary>Stands the squad's first hero in the base, with the weapon that he carries.</summary>
public sealed class HeroOnWatch : Component
{
    private (int Hero, int Weapon) shown = (-1, -1);

    // Looked at every frame, since the squad and its weapons are changed by screens that know nothing of the base.
    protected override void OnFrame()
    {
        var profile = GameManager.Instance;
        var hero = Math.Max(0, profile.ListHero.FindIndex(static hero => hero.isUse));
        var wanted = (hero, profile.WeaponUsedList[hero].idWeapon);
        if (wanted != shown)
        {
            shown = wanted;
            Node.DestroyChildren();
            HeroPreview.Show(hero, Node);
        }
    }
}
