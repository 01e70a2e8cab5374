/*
 * Plays one strike as a chain of tweens that starts on activation. OnActivate resets the look and
 * swells the beam, Flare deals the damage and starts the fade, and the end of the fade returns the
 * object to the pool. UpdateWidthLine drives both width tweens, scaling the template widths that
 * OnCreate stored.
 */
namespace Vantrel;

/// <summary>One of Dust's strikes: a thin ray from the sky that swells, flares once on all round its foot, and fades.</summary>
public sealed class LaserSkill : Component
{
    private const int MostHit = 20;
    private const float AimingWidth = 0.35f;
    private const float FlareWidth = 6;
    private const float FadeSeconds = 0.65f;
    private const float GlowGrowth = 5;

    private static readonly Vector2 blastSize = new(4.5f, 2.5f);

    public SceneObject prefabExplosion = null!;
    public BigValue m_damage;

    private readonly Area?[] results = new Area?[MostHit];
    private (LineView Line, float Width)[] beam = [];
    private SceneNode glow = null!;

    public void SetDamage(BigValue damage) => m_damage = damage;

    /// <summary>Makes every line of the beam that many times as wide as its template has it.</summary>
    public void UpdateWidthLine(float multiplier)
    {
        foreach (var (line, width) in beam)
        {
            line.StartWidth = line.EndWidth = width * multiplier;
        }
    }

    public void TakeDamage(BigValue damage)
    {
        SpawnPool.Spawn(prefabExplosion, Node.Position);
        AudioUtilities.PlaySound(AudioKey.EXPLOSION_DULL);
        // The buffer limits a strike to 20 areas. Only the first count entries belong to this
        // strike; later ones may be left from an earlier one.
        var count = Physics.OverlapCapsule(
            Node.Position.XY(), blastSize, CapsuleDirection.Horizontal, 0, results, LayerMask.Of(Layers.Enemy));
        for (var i = 0; i < count; i++)
        {
            results[i]!.GetComponent<UnitBase>()?.TakeDamageRange(damage, false);
        }
    }

    protected override void OnCreate()
    {
        // The widths are stored before any tween changes them; read later, they could already be
        // scaled or zero.
        beam = [.. Owner.GetComponentsInChildren<LineView>().Select(line => (line, line.StartWidth))];
        glow = Node.Find("Glow")!;
    }

    protected override void OnActivate()
    {
        // The random time keeps strikes launched together from landing together.
        var durationFadeIn = Tenths.Between(0.5f, 2);
        UpdateWidthLine(0);
        glow.Owner.SetActive(true);
        glow.LocalScale = Vector3.One;
        glow.DOScale(Vector3.One, new Vector3(GlowGrowth)).SetDuration(durationFadeIn).Play();
        this.DOFloat(0, AimingWidth, UpdateWidthLine).SetDuration(durationFadeIn).OnComplete(Flare).Play();
    }

    private void Flare()
    {
        glow.Owner.SetActive(false);
        // The damage is read only now, so SetDamage still counts when called after activation.
        TakeDamage(m_damage);
        // The beam jumps from 0.35 to 6 times its template width, then shrinks: a line of 0.1
        // flares to 0.6.
        this.DOFloat(FlareWidth, 0, UpdateWidthLine).SetDuration(FadeSeconds).OnComplete(() => SpawnPool.Despawn(Owner)).Play();
    }
}
