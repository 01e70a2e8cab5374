using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel;

/// <summary>The global skills as both modes have them. It sits beside the HUD; each mode adds its own differences.</summary>
public abstract class GlobalSkills : Component
{
    /// <summary>The critical chance at which every shot is one.</summary>
    public const float CertainCritical = 100;

    private const float FireSeconds = 5;
    private const float SoundFadeSeconds = 1;
    private const float FlightSeconds = 4;
    private const float FirstBombDelay = 1.5f;
    private const float BombInterval = 0.1f;
    private const float BombRadius = 1.5f;
    private const int BombDamageFactor = 2;
    private static readonly Vector2 FireSize = new(2.3f, 1.8f);
    private static readonly Vector3 FlightStart = new(-18, 18, 0);
    private static readonly Vector3 FlightEnd = new(18, -2, 0);

    public required ButtonWidget btnHealGlobal, btnPlaneGlobal, btnBoxGlobal;
    public required ButtonSkill btnBombGlobal;
    public required SceneNode planeGlobal;

    /// <summary>Bombed from the last to the second; the first is spared.</summary>
    public required List<Vector3> posPlaneGlobalList;

    public required LayerMask unitPlaneMask;

    private bool isAiming;
    private bool IsSkillDragValid;

    /// <summary>The crackle of the electric jack, while it lasts.</summary>
    protected Audio? audioLightning { get; private set; }

    protected static GameManager Profile => GameManager.Instance;

    protected static BaseGameControl Battle => BaseGameControl.instance;

    protected static HealthLand Wall => HealthLand.instance;

    /// <summary>The squad's damage, which fire and bombs are measured by.</summary>
    protected virtual BigValue TeamDamage => Battle.teamDamage;

    private static BaseUIManager Hud => BaseUIManager.instance;

    public virtual void Reload()
    {
        ShowCount(btnHealGlobal, Profile.skillHealth);
        ShowCount(btnBombGlobal, Profile.skillPetrolBomb);
        ShowCount(btnPlaneGlobal, Profile.skillBombardment);
        ShowCount(btnBoxGlobal, Profile.skillElectricJack);
    }

    protected static void ShowCount(ButtonWidget button, int count)
    {
        button.GetComponentInChildren<TextWidget>()!.Text = $"{count}";
        button.Interactable = count > 0;
    }

    protected static Audio Play(string sound, bool loop = false) =>
        AudioUtilities.PlaySound(MyApplication.AssetAudios.GetAudioClip(sound), 1, loop);

    protected override void OnCreate()
    {
        btnHealGlobal.SetAction(HealGlobalButton, CLICK);
        btnPlaneGlobal.SetAction(PlaneGlobalButton, CLICK);
        btnBoxGlobal.SetAction(BoxGlobalButton, CLICK);
        btnBombGlobal.onDown += BombGlobalButton;
        btnBombGlobal.onDrag += OnPetrolBombDrag;
        btnBombGlobal.onUp += OnPetrolBombUp;
        Reload();
    }

    protected override void OnDeactivate()
    {
        audioLightning?.Stop();
        audioLightning = null;
    }

    /// <summary>Raises the wall's health.</summary>
    protected abstract void MendWall();

    /// <summary>Whether a petrol bomb may not land on this area of the player's.</summary>
    protected abstract bool BlocksFire(Area area);

    protected virtual void OnAiming(bool isAiming)
    {
    }

    private void HealGlobalButton()
    {
        SkillStock.Spend(RewardKey.HEALTH);
        MendWall();
        Wall.UpdateHealth();
        SpawnPool.Spawn(Resources.Require<SceneObject>("effect/RecoverLife"), Vector3.Zero, default);
        Reload();
    }

    private void BombGlobalButton()
    {
        SetAiming(true);
        MoveMarker(Input.PointerPosition.XYZ());
        MarkSpot(isValid: true);
    }

    private void OnPetrolBombDrag(Vector3 screenPoint)
    {
        var areas = Hud.resultOverlapPlayers;
        var count = Physics.OverlapCapsule(MoveMarker(screenPoint), FireSize, CapsuleDirection.Horizontal, 0, areas, Hud.LayerPlayer);
        var isBlocked = false;
        for (var i = 0; i < count; i++)
        {
            isBlocked |= BlocksFire(areas[i]!);
        }

        MarkSpot(!isBlocked);
    }

    private void OnPetrolBombUp()
    {
        // A finger that came down while the button was off has aimed nothing.
        if (isAiming && IsSkillDragValid)
        {
            SkillStock.Spend(RewardKey.PETROL_BOMB);
            Reload();
            var fire = Resources.Require<SceneObject>("effect/Hits/GenerateSkillEff");
            SpawnPool.Spawn<FireDamage>(fire, Wall.iconPetrolBombFX.Node.Position).damage = TeamDamage;
            Play("Sounds/FireExplosion");
            Play("Sounds/FireIdleLoop").FadeOut(null, 1, SoundFadeSeconds, FireSeconds);
        }

        SetAiming(false);
    }

    private void SetAiming(bool aiming)
    {
        isAiming = aiming;
        Wall.iconPetrolBombFX.SetActive(aiming);
        OnAiming(aiming);
    }

    private static Vector2 MoveMarker(Vector3 screenPoint)
    {
        var spot = ControlCamera.instance.MousePos(screenPoint).XY();
        Wall.iconPetrolBombFX.Node.Position = spot.XYZ();
        return spot;
    }

    private void MarkSpot(bool isValid)
    {
        IsSkillDragValid = isValid;
        Wall.iconPetrolBombFX.Color = isValid ? Hud.IconSkill_ValidColor : Hud.IconSkill_InvalidColor;
    }

    private void PlaneGlobalButton()
    {
        SkillStock.Spend(RewardKey.BOMBARDMENT);
        btnPlaneGlobal.Interactable = false;
        planeGlobal.DOMove(FlightStart, FlightEnd).SetDuration(FlightSeconds).OnComplete(Reload).Play();
        StartRoutine(EffectPlaneGlobal());
    }

    private IEnumerator<Wait> EffectPlaneGlobal()
    {
        var explosion = Resources.Require<SceneObject>("effect/Hits/Big_Explosion");
        yield return Wait.Seconds(FirstBombDelay);
        for (var i = posPlaneGlobalList.Count - 1; i > 0; i--)
        {
            yield return Wait.Seconds(BombInterval);
            SpawnPool.Spawn(explosion, posPlaneGlobalList[i], default);
            Play("Sounds/Explosion_Debris");
            ExplosionPlaneGlobal(posPlaneGlobalList[i].XY());
        }
    }

    private void ExplosionPlaneGlobal(Vector2 point)
    {
        var damage = TeamDamage * BombDamageFactor;
        foreach (var area in Physics.OverlapCircleAll(point, BombRadius, unitPlaneMask))
        {
            area.GetComponent<UnitBase>()?.TakeDamageRange(damage, false);
        }
    }

    private void BoxGlobalButton()
    {
        SkillStock.Spend(RewardKey.ELECTRIC_JACK);
        btnBoxGlobal.Interactable = false;
        for (var i = Battle.unitTeam2List.Count - 1; i >= 0; i--)
        {
            (Battle.unitTeam2List[i] as DynamicUnit)?.StunAction();
        }

        audioLightning = Play("Sounds/LightningLoop", loop: true)
            .FadeOut(OnLightningEnd, 1, SoundFadeSeconds, Battle.timeStun - SoundFadeSeconds);
    }

    private void OnLightningEnd()
    {
        audioLightning = null;
        Reload();
    }
}
