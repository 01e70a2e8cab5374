/*
 * Plays the visual part of a reward and changes no balance itself. PlayAnimation turns the key
 * into one of two routines: currency tokens fly to a header counter and make it punch, while skill
 * icons drift apart and vanish. Both routines take copies from the pool through Spawn, and a
 * tween's completion gives each copy back. Callers reach the component through Instance, which
 * OnCreate sets, so it must have been created first.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>Shows a reward that has just been paid: money flies to its counter, and a skill bursts where it was earned.</summary>
public sealed class UIRewardEffect : Component
{
    /// <summary>
    /// Six tokens 0.15 seconds apart put the last start 0.75 seconds after the first.
    /// </summary>
    private const int Tokens = 6;
    private const float TokensApart = 0.15f;
    private const float TokenSwerve = 3;
    private const int Icons = 5;
    private const float IconsApart = 0.1f;
    private const float IconDrift = 1.5f;
    private const float PunchScale = 1.25f;
    private const float PunchSeconds = 0.1f;

    private static readonly PerRun<UIRewardEffect> Current = new();
    private static readonly KeyNode<Vector3>[] TokenSwell =
        [new(0, Vector3.One), new(0.3f, new Vector3(1.5f)), new(1, Vector3.One)];
    /// <summary>
    /// Ends at zero, so an icon has shrunk away by the time it is despawned.
    /// </summary>
    private static readonly KeyNode<Vector3>[] IconSwell =
        [new(0, Vector3.One), new(0.65f, new Vector3(1.6f)), new(1, Vector3.Zero)];

    /// <summary>The header's counters.</summary>
    public required SceneNode PanelGold, PanelCrystal, PanelSparepart;

    /// <summary>Where on them the tokens land.</summary>
    public required SceneNode targetGold, targetCrystal, targetSparepart;

    public static UIRewardEffect Instance => Current.Value;

    /// <param name="startPos">A point of the world, such as a button's position.</param>
    public void PlayAnimation(RewardKey rewardKey, Vector3 startPos)
    {
        // The routines are iterators, so nothing is spawned until StartRoutine runs them. The
        // target's position is read here, once, and tokens fly there even if the counter moves
        // meanwhile. Other keys, such as HERO_CARD, give null and show nothing.
        var effect = rewardKey switch
        {
            RewardKey.GOLD => DORewardAnimation("prefabGoldFX", startPos, targetGold.Position, PanelGold),
            RewardKey.E99 => DORewardAnimation("prefabCrystalFX", startPos, targetCrystal.Position, PanelCrystal),
            RewardKey.PART => DORewardAnimation("prefabSparepartFX", startPos, targetSparepart.Position, PanelSparepart),
            RewardKey.HEALTH => DORewardSkill("prefabSkillHealth", startPos),
            RewardKey.PETROL_BOMB => DORewardSkill("prefabSkillPetrolBomb", startPos),
            RewardKey.CRITICAL => DORewardSkill("prefabSkillCritical", startPos),
            RewardKey.BOMBARDMENT => DORewardSkill("prefabSkillBombardment", startPos),
            RewardKey.ELECTRIC_JACK => DORewardSkill("prefabSkillElectric", startPos),
            _ => null,
        };
        if (effect is not null)
        {
            StartRoutine(effect);
        }
    }

    protected override void OnCreate() => Current.Value = this;

    /// <summary>
    /// A random point no farther than the reach from the given one, which makes the copies spread.
    /// </summary>
    private static Vector3 Near(Vector3 point, float reach) => point + (reach * Rng.InsideUnitCircle()).XYZ();

    private static void ElasticAnimation(SceneNode counter) =>
        counter.DOScale(Vector3.One, new Vector3(PunchScale)).SetCurve(PresetCurves.InOutElastic).SetDuration(PunchSeconds)
            .Play();

    private IEnumerator<Wait> DORewardAnimation(string template, Vector3 start, Vector3 end, SceneNode counter)
    {
        for (var i = 0; i < Tokens; i++)
        {
            var token = Spawn(template);
            token.DOScale(TokenSwell).SetCurve(PresetCurves.InClimb).Play();
            // The middle point bends the path and is drawn anew for each token, so they fan out
            // and still meet at the counter. The token is returned on landing, and each landing
            // punches the counter once.
            token.DOMoveBezier([start, Near(start, TokenSwerve), end]).SetCurve(PresetCurves.InEase).OnComplete(() =>
            {
                SpawnPool.Despawn(token.Owner);
                ElasticAnimation(counter);
            }).Play();
            // Waits between starts and not for landings, so several tokens can be in flight
            // together.
            yield return Wait.Seconds(TokensApart);
        }
    }

    private IEnumerator<Wait> DORewardSkill(string template, Vector3 start)
    {
        for (var i = 0; i < Icons; i++)
        {
            var icon = Spawn(template);
            icon.DOMove(start, Near(start, IconDrift)).SetCurve(PresetCurves.InClimb).Play();
            // The shrinking tween, not the drift, decides when the icon goes back to the pool.
            icon.DOScale(IconSwell).SetCurve(PresetCurves.InClimb).OnComplete(() => SpawnPool.Despawn(icon.Owner)).Play();
            yield return Wait.Seconds(IconsApart);
        }
    }

    private SceneNode Spawn(string template)
    {
        var copy = SpawnPool.Spawn(Node.FindDeepChilds(template).Owner, Vector3.Zero, default, Node).Node;
        // A pooled copy can come back with the scale its last tween left, which for a skill icon
        // is zero.
        copy.LocalScale = Vector3.One;
        return copy;
    }
}
