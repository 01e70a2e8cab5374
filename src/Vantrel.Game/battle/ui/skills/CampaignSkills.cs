using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel;

/// <summary>The campaign's global skills: a heal of half the wall, the critical boost, and the jeep car's idle button.</summary>
public sealed class CampaignSkills : GlobalSkills
{
    public required ButtonWidget btnVehicleGlobal, btnCritGlobal;
    public float timeCritGlobal = 10;

    public override void Reload()
    {
        base.Reload();
        ShowCount(btnVehicleGlobal, Profile.skillJeepCar);
        ShowCount(btnCritGlobal, Profile.skillCritical);
        btnBoxGlobal.Interactable &= audioLightning is null;
    }

    /// <summary>The jeep car is only counted: it has no part in a battle.</summary>
    public static void VehicleGlobalButton()
    {
    }

    public void CritGlobalButton()
    {
        SkillStock.Spend(RewardKey.CRITICAL);
        btnCritGlobal.Interactable = false;
        foreach (var hero in Battle.unitTeam1List)
        {
            hero.ratioCrit = CertainCritical;
            (hero as BerserkerUnit)?.PlayCriticalFX();
        }

        Wall.PlayCriticalFX();
        StartRoutine(EndCritGlobal());
    }

    protected override void OnCreate()
    {
        SkillStock.UnlockPassed();
        btnVehicleGlobal.SetAction(VehicleGlobalButton);
        btnCritGlobal.SetAction(CritGlobalButton);
        base.OnCreate();
    }

    protected override void MendWall()
    {
        Wall.currentHealth = BigValue.Min(Wall.currentHealth + Wall.baseHealth / 2, Wall.baseHealth);
        AudioUtilities.PlaySound(AudioKey.SKILL_HEALTH);
    }

    protected override bool BlocksFire(Area area) => DropAim.IsWall(area);

    // Else the finger that aims would also drag the field away.
    protected override void OnAiming(bool isAiming) => ControlCamera.instance.isLockCamera = isAiming;

    private IEnumerator<Wait> EndCritGlobal()
    {
        yield return Wait.Seconds(timeCritGlobal);
        foreach (var hero in Battle.unitTeam1List)
        {
            hero.ratioCrit = hero.baseRatioCrit;
        }

        Reload();
    }
}
