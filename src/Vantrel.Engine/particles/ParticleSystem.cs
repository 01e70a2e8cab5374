using System.Runtime.InteropServices;

namespace Vantrel.Engine;

/// <summary>What a particle system does when its last particle has died.</summary>
public enum ParticleStopAction
{
    /// <summary>It tells the components of its object.</summary>
    Report,
    None,
}

/// <summary>Throws particles by a recipe.</summary>
public sealed class ParticleSystem : View
{
    private readonly List<Particle> particles = [];
    private bool isEmitting;
    private int burstDue;
    private float age;
    private float owed;

    public required ParticleRecipe Recipe { get; set; }

    public bool PlaysOnActivate { get; set; } = true;

    public ParticleStopAction StopAction { get; set; }

    /// <summary>Above 0, each particle lies along its direction, this many times as long as its size.</summary>
    public float LengthScale { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Starts anew, with the systems below it. The burst comes later in the frame, once the node has been placed.
    /// </summary>
    public void Play() => SetEmitting(Node, true);

    /// <summary>Throws no more, nor do the systems below it; what is in the air lives on.</summary>
    public void Stop() => SetEmitting(Node, false);

    internal override void Draw(Painter painter)
    {
        if (!Recipe.FollowsNode)
        {
            painter.UseWorldSpace();
        }

        var endColor = Recipe.EndColor ?? Recipe.StartColor.WithAlpha(0);
        var sprite = Recipe.Sprite;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var share = particle.Age / particle.Life;
            var size = particle.Size * float.Lerp(1, Recipe.EndSize, share);
            var placement = LengthScale > 0
                ? Maths.Compose(new Vector2(size * LengthScale, size) / sprite.Size, particle.Angle, particle.Position)
                : Maths.Compose(new Vector2(size / sprite.Size.X), particle.Angle, particle.Position);

            // Squared, so that a particle is seen in its first colour for most of its life.
            painter.Draw(sprite, placement, Color.Lerp(Recipe.StartColor, endColor, share * share));
        }
    }

    protected override void OnActivate()
    {
        if (PlaysOnActivate)
        {
            SetEmitting(true);
        }
    }

    protected override void OnDeactivate()
    {
        particles.Clear();
        IsPlaying = isEmitting = false;
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying)
        {
            return;
        }

        Move(Time.Delta);
        Emit(Time.Delta);
        if (!isEmitting && particles.Count == 0)
        {
            IsPlaying = false;
            if (StopAction == ParticleStopAction.Report)
            {
                Owner.Send(Steps.ParticlesStopped);
            }
        }
    }

    private static void SetEmitting(SceneNode node, bool emitting)
    {
        node.GetComponent<ParticleSystem>()?.SetEmitting(emitting);
        foreach (var child in node.Children)
        {
            SetEmitting(child, emitting);
        }
    }

    private void SetEmitting(bool emitting)
    {
        (isEmitting, burstDue, age, owed) = (emitting, Recipe.Burst, 0, 0);
        IsPlaying |= emitting;
    }

    private void Move(float delta)
    {
        var (fall, slowing) = (new Vector2(0, Recipe.Gravity * delta), MathF.Exp(-Recipe.Drag * delta));
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - fall) * slowing;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private void Emit(float delta)
    {
        if (!isEmitting)
        {
            return;
        }

        for (owed += burstDue + Recipe.Rate * delta; owed >= 1; owed--)
        {
            particles.Add(NewParticle());
        }

        burstDue = 0;
        age += delta;
        isEmitting = Recipe.Rate > 0 && age < Recipe.Seconds;
    }

    private Particle NewParticle()
    {
        var space = Recipe.FollowsNode ? Matrix3x2.Identity : Node.LocalToWorld;
        var start = Maths.Direction(Rng.Cosmetic.NextSingle() * 360) * MathF.Sqrt(Rng.Cosmetic.NextSingle()) * Recipe.Area;
        var direction = Vector2.TransformNormal(Maths.Direction(Recipe.Direction.Draw()), space).Normalized();
        return new Particle
        {
            Position = Vector2.Transform(start, space),
            Velocity = direction * Recipe.Speed.Draw(),
            Angle = LengthScale > 0 ? Maths.AngleOf(direction) : Recipe.Angle.Draw(),
            Spin = Recipe.Spin.Draw(),
            Size = Recipe.Size.Draw(),
            Life = Recipe.Life.Draw(),
        };
    }

    private record struct Particle(
        Vector2 Position, Vector2 Velocity, float Angle, float Spin, float Size, float Life, float Age);
}
