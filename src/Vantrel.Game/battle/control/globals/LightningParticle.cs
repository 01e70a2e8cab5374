/*
 * SetTarget names both nodes and starts the bolt, OnFrame keeps it aimed, stretched and in place,
 * and deactivation stops it and lets go of both nodes.
 */
namespace Vantrel;

/// <summary>A bolt of particles that follows one node and stretches towards another.</summary>
public class LightningParticle : Component
{
    private ParticleSystem bolt = null!;
    private SceneNode? followed;
    private SceneNode? struck;

    public void SetTarget(SceneNode? target, SceneNode? targetLightning, float scale)
    {
        (followed, struck) = (target, targetLightning);
        Node.LocalScale = new Vector3(scale, scale, 1);
        // With nothing to strike the bolt is not started, though the object still follows its
        // node.
        if (struck is not null)
        {
            bolt.onActive();
        }
    }

    protected override void OnCreate() => bolt = Node.GetRecursive<ParticleSystem>("LightningBolt")!;

    protected override void OnFrame()
    {
        if (struck is not null)
        {
            // Done before the node moves below, so angle and length go by where it stood; a target
            // 3 across and 4 up gives length 5.
            bolt.Node.Angle = Maths.AngleOf((struck.Position - bolt.Node.Position).XY());
            bolt.LengthScale = Maths.Distance(Node.Position, struck.Position);
        }

        if (followed is not null)
        {
            Node.Position = followed.Position;
        }
    }

    protected override void OnDeactivate()
    {
        bolt.onDeactive();
        followed = struck = null;
    }
}
