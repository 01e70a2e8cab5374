/*
 * Runs the global skills' buttons against the profile's stock. A skill spends one use, takes
 * effect on the wall, the field or the enemies, and calls Reload, at once or when its effect ends,
 * to redraw the counts and decide which buttons work. The petrol bomb is the exception in its
 * input: press, drag and release pass through DropAim, and the use is spent only on landing.
 * Subclasses supply the mending, the blocked areas and what else aiming affects.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel;

/// <summary>The global skills as both modes have them. It sits beside the HUD; each mode adds its own differences.</summary>
public abstract class GlobalSkills : Component
{
    /// <summary>The critical chance at which every shot is one.</summary>
    public const float CertainCritical = 100;

    private const float FireSeconds = 5;
    private const float SoundFadeSeconds = 1;
    private const int BombDamageFactor = 2;

    public required ButtonWidget btnHealGlobal, btnPlaneGlobal, btnBoxGlobal;
    public required ButtonSkill btnBombGlobal;
    public required Bombardment planeGlobal;

    private readonly DropAim aim;

    /// <summary>
    /// Handing over an overridable method here is harmless to the order of construction, because
    /// DropAim calls it only during a drag.
    /// </summary>
    protected GlobalSkills() => aim = new DropAim(BlocksFire);

    /// <summary>The crackle of the electric jack, while it lasts.</summary>
    protected Korvex.Audios.Pooler.Audio? audioLightning { get; private set; }

    protected static GameManager Profile => GameManager.Instance;

    protected static BaseGameControl Battle => BaseGameControl.instance;

    protected static HealthLand Wall => HealthLand.instance;

    /// <summary>The squad's damage, which fire and bombs are measured by.</summary>
    protected virtual BigValue TeamDamage => Battle.teamDamage;

    public virtual void Reload()
    {
        ShowCount(btnHealGlobal, Profile.skillHealth);
        ShowCount(btnBombGlobal, Profile.skillPetrolBomb);
        ShowCount(btnPlaneGlobal, Profile.skillBombardment);
        ShowCount(btnBoxGlobal, Profile.skillElectricJack);
    }

    public void HealGlobalButton()
    {
        SkillStock.Spend(RewardKey.HEALTH);
        MendWall();
        Wall.UpdateHealth();
        SpawnPool.Spawn(Resources.Require<SceneObject>("effect/RecoverLife"), Vector3.Zero);
        Reload();
    }

    public void BombGlobalButton()
    {
        OnAiming(true);
        aim.Begin(Wall.iconPetrolBombFX);
    }

    public void OnPetrolBombDrag(Vector3 screenPoint) => aim.Drag(screenPoint);

    /// <summary>
    /// Aiming ends on every release, landed or not, so whatever OnAiming(true) held, such as the
    /// campaign's camera lock, is let go.
    /// </summary>
    public void OnPetrolBombUp()
    {
        OnAiming(false);
        // A refused spot yields null, and then no use is spent.
        if (aim.End() is { } spot)
        {
            SkillStock.Spend(RewardKey.PETROL_BOMB);
            Reload();
            // The fire takes the squad's damage once, as it lands, while the plane below asks for
            // it again with each bomb.
            SpawnPool.Spawn<FireDamage>(Resources.Require<SceneObject>("effect/Hits/GenerateSkillEff"), spot).damage = TeamDamage;
            AudioUtilities.PlaySound(AudioKey.EXPLOSION_FIRE);
            AudioUtilities.PlaySound(AudioKey.EXPLOSION_FIRE_IDLE).FadeOut(null, 1, SoundFadeSeconds, FireSeconds);
        }
    }

    public void PlaneGlobalButton()
    {
        SkillStock.Spend(RewardKey.BOMBARDMENT);
        btnPlaneGlobal.Interactable = false;
        // Reload at the plane's departure turns the button on again if uses remain.
        planeGlobal.Fly(() => TeamDamage * BombDamageFactor, onGone: Reload);
    }

    public void BoxGlobalButton()
    {
        SkillStock.Spend(RewardKey.ELECTRIC_JACK);
        btnBoxGlobal.Interactable = false;
        // Counting down keeps the index valid even if a unit leaves the list on the way. Units
        // that are not DynamicUnit are skipped.
        for (var i = Battle.unitTeam2List.Count - 1; i >= 0; i--)
        {
            (Battle.unitTeam2List[i] as DynamicUnit)?.StunAction();
        }

        // Stops an earlier loop before its only reference is overwritten.
        StopLightning();
        audioLightning = AudioUtilities.PlaySound(AudioKey.SKILL_ELECTRIC, isLoop: true);
        // The fade's second is taken off the stun time so that the two add up to it: a stun of 5
        // gives 4 + 1.
        audioLightning.FadeOut(OnLightningEnd, 1, SoundFadeSeconds, Battle.timeStun - SoundFadeSeconds);
    }

    protected static void ShowCount(ButtonWidget button, int count)
    {
        button.SetText(count);
        button.Interactable = count > 0;
    }

    protected override void OnCreate()
    {
        btnHealGlobal.SetAction(HealGlobalButton);
        btnPlaneGlobal.SetAction(PlaneGlobalButton);
        btnBoxGlobal.SetAction(BoxGlobalButton);
        btnBombGlobal.onDown += BombGlobalButton;
        btnBombGlobal.onDrag += OnPetrolBombDrag;
        btnBombGlobal.onUp += OnPetrolBombUp;
        // Comes last and is virtual, so a subclass's own buttons must be ready before it calls
        // this method.
        Reload();
    }

    protected override void OnDeactivate() => StopLightning();

    /// <summary>Raises the wall's health.</summary>
    protected abstract void MendWall();

    /// <summary>Whether a petrol bomb may not land on this area of the player's.</summary>
    protected abstract bool BlocksFire(Area area);

    protected virtual void OnAiming(bool isAiming)
    {
    }

    private void StopLightning()
    {
        audioLightning?.Stop();
        audioLightning = null;
    }

    private void OnLightningEnd()
    {
        // Cleared before Reload, because the campaign's version keeps the box button off while
        // this is set.
        audioLightning = null;
        Reload();
    }
}
